namespace Quorvale.Tests;

/// <summary>A tap on Sister Clara's speech bubble goes on with her talk, and to nothing that lies beneath the bubble.</summary>
public sealed class GuideDialogTapTests
{
    /// <summary>As long as a quick tap holds the button down.</summary>
    private const float TapSeconds = 0.1f;

    /// <summary>Long enough for what a tap opened to be on screen.</summary>
    private const float AfterTapSeconds = 1;

    private static NoviceGuidance Guide => NoviceGuidance.Instance;
    private static UINoviceGuidance Overlay => Scene.FindAll<UINoviceGuidance>(includeInactive: true).Single();

    [Fact]
    public void Tapping_the_bubbles_arrow_on_every_line_goes_on_and_opens_nothing_beneath()
    {
        using var game = HeadlessGame.Start();
        var dialog = Overlay.TallGuide;
        var arrow = dialog.TallWindow.Node.GetAllInChildren<Image>(includeInactive: true)
            .Single(image => image.Sprite == Art.Right && image.Node != dialog.Arrow).Node;
        List<int> tapped = [];
        List<string> seen = [];
        var gear = HeadlessGame.Named("SettingsBtn").Single();

        game.PlayGuide(until: prompt =>
        {
            if (seen.LastOrDefault() != prompt) seen.Add(prompt);
            if (!prompt.StartsWith("line-")) return false;

            int line = Guide.tallId;
            var panels = OpenPanels();
            var point = arrow.Position.XY();
            // On a tall screen the settings button lies under the arrow.
            gear.Position = new(point, gear.Position.Z);
            game.Press(point);
            game.Run(TapSeconds);
            game.Release();
            tapped.Add(line);
            Assert.True(Guide.tallId != line || !Guide.isOnWaitNextStep, $"A tap on the arrow of line {line} did not go on.");
            game.Run(AfterTapSeconds);
            var opened = OpenPanels().Except(panels).ToArray();
            Assert.True(opened.Length == 0, $"A tap on the arrow of line {line} also opened {string.Join(", ", opened)}.");
            return false;
        });

        Assert.True(tapped.Contains(10), string.Join(" ", seen));
        Assert.Empty(game.Errors);
    }

    private static string[] OpenPanels() =>
        [.. UIManager.Instance.panelNameDict.Where(entry => entry.Value.IsAlive() && entry.Value.Node.ActiveInScene)
            .Select(entry => entry.Key).Order()];
}
