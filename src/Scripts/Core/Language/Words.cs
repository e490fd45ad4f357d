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
        LanguageManager.Instance.ReloadAction.Add(write);
    }
}
