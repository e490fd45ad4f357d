namespace Quorvale.Scripts;

/// <summary>Keeps a label showing one key's text in the current language.</summary>
public sealed class LangugeText : Component
{
    public Label? M_Text;
    public UIButtonLanguage Id;

    /// <summary>Whether the key is <see cref="languageId"/> and not the name of <see cref="Id"/>.</summary>
    public bool isUseStringId;

    public string languageId = "";

    private bool isInitLoad;

    protected override void OnEnable()
    {
        if (isInitLoad) return;

        isInitLoad = true;
        Words.Follow(ReloadLanguage);
    }

    protected override void OnDestroy() => Words.Unfollow(ReloadLanguage);

    public void ReloadLanguage()
    {
        M_Text ??= Node.Require<Label>();
        if (!isUseStringId) languageId = Id.ToString();

        M_Text.Text = Words.Of(languageId);
        if (!isUseStringId && M_Text.Text == LanguageManager.MissingText) Log.Error(languageId);
    }
}
