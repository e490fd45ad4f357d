namespace Quorvale.Scripts;

/// <summary>Where the levels of buildings and units are saved.</summary>
public static class UpgradeKeys
{
    private static int World => GameManager.Instance.WorldId;

    public static string Level(int id) => Level(id, World);

    public static string Level(int id, int world) => $"{world}_{id}";

    public static string EvolveSteps(int unitId) => EvolveSteps(unitId, World);

    public static string EvolveSteps(int unitId, int world) => $"{world}_{unitId}_ELv";

    /// <summary>Despite its name, the key holds the seconds of the countdown that have passed.</summary>
    public static string Countdown(int buildingId) => Countdown(buildingId, World);

    public static string Countdown(int buildingId, int world) => $"{world}_{buildingId}_UnlockRemainder";

    public static int SavedUnitLevel(int unitId) => PlayerPrefsDictionary.GetInt(Level(unitId), 0);

    public static int SavedBuildingLevel(int buildingId) => PlayerPrefsDictionary.GetInt(Level(buildingId), 1);

    public static int SavedEvolveSteps(int unitId) => PlayerPrefsDictionary.GetInt(EvolveSteps(unitId), 0);

    /// <summary>
    /// Reads a number up to a maximum. A missing key is written with its first value. A negative one is damage; one
    /// beyond the maximum was reached before the table was shortened, and keeps what the table still has.
    /// </summary>
    public static int Load(string key, int first, int most)
    {
        if (!PlayerPrefsDictionary.HasKey(key)) PlayerPrefsDictionary.SetInt(key, first);
        return Math.Min(Preferences.GetInt(key, first, 0, int.MaxValue), most);
    }
}
