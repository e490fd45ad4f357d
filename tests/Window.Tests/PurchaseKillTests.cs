using System.Globalization;
using Quorvale.Desktop;
using static Quorvale.Tests.VirtualDesktop;

namespace Quorvale.Tests;

/// <summary>
/// Kills the program just after a purchase or a claim, and sees that the save holds all of it or none of it: what was
/// charged, or the goal that was marked as claimed, never lands without what it pays.
/// QUORVALE_KILLS asks for more rounds than the usual few.
/// </summary>
public sealed class PurchaseKillTests(Xunit.Abstractions.ITestOutputHelper output) : IDisposable
{
    private const int Stars = 6;
    private const int Diamonds = 5000;
    private const int LongestMilliseconds = 1000;

    private static readonly int Rounds = int.Parse(Environment.GetEnvironmentVariable("QUORVALE_KILLS") ?? "3");

    private const string Diamond = "item Diamond";
    private const int LockedBuilding = 15;
    private const int OpenBuilding = 10;
    private const int FirstNun = 100101;
    private const int Ledger = BuildUnitId.ReceptionIncome;
    private const int LedgerStep = 15;
    private const int Purse = 1_000_000;
    private const int MilestoneBoxMilliseconds = 4000;
    private const int MilestoneSpreadMilliseconds = 4000;
    private const int VideoMilliseconds = 5000;
    private const int VideoSpreadMilliseconds = 2400;
    private const int SecondsToFallDue = 4;
    private const int SecondsCountedDown = 2;
    private const float LongestLeadSeconds = 60;
    private const float LeadMargin = 1.5f;

    private static readonly string Money = $"item {ResourcesType.Money}_{HeadlessGame.WorldId}";

