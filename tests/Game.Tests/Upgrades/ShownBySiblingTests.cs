/*
 * Buys levels of the music hall's seat rows on the open upgrade sheet and checks which tiles stand
 * in its strip, and where. Each test saves a hall with some row just short of, or well below, the
 * level that shows the next, opens the sheet on a unit and presses the upgrade button through the
 * game's pointer. Tile positions are recorded before a purchase and compared, or clicked, after
 * it. The helpers share no state of their own: they read the live panel and manager, so a game
 * must be running and the sheet open before a tile or button is looked up.
 */
using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

/// <summary>
/// The music hall's rows of seats come one after another: each shows once the row before it has reached a level.
/// On the shipped tables, with real clicks on the open sheet.
/// </summary>
public sealed class ShownBySiblingTests
{
    private const int Hall = BuildUnitId.LiveHouse;
    private const int FirstRow = BuildUnitId.LiveHouseSeatingNumber1;
    private const int SecondRow = BuildUnitId.LiveHouseSeatingNumber2;
    private const int ThirdRow = BuildUnitId.LiveHouseSeatingNumber3;
    private const int FourthRow = BuildUnitId.LiveHouseSeatingNumber4;
    private const int FifthRow = BuildUnitId.LiveHouseSeatingNumber5;
    private const int Organ = 130201;

    /// <summary>The first row's level at which the second row shows.</summary>
    private const int SecondRowShowsAt = 6;

    /// <summary>The level of the row before at which the third, fourth and fifth rows show.</summary>
    private const int ThirdRowShowsAt = 10, FourthRowShowsAt = 4, FifthRowShowsAt = 12;

    private const int Plenty = 1_000_000_000;

    private static UpgradeManager Upgrades => UpgradeManager.instance;
    private static UpgradePanel Sheet => UIManager.Instance.GetPanel<UpgradePanel>(UpgradePanel.PanelName);

    /// <summary>
    /// The first case goes one level, from 5 to 6; the second holds on from 1 to 10, past the level
    /// that shows the row.
    /// </summary>
    [Theory]
    [InlineData(SecondRowShowsAt - 1, 1)]
    [InlineData(1, SecondRowShowsAt + 3)]
    public void The_second_row_comes_into_the_strip_once_the_first_reaches_its_level_on_the_sheet_left_open(
        int firstRowAt, int levelsBought)
    {
        using var game = HallWithMoney(firstRowAt);
        OpenSheetOn(game, FirstRow);

        game.Press(UpgradeButton(game));
        game.RunUntil(() => Level(FirstRow) >= firstRowAt + levelsBought, withinSeconds: 20);
        game.Release();
        game.Run(1);

        Assert.True(game.CanClick(Tile(SecondRow)), $"The second row is not in the strip at first row level {Level(FirstRow)}.");
    }

    [Fact]
    public void The_tiles_in_the_strip_keep_their_places_when_a_row_comes_in_and_the_organ_answers_where_it_was()
    {
        // Level 5 is one short, so a single click brings the second row in.
        using var game = HallWithMoney(SecondRowShowsAt - 1);
        OpenSheetOn(game, FirstRow);
        // Keeps points on the screen, not tiles: the click on the organ further down lands on the
        // old spot and would choose something else had the strip shifted.
        var before = new[] { FirstRow, Organ }.ToDictionary(unit => unit, unit => game.PointOn(Tile(unit))!.Value);

        game.ClickAt(UpgradeButton(game));
        game.Run(1);
        Assert.True(game.CanClick(Tile(SecondRow)), "The second row did not come into the strip.");

        Assert.All(before, tile => Assert.Equal(tile.Value, game.PointOn(Tile(tile.Key))!.Value));
        game.Run(1);
        game.ClickAt(before[Organ]);
        game.Run(1);
        Assert.Equal(Organ, Upgrades.SelectUnitId);
    }

