namespace Quorvale.Scripts;

/// <summary>Touch feedback that respects the player's setting.</summary>
public static class HapticFeedback
{
    private const string SettingKey = "Haptics";

    public static void Selection()
    {
        if (PlayerPrefsDictionary.GetInt(SettingKey, 1) == 1) Haptics.Selection();
    }
}