    private static readonly Dictionary<string, Purchase> Purchases = new()
    {
        ["coin pack"] = new(Diamond, [], null, [Named("ShopBtn"), Named("CoinTab"), () => Scene.FindAll<UICoinProduct>().First().btnRes.Node]),
        ["rare chest"] = new(Diamond, [], null, [Named("ShopBtn"), Named("ShopPanel/RareChest"), () => ChestWindow.btnOnce.Node]),
        ["director for diamonds"] = new(
            Diamond,
            new() { ["director_level1"] = 1, ["director_exp1"] = 1 },
            null,
            [Named("ManageBtn"), FirstDirector, () => DirectorDetails.ClickBtn.Node, () => ResourcesTips.tips!.usedBtn.Node]),
        ["mayor's goal"] = new(
            MissionData.SaveKey(HeadlessGame.WorldId),
            [],
            () => MunicipalManager.Instance.AddWeight(MayorsGoal.conditionValue1.GetValueInt(), Vector3.Zero),
            [() => TownHall.showBtn.Node, Named("MunicipalPanel/ClaimBtn")]),
        ["building unlocked"] = new(
            Money,
            new() { [$"Star{HeadlessGame.WorldId}"] = 9 },
            () => Grant(ResourcesType.Money, UpgradeManager.instance.BuildingDic[LockedBuilding].UnlockCost.ResourcesCurrency),
            [() => TapSpot(LockedBuilding), () => UIManager.Instance.GetPanel<UnlockTip>(UIName.UnlockTip).BuildBtn.Node],
            UpgradeKeys.Countdown(LockedBuilding, HeadlessGame.WorldId)),
        ["building expanded"] = new(
            "item " + nameof(ResourcesType.Coin),
            StageNeeds([(FirstNun, 8), (Ledger, 20), (100301, 6), (100401, 10), (100501, 3)]),
            () => Grant(ResourcesType.Coin, UpgradeManager.instance.BuildingDic[OpenBuilding].UpgradeCost.ResourcesCurrency),
            [() => TapSpot(OpenBuilding), () => UIManager.Instance.GetPanel<UpgradePanel>(UIName.UpgradePanel).TopPanel.UpgradeBtn.Node],
            UpgradeKeys.Level(OpenBuilding, HeadlessGame.WorldId)),
        ["unit evolved"] = new(
            Money,
            new() { [UpgradeKeys.Level(Ledger, HeadlessGame.WorldId)] = LedgerStep, [UpgradeKeys.EvolveSteps(Ledger, HeadlessGame.WorldId)] = 0 },
            () => Grant(ResourcesType.Money, new Currency(Purse)),
            [() => TapSpot(Ledger), Named("UpgradeButton")],
            UpgradeKeys.EvolveSteps(Ledger, HeadlessGame.WorldId)),
        ["task claimed"] = new(
            MissionData.SaveKey(HeadlessGame.WorldId),
            new() { [UpgradeKeys.Level(FirstNun, HeadlessGame.WorldId)] = 2 },
            FinishTask,
            [() => ClaimableTask.getRewardsBtn.Node],
            "item " + nameof(ResourcesType.Coin)),
        ["milestone"] = new(
            MissionData.SaveKey(HeadlessGame.WorldId),
            [],
            ReachMilestone,
            [Named("Pips")],
            "item " + nameof(ResourcesType.FreeChest),
            Wait: MilestoneBoxMilliseconds - MilestoneSpreadMilliseconds / 2,
            Spread: MilestoneSpreadMilliseconds,
            Shown: () => [FirstMilestone.resourcesData.value]),
        ["chest for a ticket"] = new(
            "item " + nameof(ResourcesType.Ticket),
            [],
            () => Grant(ResourcesType.Ticket, new Currency(1)),
            [Named("ShopBtn"), Named("ShopPanel/FreeChest"), () => ChestWindow.btnMost.Node]),
        ["double income"] = new(
            BoostKey("Data_AdsCount"),
            [],
            null,
            [Named("DoubleBtn"), () => UIManager.Instance.GetPanel<AdsDouble>(UIName.AdsDouble).Btn_StartAds.Node],
            BoostKey("adDouble" + AdsData.RecordData),
            Wait: VideoMilliseconds - LongestMilliseconds / 2),
        ["efficiency boost"] = new(
            WatchCounter(ADSTag.Ads_Civilians, "_Efficient_AdsNumber"),
            [],
            () => FallDueSoon(ADSTag.Ads_Civilians),
            [() => Boosts.CarBtn.Node, () => UIManager.Instance.GetPanel<AdsEfficient>(UIName.AdsEfficient).Btn_StartAds.Node],
            BoostKey(ADSTag.Ads_Civilians + AdsData.RecordData),
            Wait: VideoMilliseconds - VideoSpreadMilliseconds / 4,
            Spread: VideoSpreadMilliseconds,
            Shown: () => [AdsData.Instance.adsMessageDic[(int)ADSTag.Ads_Civilians].EffectiveTime],
            Slack: SecondsCountedDown),
        ["carriage's gift"] = new(
            WatchCounter(ADSTag.Ads_ASumOfDiamonds, "_SceneInteraction_AdsNumber"),
            [],
            () => FallDueSoon(ADSTag.Ads_ASumOfDiamonds),
            [
                () => Boosts.DiamondAdsButton.Node,
                () => UIManager.Instance.GetPanel<Ads_ASumOfResource>(UIName.Ads_ASumOfResource).Btn_StartAds.Node,
            ],
            Diamond,
            Wait: VideoMilliseconds - VideoSpreadMilliseconds / 4,
            Spread: VideoSpreadMilliseconds,
            Shown: () => GameManager.Instance.GetStarLevelConfig().OneSumDiamonds),
        ["time machine"] = new(Diamond, [], null, [Named("MoneyAddButton"), () => Scene.FindAll<UICashProduct>().First().btnRes.Node], Money),
        ["director raised with cards"] = new(
            "director_exp1",
            new() { ["director_level1"] = 1, ["director_exp1"] = 1000 },
            () => Grant(ResourcesType.Coin, new Currency(Diamonds)),
            [Named("ManageBtn"), FirstDirector, () => DirectorDetails.ClickBtn.Node],
            "director_level1"),
    };

    private readonly VirtualDesktop desktop = new();

    private static ChestOpenWindow ChestWindow => UIManager.Instance.GetPanel<ChestOpenWindow>(nameof(ChestOpenWindow));

    private static MunicipalPanel TownHall => UIManager.Instance.GetPanel<MunicipalPanel>(UIName.MunicipalPanel);

