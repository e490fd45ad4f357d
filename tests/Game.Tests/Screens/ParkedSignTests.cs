/*
 * Drives a headless game past its guide and checks what clicks and drags on the MedicalRoom plot's
 * sign open and how they move the camera. A test first makes the sign show an arrow, by granting
 * money, or its star demand, by lowering the star level. It then pans with Hang and finds its
 * click point among the graphics as drawn, so points must be read after the pan. The sign's anchor
 * and its drawn place are separate: AnchorOf projects the canvas position, while ArrowPoint reads
 * the bounds on screen.
 */
using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

/// <summary>
/// A locked plot's sign that is drawn away from its plot, at the window's edge or above a bar, answers a click as the
/// plot would, and brings the plot into view.
/// </summary>
public sealed class ParkedSignTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each starts from its own game and no
    /// camera position or money carries over.
    /// </summary>
    private readonly HeadlessGame game = HeadlessGame.AfterGuide(new GameSetup()
        .With(G.STAR + HeadlessGame.WorldId, 9).With(G.FIRST_INIT_WORLD + HeadlessGame.WorldId, 0));

    private BuildUnlockTips Sign => UpgradeManager.instance.BuildUnlockTipsDic[(int)BuildingType.MedicalRoom];

    public void Dispose()
    {
        game.Dispose();
        Runtime.Shutdown();
    }

    [Theory]
    [InlineData(316, 150)]  // its plot under the bottom bar, the sign above it
    [InlineData(316, -60)]  // its plot below the window, the sign at the window's edge
    [InlineData(-40, 580)]  // its plot beyond the left edge
    public void A_click_on_a_parked_arrow_offers_the_plot_and_brings_it_into_view(float x, float y)
    {
        Grant(ResourcesType.Money, int.MaxValue / 2);
        game.Run(1);
        Assert.True(Sign.Locked_Cross.ActiveInScene, "The plot cannot be bought yet.");
        Hang(new(x, y));
        // Without this check the last assertion could pass although the click never moved the
        // camera.
        Assert.False(IsPlotInView(), "The plot is in view already.");

        game.ClickAt(ArrowPoint());
        game.Run(1.5f);

        Assert.True(IsPopUpOpen(UIName.UnlockTip), "The click opened nothing.");
        Assert.True(IsPlotInView(), $"The plot's middle is at {PlotOnScreen()}, out of view.");
    }

    [Fact]
    public void A_click_on_an_arrow_over_its_plot_offers_the_plot_and_leaves_the_camera()
    {
        Grant(ResourcesType.Money, int.MaxValue / 2);
        game.Run(1);
        // The pan itself moves the camera, so the position to compare with is taken only after it.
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
        TownSignTests.Centre(game, () => Camera.Main.WorldToScreen(church.Position).XY(), new(375, 600));
        var overChurch = SpotOf(BuildingType.Churches);
        var canvas = Sign.NeedCanvas.GetInParents<Canvas>()!.Node;
        var ray = Camera.Main.ScreenToRay(overChurch);
        // The dot product is the canvas's distance along the ray, so the canvas slides sideways
        // onto the ray through the church and keeps its depth.
        canvas.Position = ray.PointAt(Vector3.Dot(canvas.Position - ray.Origin, ray.Direction));
        game.Run(1);
        var arrow = ArrowPoint();
        // Proves the setup: a tap at the arrow's point would reach the church if the sign did not
        // take it.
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

    [Fact]
    public void A_parked_sign_that_asks_for_more_stars_says_so_when_clicked()
    {
        // The game starts at 9 stars; the level is lowered directly, so the signs have to be
        // judged again before they ask for stars.
        StarLevelManager.Instance.curStarLevel = 3;
        UpgradeManager.instance.JudgeTagAllCanUpgard();
        game.Run(1);
        Assert.True(Sign.NeedCanvas.ActiveInScene);
        Hang(new(316, 150));

        // Clicks the sign's plate, since ArrowPoint looks only for the medallion within
        // Locked_Cross.
        game.ClickAt(PlacedParts(Sign.NeedCanvas).First(placed => placed.Graphic.Node.Name == "Plate").ScreenBounds.Centre);
        game.Run(1.5f);

        Assert.True(IsPopUpOpen(UIName.UnlockTip));
        Assert.True(IsPlotInView());
    }

    /// <summary>A point of the screen where a tap reaches a building's own room.</summary>
    private static Vector2 SpotOf(BuildingType building)
    {
        // Tries points 25 apart, row by row, and returns the first hit; a building showing only
        // between those points would be missed.
        for (int y = 300; y < 1000; y += 25)
            for (int x = 100; x < 650; x += 25)
                if (BuildingAt(new(x, y)) == (int)building) return new(x, y);
        throw new InvalidOperationException($"No part of the {building} is in view.");
    }

    /// <summary>
    /// Gives null both when the tap meets nothing and when what it meets carries no BuildingTag.
    /// </summary>
    private static int? BuildingAt(Vector2 point) => GameManager.TappedAt(point)?.Get<BuildingTag>() is { } tag
        ? BuildUnitId.GetBuildingId(BuildUnitId.GetUnitId(tag.UnitId))
        : null;

    /// <summary>
    /// A point inside the window still counts as out of view within 40 of its edge or where
    /// KeepClear covers it, as under the bottom bar.
    /// </summary>
    private static bool IsPlotInView() => Screen.Window.Grown(-40).Contains(PlotOnScreen()) && !KeepClear.Covers(PlotOnScreen());

    private static Vector2 PlotOnScreen()
    {
        var collider = Scene.FindAll<BuildingTag>()
            .Select(tag => tag.Node.Get<BoxCollider>())
            .First(box => box is not null && BuildUnitId.GetBuildingId(BuildUnitId.GetUnitId(box.Node.Get<BuildingTag>()!.UnitId))
                == (int)BuildingType.MedicalRoom)!;
        // Measures the collider's middle, turned from local to world space, as the node's own
        // origin may lie elsewhere.
        return Camera.Main!.WorldToScreen(collider.Node.ToWorld(collider.Centre)).XY();
    }

    private Vector2 ArrowPoint()
    {
        // Single makes the test fail if the sign draws no medallion or more than one.
        var medallion = PlacedParts(Sign.Locked_Cross).Single(placed => placed.Graphic is Image { Sprite.Name: "Medallion" });
        Assert.True(medallion.Alpha > 0.5f, $"The arrow has faded to {medallion.Alpha}.");
        return medallion.ScreenBounds.Centre;
    }

    /// <summary>
    /// May lie outside the window, which is how Hang can ask for a point such as (316, -60) while
    /// the sign is drawn at the edge.
    /// </summary>
    private static Vector2 AnchorOf(BuildUnlockTips sign) =>
        Camera.Main!.WorldToScreen(sign.NeedCanvas.GetInParents<Canvas>()!.Node.Position).XY();

    /// <summary>Pans until the point that the sign hangs from lies at a point of the screen.</summary>
    private void Hang(Vector2 point)
    {
        Camera.Main!.Size = 14;
        // The anchor is passed as a function because its place on the screen changes as the camera
        // pans.
        TownSignTests.Centre(game, () => AnchorOf(Sign), point);
        game.Run(1);
    }

    private static List<PlacedGraphic> PlacedParts(Node part)
    {
        List<PlacedGraphic> graphics = [];
        // Layout is settled before collecting, so that the bounds belong to the current camera and
        // sign positions.
        Layout.Settle();
        Canvas.CollectAll(graphics);
        return [.. graphics.Where(placed => placed.Graphic.Node.IsWithin(part) && placed.Graphic.Node.ActiveInScene)];
    }
}
