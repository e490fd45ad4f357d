using static Quorvale.Tests.ProgressionProbes;
using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

/// <summary>A press on a pop-up, or on what a pop-up has just covered, goes neither to the town nor to what lay there.</summary>
public sealed class PopUpPressTests : ScreenTest
{
    private const float Jitter = 2;
    private const float TremblesPerSecond = 5;

    private static bool TownTookThePress => Hub.userInput!.ignoreUI;

    private const int ChestTask = 10040101;

    /// <summary>A fifth of a second, from one task card to the next.</summary>
    private const int PointerTravelFrames = 12;

    /// <summary>The level comes some 0.8 s after the close; a quick claim then is tried until it has been up 0.6 s.</summary>
    private const float QuickClaimLatestSeconds = 1.4f;

    private static StarRewardPlane StarDialog => Panel<StarRewardPlane>();

    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.5f)]
    public void A_quick_second_click_on_Collect_reaches_nothing_that_the_star_level_covered(float afterSeconds)
    {
        Start(stars: 1);
        Grant(ResourcesType.StarEXP, G.dc.gsd.starLevels[0].LvUpExp);
        var collect = StarDialog.RewardBtn.Node;
        Game.RunUntil(() => collect.LocalScale == Vector3.One, withinSeconds: 10);
        var spot = Game.PointOn(collect)!.Value;

        Game.ClickAt(spot);
        Game.Run(afterSeconds);
        Game.Press(spot);

        Assert.False(IsPopUpOpen(UIName.StarRewardPlane));
        Assert.False(TownTookThePress);
    }

    /// <summary>
    /// The player closes a star level and leaves the pointer where its Collect was; the next level comes in a calm moment
    /// and its Collect lies under the still pointer. A press there a moment later was not aimed at it: only once the player
    /// goes to it does it collect.
    /// </summary>
    [Fact]
    public void A_star_level_that_comes_under_a_still_pointer_takes_no_press_until_the_player_goes_to_it()
    {
        var (collect, spot) = BringTheSecondStarLevelUnderTheStillPointer();
        Game.Run(0.6f);
        string shown = StarDialog.LevelText.Text;
        Game.ClickAt(spot);
        Game.Run(0.5f);
        Assert.True(IsPopUpOpen(UIName.StarRewardPlane), $"A press under the still pointer collected star level {shown}.");
        Assert.False(TownTookThePress);

        Game.MovePointer(spot + new Vector2(60, 0));
        Game.Run(0.5f);
        Game.Click(collect);
        Game.Run(1);
        Assert.False(IsPopUpOpen(UIName.StarRewardPlane), "Collect did not take the press of a player who went to it.");
    }

    /// <summary>
    /// The same next level, left standing under the still pointer while the player reads it: a press then is meant for
    /// it, and Collect takes it with no need to move the pointer away and back.
    /// </summary>
    [Fact]
    public void A_star_level_that_has_stood_under_a_still_pointer_a_while_takes_its_press()
    {
        const float Read = 2.2f;
        var (_, spot) = BringTheSecondStarLevelUnderTheStillPointer();
        Game.Run(Read);
        Game.ClickAt(spot);
        Game.Run(1);

        Assert.False(IsPopUpOpen(UIName.StarRewardPlane), "Collect, read under the still pointer, did not take its press.");
        Assert.False(TownTookThePress);
    }

    /// <summary>
    /// A player taps on and on, four times a second and never moving, where Collect grows in: the taps on the curtain go
    /// nowhere, and once Collect has stood its half second the next tap collects. The hand has been at the pop-up since
    /// it came, so its taps are not those of a hand busy with what lay beneath, which would keep Collect from it for as
    /// long as they went on.
    /// </summary>
    [Fact]
    public void Quick_taps_where_Collect_grows_in_collect_once_it_has_stood_its_moment()
    {
        const float Tap = 0.25f;
        var (collect, spot) = BringTheSecondStarLevelUnderTheStillPointer(untilItShows: true);

        float grown = float.NaN, elapsed = 0;
        for (; elapsed < 6 && IsPopUpOpen(UIName.StarRewardPlane); elapsed += Tap)
        {
            if (float.IsNaN(grown) && collect.LocalScale == Vector3.One) grown = elapsed;
            Game.ClickAt(spot);
            Assert.False(TownTookThePress, $"The tap at {elapsed:F2} s reached the town.");
            Game.Run(Tap - 2 * HeadlessGame.FrameSeconds);
        }

        Assert.False(IsPopUpOpen(UIName.StarRewardPlane), "Six seconds of quick taps on Collect never collected.");
        Assert.InRange(elapsed - grown, 0, 2 * Tap);
    }

    /// <summary>A player clicks on and on where Collect shows, with a hand that is never quite still, as several star levels come one after another.</summary>
    [Theory]
    [InlineData(0.9f)]
    [InlineData(1.2f)]
    public void Clicking_through_several_star_levels_never_reaches_the_town(float rhythm)
    {
        Start(stars: 1);
        var collect = StarDialog.RewardBtn.Node;
        // The first level shows at once; the two reached under it come together after it.
        foreach (var level in G.dc.gsd.starLevels.Take(3))
        {
            Grant(ResourcesType.StarEXP, level.LvUpExp);
            Game.RunUntil(() => collect.LocalScale == Vector3.One, withinSeconds: 10);
        }
        var spot = Game.PointOn(collect)!.Value;
        string lastLevel = $"{StarLevelManager.Instance.curStarLevel}";

        for (int click = 0; click < 20 && !(StarDialog.LevelText.Text == lastLevel && !IsPopUpOpen(UIName.StarRewardPlane)); click++)
        {
            string shown = StarDialog.LevelText.Text;
            Game.Press(spot);
            Assert.False(TownTookThePress, $"Click {click}, after star level {shown}, reached the town.");
            Game.Release();
            Tremble(spot, rhythm);
        }
        Assert.Equal(lastLevel, StarDialog.LevelText.Text);
        Assert.False(IsPopUpOpen(UIName.StarRewardPlane));
    }

    /// <summary>
    /// A star level comes as the player closes the shop, looks at the town a moment and goes for the directors: the level
    /// hides the button, so the click goes nowhere, whenever in its way the level shows, and the level stays.
    /// </summary>
    [Theory]
    [InlineData(0.9f)]
    [InlineData(1.1f)]
    public void A_star_level_that_comes_as_the_player_is_about_to_click_keeps_the_click_from_what_it_hides(float pause)
    {
        Start();
        var directors = Game.PointOn(Main.GetTag("ManageBtn")!.Node)!.Value;
        Use("ShopBtn");
        Grant(ResourcesType.StarEXP, G.dc.gsd.starLevels[AllUnlocked - 1].LvUpExp);

        Game.Click(Panel<ShopPanel>().btnClose);
        Game.Run(pause);
        Game.ClickAt(directors);
        Game.Run(0.5f);

        Assert.NotEqual(UIName.DirectorPanel, UIWindown.curPanel?.panelTransform.Name);
        Assert.True(IsPopUpOpen(UIName.StarRewardPlane), "The star level went by unseen.");
        Assert.False(TownTookThePress);
    }

    /// <summary>
    /// A star level comes and takes a drag meant for the town; another level is reached meanwhile. The level takes it
    /// in and shows what the top bar shows, so that its Collect is the last: the next click, aimed at the town, reaches
    /// the town and not a second pop-up of the older climb.
    /// </summary>
    [Fact]
    public void A_star_level_that_takes_a_drag_takes_in_the_levels_reached_meanwhile()
    {
        Start(stars: 1);
        var collect = StarDialog.RewardBtn.Node;
        var centre = Screen.Bounds.Centre;
        Grant(ResourcesType.StarEXP, G.dc.gsd.starLevels[0].LvUpExp);
        Game.RunUntil(() => IsPopUpOpen(UIName.StarRewardPlane), withinSeconds: 3);
        var looked = CameraManager.Instance.cameraRoot.Position;
        Game.Drag(centre, centre + new Vector2(120, 0));
        Assert.True(IsPopUpOpen(UIName.StarRewardPlane), "The star level made way for the drag.");
        Assert.Equal(looked, CameraManager.Instance.cameraRoot.Position);
        Grant(ResourcesType.StarEXP, G.dc.gsd.starLevels[1].LvUpExp);
        var rewarded = G.dc.gsd.starLevels.Take(2).SelectMany(level => level.resDatas).Select(reward => reward.eType)
            .Distinct().ToDictionary(kind => kind, Held);

        Game.RunUntil(() => IsPopUpOpen(UIName.StarRewardPlane), withinSeconds: 3);
        Assert.Equal("3", StarDialog.LevelText.Text);
        Game.RunUntil(() => collect.LocalScale == Vector3.One, withinSeconds: 3);
        Game.Click(collect);
        Game.Step();
        Game.Press(centre);

        Assert.True(TownTookThePress, $"The click meant for the town went to {UIWindown.popUpList.FirstOrDefault()?.panelTransform.Name}.");
        Game.Release();
        Game.Run(2);
        Assert.Empty(UIWindown.popUpList);
        // Both levels paid as they were reached; the one Collect only flies what was paid onto the counters.
        Assert.NotEmpty(rewarded);
        Assert.All(rewarded, reward => Assert.Equal(
            (reward.Value, false), (Held(reward.Key), UIEffect.Instance.Lag.IsHolding(reward.Key))));
    }

    /// <summary>
    /// A star level is reached while the player works at a building's sheet. It comes over the sheet once he rests, and
    /// once it is collected the sheet's close button closes the sheet, and the next click on the town, after a look
    /// round, opens the building he clicked: nothing that waited comes up in between to take it.
    /// </summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(1.0f)]
    [InlineData(2.0f)]
    public void A_star_level_reached_at_a_building_sheet_shows_over_it_and_takes_no_click_after_the_close(float look)
    {
        Start(stars: 1);
        Hub.OpenUpgradeUIByRay(BuildUnitId.ReceptionNumsNumber);
        Game.Run(1);
        Grant(ResourcesType.StarEXP, G.dc.gsd.starLevels[0].LvUpExp);
        Game.Run(1.5f);
        if (IsPopUpOpen(UIName.StarRewardPlane))
        {
            Game.RunUntil(() => StarDialog.RewardBtn.IsUsable && StarDialog.RewardBtn.Node.LocalScale == Vector3.One, withinSeconds: 5);
            Game.Click(StarDialog.RewardBtn);
            Game.Run(1);
        }
        Assert.True(CameraManager.Instance.InUpgardeUI, "Collecting the star level closed the sheet under it.");

        Game.Click("UpgradePanel/Sheet/Close");
        Assert.False(CameraManager.Instance.InUpgardeUI, "The close button left the sheet open.");
        var from = Input.PointerPosition;
        var town = Screen.Column / 2;
        Game.Run(look);
        for (int frame = 1; frame <= PointerTravelFrames; frame++)
            Game.MovePointer(Vector2.Lerp(from, town, (float)frame / PointerTravelFrames));
        Game.Run(0.3f);
        Game.ClickAt(town);
        Game.Run(0.5f);

        Assert.True(CameraManager.Instance.InUpgardeUI,
            $"The click on the town went to {UIWindown.popUpList.FirstOrDefault()?.panelTransform.Name ?? "nothing"}.");
        Assert.Empty(UIWindown.popUpList);
        Assert.Equal("2", StarDialog.LevelText.Text);
    }

    /// <summary>
    /// A star level is reached while the player works on at a building's sheet, his hand never at rest: it sweeps over the
    /// sheet and goes to one of its tiles now and then. The level comes over the sheet all the same, and hides it: a tap
    /// where a tile lay beneath its Collect is the level's, and collects it, while the tile beneath stays unchosen.
    /// </summary>
    [Fact]
    public void A_star_level_comes_over_a_sheet_to_a_hand_that_never_rests_and_takes_the_tap_on_its_Collect()
    {
        const float WorkSeconds = 10, SweepSeconds = 0.5f, TileEverySeconds = 2.5f;
        Start(stars: 1);
        var (sheet, tiles) = OpenSheet(BuildUnitId.ReceptionNumsNumber);
        var (left, right) = (tiles[0].Spot + new Vector2(0, 300), tiles[^1].Spot + new Vector2(0, 300));

        int tapped = 0;
        for (float worked = 0; worked < WorkSeconds && !IsPopUpOpen(UIName.StarRewardPlane); worked += HeadlessGame.FrameSeconds)
        {
            if (worked == 0) Game.MovePointer(left);
            // The level is reached as the player buys at the sheet.
            if (tapped == 1 && StarLevelManager.Instance.curStarLevel == 1) Grant(ResourcesType.StarEXP, G.dc.gsd.starLevels[0].LvUpExp);
            if (worked < (tapped + 1) * TileEverySeconds)
                Game.MovePointer(Vector2.Lerp(left, right, MathF.Abs(worked / SweepSeconds % 2 - 1)));
            else
            {
                GoAndTap(tiles[++tapped % tiles.Count].Spot);
                Assert.Equal(tiles[tapped % tiles.Count].Unit, sheet.UnitId);
            }
        }
        Assert.True(IsPopUpOpen(UIName.StarRewardPlane), $"In {WorkSeconds} s at the sheet the star level never came.");

        // The hand goes on to the tile that the level's Collect has come over.
        var collect = StarDialog.RewardBtn;
        Game.RunUntil(() => collect.IsUsable && collect.Node.LocalScale == Vector3.One, withinSeconds: 3);
        var spot = Game.PointOn(collect.Node)!.Value;
        var beneath = tiles.FindIndex(tile => Vector2.Distance(tile.Spot, spot) < 60);
        Assert.True(beneath >= 0, $"No tile lies under the Collect at {spot}.");
        int chosen = sheet.UnitId;
        GoAndTap(spot);
        Game.Run(1);
        Assert.False(IsPopUpOpen(UIName.StarRewardPlane), "The tap on Collect did not collect.");
        Assert.Equal(chosen, sheet.UnitId);
        Assert.True(CameraManager.Instance.InUpgardeUI, "The tap on Collect closed the sheet beneath.");
    }

    /// <summary>
    /// A player works through a canteen's sheet: a tile, a hold on Upgrade, a tap on the level bar, then a pause with the
    /// hand still before the next tile. A star level reached in the hold comes in the pause and hides the sheet: the tap
    /// that ends the pause, where the next tile lies beneath, is the level's and leaves the tile alone.
    /// </summary>
    [Theory]
    [InlineData(3.0f)]
    [InlineData(4.5f)]
    public void A_star_level_that_comes_in_a_pause_at_a_sheet_keeps_the_tap_that_ends_the_pause_from_the_tile(float pause)
    {
        Start(stars: 1);
        Grant(ResourcesType.Money, 1_000_000);
        var (sheet, tiles) = OpenSheet(BuildUnitId.CanteenSeatingNumber);
        var upgrade = Game.PointOn(sheet.SelectUnit.ClickBtn.Node)!.Value;
        // The level bar, above the card, takes no click until it is full.
        var bar = upgrade + new Vector2(-200, 220);
        Assert.Null(Pointer.ClickTarget(bar));
        var (tables, soup) = (tiles.Single(tile => tile.Unit == BuildUnitId.CanteenSeatingNumber), tiles[0]);

        TapAsItLands(tables.Spot);
        Game.Run(0.6f);
        Input.MovePointer(upgrade);
        Input.SetPointerDown(true);
        Game.Run(1);
        Grant(ResourcesType.StarEXP, G.dc.gsd.starLevels[0].LvUpExp);
        Game.Run(1);
        Game.Release();
        Game.Run(0.3f);
        TapAsItLands(bar);
        Game.Run(pause);
        Assert.True(IsPopUpOpen(UIName.StarRewardPlane), "The star level did not come in the pause.");
        TapAsItLands(soup.Spot);
        Game.Run(0.3f);

        Assert.True(sheet.UnitId == tables.Unit, "The tap on the star level went to the tile beneath.");
        if (!IsPopUpOpen(UIName.StarRewardPlane)) return;
        var collect = StarDialog.RewardBtn;
        Game.RunUntil(() => collect.IsUsable && collect.Node.LocalScale == Vector3.One, withinSeconds: 3);
        Game.Click(collect);
        Game.Run(1);
        Assert.False(IsPopUpOpen(UIName.StarRewardPlane), "Collect, aimed at, did not collect.");
    }

    /// <summary>
    /// A star level comes over a sheet while the player rests his hand, and he goes on to a tile that its Collect pops in
    /// over as he taps: the level hides the tile, so the tap is the level's and leaves the tile alone.
    /// </summary>
    [Fact]
    public void A_tap_that_meets_a_star_levels_Collect_as_it_pops_in_leaves_the_tile_beneath_alone()
    {
        Start(stars: 1);
        var (sheet, tiles) = OpenSheet(BuildUnitId.CanteenCookIncome);
        var collect = StarDialog.RewardBtn;
        Game.MovePointer(tiles[0].Spot + new Vector2(0, 300));
        Grant(ResourcesType.StarEXP, G.dc.gsd.starLevels[0].LvUpExp);
        Game.RunUntil(() => IsPopUpOpen(UIName.StarRewardPlane), withinSeconds: 6);
        Game.RunUntil(() => collect.Node.LocalScale.X > 0.4f, withinSeconds: 3);
        // Halfway from the middle of the Collect to that of the tile nearest to it, on both.
        var middle = Game.PointOn(collect.Node)!.Value;
        var beneath = tiles.MinBy(tile => Vector2.Distance(tile.Spot, middle));
        var spot = new Vector2((middle.X + beneath.Spot.X) / 2, middle.Y);
        Assert.True(Pointer.TopHit(spot)?.Node.IsWithin(collect.Node) == true, $"The Collect is not at {spot}.");

        int chosen = sheet.UnitId;
        Assert.NotEqual(beneath.Unit, chosen);
        TapAsItLands(spot);
        Game.Run(0.3f);

        Assert.Equal(chosen, sheet.UnitId);
        if (!StarDialog.IsUp) return;
        Game.RunUntil(() => collect.IsUsable && collect.Node.LocalScale == Vector3.One, withinSeconds: 3);
        Game.Click(collect);
        Game.Run(1);
        Assert.False(StarDialog.IsUp, "Collect, aimed at, did not collect.");
    }

    /// <summary>
    /// A star level comes in a pause at a canteen's sheet; the player taps another tile through it, goes to Upgrade and
    /// holds it for a long while, resting or not before the hold. Nothing is bought while the level stands over the
    /// sheet: the player sees every purchase answer him, and the level comes again once he is done, or takes the hold.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(1.2f)]
    [InlineData(2.6f)]
    [InlineData(5f)]
    public void A_hold_through_a_star_level_never_buys_under_it(float restBeforeHold)
    {
        Start(stars: 1);
        Grant(ResourcesType.Money, 1_000_000);
        var (sheet, tiles) = OpenSheet(BuildUnitId.CanteenSeatingNumber);
        var upgrade = Game.PointOn(sheet.SelectUnit.ClickBtn.Node)!.Value;
        Game.MovePointer(tiles[0].Spot + new Vector2(0, 300));
        Grant(ResourcesType.StarEXP, G.dc.gsd.starLevels[0].LvUpExp);
        Game.RunUntil(() => IsPopUpOpen(UIName.StarRewardPlane), withinSeconds: 6);
        Game.Run(0.3f);

        GoAndTap(tiles[1].Spot);
        Game.Run(0.2f);
        Assert.True(sheet.UnitId == tiles[1].Unit, "The tap meant for the tile did not reach it.");
        var from = Input.PointerPosition;
        for (int frame = 1; frame <= PointerTravelFrames; frame++)
            Game.MovePointer(Vector2.Lerp(from, upgrade, (float)frame / PointerTravelFrames));
        Game.Run(restBeforeHold);
        Input.SetPointerDown(true);
        int money = Held(ResourcesType.Money), bought = 0;
        for (float held = 0; held < 8; held += HeadlessGame.FrameSeconds)
        {
            Game.Step();
            int now = Held(ResourcesType.Money);
            if (now < money)
            {
                bought++;
                Assert.False(StarDialog.Node.ActiveInScene && IsPopUpOpen(UIName.StarRewardPlane),
                    $"After {held:0.00} s of the hold a purchase was made under the star level.");
            }
            money = now;
        }
        Game.Release();
        // A hold begun while the level that came back is still new goes to Upgrade; one begun long after it meets the level.
        if (bought == 0) Assert.True(IsPopUpOpen(UIName.StarRewardPlane), "The hold on Upgrade bought nothing, and no star level took it.");
        Game.RunUntil(() => IsPopUpOpen(UIName.StarRewardPlane), withinSeconds: 6);
    }

    /// <summary>A tap of a hand that jumps to the spot and clicks at once, with no move on the way.</summary>
    private void TapAsItLands(Vector2 spot)
    {
        Input.MovePointer(spot);
        Input.SetPointerDown(true);
        Game.Step();
        Game.Release();
    }

    /// <summary>Opens a unit's sheet, waits until it takes clicks, and lists where its tiles are and whose they are.</summary>
    private (UpgradePanel Sheet, List<(Vector2 Spot, int Unit)> Tiles) OpenSheet(int unit)
    {
        Hub.OpenUpgradeUIByRay(unit);
        var sheet = Panel<UpgradePanel>();
        Game.RunUntil(() => sheet.CloseMaskBtn.IsUsable);
        var tiles = HeadlessGame.Named("Tiles").Single().GetAllInChildren<UpgradeUnitItem>().Where(tile => tile.Node.ActiveInScene)
            .Select(tile => (Spot: Game.PointOn(tile.Node)!.Value, Unit: tile.UnitId)).ToList();
        return (sheet, tiles);
    }

    /// <summary>The hand goes from where it is to a spot in a fifth of a second, and taps as it lands or after a rest.</summary>
    private void GoAndTap(Vector2 spot, float restSeconds = 0)
    {
        var from = Input.PointerPosition;
        for (int frame = 1; frame <= PointerTravelFrames; frame++)
            Game.MovePointer(Vector2.Lerp(from, spot, (float)frame / PointerTravelFrames));
        Game.Run(restSeconds);
        Input.SetPointerDown(true);
        Game.Step();
        Game.Release();
    }

    public enum Unbidden { StarLevel, Offline }

    /// <summary>
    /// One pop-up that comes of itself takes a drag, another comes of itself meanwhile, and they follow each other; a
    /// press on the second as it follows leaves it on the screen.
    /// </summary>
    [Theory]
    [InlineData(Unbidden.StarLevel, Unbidden.Offline)]
    [InlineData(Unbidden.Offline, Unbidden.StarLevel)]
    public void Pop_ups_that_came_of_themselves_are_each_on_the_screen_while_listed_as_open(Unbidden first, Unbidden second)
    {
        Start(stars: 1, change: Earning);
        var centre = Screen.Bounds.Centre;
        Bring(first);
        Game.RunUntil(() => IsPopUpOpen(NameOf(first)), withinSeconds: 3);
        Game.Drag(centre, centre + new Vector2(120, 0));
        Assert.True(IsPopUpOpen(NameOf(first)), $"{first} made way for the drag.");
        Bring(second);

        Game.RunUntil(() => IsPopUpOpen(NameOf(first)), withinSeconds: 3);
        AssertEveryListedPopUpShows();
        Close(first);
        Game.Step();
        Game.ClickAt(Screen.Bounds.PointAt(new(0.5f, 0.9f)));
        Game.Run(2);

        AssertEveryListedPopUpShows();
        if (IsPopUpOpen(NameOf(second))) Close(second);
        Game.Run(2);
        Assert.Empty(UIWindown.popUpList);
    }

    private static string NameOf(Unbidden popUp) => popUp == Unbidden.StarLevel ? UIName.StarRewardPlane : UIName.OfflinePanel;

    private void Bring(Unbidden popUp)
    {
        if (popUp == Unbidden.StarLevel) Grant(ResourcesType.StarEXP, G.dc.gsd.starLevels[0].LvUpExp);
        else Game.Wall.Pass(TimeSpan.FromHours(3));
    }

    private void Close(Unbidden popUp)
    {
        var button = popUp == Unbidden.StarLevel ? StarDialog.RewardBtn : Panel<OfflinePanel>().CloseBtn;
        Game.RunUntil(() => button.IsUsable && button.Node.LocalScale == Vector3.One, withinSeconds: 3);
        Game.Click(button);
    }

    public enum Aim { Task, Town, Drag }

    /// <summary>
    /// A star level reached while the player's hand moves about the settings comes once they are closed and the pointer
    /// rests. A player who goes on from the close button just then, to a task, a building or a drag of the town, meets
    /// it on his way, before he can have seen it: his click on the task claims it, the level staying to be seen, and a
    /// click or drag meant for the town goes nowhere, as no press goes through a pop-up to the town.
    /// </summary>
    [Theory]
    [InlineData(Aim.Task, 1.0f)]
    [InlineData(Aim.Town, 0.85f)]
    [InlineData(Aim.Town, 1.0f)]
    [InlineData(Aim.Drag, 0.85f)]
    [InlineData(Aim.Drag, 1.0f)]
    public void A_star_level_that_waited_for_a_busy_hand_leaves_the_player_what_he_went_for_but_the_town(Aim aim, float pause)
    {
        var (_, taskSpot, task) = ReachTheChestTask();
        var town = Screen.Column / 2;
        var looked = CameraManager.Instance.cameraRoot.Position;
        Game.Click("SettingsBtn");
        Game.RunFidgeting(1);
        Grant(ResourcesType.StarEXP, G.dc.gsd.starLevels[0].LvUpExp);
        Game.RunFidgeting(1);
        Assert.False(IsPopUpOpen(UIName.StarRewardPlane));

        Game.Click(Panel<SettingsUI>().hidebutton);
        var from = Input.PointerPosition;
        var to = aim == Aim.Task ? taskSpot : town;
        Game.Run(pause);
        for (int frame = 1; frame <= PointerTravelFrames; frame++)
            Game.MovePointer(Vector2.Lerp(from, to, (float)frame / PointerTravelFrames));
        if (aim == Aim.Drag) Game.Drag(to, to + new Vector2(120, 0));
        else Game.ClickAt(to);
        Game.Run(0.5f);

        Assert.True(IsPopUpOpen(UIName.StarRewardPlane), "The star level made way for what the player went for.");
        Assert.Equal(aim == Aim.Task, MissionManager.Instance.GetMission(task).IsRewarded);
        Assert.False(CameraManager.Instance.InUpgardeUI, "A building opened through the star level.");
        Assert.Equal(looked, CameraManager.Instance.cameraRoot.Position);
        Assert.False(TownTookThePress);
    }

    /// <summary>
    /// A star level reached while the hand moves about the settings waits for it to rest. A quick hand goes from the
    /// close button to a finished task and presses in the frame it lands, at any moment until the level has been up for
    /// more than half a second: a press before the level has stood in sight for half a second claims the task, the level
    /// coming or staying to be seen; once it has, the press is its own, claims nothing and leaves it up.
    /// </summary>
    [Fact]
    public void A_quick_claim_just_after_the_settings_close_claims_unless_the_star_level_that_waited_was_seen()
    {
        var lost = new List<string>();
        int? cameAt = null;
        for (int frame = 0; frame <= QuickClaimLatestSeconds * Clock.FramesPerSecond; frame += 3)
        {
            var (_, taskSpot, task) = ReachTheChestTask();
            Game.Click("SettingsBtn");
            Game.RunFidgeting(1);
            Grant(ResourcesType.StarEXP, G.dc.gsd.starLevels[0].LvUpExp);
            Game.RunFidgeting(1);
            Game.Click(Panel<SettingsUI>().hidebutton);
            Game.Step(frame);
            bool isLevelUp = IsPopUpOpen(UIName.StarRewardPlane);
            if (isLevelUp) cameAt ??= frame;
            bool isSeen = isLevelUp && frame - cameAt >= Clock.FramesPerSecond / 2 + 1;
            string when = $"{frame} frames after the close{(isLevelUp ? ", the level up" : "")}";
            Input.MovePointer(taskSpot);
            Input.SetPointerDown(true);
            Game.Step();
            Game.Release();
            Game.Run(2);
            bool isClaimed = MissionManager.Instance.GetMission(task).IsRewarded;
            if (isSeen && isClaimed) lost.Add($"claimed through the level {when}");
            else if (!isSeen && !isClaimed && (cameAt is null || frame - cameAt < Clock.FramesPerSecond / 2 - 1)) lost.Add($"claim lost {when}");
            else if (!IsPopUpOpen(UIName.StarRewardPlane)) lost.Add($"level unseen {when}");
        }
        Assert.True(cameAt is not null, "The star level never came.");
        Assert.True(lost.Count == 0, string.Join("; ", lost));
    }

    /// <summary>
    /// A player claims a task that pays a chest and goes on, at a human pace, to the next task or to a button that opens
    /// a panel: the chest comes with the claim, so the next click meets it, and neither the chest nor anything it covers
    /// takes that click, which was on its way elsewhere.
    /// </summary>
    [Theory]
    [InlineData(0.3f, null)]
    [InlineData(0.8f, null)]
    [InlineData(1.5f, null)]
    [InlineData(0.4f, "SettingsBtn")]
    [InlineData(1.2f, "SettingsBtn")]
    public void A_chest_that_a_claim_pays_comes_with_the_claim_and_keeps_the_next_click_from_what_it_covers(
        float pause, string? button)
    {
        var (chestRow, next, nextTask) = ReachTheChestTask();
        var from = Game.PointOn(chestRow.getRewardsBtn.Node)!.Value;
        var to = button is null ? next : Game.PointOn(HeadlessGame.Named(button).Single())!.Value;

        Game.Click(chestRow.getRewardsBtn);
        Assert.True(IsPopUpOpen(UIName.ChestPanel), "The chest did not come with the claim that paid it.");
        Game.Run(pause - PointerTravelFrames * HeadlessGame.FrameSeconds);
        for (int frame = 1; frame <= PointerTravelFrames; frame++)
            Game.MovePointer(Vector2.Lerp(from, to, (float)frame / PointerTravelFrames));
        Game.ClickAt(to);
        Game.Run(1);

        Assert.False(TownTookThePress);
        Assert.False(UIWindown.HavePanel(), $"The click under the chest opened {UIWindown.curPanel?.panelTransform.Name}.");
        Assert.False(MissionManager.Instance.GetMission(nextTask).IsRewarded, "A click under the chest claimed a task.");
        Assert.Equal(UIName.ChestPanel, UIWindown.popUpList[^1].panelTransform.Name);
        Assert.True(ProgressionProbes.Panel<ChestPlane>(UIName.ChestPanel).IdleWaitClickBtn.Node.ActiveInScene,
            "A click on its way to something else opened the chest.");
        FinishTheChest();
        Game.Click(RowsOnScreen.Single(row => row.m_iTaskID == nextTask).getRewardsBtn);
        Assert.True(MissionManager.Instance.GetMission(nextTask).IsRewarded);
    }

    private (TaskItem ChestRow, Vector2 Next, int NextTask) ReachTheChestTask()
    {
        Start(stars: 1, change: setup => setup.WithLevel(110201, 5).WithLevel(100101, 3).WithLevel(120301, 4)
            .WithLevel(100401, 2).WithLevel(100301, 2).WithLevel(120201, 2).WithLevel(110101, 3).WithLevel(110301, 2));
        while (!TasksOnScreen.Contains(ChestTask))
            Game.Claim(RowsOnScreen.FindIndex(row => row.getRewardsBtn.Node.ActiveInScene));
        var chestRow = RowsOnScreen.Single(row => row.m_iTaskID == ChestTask);
        var nextRow = RowsOnScreen.First(row => row != chestRow && row.getRewardsBtn.Node.ActiveInScene);
        return (chestRow, Game.PointOn(nextRow.getRewardsBtn.Node)!.Value, nextRow.m_iTaskID);
    }

    private static void AssertEveryListedPopUpShows()
    {
        var hidden = UIWindown.popUpList.Where(open => !open.panelTransform.ActiveInScene).Select(open => open.panelTransform.Name);
        Assert.True(!hidden.Any(), $"Listed as open, but off the screen: {string.Join(", ", hidden)}.");
    }

    /// <summary>Clicks through the chest from wherever the player's clicks left it.</summary>
    private void FinishTheChest()
    {
        var chest = ProgressionProbes.Panel<ChestPlane>(UIName.ChestPanel);
        if (chest.IdleWaitClickBtn.Node.ActiveInScene) Game.Click(chest.IdleWaitClickBtn);
        if (chest.SpeedUpBtn.Node.ActiveInScene) Game.Click(chest.SpeedUpBtn);
        while (!chest.CloseUI.IsUsable)
        {
            Game.RunUntil(() => chest.CloseUI.IsUsable || chest.NewCoachNextBtn.IsUsable, withinSeconds: 5);
            if (chest.NewCoachNextBtn.IsUsable) Game.Click(chest.NewCoachNextBtn);
        }
        Game.Click(chest.CloseUI);
        Game.Run(1);
        Assert.False(IsPopUpOpen(UIName.ChestPanel));
    }

    // A hand on the mouse is never quite still between clicks.
    private void Tremble(Vector2 spot, float seconds)
    {
        int trembles = (int)(seconds * TremblesPerSecond);
        for (int i = 1; i <= trembles; i++)
        {
            Game.MovePointer(spot + new Vector2(i % 2 * Jitter, 0));
            Game.Run(1 / TremblesPerSecond);
        }
    }

    /// <summary>The first star level collected where its Collect stands, and the second come under the pointer left there.</summary>
    private (Node Collect, Vector2 Spot) BringTheSecondStarLevelUnderTheStillPointer(bool untilItShows = false)
    {
        Start(stars: 1);
        var collect = StarDialog.RewardBtn.Node;
        Grant(ResourcesType.StarEXP, G.dc.gsd.starLevels[0].LvUpExp);
        Game.RunUntil(() => collect.LocalScale == Vector3.One, withinSeconds: 10);
        var spot = Game.PointOn(collect)!.Value;
        Game.ClickAt(spot);
        Game.RunUntil(() => !IsPopUpOpen(UIName.StarRewardPlane), withinSeconds: 3);

        Grant(ResourcesType.StarEXP, G.dc.gsd.starLevels[1].LvUpExp);
        if (untilItShows) Game.RunUntil(() => IsPopUpOpen(UIName.StarRewardPlane), withinSeconds: 5);
        else Game.RunUntil(() => Pointer.TopHit(spot)?.Node.IsWithin(collect) == true, withinSeconds: 5);
        return (collect, spot);
    }
}
