using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

/// <summary>Short taps on a sheet's Upgrade, wherever on its face they land and whatever came before: one level each.</summary>
public sealed class ShortTapTests : IDisposable
{
    private const int Offerings = BuildUnitId.ChurchesIncome;

    private readonly HeadlessGame game = HeadlessGame.AfterGuide(new GameSetup().WithLevel(Offerings, 5));

    private static UpgradePanel Sheet => UIManager.Instance.GetPanel<UpgradePanel>(UpgradePanel.PanelName);
    private static int Level => UpgradeManager.instance.GetUnitLevel(Offerings);

    public void Dispose() => game.Dispose();

    public static TheoryData<string, float, float> Gestures => new()
    {
        // where the first press lands and where it is let go, as shares of the button's face from its top; then a short tap
        { "top band", 0.03f, 0.03f },
        { "above, onto it", -0.15f, 0.5f },
        { "on it, off above", 0.05f, -0.3f },
        { "just above", -0.05f, -0.05f },
    };

    [Theory]
    [MemberData(nameof(Gestures))]
    public void A_short_tap_buys_one_level_whatever_the_press_before_it_did(string gesture, float pressAt, float releaseAt)
    {
        Grant(ResourcesType.Money, 10_000_000);
        GameManager.Instance.OpenUpgradeUIByRay(Offerings);
        game.RunUntil(() => Sheet.CloseMaskBtn.IsUsable);
        game.Run(1);
        var face = Face();
        Vector2 At(float share) => new(face.Centre.X, face.Max.Y - share * face.Height);

        int before = Level;
        game.ReachFor(At(pressAt));
        game.Press(At(pressAt));
        game.ReachFor(At(releaseAt), 0.1f);
        game.Release();
        game.Run(0.4f);
        int afterFirst = Level;
        Assert.False(Sheet.SelectUnit.IsHold, $"{gesture}: the first press still holds");

        game.ReachFor(face.Centre, 0.2f);
        game.ClickAt(face.Centre);
        game.Run(2);

        Assert.True(afterFirst - before <= 1, $"{gesture}: the first press bought {afterFirst - before}");
        Assert.Equal(afterFirst + 1, Level);
    }

    private Box2 Face()
    {
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        return graphics.First(placed => placed.Graphic.Node == Sheet.SelectUnit.ClickBtn.Node).ScreenBounds;
    }
}
