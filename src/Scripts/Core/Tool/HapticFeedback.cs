namespace Quorvale.Scripts;

/// <summary>Touch feedback that respects the player's setting.</summary>
public static class HapticFeedback
{
    public static void Selection()
    {
        if (PlayerPrefsDictionary.GetInt(G.HAPTICS, 1) == 1) Haptics.Selection();
    }
}
