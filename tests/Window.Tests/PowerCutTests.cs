/*
 * Rehearses the purchases in a headless game to learn which text of the resource store belongs to
 * each level and step, then kills the real program while a held button buys the same levels. Both
 * start from the same save, so the level and step found after a kill pick the one text that may
 * stand beside them. A payment kept without its level, or a level without its payment, shows as a
 * different text.
 */
using Quorvale.Desktop;
using static Quorvale.Tests.VirtualDesktop;

namespace Quorvale.Tests;

/// <summary>Kills the program while a held button buys levels. QUORVALE_KILLS asks for more rounds than the usual few.</summary>
public sealed class PowerCutTests(Xunit.Abstractions.ITestOutputHelper output) : IDisposable
{
    private const int Ledger = BuildUnitId.ReceptionIncome;
    private const int Purse = 1_000_000;
    private const int LongestHoldMilliseconds = 1800;

    private static readonly string LevelKey = $"{HeadlessGame.WorldId}_{Ledger}";
    private static readonly string StepKey = UpgradeKeys.EvolveSteps(Ledger, HeadlessGame.WorldId);
    private static readonly int Rounds = int.Parse(Environment.GetEnvironmentVariable("QUORVALE_KILLS") ?? "3");

    private readonly VirtualDesktop desktop = new();

    public void Dispose() => desktop.Dispose();

    [Fact]
    public void A_kill_never_damages_the_save_or_parts_a_payment_from_its_level()
    {
        var rehearsal = Rehearse();
        // The fixed seed gives the same series of waits on every run.
        var moments = new Random(1);
        for (int round = 0; round < Rounds; round++)
        {
            RealGame.Prepare(desktop, rehearsal.Save);
            var game = new RealGame(desktop);
            // One purchase must have reached the save first: it shows that the sheet is open and
            // the button is where the rehearsal found it.
            WaitUntil(() => TryToBuyOne(game, rehearsal));
            game.Press(rehearsal.Button);
            Thread.Sleep(moments.Next(LongestHoldMilliseconds));
            game.Kill();
            // Let go only after the kill, so that the button is held down right up to it.
            game.Release();

            using var folder = new DataFolder(desktop.DataPath);
            using var save = new SaveFile(folder);
            output.WriteLine($"Killed at {Bought(save.Load())}.");
            Assert.Empty(save.Troubles);
            Assert.Equal(rehearsal.StoreByLevel[Bought(save.Load())], save.Load()[G.DATA_CENTER]);
        }
    }

    private static string Bought(Dictionary<string, object> save) => $"level {save[LevelKey]}, step {save[StepKey]}";

    private static bool TryToBuyOne(RealGame game, Rehearsal rehearsal)
    {
        game.Click(rehearsal.Desk);
        Thread.Sleep(TimeSpan.FromSeconds(1));
        game.Click(rehearsal.Button);
        Thread.Sleep(TimeSpan.FromSeconds(0.3));
        // The pattern matches only a long above 1, so a missing value counts as not bought and
        // WaitUntil tries again.
        return game.Saved(LevelKey) is > 1L;
    }

    /// <summary>Without a nun the town earns nothing, so each level has exactly one text of the resource store.</summary>
    private static Rehearsal Rehearse()
    {
        var setup = new GameSetup().WithLevel(Ledger, 1).With(StepKey, 0);
        using var game = HeadlessGame.AfterGuide(setup.With($"Star{HeadlessGame.WorldId}", 15));
        GameManager.Instance.AddResource(ResourcesType.Money, new Currency(Purse), "Test", true, false);
        game.Step();
        var save = game.Save.Values.Where(entry => !entry.Key.Contains("time")).ToDictionary();

        var desk = Scene.FindAll<BuildingTag>().Where(tag => tag.UnitId == Ledger)
            .Select(tag => game.PointOn(tag.Node)).OfType<Vector2>().First();
        game.ClickAt(desk);
        game.Run(seconds: 1);
        var button = game.PointOn(HeadlessGame.Named("UpgradeButton").First())!.Value;

        Dictionary<string, object> storeByLevel = [];
        // Ends once a click changes neither level nor step, because TryAdd then meets a key it
        // already holds. The first entry is level 1, step 0, stored before any click.
        while (storeByLevel.TryAdd(Bought(game.Save.Values), game.Save.Values[G.DATA_CENTER]))
        {
            game.ClickAt(button);
            game.Run(seconds: 3);
        }
        return new(save, desk, button, storeByLevel);
    }

    private sealed record Rehearsal(
        Dictionary<string, object> Save, Vector2 Desk, Vector2 Button, Dictionary<string, object> StoreByLevel);
}
