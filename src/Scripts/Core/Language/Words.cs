namespace Quorvale.Scripts;

/// <summary>Shorthands for views that put localised texts into labels.</summary>
public static class Words
{
    public static UITextData Keys => G.Ltext.TextData;
    public static UIButtonData ButtonKeys => G.Ltext.ButtonData;

    public static string Of(string key) => LanguageManager.Instance.GetNewLanguage(key);

    /// <summary>Writes a view's texts now, and again after every change of language.</summary>
    public static void Follow(Action write)
    {
        write();

        // A view that was never shown is not told of its destruction, so its successors clear it away.
        var followers = LanguageManager.Instance.ReloadAction;
        followers.RemoveAll(static follower => follower?.Target is Component view && !view.IsAlive());
        followers.Add(write);
    }

    public static void Unfollow(Action write)
    {
        if (!LanguageManager.IsInstanceNull()) LanguageManager.Instance.ReloadAction.Remove(write);
    }
}
