using System.Diagnostics;
using System.Globalization;
using Quorvale.Desktop;
using static Quorvale.Tests.VirtualDesktop;

namespace Quorvale.Tests;

/// <summary>
/// Kills the program just after something paid or charged, and holds what the player was shown against what the save
/// kept. QUORVALE_KILLS asks for more rounds than the usual few.
/// </summary>
public sealed class PaymentKillTests(Xunit.Abstractions.ITestOutputHelper output) : IDisposable
{
    private const int Ledger = BuildUnitId.ReceptionIncome;
    private const int FirstNun = 100101;
    private const int Stars = 6;
    private const int Diamonds = 1000;
    private const int LongestPopUpMilliseconds = 4000;
    private const int LongestChoiceMilliseconds = 800;
    private const int VideoMilliseconds = 5000;
    private const int VideoPayWindowMilliseconds = 3000;

    private static readonly string StarKey = $"Star{HeadlessGame.WorldId}";
    private static readonly string MoneyKey = $"{ResourcesType.Money}_{HeadlessGame.WorldId}";
    private static readonly int Rounds = int.Parse(Environment.GetEnvironmentVariable("QUORVALE_KILLS") ?? "3");
    private static readonly TimeSpan Away = TimeSpan.FromHours(3);

    private readonly VirtualDesktop desktop = new();

    public void Dispose() => desktop.Dispose();

    [Fact]
    public void A_kill_after_a_star_level_keeps_the_rewards_its_pop_up_shows()
    {
        var rehearsal = RehearseStarLevel();
        var moments = new Random(2);
        for (int round = 0; round < Rounds; round++)
        {
            RealGame.Prepare(desktop, rehearsal.Save);
            var game = new RealGame(desktop);
            WaitUntil(() => TryToBuyOne(game, rehearsal.Desk, rehearsal.Button));
            WaitUntil(() => game.Saved(StarKey) is long level && level == rehearsal.Level);
            Thread.Sleep(moments.Next(LongestPopUpMilliseconds));
            game.Kill();

            var killed = Load();
            output.WriteLine($"Killed at star level {killed[StarKey]}.");
            Assert.Equal(rehearsal.StoreAfterRewards, killed[G.DATA_CENTER]);
        }
    }

