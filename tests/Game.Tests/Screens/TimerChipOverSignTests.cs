namespace Quorvale.Tests;

/// <summary>
/// A running boost's timer hangs over the town under the milestone strip, its picture standing out past its pill: the
/// town's standing writing, as the music hall's doors countdown or a locked plot's sign, gives way to all of it rather
/// than be printed under it.
/// </summary>
public sealed class TimerChipOverSignTests
{
    public static TheoryData<string, int, int> Cases => new()
    {
        { "doors", 1270, 960 }, { "doors", 693, 1232 }, { "doors", 375, 667 }, { "plot", 1270, 960 }, { "plot", 495, 880 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_towns_writing_is_never_drawn_under_the_invite_timer(string writing, int width, int height)
    {
        using var game = HeadlessGame.Start(writing == "doors" ? GrownTown.At(Grade.Grand) : GrownTown.AfterTasks(30));
        Screen.FitInto(width, height);
        var sign = writing == "doors" ? DoorsCountdown(game) : LibrarySign(game);
        AdsEfficient.EffectCountDown(283, (int)ADSTag.Ads_Civilians);
        var chip = GameManager.Instance.mainUI.adsCtrl.adsEffectsTimeDic[(int)ADSTag.Ads_Civilians].UI_EffectTimerObj;

        List<string> under = [];
        var (chipBox, _) = Boxes(chip, sign);
        // The sign's point swept along rows by the timer, from well past the window's left edge, where a plot's sign slides
        // in over its ground, to the timer's right end, as a drag brings it past.
        var window = Screen.Window;
        for (float x = window.Min.X - 400; x <= chipBox.Max.X; x += 40)
            foreach (float y in (float[])[-60, 0, 60, 120])
            {
                var spot = new Vector2(x, chipBox.Centre.Y + y);
                TownSignTests.Centre(game, () => Camera.Main!.WorldToScreen(sign.Position).XY(), spot, mustReach: false);
                game.Run(0.2f);
                var (timer, seen) = Boxes(chip, sign);
                if (seen is { } box && box.Intersect(timer) is { Width: > 2, Height: > 2 })
                    under.Add($"the {writing} sign at {box} lies under the timer at {timer}");
            }
        Assert.True(under.Count == 0, string.Join("; ", under));
    }

    private static Node DoorsCountdown(HeadlessGame game)
    {
        var countdown = Scene.Find<LiveHouse>()!.CDTimeText.Node;
        GrownTown.LookAt(TownPlan.LiveHouse, 13);
        game.RunUntil(() => countdown.ActiveInScene, withinSeconds: 240);
        return countdown.Parent!.GetInParents<Canvas>()!.Node;
    }

    /// <summary>The sign over the library's plot, which asks for a star level the town of the first tasks has not reached.</summary>
    private static Node LibrarySign(HeadlessGame game)
    {
        game.Run(3);
        return Scene.FindAll<Canvas>().First(canvas => canvas.FadesUnderInterface
            && canvas.Node.GetInParents<BuildUnlockTips>() is { BuildId: (int)BuildingType.Library }).Node;
    }

    /// <summary>Where the timer lies, its picture with it, and where the sign can be seen, if it can.</summary>
    private static (Box2 Timer, Box2? Sign) Boxes(Node chip, Node sign)
    {
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        var timer = graphics.Where(placed => placed.Graphic.Node.IsWithin(chip) && placed.Graphic.Node.ActiveInScene)
            .Select(placed => placed.ScreenBounds).Aggregate((one, other) => one.Union(other));
        var seen = graphics.Where(placed => placed.Graphic.Node.IsWithin(sign) && placed.Graphic.Node.ActiveInScene
            && placed.Alpha * placed.Graphic.Alpha > 0.05f).Select(placed => placed.ScreenBounds).ToList();
        return (timer, seen.Count == 0 ? null : seen.Aggregate((one, other) => one.Union(other)));
    }
}
