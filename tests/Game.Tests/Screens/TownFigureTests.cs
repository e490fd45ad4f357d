namespace Quorvale.Tests;

/// <summary>The figures written over the town, as the rest of the screen's, count whole things whole.</summary>
public sealed class TownFigureTests
{
    /// <summary>
    /// A fresh town and a grown one, each watched whole for a few minutes of play: no figure that rises from a seat or
    /// stands on a sign shows a fraction of a thing that only comes whole, nor money that has no bag or unit beside it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_figure_over_the_town_shows_a_stray_fraction(bool grown)
    {
        using var game = grown ? HeadlessGame.Start(GrownTown.At(Grade.Better)) : HeadlessGame.AfterGuide();
        List<string> faults = [];
        int seen = 0;

        for (float spent = 0; spent < 180; spent += HeadlessGame.FrameSeconds)
        {
            game.Step();
            List<PlacedGraphic> graphics = [];
            Canvas.CollectAll(graphics);
            foreach (var label in graphics.Where(placed => placed.IsInWorld && placed.Graphic.Node.ActiveInScene)
                         .Select(placed => placed.Graphic).OfType<Label>().Where(label => label.Text.Length > 0))
            {
                seen++;
                if (FigureCheck.FaultOf(label.Text, FigureCheck.PicturesBeside(label)) is { } fault)
                    faults.Add($"\"{label.Text}\" {fault}: {label.Node.Path}");
            }
        }

        Assert.True(seen > 0, "Nothing was written over the town.");
        Assert.True(faults.Count == 0, $"{faults.Count} faults, the first:\n{string.Join('\n', faults.Distinct().Take(20))}");
    }
}
