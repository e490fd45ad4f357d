/*
 * Runs the language page of the settings. BtnInit builds one button per language in the table, and
 * a click goes through ChangeLanguageTo, which switches the language, returns to the settings page
 * and has MarkChosen restyle the list. Each entry's node name holds its language name, which is
 * how MarkChosen finds the chosen one.
 */
namespace Quorvale.Scripts;

public sealed partial class SettingsUI
{
    private const string ChosenLanguageKey = "Language";
    private const float OutlineDropShare = 0.6f;

    public Node LanguagePanel = null!;

    /// <summary>Opens the language page; its label names the chosen language.</summary>
    public Button Language = null!;
    public List<Button> LanguageList = [];
    public Sprite? languageON;
    public Sprite? LanguageOFF;

    /// <summary>The chosen entry's words are white and outlined on its green, the others ink on cream.</summary>
    public Color languageONText = Color.White;
    public Color LanguageOFFText = Color.Black;
    public float languageONOutline;
    public Node Language_content = null!;

    /// <summary>The template of one entry; its first child is its text.</summary>
    public Node Lang_Btn = null!;

    public void LanguageClick() => ShowLanguagePage(true);

    public void LanguageClose() => ShowLanguagePage(false);

    /// <summary>
    /// The name must be that of a SystemLanguage member, or Enum.Parse throws before the page
    /// closes.
    /// </summary>
    public void ChangeLanguageTo(string language)
    {
        LanguageManager.Instance.ChangeText(Enum.Parse<SystemLanguage>(language));
        LanguageClose();
        MarkChosen(language);
    }

    /// <summary>
    /// The two pages swap, so that one is active while the other is hidden.
    /// </summary>
    private void ShowLanguagePage(bool isShown)
    {
        LanguagePanel.SetActive(isShown);
        panel.SetActive(!isShown);
    }

    /// <summary>
    /// Each call appends a full set of entries, so a second call would list every language twice.
    /// </summary>
    private void BtnInit()
    {
        var table = LanguageManager.Instance.allLanguageInformation;
        foreach (var language in table.languageInformation)
        {
            var entry = Lang_Btn.Copy(Language_content);
            entry.Name = language.LanguageName;
            CaptionOf(entry).Text = language.des;
            var button = entry.Require<Button>();
            button.OnClick.AddListener(() => ChangeLanguageTo(language.LanguageName));
            LanguageList.Add(button);
        }
        // With no saved choice, the table's versionStr decides which entry is marked.
        MarkChosen(PlayerPrefsDictionary.GetString(ChosenLanguageKey, table.languageVersion.versionStr));
    }

    private void MarkChosen(string language)
    {
        foreach (var entry in LanguageList)
        {
            bool isChosen = Plain(entry.Node.Name) == Plain(language);
            entry.Image.Sprite = isChosen ? languageON : LanguageOFF;
            var caption = CaptionOf(entry.Node);
            caption.Color = isChosen ? languageONText : LanguageOFFText;
            caption.OutlineWidth = isChosen ? languageONOutline : 0;
            // The drop follows the outline's width: a width of 5 gives 3, and an entry without an
            // outline gets none.
            caption.OutlineDrop = caption.OutlineWidth * OutlineDropShare;
            if (isChosen) Language.Node.GetInChildren<Label>()!.Text = CaptionOf(entry.Node).Text;
        }

        // Treats ChineseSimplified and Chinese as one language, so either name marks the same
        // entry.
        static string Plain(string name) =>
            name == nameof(SystemLanguage.ChineseSimplified) ? nameof(SystemLanguage.Chinese) : name;
    }

    private static Label CaptionOf(Node entry) => entry.Child(0).Require<Label>();
}
