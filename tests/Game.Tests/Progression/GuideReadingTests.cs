namespace Quorvale.Tests;

/// <summary>How long the guide's lines stand on screen for a player who only does what the hand and the lines ask.</summary>
public sealed class GuideReadingTests
{
    private static NoviceGuidance Guide => NoviceGuidance.Instance;
    private static UINoviceGuidance Overlay => Scene.FindAll<UINoviceGuidance>(includeInactive: true).Single();

    /// <summary>One line as the player saw it, in real seconds.</summary>
    private sealed record Sighting(int Line, string Text)
    {
        public double Shown = double.NaN;
        public double Typed = double.NaN;
        public double Gone = double.NaN;
        public bool Clicked;

        /// <summary>The family reached its next station and the next line took this one's place.</summary>
        public bool Replaced;
        public double Read => double.IsNaN(Typed) ? 0 : Gone - Typed;
    }

    private static List<Sighting> WatchTheGuide(HeadlessGame game)
    {
        List<Sighting> seen = [];
        var typed = Overlay.TallGuide.TallText.Node.Require<Label>();
        Sighting? current = null;
        while (!HeadlessGame.IsGuideOver)
        {
            Assert.True(Clock.Time < 600, $"Stuck after line {Guide.tallId}.");
            double now = Clock.PreciseUnscaledTime;
            bool onScreen = Overlay.TallGuide.Node.ActiveInScene && typed.Text.Length > 0;
            string full = Words.Of(G.dc.gsd.guideTalls.Single(tall => tall.id == Guide.tallId).languageId);

            if (current is not null && (!onScreen || current.Line != Guide.tallId))
            {
                current.Gone = now;
                current.Replaced = current.Line != Guide.tallId;
                current = null;
            }
            if (onScreen && current is null) seen.Add(current = new(Guide.tallId, full) { Shown = now });
            if (current is not null && double.IsNaN(current.Typed) && typed.Text == full) current.Typed = now;

            if (Overlay.btnArea.IsUsable && Screen.Bounds.Contains(Overlay.handGuide.Position.XY()))
                game.ClickAt(Overlay.handGuide.Position.XY());
            else if (Guide.isOnWaitNextStep && current is not null
                && !G.dc.gsd.guideTalls.Single(tall => tall.id == Guide.tallId).isAutoNextStep
                && now - current.Typed > SecondsToRead(current.Text))
            {
                current.Clicked = true;
                game.ClickAt(Screen.Bounds.Centre);
            }
            game.Step();
        }
        if (current is not null) current.Gone = Clock.PreciseUnscaledTime;
        return seen;
    }

    /// <summary>A slow reader's time for a line: a moment to look up, then fifteen letters a second.</summary>
    private static double SecondsToRead(string text) => 1 + text.Length / 15.0;

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Every_line_is_typed_out_and_stays_long_enough_to_read_whatever_the_speed_of_the_town(float speed)
    {
        using var game = HeadlessGame.Start();
        Clock.TimeScale = speed;

        var seen = WatchTheGuide(game);

        Assert.Equal(Enumerable.Range(1, 11), seen.Select(line => line.Line));
        Assert.All(seen, line => Assert.False(double.IsNaN(line.Typed), $"line {line.Line} went before it was typed out"));
        // The town does not wait for a remark: the next station's line may take its place sooner.
        var hurried = seen.Where(line => !line.Clicked && !line.Replaced && line.Read < SecondsToRead(line.Text)).Select(line =>
            $"line {line.Line} \"{line.Text}\": typed after {line.Typed - line.Shown:0.0} s, then read for {line.Read:0.0} s of {SecondsToRead(line.Text):0.0} s");
        Assert.True(!hurried.Any(), string.Join('\n', hurried));
    }
}