    [Fact]
    public void Each_tile_that_comes_into_the_open_strip_takes_a_place_of_its_own_inside_the_frame()
    {
        // The second row is saved at 9, so one click takes it to 10 and shows the third.
        using var game = HeadlessGame.AfterGuide(new GameSetup().WithLevel(Hall, 2).WithLevel(FirstRow, 1)
            .WithLevel(SecondRow, ThirdRowShowsAt - 1).WithLevel(Organ, 1));
        Grant(ResourcesType.Money, Plenty);
        OpenSheetOn(game, SecondRow);

        game.ClickAt(UpgradeButton(game));
        game.Run(1);
        Assert.True(game.CanClick(Tile(ThirdRow)), "The third row did not come into the strip.");
        AssertTilesApartInFrame();

        BuyUpTo(game, ThirdRow, FourthRowShowsAt);
        Assert.True(game.CanClick(Tile(FourthRow)), "The fourth row did not come into the strip.");
        AssertTilesApartInFrame();

        // No place is free beside the five: the strip is laid out in order again.
        BuyUpTo(game, FourthRow, FifthRowShowsAt);
        Assert.True(game.CanClick(Tile(FifthRow)), "The fifth row did not come into the strip.");
        AssertTilesApartInFrame();
    }

    [Fact]
    public void A_hold_through_the_level_that_brings_a_fifth_tile_moves_no_tile_before_or_after_the_release()
    {
        // Four tiles show at first, with the third row at 3; its next level brings in the fourth
        // row as the fifth tile.
        using var game = HeadlessGame.AfterGuide(new GameSetup().WithLevel(Hall, 2).WithLevel(FirstRow, ThirdRowShowsAt)
            .WithLevel(SecondRow, ThirdRowShowsAt).WithLevel(ThirdRow, FourthRowShowsAt - 1).WithLevel(Organ, 1));
        Grant(ResourcesType.Money, Plenty);
        OpenSheetOn(game, ThirdRow);
        int[] four = [FirstRow, SecondRow, ThirdRow, Organ];
        var before = four.ToDictionary(unit => unit, unit => game.PointOn(Tile(unit))!.Value);

        game.Press(UpgradeButton(game));
        // Holds on to level 7, three past the one that shows the row, so that the strip is checked
        // with the button still down.
        game.RunUntil(() => Level(ThirdRow) >= FourthRowShowsAt + 3, withinSeconds: 10);
        Assert.True(game.CanClick(Tile(FourthRow)), "The fourth row did not come into the strip.");
        Assert.All(before, tile => Assert.Equal(tile.Value, game.PointOn(Tile(tile.Key))!.Value));
        // The hold must still be buying for the row it began on, though a new tile has come in.
        Assert.Equal(ThirdRow, Sheet.SelectUnit.saveData!.UnitId);
        // The new tile joins the ones that have to stay put when the button is let go.
        before[FourthRow] = game.PointOn(Tile(FourthRow))!.Value;

        game.Release();
        game.Run(1);
        AssertTilesApartInFrame();
        Assert.All(before, tile => Assert.Equal(tile.Value, game.PointOn(Tile(tile.Key))!.Value));

        // The player's next click falls where the tile was.
        game.ClickAt(before[Organ]);
        game.Run(1);
        Assert.Equal(Organ, Upgrades.SelectUnitId);
    }

    /// <summary>
    /// Chooses the unit's tile first, because the upgrade button buys for the chosen unit. The
    /// level can end above the one asked for, since the hold is released only after the level is
    /// seen to be reached.
    /// </summary>
    private static void BuyUpTo(HeadlessGame game, int unit, int level)
    {
        game.Click(Tile(unit));
        game.Run(1);
        // A hundred grants of 1,000,000,000 add 100,000,000,000, more than a single int amount can
        // carry.
        for (int grant = 0; grant < 100; grant++) Grant(ResourcesType.Money, Plenty);
        game.Press(UpgradeButton(game));
        game.RunUntil(() => Level(unit) >= level, withinSeconds: 30);
        game.Release();
        game.Run(1);
        CollectStarLevel(game);
    }

