/*
 * Runs the settings page: switches for sound, haptics and music, the buttons to the language and
 * legal pages, the captions and the version line. The first ShowPanel calls InitSet, which wires
 * the buttons, builds the switches through Kept and has ReloadLanguage follow the language; later
 * openings reuse all that. Every opening slides the switches in and asks anew whether the device
 * can carry them out. Showing and hiding acts on the child node panel, so the component's own node
 * can stay active while OnFrame waits for a legal page to close.
 */
namespace Quorvale.Scripts;

/// <summary>The settings: sound, music and haptics, the language, the legal pages and the version.</summary>
public sealed partial class SettingsUI : PanelBase
{
    private const float UnfeltAlpha = 0.55f;
    private const string NothingVibratesKey = "Toast_NothingVibrates";
    private const string NothingSoundsKey = "Toast_NothingSounds";

    public Node panel = null!;
    public Button hidebutton = null!;

    /// <summary>The language page's close button, which leaves it for the settings page.</summary>
    public Button languageCloseButton = null!;
    public Button privacyPolicy = null!;
    public Button userTerms = null!;
    public Button gdpr = null!;

    public Button audioSwitch = null!;
    public Button hapticsSwitch = null!;
    public Button bgmSwitch = null!;
    public Node AudioSwith = null!;
    public Node HapticSwitch = null!;
    public Node BgmSwitch = null!;
    public Sprite? siwtchON;
    public Sprite? siwtchOFF;

    public Label Setting_Text = null!;
    public Label Language_Text = null!;
    public Label LanguagePanel_Title_Text = null!;
    public Label PrivacyPolocy_Text = null!;
    public Label UserTerms_Text = null!;
    public Label GDPR_Text = null!;
    public Label Music_Text = null!;
    public Label Sound_Text = null!;
    public Label Haptic_Text = null!;
    public Label txtVersion = null!;

    private SettingSwitch audio = null!;
    private SettingSwitch haptics = null!;
    private SettingSwitch music = null!;

    public bool audioOn => audio.IsOn;
    public bool hapticsOn => haptics.IsOn;
    public bool bgmOn => music.IsOn;

    /// <summary>
    /// To be read only after InitSet: the array is built at each read from the three fields, which
    /// are null until then.
    /// </summary>
    private SettingSwitch[] Switches => [audio, haptics, music];

    protected override void OnDestroy() => Words.Unfollow(ReloadLanguage);

    public override void ShowPanel()
    {
        if (!isInit) InitSet();
        panel.SetActive(true);
        foreach (var setting in Switches)
        {
            setting.SlideIn();
            ShowWhetherItMatters(setting);
        }
    }

    public override void HidePanel()
    {
        // Cleared as the panel goes: were it still set, OnFrame could see the legal page close and
        // switch the hidden settings panel on again.
        isPageUp = false;
        panel.SetActive(false);
        LanguagePanel.SetActive(false);
    }

    public void SwitchAudio() => audio.Toggle();

    public void SwitchHaptics() => haptics.Toggle();

    public void SwitchBgm() => music.Toggle();

    public void SwitchAudio(bool on) => audio.Settle(on);

    public void SwitchHaptics(bool on) => haptics.Settle(on);

    public void SwitchBgm(bool on) => music.Settle(on);

    // A setting is kept for a device that can carry it out; where nothing can, its line is greyed, shows it off and says
    // why when it is clicked. A sound device may come or go between openings, so each opening looks again.
    private static void ShowWhetherItMatters(SettingSwitch setting)
    {
        bool matters = setting.Matters();
        setting.Line.GetOrAdd<CanvasGroup>().Alpha = matters ? 1 : UnfeltAlpha;
        // The line catches the pointer only while the setting cannot be carried out, so that the
        // listener added in Kept can say why.
        setting.Line.Require<Graphic>().CatchesPointer = !matters;
    }

    /// <summary>
    /// Ties a switch to its test and its refusal. The test is kept as a function, not as a value,
    /// so it answers for the device as it is at the time of the call. SayWhyNot serves both the
    /// switch's refusal and a click on its line, and looks its words up only then, in the language
    /// of the moment.
    /// </summary>
    private SettingSwitch Kept(string key, string eventWord, Node background, Button knob, Func<bool> matters, string whyNot,
        Action? changed = null)
    {
        void SayWhyNot() => ToastManager.Answer(Words.Of(whyNot));
        var setting = new SettingSwitch(this, key, eventWord, background, knob) { Matters = matters, Refused = SayWhyNot, Changed = changed };
        setting.Line.GetOrAdd<EventTrigger>().OnClick.AddListener(_ =>
        {
            // Tested again at the click, because the device may have changed since the opening
            // that made the line catch clicks.
            if (!matters()) SayWhyNot();
        });
        return setting;
    }

    private void InitSet()
    {
        isInit = true;
        hidebutton.OnClick.AddListener(() => UIManager.Instance.HideUI(UIName.SettingsUI));
        languageCloseButton.OnClick.AddListener(LanguageClose);
        privacyPolicy.OnClick.AddListener(PrivacyPolicyClick);
        userTerms.OnClick.AddListener(UserTermsClick);
        gdpr.OnClick.AddListener(GdprClick);
        Language.OnClick.AddListener(LanguageClick);

        static bool CanBeHeard() => SoundOutput.CanBeHeard;
        audio = Kept(G.AUDIO, nameof(SwitchAudio), AudioSwith, audioSwitch, CanBeHeard, NothingSoundsKey);
        haptics = Kept(G.HAPTICS, nameof(SwitchHaptics), HapticSwitch, hapticsSwitch, static () => Haptics.CanBeFelt,
            NothingVibratesKey);
        // Music alone passes a callback for a change; without an AudioManager instance it does
        // nothing.
        music = Kept(G.BGM, nameof(SwitchBgm), BgmSwitch, bgmSwitch, CanBeHeard, NothingSoundsKey,
            changed: () => AudioManager.instance?.PlayBgm());

        BtnInit();
        // Follows the language only once the three switches exist, since ReloadLanguage captions
        // them through Switches.
        Words.Follow(ReloadLanguage);
        // Version 1.4 with code 27 reads V1.4(27).
        txtVersion.Text = $"V{AppMgr.GetAppVersion()}({AppMgr.GetAppVersionCode()})";
        // Asked when the page is first set up; ShowPanel does not ask again at later openings.
        gdpr.Node.SetActive(SDKManager.IsGDPR());
    }

    private void ReloadLanguage()
    {
        var keys = Words.Keys;
        Setting_Text.Text = Words.Of(keys.SettingsUI_Setting_Text);
        Language_Text.Text = LanguagePanel_Title_Text.Text = Words.Of(keys.SettingsUI_Language_Text);
        PrivacyPolocy_Text.Text = Words.Of(keys.SettingsUI_PrivacyPolocy_Text);
        UserTerms_Text.Text = Words.Of(keys.SettingsUI_UserTerms_Text);
        GDPR_Text.Text = Words.Of(keys.SettingsUI_GDPR_Text);
        Music_Text.Text = Words.Of(keys.SettingsUI_Music);
        Sound_Text.Text = Words.Of(keys.SettingsUI_Sound);
        Haptic_Text.Text = Words.Of(keys.SettingsUI_Haptics);
        foreach (var setting in Switches) setting.Caption(Words.Of(keys.SettingsUI_OFF), Words.Of(keys.SettingsUI_ON));
    }
}
