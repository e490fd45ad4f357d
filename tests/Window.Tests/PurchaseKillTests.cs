using Quorvale.Desktop;
using static Quorvale.Tests.VirtualDesktop;

namespace Quorvale.Tests;

/// <summary>
/// Kills the program just after a purchase in the shop, and sees that the save holds all of it or none of it.
/// QUORVALE_KILLS asks for more rounds than the usual few.
/// </summary>
public sealed class PurchaseKillTests(Xunit.Abstractions.ITestOutputHelper output) : IDisposable
{
    private const int Stars = 6;
    private const int Diamonds = 5000;
    private const int LongestMilliseconds = 1000;

    private static readonly int Rounds = int.Parse(Environment.GetEnvironmentVariable("QUORVALE_KILLS") ?? "3");

    /// <summary>The saved values and the clicks that lead to each purchase; the last click buys.</summary>
    private static readonly Dictionary<string, (Dictionary<string, object> Save, Func<Node>[] Clicks)> Purchases = new()
    {
        ["coin pack"] = ([], [Named("ShopBtn"), Named("CoinTab"), Named("ShopPanel/Coin1")]),
        ["rare chest"] = ([], [Named("ShopBtn"), Named("ShopPanel/RareChest"), () => ChestWindow.btnOnce.Node]),
        ["director for diamonds"] = (
            new() { ["director_level1"] = 1, ["director_exp1"] = 1 },
            [Named("ManageBtn"), FirstDirector, () => DirectorDetails.ClickBtn.Node, () => ResourcesTips.tips!.usedBtn.Node]),
    };

    private readonly VirtualDesktop desktop = new();

    private static ChestOpenWindow ChestWindow => UIManager.Instance.GetPanel<ChestOpenWindow>(nameof(ChestOpenWindow));

    private static DirectorUpgardePanel DirectorDetails =>
        UIManager.Instance.GetPanel<DirectorUpgardePanel>(UIName.DirectorUpgardePanel);

    public void Dispose() => desktop.Dispose();

    [Theory]
    [InlineData("coin pack")]
    [InlineData("rare chest")]
    [InlineData("director for diamonds")]
    public void A_kill_just_after_a_purchase_leaves_it_whole_or_undone(string purchase)
    {
        var rehearsal = Rehearse(Purchases[purchase].Save, Purchases[purchase].Clicks);
        var moments = new Random(purchase.Length);
        int bought = 0;
        for (int round = 0; round < Rounds; round++)
        {
            RealGame.Prepare(desktop, rehearsal.Save);
            var game = new RealGame(desktop);
            Thread.Sleep(TimeSpan.FromSeconds(4));
            foreach (var point in rehearsal.Clicks.SkipLast(1))
            {
                game.Click(point);
                Thread.Sleep(TimeSpan.FromSeconds(1.5));
            }
            game.Click(rehearsal.Clicks[^1]);
            Thread.Sleep(moments.Next(LongestMilliseconds));
            game.Kill();

            var changed = Changed(Load(), rehearsal.Before);
            bool isCharged = changed.Contains(Charge), isPaid = changed.Any(IsWinning);
            output.WriteLine($"Round {round}: changed {string.Join(", ", changed)}.");
            bought += isCharged ? 1 : 0;
            Assert.Equal(isCharged, isPaid);
        }
        output.WriteLine($"{bought} of {Rounds} rounds were killed after the purchase.");
    }

    private const string Charge = "item Diamond";

    /// <summary>What a purchase can bring: an amount, or a director's cards.</summary>
    private static bool IsWinning(string change) => change != Charge && (change.StartsWith("item ") || change.StartsWith("director"));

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

    private static Rehearsal Rehearse(Dictionary<string, object> values, Func<Node>[] clicks)
    {
        var setup = new GameSetup().With($"Star{HeadlessGame.WorldId}", Stars).With(G.FIRST_INIT_WORLD + HeadlessGame.WorldId, 0);
        foreach (var (key, value) in values) setup = setup.With(key, value);
        using var game = HeadlessGame.AfterGuide(setup);
        GameManager.Instance.AddResource(ResourcesType.Diamond, new Currency(Diamonds), "Test", true, false);
        game.Run(seconds: 2);
        var save = game.Save.Values.Where(entry => !entry.Key.Contains("time")).ToDictionary();

        List<Vector2> points = [];
        foreach (var node in clicks.SkipLast(1))
        {
            points.Add(game.PointOn(node())!.Value);
            game.ClickAt(points[^1]);
            game.Run(seconds: 1.5f);
        }
        var before = game.Save.Values.ToDictionary();
        points.Add(game.PointOn(clicks[^1]())!.Value);
        game.ClickAt(points[^1]);
        game.Run(seconds: 2);

        var changed = Changed(game.Save.Values.ToDictionary(), before);
        Assert.Contains(Charge, changed);
        Assert.Contains(changed, IsWinning);
        return new(save, points, before, changed);
    }

    private sealed record Rehearsal(
        Dictionary<string, object> Save, List<Vector2> Clicks, Dictionary<string, object> Before, List<string> Changed);
}
