/*
 * Clicks and drags on the arrow of the medical room's sign in a headless game, then checks which
 * pop-up opened and whether the camera moved. Each test grants money and runs the game, brings the
 * sign to a chosen spot, and only then reads the arrow's point, because any later pan would make
 * that point stale. The game runs on after the input so that its effects show before the asserts.
 * xUnit builds a new instance for each test, so camera moves and money don't carry over through
 * the game field.
 */
using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

/// <summary>A locked plot's sign answers a click as its plot would, and a drag that starts on it as the town does.</summary>
public sealed class SignClickTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AfterGuide(new GameSetup()
        .With(G.STAR + HeadlessGame.WorldId, 9).With(G.FIRST_INIT_WORLD + HeadlessGame.WorldId, 0));

    private BuildUnlockTips Sign => UpgradeManager.instance.BuildUnlockTipsDic[(int)BuildingType.MedicalRoom];

    public void Dispose()
    {
        game.Dispose();
        Runtime.Shutdown();
    }

    [Fact]
    public void A_click_on_an_arrow_over_its_plot_offers_the_plot_and_leaves_the_camera()
    {
        Grant(ResourcesType.Money, int.MaxValue / 2);
        game.Run(1);
        Hang(new(375, 700));
        var before = CameraManager.Instance.cameraRoot.Position;

        game.ClickAt(ArrowPoint());
        game.Run(1.5f);

        Assert.True(IsPopUpOpen(UIName.UnlockTip));
        Assert.Equal(before, CameraManager.Instance.cameraRoot.Position);
    }

    [Fact]
    public void A_click_on_an_arrow_drawn_over_another_building_opens_the_plots_card_alone()
    {
        Grant(ResourcesType.Money, int.MaxValue / 2);
        game.Run(1);
        Camera.Main!.Size = 14;
        var church = Scene.FindAll<BuildingTag>().First(tag => tag.UnitId == (int)BuildingType.Churches).Node;
        // The church must be in view before SpotOf searches for it, since that search covers only
        // part of the screen and throws if it finds no spot.
        TownSignTests.Centre(game, () => Camera.Main.WorldToScreen(church.Position).XY(), new(375, 600));
        var overChurch = SpotOf(BuildingType.Churches);
        var canvas = Sign.NeedCanvas.GetInParents<Canvas>()!.Node;
        var ray = Camera.Main.ScreenToRay(overChurch);
        // Projects the sign's position onto the ray through the church's spot, so the sign moves
        // across the view to that spot while its depth along the ray stays the same.
        canvas.Position = ray.PointAt(Vector3.Dot(canvas.Position - ray.Origin, ray.Direction));
        game.Run(1);
        var arrow = ArrowPoint();
        // The arrow need not be drawn exactly at the sign's own position, so this proves that the
        // church really lies under the point to be clicked.
        Assert.Equal((int)BuildingType.Churches, BuildingAt(arrow));

        game.ClickAt(arrow);
        game.Run(1.5f);

        Assert.True(IsPopUpOpen(UIName.UnlockTip), "The click opened nothing.");
        Assert.False(CameraManager.Instance.InUpgardeUI, "The building under the arrow opened its sheet too.");
    }

    [Fact]
    public void A_drag_that_starts_on_a_sign_pans_the_town_and_opens_nothing()
    {
        Grant(ResourcesType.Money, int.MaxValue / 2);
        game.Run(1);
        Hang(new(375, 700));
        var (before, from) = (CameraManager.Instance.cameraRoot.Position, ArrowPoint());

        game.Drag(from, from + new Vector2(0, -150));
        game.Run(1.5f);

        Assert.False(IsPopUpOpen(UIName.UnlockTip));
        Assert.True(Vector3.Distance(before, CameraManager.Instance.cameraRoot.Position) > 1, "The town did not move.");
    }

    /// <summary>A point of the screen where a tap reaches a building's own room, the nearest to the screen's middle.</summary>
    private static Vector2 SpotOf(BuildingType building)
    {
        var middle = new Vector2(375, 650);
        for (int ring = 0; ring < 14; ring++)
            for (int y = -ring; y <= ring; y++)
                for (int x = -ring; x <= ring; x++)
                {
                    var spot = middle + 25 * new Vector2(x, y);
                    // Tests just the rim of each square ring, as inner spots were tried before.
                    // Ring 2 tries spots 50 units out along an axis, and the last, ring 13,
                    // reaches 325.
                    if (Math.Max(Math.Abs(x), Math.Abs(y)) == ring && BuildingAt(spot) == (int)building) return spot;
                }
        throw new InvalidOperationException($"No part of the {building} is in view.");
    }

    /// <summary>
    /// Null where the tap meets nothing or something without a BuildingTag; otherwise the tag's
    /// unit id is reduced to its building's id, to compare with BuildingType.
    /// </summary>
    private static int? BuildingAt(Vector2 point) => GameManager.TappedAt(point)?.Get<BuildingTag>() is { } tag
        ? BuildUnitId.GetBuildingId(BuildUnitId.GetUnitId(tag.UnitId))
        : null;

    private Vector2 ArrowPoint()
    {
        // Single throws unless exactly one active medallion lies under Locked_Cross, so a missing
        // arrow fails here and not as a click that misses.
        var medallion = PlacedParts(Sign.Locked_Cross).Single(placed => placed.Graphic is Image { Sprite.Name: "Medallion" });
        Assert.True(medallion.Alpha > 0.5f, $"The arrow has faded to {medallion.Alpha}.");
        return medallion.ScreenBounds.Centre;
    }

    private static Vector2 AnchorOf(BuildUnlockTips sign) =>
        Camera.Main!.WorldToScreen(sign.NeedCanvas.GetInParents<Canvas>()!.Node.Position).XY();

    /// <summary>Pans until the point that the sign hangs from lies at a point of the screen.</summary>
    private void Hang(Vector2 point)
    {
        Camera.Main!.Size = 14;
        TownSignTests.Centre(game, () => AnchorOf(Sign), point);
        game.Run(1);
    }

    private static List<PlacedGraphic> PlacedParts(Node part)
    {
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        return [.. graphics.Where(placed => placed.Graphic.Node.IsWithin(part) && placed.Graphic.Node.ActiveInScene)];
    }
}
