using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

/// <summary>What the upgrade panel marks in the town: the light round what a level raises, and the seat it brings next.</summary>
public sealed class TownMarksTests
{
    /// <summary>Below a visitor's ankle: a mark this low leaves the people and furniture it rings in plain view.</summary>
    private const float AnkleHeight = 0.15f;

    private const float Frame = 0.15f;
    private const int Stew = BuildUnitId.CanteenCookIncome;

    /// <summary>The last pew, and the last table, that a building's first level allows.</summary>
    private const int SeatsAtTheFirstCap = 4;

    private static UpgradePanel Sheet => UIManager.Instance.GetPanel<UpgradePanel>(UpgradePanel.PanelName);

    [Fact]
    public void A_level_of_stew_lights_the_floor_round_every_stove_and_leaves_the_cooks_standing_clear_above_it()
    {
        using var game = Open(new GameSetup(), Stew);
        Grant(ResourcesType.Money, 1_000_000);
        int stoves = Scene.FindAll<UnitFxTag>().Single(tag => tag.UnitId == Stew).FxPosList.Count;

        game.Click("UpgradeButton");

        var flashes = Scene.FindAll<GreenFlash>();
        Assert.Equal(stoves, flashes.Count);
        for (float shown = Frame; shown < UpgradeGreenFxMgr.FlashSeconds - Frame; shown += Frame)
        {
            game.Run(Frame);
            Runtime.PrepareDraw();
            foreach (var flash in flashes)
            {
                var (lit, footprint) = (Lit(flash), Footprint(flash));
                float rise = lit.Max.Y - flash.Node.Position.Y;
                Assert.True(rise < AnkleHeight, $"{shown:0.00} s after the click a flash stood {rise:0.00} high.");
                Assert.True(lit.Min.X <= footprint.Min.X && lit.Min.Z <= footprint.Min.Z
                    && lit.Max.X >= footprint.Max.X && lit.Max.Z >= footprint.Max.Z, "A flash does not ring its place.");
            }
        }
    }

    /// <summary>
    /// At the last seat that the building's level allows, the green frame round the next seat's ghost would read as "buy
    /// here" when the button says "Fill the bar first": the ghost alone stands there until the building has risen.
    /// </summary>
    [Theory]
    [InlineData(BuildUnitId.ChurchesSeatingNumber, BuildUnitId.Churches)]
    [InlineData(BuildUnitId.CanteenSeatingNumber, BuildUnitId.Canteen)]
    public void The_next_seat_is_framed_only_once_the_building_has_risen_past_the_levels_last_one(int seats, int building)
    {
        using var game = Open(new GameSetup().WithLevel(seats, SeatsAtTheFirstCap), seats);
        Assert.Equal(UIButtonStatusType.Limit, UpgradeManager.instance.UnitDic[seats].uIButtonStatusType);
        var (arrow, outline) = ShownTip();
        Assert.False(arrow.ActiveInScene, "The arrow beckons to a seat that the button says cannot be bought.");
        Assert.False(outline.Node.ActiveInScene, "The seat that waits for the building is framed as one on sale.");

        UpgradeManager.instance.BuildingDic[building].UpgradeBuilding();
        game.Run(1.5f);

        Assert.Equal(UIButtonStatusType.Normal, UpgradeManager.instance.UnitDic[seats].uIButtonStatusType);
        (arrow, outline) = ShownTip();
        Assert.True(arrow.ActiveInScene && outline.Node.ActiveInScene, "The seat on sale is not marked.");
    }

    /// <summary>A player saving up for the next pew still sees where it will go.</summary>
    [Fact]
    public void The_next_seat_stays_marked_while_its_level_waits_only_for_money()
    {
        const int Pews = BuildUnitId.ChurchesSeatingNumber;
        using var game = Open(new GameSetup().WithLevel(Pews, 2), Pews);
        Hub.UseResource(ResourcesType.Money, new Currency(Held(ResourcesType.Money)), "GM");
        game.Run(1);
        var pews = UpgradeManager.instance.UnitDic[Pews];
        Assert.Equal((UIButtonStatusType.Normal, UIStatusType.NoEnough), (pews.uIButtonStatusType, pews.uIStatusType));

        var (arrow, outline) = ShownTip();
        Assert.True(arrow.ActiveInScene && outline.Node.ActiveInScene, "The seat that waits for money is not marked.");
    }

    /// <summary>
    /// A task's way to another building opens its sheet over the dormitory's: the next seat is marked for that building alone,
    /// and nothing is marked once the sheet closes. The next bunk stayed marked on the dormitory under the canteen's sheet.
    /// </summary>
    [Fact]
    public void A_sheet_opened_over_another_marks_only_its_own_next_seat()
    {
        const int Bunks = BuildUnitId.DormitoryBedNumber, Tables = BuildUnitId.CanteenSeatingNumber;
        using var game = Open(new GameSetup().WithLevel(Bunks, 2), Bunks);
        Assert.Equal(Bunks, ShownTipId());

        GameManager.Instance.OpenUpgradeUIByTask(Tables);
        game.Run(1);
        Assert.Equal(Tables, ShownTipId());

        game.PressKey(Key.Escape);
        game.Run(1);
        Assert.DoesNotContain(Scene.FindAll<UpgradeTipItem>(), tip => tip.Node.ActiveInScene);
    }

    private static int ShownTipId() => Assert.Single(Scene.FindAll<UpgradeTipItem>(), tip => tip.Node.ActiveInScene).Id;

    private static (Node Arrow, MeshRenderer Outline) ShownTip()
    {
        var tip = Assert.Single(Scene.FindAll<UpgradeTipItem>(), tip => tip.Node.ActiveInScene).Node;
        return (tip.Find("Pointer")!, tip.Find("Outline")!.Require<MeshRenderer>());
    }

    private static HeadlessGame Open(GameSetup setup, int unitId)
    {
        var game = HeadlessGame.AfterGuide(setup);
        GameManager.Instance.OpenUpgradeUIByRay(unitId);
        game.RunUntil(() => Sheet.CloseMaskBtn.IsUsable);
        return game;
    }

    private static Extent Lit(GreenFlash flash) =>
        flash.Node.GetAllInChildren<MeshRenderer>()
            .Where(part => part.Node.ActiveInScene && part.Material.Tint.A > 0 && part.Mesh is { Extent.IsEmpty: false })
            .Aggregate(Extent.Empty, (all, part) => all.Including(part.Mesh!.Extent.Transformed(part.Node.LocalToWorld)));

    // The unit square that the flash's place stretches; less a hair, for the rounding of the turn.
    private static Extent Footprint(GreenFlash flash) =>
        new Extent(new(-0.5f, 0, -0.5f), new(0.5f, 0, 0.5f)).Transformed(flash.Node.LocalToWorld).Grown(new(-0.01f, 0, -0.01f));
}
