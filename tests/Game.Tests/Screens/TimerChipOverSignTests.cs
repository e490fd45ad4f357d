namespace Quorvale.Tests;

/// <summary>
/// A running boost's timer hangs over the town under the milestone strip: the town's standing writing, as the music
/// hall's doors countdown, gives way to it rather than be printed under it.
/// </summary>
public sealed class TimerChipOverSignTests
{
    [Theory]
    [InlineData(1270, 960)]
    [InlineData(693, 1232)]
    [InlineData(375, 667)]
    public void The_doors_countdown_is_never_drawn_under_the_invite_timer(int width, int height)
    {
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Grand));
        Screen.FitInto(width, height);
        var countdown = Scene.Find<LiveHouse>()!.CDTimeText.Node;
        GrownTown.LookAt(TownPlan.LiveHouse, 13);
        game.RunUntil(() => countdown.ActiveInScene, withinSeconds: 240);
        AdsEfficient.EffectCountDown(283, (int)ADSTag.Ads_Civilians);
        var chip = GameManager.Instance.mainUI.adsCtrl.adsEffectsTimeDic[(int)ADSTag.Ads_Civilians].UI_EffectTimerObj;

        List<string> under = [];
        var (chipBox, _) = Boxes(chip, countdown);
        // The countdown's middle at its left, middle and right end of the timer, as a drag would bring it past.
        foreach (float across in (float[])[0.2f, 0.5f, 0.8f])
        {
            var spot = chipBox.PointAt(new(across, 0.5f));
            TownSignTests.Centre(game, () => Camera.Main!.WorldToScreen(countdown.Position).XY(), spot, mustReach: false);
            game.Run(0.2f);
            var (timer, sign) = Boxes(chip, countdown);
            if (sign is { } seen && seen.Intersect(timer) is { Width: > 2, Height: > 2 })
                under.Add($"the countdown at {seen} lies under the timer at {timer}");
        }
        Assert.True(under.Count == 0, string.Join("; ", under));
    }

    /// <summary>Where the timer lies, and where the countdown's sign can be seen, if it can.</summary>
    private static (Box2 Timer, Box2? Sign) Boxes(Node chip, Node countdown)
    {
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        var timer = graphics.Where(placed => placed.Graphic.Node.IsWithin(chip) && placed.Graphic.Node.ActiveInScene)
            .Select(placed => placed.ScreenBounds).Aggregate((one, other) => one.Union(other));
        var sign = countdown.Parent!.GetInParents<Canvas>()!.Node;
        var seen = graphics.Where(placed => placed.Graphic.Node.IsWithin(sign) && placed.Graphic.Node.ActiveInScene
            && placed.Alpha * placed.Graphic.Alpha > 0.05f).Select(placed => placed.ScreenBounds).ToList();
        return (timer, seen.Count == 0 ? null : seen.Aggregate((one, other) => one.Union(other)));
    }
}
