namespace Quorvale.Scripts;

/// <summary>Shorthands for views that show texts in the player's language.</summary>
public static class Localised
{
    public static string Text(string key) => LanguageManager.Instance.GetNewLanguage(key);

    /// <summary>Runs a refresh now and after every change of language.</summary>
    public static void Follow(Action refresh)
    {
        refresh();
        LanguageManager.Instance.ReloadAction.Add(refresh);
    }

    public static void Unfollow(Action refresh)
    {
        if (!LanguageManager.IsInstanceNull()) LanguageManager.Instance.ReloadAction.Remove(refresh);
    }
}
