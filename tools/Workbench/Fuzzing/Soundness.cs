namespace Quorvale.Workbench;

/// <summary>What must hold after any action whatever. An exception in the game shows as an error in its log.</summary>
internal static class Soundness
{
    public static void Check(HeadlessGame game)
    {
        if (Array.Find(game.TakeErrors(), line => !IsExpected(line)) is { } error)
            throw new BrokenGameException($"The log holds an error: {error}");

        foreach (var (item, amount) in G.dc.items)
            if (amount.value.Any(group => group < 0)) throw new BrokenGameException($"{item} is {amount.DebugValue()}.");

        foreach (var (id, card) in DirectorManager.Instance.directorDict)
            if (card.exp < 0) throw new BrokenGameException($"Director {id} has {card.exp} cards.");

        var camera = Camera.Main!;
        if (!float.IsFinite(camera.Node.Position.Length()) || !(camera.Size > 0))
            throw new BrokenGameException($"The camera is at {camera.Node.Position}, at size {camera.Size}.");
    }

    /// <summary>Too slow for every action.</summary>
    public static void CheckTexts(HeadlessGame game)
    {
        string[] garbage = [LanguageManager.MissingText, "NaN", "Infinity", "∞", "**", "$$", "{0}"];
        if (game.VisibleTexts().Find(text => garbage.Any(text.Contains)) is { } shown)
            throw new BrokenGameException($"The screen reads \"{shown}\".");
    }

    /// <summary>Only an unfinished guide may begin from nothing.</summary>
    public static void CheckNothingIsLostBy(Action restart)
    {
        var before = NoviceGuidance.Instance.isFinishGuide ? Possessions() : [];
        restart();
        var after = Possessions();
        foreach (var (name, amount) in before)
            if (after[name] < amount) throw new BrokenGameException($"{name} fell from {amount} to {after[name]} at a restart.");
    }

    /// <summary>Upgrades and restarts at odd moments must not have jammed the queues.</summary>
    public static void CheckTownEarns(HeadlessGame game)
    {
        var before = G.dc.GetItems(G.MONEY).Clone();
        game.RunUntil(() => G.dc.GetItems(G.MONEY) > before, withinSeconds: 120, "the town earns");
    }

    private static Dictionary<string, Currency> Possessions()
    {
        var held = ((string[])[G.MONEY, G.COIN, G.DIAMOND]).ToDictionary(item => item, item => G.dc.GetItems(item).Clone());
        var upgrades = UpgradeManager.instance;
        foreach (int id in upgrades.UnitDic.Keys) held[$"Unit {id}"] = new(upgrades.GetUnitLevel(id));
        foreach (var (id, building) in upgrades.BuildingDic) held[$"Building {id}"] = new(building.curLevel);
        foreach (var (id, card) in DirectorManager.Instance.directorDict)
            (held[$"Director {id}"], held[$"Cards of director {id}"]) = (new(card.level), new(card.exp));
        foreach (var (id, mission) in MissionManager.Instance.m_missionData.allMissionDic)
            held[$"Claim of mission {id}"] = new(mission.IsRewarded ? 1 : 0);
        held["The star level"] = new(StarLevelManager.Instance.curStarLevel);
        return held;
    }

    // A reward beyond an int is paid in full, but counting the icons that fly with it logs this.
    private static bool IsExpected(string error) => error.StartsWith("货币转化成int失败", StringComparison.Ordinal);
}

/// <summary>The monkey has brought the game into a state in which no player should find it.</summary>
public sealed class BrokenGameException(string message) : Exception(message);