    private static Mission MayorsGoal => MissionManager.Instance.m_missionData.curMunicipalList[0];

    private static Mission FirstMilestone => MissionManager.Instance.m_missionData.curAchieveList[0];

    private static AdsCtrl Boosts => GameManager.Instance.mainUI.adsCtrl;

    private static DirectorUpgardePanel DirectorDetails =>
        UIManager.Instance.GetPanel<DirectorUpgardePanel>(UIName.DirectorUpgardePanel);

    public void Dispose() => desktop.Dispose();

    [Theory]
    [InlineData("coin pack")]
    [InlineData("rare chest")]
    [InlineData("director for diamonds")]
    [InlineData("mayor's goal")]
    [InlineData("building unlocked")]
    [InlineData("building expanded")]
    [InlineData("unit evolved")]
    [InlineData("task claimed")]
    [InlineData("milestone")]
    [InlineData("chest for a ticket")]
    [InlineData("double income")]
    [InlineData("time machine")]
    [InlineData("director raised with cards")]
    [InlineData("efficiency boost")]
    [InlineData("carriage's gift")]
    public void A_kill_just_after_a_purchase_leaves_it_whole_or_undone(string purchase)
    {
        var rehearsal = Rehearse(Purchases[purchase]);
        var moments = new Random(purchase.Length);
        int bought = 0;
        for (int round = 0; round < Rounds; round++)
        {
            RealGame.Prepare(desktop, rehearsal.Save);
            var game = new RealGame(desktop);
            Thread.Sleep(TimeSpan.FromSeconds(4));
            foreach (var (point, lead) in rehearsal.Clicks.Zip(rehearsal.Leads).SkipLast(1))
            {
                WaitAsRehearsed(lead);
                game.Click(point);
                Thread.Sleep(TimeSpan.FromSeconds(Purchases[purchase].Pause));
            }
            WaitAsRehearsed(rehearsal.Leads[^1]);
            game.Click(rehearsal.Clicks[^1]);
            Thread.Sleep(Purchases[purchase].Wait + moments.Next(Purchases[purchase].Spread));
            game.Kill();

            var killed = Load();
            var changed = Changed(killed, rehearsal.Before);
            var (charge, pays) = (Purchases[purchase].Charge, Purchases[purchase].Pays);
            bool isCharged = HasMoved(charge, killed, rehearsal), isPaid = pays is null
                ? changed.Any(change => IsWinning(change, charge))
                : HasMoved(pays, killed, rehearsal);
            output.WriteLine($"Round {round}: changed {string.Join(", ", changed)}.");
            bought += isCharged ? 1 : 0;
            Assert.Equal(isCharged, isPaid);
            if (isPaid && pays is not null) AssertPaidAsShown(pays, killed, rehearsal);
        }
        output.WriteLine($"{bought} of {Rounds} rounds were killed after the purchase.");
    }

    /// <summary>
    /// An amount has moved at least half as far as it did in the rehearsal, the town's own earnings aside; any other key has
    /// changed.
    /// </summary>
    private static bool HasMoved(string change, Dictionary<string, object> save, Rehearsal rehearsal) =>
        change.StartsWith("item ")
            ? Move(change, save, rehearsal) / Move(change, rehearsal.After, rehearsal) >= 0.5
            : !Equals(save.GetValueOrDefault(change), rehearsal.Before.GetValueOrDefault(change));

    /// <summary>
    /// What arrived is one of the amounts that the offer could show, give or take its slack; or else, for an item, the one
    /// that the rehearsal paid, give or take what the town earned meanwhile.
    /// </summary>
    private static void AssertPaidAsShown(string pays, Dictionary<string, object> save, Rehearsal rehearsal)
    {
        if (rehearsal.Shown is { } shown)
        {
            double paid = Move(pays, save, rehearsal);
            Assert.True(
                shown.Exists(amount => Math.Abs(amount - paid) <= rehearsal.Slack), $"Paid {paid}, shown {string.Join(" or ", shown)}.");
        }
        else if (pays.StartsWith("item "))
        {
            double rehearsed = Move(pays, rehearsal.After, rehearsal);
            Assert.Equal(rehearsed, Move(pays, save, rehearsal), tolerance: Math.Abs(rehearsed) / 4);
        }
    }

