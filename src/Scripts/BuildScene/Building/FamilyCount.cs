namespace Quorvale.Scripts;

/// <summary>The saved numbers of families inside the first three buildings, who all come back at the next start.</summary>
public static class FamilyCount
{
    public const string ReceptionKey = "ReceptionCNumber";
    public const string ChurchesKey = "ChurchesCNumber";
    public const string CanteenKey = "CanteenCNumber";

    // Far more than the lines and seats of any building hold; a larger count is damage, and restoring it would never end.
    private const int MostFamiliesInABuilding = 100;

    /// <summary>Counts a family in or out. One that came during the guide was never counted in, hence the floor.</summary>
    internal static void Change(ref int count, string key, bool comesIn)
    {
        if (!NoviceGuidance.Instance.isFinishGuide) return;
        count = Math.Max(0, count + (comesIn ? 1 : -1));
        PlayerPrefsDictionary.SetInt(key, count);
    }

    /// <summary>Gives the number of families to restore. From here on the reception counts them all.</summary>
    internal static int TakeSaved()
    {
        int families = Saved(ReceptionKey) + Saved(CanteenKey) + Saved(ChurchesKey);
        PlayerPrefsDictionary.SetInt(CanteenKey, 0);
        PlayerPrefsDictionary.SetInt(ChurchesKey, 0);
        return families;
    }

    private static int Saved(string key) => Preferences.GetInt(key, 0, 0, MostFamiliesInABuilding);
}