    [Fact]
    public void Every_row_the_next_hall_level_asks_for_can_be_bought_up_from_the_strip()
    {
        using var game = HallWithMoney(firstRowAt: 1);
        OpenSheetOn(game, FirstRow);

        // The order matters: holding one row until it is held back must also carry it to the level
        // that shows the next, 6, 10 and then 4. Tile is therefore looked up inside the loop, and
        // throws if the row has not come in.
        foreach (int unit in new[] { FirstRow, SecondRow, ThirdRow, FourthRow, Organ })
        {
            var tile = Tile(unit);
            Assert.True(game.CanClick(tile), $"Unit {unit} is not in the strip.");
            game.Click(tile);
            HoldUntilHeldBack(game, unit);
        }

        // A progress of 1 is a full level bar, reached here without buying the fifth row.
        Assert.Equal(1f, Upgrades.BuildingDic[Hall].NowProgress);
    }

    private static HeadlessGame HallWithMoney(int firstRowAt)
    {
        var game = HeadlessGame.AfterGuide(new GameSetup().WithLevel(Hall, 1).WithLevel(FirstRow, firstRowAt).WithLevel(Organ, 1));
        Grant(ResourcesType.Money, Plenty);
        return game;
    }

    private static void OpenSheetOn(HeadlessGame game, int unit)
    {
        GameManager.Instance.OpenUpgradeUIByRay(unit);
        game.RunUntil(() => Sheet.CloseMaskBtn.IsUsable);
    }

    /// <summary>Holds the upgrade button until the building's level holds the unit back.</summary>
    private static void HoldUntilHeldBack(HeadlessGame game, int unit)
    {
        // The button stays down until the unit's status turns to Limit; after 60 seconds without
        // that the wait ends.
        game.Press(UpgradeButton(game));
        game.RunUntil(() => Upgrades.UnitDic[unit].uIButtonStatusType == UIButtonStatusType.Limit, withinSeconds: 60);
        game.Release();
        game.Run(1);
        CollectStarLevel(game);
    }

    /// <summary>A star level that the buying reached comes over the sheet once the hand rests, and is collected.</summary>
    private static void CollectStarLevel(HeadlessGame game)
    {
        // Most purchases may bring no reward, so a closed pop-up is no failure here.
        if (!StateProbes.IsPopUpOpen(UIName.StarRewardPlane)) return;
        var collect = UIManager.Instance.GetPanel<StarRewardPlane>(UIName.StarRewardPlane).RewardBtn;
        // Waits until the button is both usable and at its full scale before clicking it.
        game.RunUntil(() => collect.IsUsable && collect.Node.LocalScale == Vector3.One, withinSeconds: 5);
        game.Click(collect);
        game.Run(1);
    }

    private static void AssertTilesApartInFrame()
    {
        // The strip is the parent of the first row's tile, so that tile must exist. The half unit
        // added round it leaves room for rounding.
        var frame = Sheet.GetOnItem(FirstRow)!.Node.Parent!.Rect.WorldBounds.Grown(0.5f);
        var boxes = Sheet.LiveItemList.Where(tile => tile.Node.Active)
            .Select(tile => (tile.UnitId, Box: tile.Node.Rect.WorldBounds)).ToList();
        foreach (var (unit, box) in boxes)
        {
            Assert.True(frame.Contains(box.Min) && frame.Contains(box.Max), $"Unit {unit}'s tile {box} leaves the strip {frame}.");
            // Comparing only with higher ids takes each pair once and never a tile with itself:
            // five tiles make 10 comparisons.
            foreach (var (other, otherBox) in boxes.Where(pair => pair.UnitId > unit))
                Assert.False(box.Overlaps(otherBox), $"The tiles of units {unit} and {other} overlap: {box}, {otherBox}.");
        }
    }

    /// <summary>
    /// Found anew at each call, so the press goes to where the button is now; Value throws if there
    /// is no point to give.
    /// </summary>
    private static Vector2 UpgradeButton(HeadlessGame game) => game.PointOn(Sheet.SelectUnit.ClickBtn.Node)!.Value;

    private static Node Tile(int unit) =>
        Sheet.GetOnItem(unit)?.Node ?? throw new InvalidOperationException($"The strip has no tile for unit {unit}.");

    private static int Level(int unit) => Upgrades.GetUnitLevel(unit);
}