    private static double Move(string change, Dictionary<string, object> save, Rehearsal rehearsal) =>
        Amount(save, change) - Amount(rehearsal.Before, change);

    /// <summary>An item of the resource store, or a key that holds a number; an absent one holds none of it.</summary>
    private static double Amount(Dictionary<string, object> save, string change) =>
        change.StartsWith("item ")
            ? Json.Read<TransformDictionary>((string)save[G.DATA_CENTER])!.ToDictionary()
                .TryGetValue(change["item ".Length..], out var amount) ? amount.GetValueFloat() : 0
            : Convert.ToDouble(save.GetValueOrDefault(change) ?? 0, CultureInfo.InvariantCulture);

    /// <summary>A click that waited in the rehearsal, for a carriage to arrive or an offer to fall due, waits longer here.</summary>
    private static void WaitAsRehearsed(float seconds)
    {
        if (seconds > 0) Thread.Sleep(TimeSpan.FromSeconds(seconds * LeadMargin + 1));
    }

    /// <summary>What a purchase can bring: an amount, or a director's cards.</summary>
    private static bool IsWinning(string change, string charge) =>
        change != charge && (change.StartsWith("item ") || change.StartsWith("director"));

    private static Func<Node> Named(string name) => () => HeadlessGame.Named(name).First();

    private Dictionary<string, object> Load()
    {
        using var folder = new DataFolder(desktop.DataPath);
        using var save = new SaveFile(folder);
        Assert.Empty(save.Troubles);
        return save.Load();
    }

    /// <summary>The items and keys that differ from before, ignoring the clock.</summary>
    private static List<string> Changed(Dictionary<string, object> save, Dictionary<string, object> before)
    {
        var items = Items(save);
        var old = Items(before);
        return
        [
            .. items.Keys.Union(old.Keys).Where(key => items.GetValueOrDefault(key) != old.GetValueOrDefault(key))
                .Select(key => "item " + key),
            .. save.Keys.Union(before.Keys)
                .Where(key => key != G.DATA_CENTER && !key.Contains("time") && !key.Contains("Time"))
                .Where(key => !Equals(save.GetValueOrDefault(key), before.GetValueOrDefault(key)))
                .Order(StringComparer.Ordinal),
        ];
    }

    private static Dictionary<string, string> Items(Dictionary<string, object> save) =>
        Json.Read<TransformDictionary>((string)save[G.DATA_CENTER])!.ToDictionary()
            .ToDictionary(item => item.Key, item => item.Value.GetValueText(""));

    private static Node FirstDirector() =>
        UIManager.Instance.GetPanel<DirectorPanel>(UIName.DirectorPanel).WindowList
            .SelectMany(window => window.DirectorItemList).Single(card => card.Id == 1).Node;

    private static Rehearsal Rehearse(Purchase purchase)
    {
        var (charge, values, prepare, clicks, pays, pause, wait, _, shown, slack) = purchase;
        var setup = new GameSetup().With($"Star{HeadlessGame.WorldId}", Stars).With(G.FIRST_INIT_WORLD + HeadlessGame.WorldId, 0);
        foreach (var (key, value) in values) setup = setup.With(key, value);
        using var game = HeadlessGame.AfterGuide(setup);
        GameManager.Instance.AddResource(ResourcesType.Diamond, new Currency(Diamonds), "Test", true, false);
        prepare?.Invoke();
        game.Run(seconds: 2);
        var save = game.Save.Values.Where(entry => !entry.Key.Contains("time")).ToDictionary();

        List<Vector2> points = [];
        List<float> leads = [];
        foreach (var node in clicks.SkipLast(1))
        {
            leads.Add(game.RunUntil(() => game.CanClick(node()), withinSeconds: LongestLeadSeconds));
            points.Add(game.PointOn(node())!.Value);
            game.ClickAt(points[^1]);
            game.Run(pause);
        }
        leads.Add(game.RunUntil(() => game.CanClick(clicks[^1]()), withinSeconds: LongestLeadSeconds));
        var before = game.Save.Values.ToDictionary();
        points.Add(game.PointOn(clicks[^1]())!.Value);
        game.ClickAt(points[^1]);
        game.Run(seconds: 2 + wait / 1000f);

        var after = game.Save.Values.ToDictionary();
        var changed = Changed(after, before);
        Assert.Contains(charge, changed);
        Assert.True(changed.Exists(change => pays is null ? IsWinning(change, charge) : change == pays), string.Join(", ", changed));
        return new(save, points, leads, before, after, shown?.Invoke().Select(amount => (double)amount).ToList(), slack);
    }

