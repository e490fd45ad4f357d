namespace Quorvale.Tests;

/// <summary>The money that a family pays rises over the town, and is read there, never over the bars of the screen.</summary>
public sealed class RisingGainTests
{
    /// <summary>Less than this, in the screen's units, is a touch of edges.</summary>
    private const float Touch = 2;

    /// <summary>Fainter than this, a figure reads as gone.</summary>
    private const float Faint = 0.3f;

    /// <summary>How far apart, in the screen's units, the figures rise, across and down the upper half of the window.</summary>
    private const float Spacing = 90;

    private const float RiseSeconds = 2;

    [Fact]
    public void Money_rising_from_under_the_tasks_and_the_side_buttons_is_gone_before_it_reaches_them()
    {
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Plain));
        game.Run(2);
        var window = Screen.Window;

        List<string> faults = [];
        for (float y = window.Centre.Y; y < window.Max.Y; y += Spacing)
        {
            for (float x = window.Min.X + Spacing / 2; x < window.Max.X; x += 2 * Spacing)
                SceneCanvas.Instance.ShowMoneyText(OnTheGround(new(x, y)), "1.2K");
            for (float spent = 0; spent < RiseSeconds; spent += HeadlessGame.FrameSeconds)
            {
                game.Step();
                Runtime.PrepareDraw();
                faults.AddRange(FiguresOverBars().Select(fault => $"rising from {y:0}: {fault}"));
            }
        }

        Assert.True(faults.Count == 0, $"{faults.Count} faults, the first:\n{string.Join('\n', faults.Take(20))}");
    }

    /// <summary>A nun who pays by the window's edge has her figure written whole inside it, in a window of either shape.</summary>
    [Theory]
    [InlineData(594, 1056)]
    [InlineData(1270, 960)]
    public void Money_rising_by_the_windows_sides_is_written_whole_inside_it(int width, int height)
    {
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Plain));
        Screen.FitInto(width, height);
        game.Run(2);
        var window = Screen.Window;

        List<string> faults = [];
        int seen = 0;
        for (float y = window.Min.Y + 0.3f * window.Height; y < window.Centre.Y; y += Spacing)
        {
            foreach (float x in (float[])[window.Min.X + 10, window.Max.X - 10])
                SceneCanvas.Instance.ShowMoneyText(OnTheGround(new(x, y)), "119.36K");
            for (float spent = 0; spent < RiseSeconds; spent += HeadlessGame.FrameSeconds)
            {
                game.Step();
                Runtime.PrepareDraw();
                foreach (var (text, box) in RisingFigures())
                {
                    seen++;
                    if (box.Min.X < window.Min.X - Touch || box.Max.X > window.Max.X + Touch)
                        faults.Add($"\"{text}\" rising from {y:0} at {box.Min.X:0} to {box.Max.X:0}, in a window from {window.Min.X:0} to {window.Max.X:0}");
                }
            }
        }

        Assert.True(seen > 0, "No figure was shown.");
        Assert.True(faults.Count == 0, $"{faults.Count} faults, the first:\n{string.Join('\n', faults.Take(20))}");
    }

    /// <summary>
    /// Money that rises from under a toast, as the star's answer at the middle of the screen, is gone before it reaches
    /// it: its figure showed over the toast's words, through its dark pill.
    /// </summary>
    [Fact]
    public void Money_rising_from_under_a_toast_is_gone_before_it_reaches_it()
    {
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Plain));
        game.Run(2);
        ToastManager.Answer("30 star experience to star level 7", duration: 30);
        game.Run(0.5f);
        var toast = ToastBox();

        List<string> faults = [];
        int seen = 0;
        for (float y = toast.Min.Y - 2 * Spacing; y < toast.Max.Y; y += Spacing / 2)
        {
            for (float x = toast.Min.X + Spacing / 2; x < toast.Max.X; x += 2 * Spacing)
                SceneCanvas.Instance.ShowMoneyText(OnTheGround(new(x, y)), "72");
            for (float spent = 0; spent < RiseSeconds; spent += HeadlessGame.FrameSeconds)
            {
                game.Step();
                Runtime.PrepareDraw();
                toast = ToastBox();
                foreach (var (text, box) in RisingFigures())
                {
                    seen++;
                    var under = toast.Intersect(box);
                    if (under.Width > Touch && under.Height > Touch) faults.Add($"\"{text}\" rising from {y:0} at {box} over the toast at {toast}");
                }
            }
        }

        Assert.True(seen > 0, "No figure was shown.");
        Assert.True(faults.Count == 0, $"{faults.Count} faults, the first:\n{string.Join('\n', faults.Take(20))}");
    }

    private static Box2 ToastBox()
    {
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        return graphics.Single(placed => placed.Graphic.Node.Name == nameof(Toast)).ScreenBounds;
    }

    private static IEnumerable<(string Text, Box2 Box)> RisingFigures()
    {
        List<PlacedGraphic> graphics = [];
        Canvas.CollectAll(graphics);
        return graphics.Where(placed => placed.IsInWorld && placed.Graphic is Label { Text.Length: > 0 }
                && CoveredWritingCheck.IsRisingFigure(placed.Graphic.Node) && placed.Alpha * placed.Graphic.Alpha > Faint)
            .Select(placed => (((Label)placed.Graphic).Text, CoveredWritingCheck.TextBox((Label)placed.Graphic, placed)));
    }

    /// <summary>Each rising figure drawn in view over a bar of the screen that the town's writing keeps clear of.</summary>
    private static IEnumerable<string> FiguresOverBars()
    {
        List<PlacedGraphic> graphics = [];
        Canvas.CollectAll(graphics);
        var bars = Scene.FindAll<KeepClear>().Where(bar => bar.Node.ActiveInScene)
            .Select(bar => (bar.Node, Box: graphics.Where(placed => !placed.IsInWorld && placed.Graphic.Node.IsWithin(bar.Node))
                .Select(placed => placed.ScreenBounds).Aggregate((Box2?)null, (all, box) => all?.Union(box) ?? box)))
            .Where(bar => bar.Box is not null).ToList();
        foreach (var figure in graphics.Where(placed => placed.IsInWorld && placed.Graphic is Label { Text.Length: > 0 }
                     && CoveredWritingCheck.IsRisingFigure(placed.Graphic.Node) && placed.Alpha * placed.Graphic.Alpha > Faint))
        {
            var text = CoveredWritingCheck.TextBox((Label)figure.Graphic, figure).Intersect(figure.Clip);
            foreach (var (node, box) in bars)
            {
                var under = box!.Value.Intersect(text);
                if (under.Width > Touch && under.Height > Touch) yield return $"\"{((Label)figure.Graphic).Text}\" at {text} over {node.Path}";
            }
        }
    }

    private static Vector3 OnTheGround(Vector2 point)
    {
        var ray = Camera.Main!.ScreenToRay(point);
        return ray.Origin + ray.Direction * (-ray.Origin.Y / ray.Direction.Y);
    }
}