    /// <summary>
    /// Two star levels reached under an open sheet, one at each of two purchases, wait for one pop-up with their rewards
    /// kept off the counters. Killed then, under the sheet or with the pop-up up, the program starts again with the
    /// rewards owned once: none lost, none paid again, then or when it is told to end.
    /// </summary>
    [Fact]
    public void A_kill_while_star_rewards_wait_for_their_pop_up_keeps_them_once_across_the_restart()
    {
        var rehearsal = RehearseTwoLevelsUnderTheSheet();
        var moments = new Random(3);
        for (int round = 0; round < Rounds; round++)
        {
            bool isPopUpUp = round % 2 == 1;
            RealGame.Prepare(desktop, rehearsal.Save);
            var game = new RealGame(desktop);
            WaitUntil(() => TryToBuyOne(game, rehearsal.Desk, rehearsal.Button));
            game.Click(rehearsal.Button);
            WaitUntil(() => game.Saved(StarKey) is long level && level == rehearsal.Level);
            if (isPopUpUp) game.Click(rehearsal.CloseSheet);
            Thread.Sleep(moments.Next(LongestPopUpMilliseconds));
            game.Kill();
            Assert.Equal(rehearsal.Owned, Owned(Load()));

            var again = new RealGame(desktop);
            Thread.Sleep(TimeSpan.FromSeconds(3));
            again.Terminate();
            var closed = Load();
            output.WriteLine($"Round {round}, killed {(isPopUpUp ? "with the pop-up up" : "under the sheet")}: {Owned(closed)}.");
            Assert.Equal(rehearsal.Owned, Owned(closed));
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_kill_just_after_an_offline_choice_either_pays_it_whole_or_leaves_it_offered(int multiple)
    {
        var rehearsal = RehearseOffline(multiple);
        var moments = new Random(multiple);
        int settled = 0;
        for (int round = 0; round < Rounds; round++)
        {
            long stamp = GameTimeManager.GetTimeStamp(DateTime.Now - Away);
            RealGame.Prepare(desktop, new Dictionary<string, object>(rehearsal.Save)
            {
                [GameTimeManager.LAST_UPDATE_TIME_STAMP] = stamp.ToString(CultureInfo.InvariantCulture),
            });
            var game = new RealGame(desktop);
            Thread.Sleep(TimeSpan.FromSeconds(4));
            game.Click(rehearsal.Choice);
            int moment = multiple == 2
                ? VideoMilliseconds - 500 + moments.Next(VideoPayWindowMilliseconds)
                : 100 + moments.Next(LongestChoiceMilliseconds);
            Thread.Sleep(moment);
            game.Kill();

            var killed = Load();
            bool isSettled = long.Parse((string)killed[GameTimeManager.LAST_UPDATE_TIME_STAMP], CultureInfo.InvariantCulture) > stamp;
            var (money, diamonds) = Amounts(killed);
            double paid = (money - rehearsal.Money) / rehearsal.Offer;
            output.WriteLine($"Round {round}, killed {moment} ms after the click: settled {isSettled}, paid {paid:F3} offers, {diamonds} diamonds.");
            settled += isSettled ? 1 : 0;
            Assert.Equal(isSettled ? multiple : 0, paid, tolerance: 0.25);
            Assert.Equal(Diamonds - (isSettled && multiple == 3 ? rehearsal.TriplePrice : 0), diamonds);
        }
        output.WriteLine($"{settled} of {Rounds} rounds were killed after the offer was settled.");
    }

    private Dictionary<string, object> Load()
    {
        using var folder = new DataFolder(desktop.DataPath);
        using var save = new SaveFile(folder);
        Assert.Empty(save.Troubles);
        return save.Load();
    }

    private static (double Money, int Diamonds) Amounts(Dictionary<string, object> save)
    {
        var items = Json.Read<TransformDictionary>((string)save[G.DATA_CENTER])!.ToDictionary();
        return (items.TryGetValue(MoneyKey, out var money) ? money.GetValueFloat() : 0,
            items.TryGetValue(nameof(ResourcesType.Diamond), out var diamonds) ? diamonds.GetValueInt() : 0);
    }

    /// <summary>The star level, its experience, and the kinds that the star levels pay.</summary>
    private static (long Level, int Experience, int Coins, int Diamonds) Owned(Dictionary<string, object> save)
    {
        var items = Json.Read<TransformDictionary>((string)save[G.DATA_CENTER])!.ToDictionary();
        int Item(string key) => items.TryGetValue(key, out var amount) ? amount.GetValueInt() : 0;
        long level = Convert.ToInt64(save[StarKey], CultureInfo.InvariantCulture);
        return (level, Item(G.STAREXP), Item(nameof(ResourcesType.Coin)), Item(nameof(ResourcesType.Diamond)));
    }

    private static bool TryToBuyOne(RealGame game, Vector2 desk, Vector2 button)
    {
        game.Click(desk);
        Thread.Sleep(TimeSpan.FromSeconds(1));
        game.Click(button);
        // A purchase reaches the save a little after the click, later on a loaded machine; trying again before it has
        // would buy a second level.
        for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < 3; Thread.Sleep(100))
            if (game.Saved($"{HeadlessGame.WorldId}_{Ledger}") is > 1L) return true;
        return false;
    }

    private static Dictionary<string, object> Lasting(HeadlessGame game) =>
        game.Save.Values.Where(entry => !entry.Key.Contains("time")).ToDictionary();

    /// <summary>
    /// One level of the desk lifts the town to its next star level, whose pop-up shows once the sheet is closed and then
    /// waits for the player.
    /// </summary>
    private static StarRehearsal RehearseStarLevel()
    {
        var setup = new GameSetup().WithLevel(Ledger, 1).With(StarKey, Stars);
        using var game = HeadlessGame.AfterGuide(setup);
        GameManager.Instance.AddResource(ResourcesType.Money, new Currency(1_000_000), "Test", true, false);
        G.dc.AddItem(G.STAREXP, new Currency(G.dc.gsd.starLevels[Stars - 1].LvUpExp - 1));
        game.Step();
        var save = Lasting(game);

        var (desk, button) = UpgradeButton(game);
        game.ClickAt(button);
        game.Run(seconds: 1);
        UIManager.Instance.HideUI(UIName.UpgradePanel);
        game.Run(seconds: 3);
        Assert.True(UIWindown.popUpList.Exists(open => open.panelTransform.Name == UIName.StarRewardPlane));
        UIManager.Instance.HideUI(UIName.StarRewardPlane);
        game.Run(seconds: 2);
        return new(save, desk, button, Stars + 1, (string)game.Save.Values[G.DATA_CENTER]);
    }

    /// <summary>
    /// Two levels of the desk lift the town by two star levels, one each, while its sheet stays open; the one pop-up that
    /// celebrates both comes once the sheet is closed.
    /// </summary>
    private static TwoLevelsRehearsal RehearseTwoLevelsUnderTheSheet()
    {
        var setup = new GameSetup().WithLevel(Ledger, 1).With(StarKey, Stars);
        using var game = HeadlessGame.AfterGuide(setup);
        GameManager.Instance.AddResource(ResourcesType.Money, new Currency(1_000_000), "Test", true, false);
        var (levels, prices) = (G.dc.gsd.starLevels, UpgradeManager.instance.UnitDic[Ledger].upgradeChargeData);
        int toTheSecond = levels[Stars - 1].LvUpExp + levels[Stars].LvUpExp;
        G.dc.AddItem(G.STAREXP, new Currency(toTheSecond - prices.Row(1).AddStarExp - prices.Row(2).AddStarExp));
        game.Step();
        var save = Lasting(game);

        var (desk, button) = UpgradeButton(game);
        var sheet = UIManager.Instance.GetPanel<UpgradePanel>(UIName.UpgradePanel);
        // A hand that keeps moving over the sheet: one that rests there would see the level come over it.
        foreach (int level in (int[])[Stars + 1, Stars + 2])
        {
            game.ClickAt(button);
            game.RunFidgeting(1);
            Assert.Equal(level, StarLevelManager.Instance.curStarLevel);
        }
        var closeSheet = game.PointOn(sheet.CloseMaskBtn.Node)!.Value;
        game.ClickAt(closeSheet);
        game.Run(seconds: 3);
        var dialog = UIManager.Instance.GetPanel<StarRewardPlane>(UIName.StarRewardPlane);
        Assert.True(UIWindown.popUpList.Exists(open => open.panelTransform.Name == UIName.StarRewardPlane));
        Assert.Equal($"From star level {Stars} to {Stars + 2}!", dialog.Caption.Text);
        UIManager.Instance.HideUI(UIName.StarRewardPlane);
        game.Run(seconds: 2);
        return new(save, desk, button, closeSheet, Stars + 2, Owned(game.Save.Values.ToDictionary()));
    }

    private static (Vector2 Desk, Vector2 Button) UpgradeButton(HeadlessGame game)
    {
        var desk = Scene.FindAll<BuildingTag>().Where(tag => tag.UnitId == Ledger)
            .Select(tag => game.PointOn(tag.Node)).OfType<Vector2>().First();
        game.ClickAt(desk);
        game.Run(seconds: 1);
        return (desk, game.PointOn(HeadlessGame.Named("UpgradeButton").First())!.Value);
    }

    /// <summary>A town with one nun comes back after three hours, and the offer is worked out as the real program will.</summary>
    private static OfflineRehearsal RehearseOffline(int multiple)
    {
        var setup = new GameSetup().WithLevel(FirstNun, 1).With(StarKey, Stars).With(G.FIRST_INIT_WORLD + HeadlessGame.WorldId, 0);
        using var game = HeadlessGame.AfterGuide(setup);
        GameManager.Instance.AddResource(ResourcesType.Diamond, new Currency(Diamonds), "Test", true, false);
        game.Step();
        var save = Lasting(game);
        double money = Amounts(game.Save.Values.ToDictionary()).Money;

        game.Restart(Away);
        var offer = UIManager.Instance.GetPanel<OfflinePanel>(UIName.OfflinePanel);
        Assert.True(offer.IsActive);
        var choice = multiple switch { 1 => offer.CloseBtn, 2 => offer.DoubleBtn, _ => offer.TripleBtn };
        return new(save, game.PointOn(choice.Node)!.Value, money, offer.CanGetReward.GetValueFloat(),
            GameManager.Instance.StarRelationData.OfflineTripeDiamonds);
    }

    private sealed record StarRehearsal(
        Dictionary<string, object> Save, Vector2 Desk, Vector2 Button, int Level, string StoreAfterRewards);

    private sealed record TwoLevelsRehearsal(
        Dictionary<string, object> Save, Vector2 Desk, Vector2 Button, Vector2 CloseSheet, int Level,
        (long Level, int Experience, int Coins, int Diamonds) Owned);

    private sealed record OfflineRehearsal(
        Dictionary<string, object> Save, Vector2 Choice, double Money, double Offer, int TriplePrice);
}