    private static void Grant(ResourcesType item, Currency amount) =>
        GameManager.Instance.AddResource(item, amount, "Test", true, false);

    private static Node TapSpot(int building) =>
        Scene.FindAll<BuildingTag>().Where(tag => tag.Node.Get<BoxCollider>() is not null)
            .First(tag => tag.UnitId == building || BuildUnitId.GetBuildingId(tag.UnitId) == building).Node;

    /// <summary>Claims as many tasks as the first milestone counts, as the player would, so that it is reached.</summary>
    private static void ReachMilestone()
    {
        var missions = MissionManager.Instance;
        for (int claimed = 0; claimed < missions.m_missionData.curAchieveList[0].conditionValue1.GetValueInt(); claimed++)
        {
            var task = missions.m_missionData.curMissionList.First(task => task.IsUnderWay);
            missions.FinishMission(task.id);
            missions.GetNormalMissionReward(task.id, 1);
            missions.UpdateMissionProgress(MissionConditionType.MissionComplete, new(1), MissionManager.NoTarget);
        }
        GameManager.Instance.mainUI.tasksPanel.UpdateTaskPanel();
        GameManager.Instance.mainUI.tasksPanel.RereshProgress();
    }

    private static string BoostKey(string name) => $"{HeadlessGame.WorldId}{G.Reward}{name}";

    /// <summary>How many videos of the boost were watched today.</summary>
    private static string WatchCounter(ADSTag boost, string suffix) => boost + suffix;

    /// <summary>The boost's offer falls due a few seconds after the save is taken, in the rehearsal and in the real program.</summary>
    private static void FallDueSoon(ADSTag tag)
    {
        var boost = AdsData.Instance.adsMessageDic[(int)tag];
        boost.ads_timer = boost.restime - SecondsToFallDue;
    }

    /// <summary>The unit levels that a building's next stage waits for, as its table asks them.</summary>
    private static Dictionary<string, object> StageNeeds((int Unit, int Level)[] needs) =>
        needs.ToDictionary(need => UpgradeKeys.Level(need.Unit, HeadlessGame.WorldId), need => (object)need.Level);

    private static TaskItem ClaimableTask =>
        GameManager.Instance.mainUI.tasksPanel.normalTaskList.OfType<TaskItem>().First(row => row.getRewardsBtn.Node.Active);

    /// <summary>The first nun's second level finishes a task, as if she had just been raised to it.</summary>
    private static void FinishTask()
    {
        MissionManager.Instance.UpdateMision(FirstNun);
        GameManager.Instance.mainUI.tasksPanel.UpdateTask(false);
    }

    /// <summary>
    /// What a purchase charges, how the town is readied for it, the clicks that lead to it (the last buys, and each waits the
    /// pause for the last to settle) and what it pays: an item or a key, or, if none is named, any item or director that changes.
    /// A purchase that waits for a video is killed around the wait's end, within the spread, as the video may start late. An offer that shows what it pays names the amounts it
    /// may show, give or take a slack.
    /// </summary>
    private sealed record Purchase(
        string Charge, Dictionary<string, object> Save, Action? Prepare, Func<Node>[] Clicks, string? Pays = null,
        float Pause = 1.5f,
        int Wait = 0,
        int Spread = LongestMilliseconds,
        Func<IEnumerable<int>>? Shown = null,
        double Slack = 0);

    /// <summary>The save to start from, where to click and how long each click had to wait, and the save around the last.</summary>
    private sealed record Rehearsal(
        Dictionary<string, object> Save, List<Vector2> Clicks, List<float> Leads, Dictionary<string, object> Before,
        Dictionary<string, object> After, List<double>? Shown, double Slack);
}
