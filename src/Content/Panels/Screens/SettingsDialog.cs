using static Quorvale.Content.Kit;
using static Quorvale.Content.ScreenPieces;

namespace Quorvale.Content;

/// <summary>The settings page and its language page.</summary>
public static class SettingsDialog
{
    /// <summary>The settings card's height, which the pages that stand in its place share, so that their close is where its was.</summary>
    public const float Height = 800;

    private const float LinkHeight = 72;
    /// <summary>As tall as its two entries need, with as much room under them as between them and the title ribbon.</summary>
    private const float LanguagePageHeight = 336;

    /// <summary>The list sits a little below the card's middle, under the title ribbon that hangs over the card's top.</summary>
    private const float LanguageListDrop = -14;

    public static Node Build()
    {
        var settings = new SettingsUI
        {
            siwtchON = Art.Get("Settings", "SwitchOn"),
            siwtchOFF = Art.Get("Settings", "SwitchOff"),
            languageON = Frames.GreenButton,
            LanguageOFF = Frames.CreamButton,
            languageONText = Theme.Caption.Color,
            LanguageOFFText = Theme.Body.Color,
            languageONOutline = Theme.Caption.OutlineWidth,
            Lang_Btn = TextButton(null, Frames.CreamButton, 440),
        };
        return Stack(UIName.SettingsUI,
            Page(MainPage(settings)).As(out settings.panel),
            Page(LanguagePage(settings)).As(out settings.LanguagePanel)).With(settings);
    }

    private static Node Page(Node dialog) => Stack("Page", Dimmer(), dialog.EasingIn()).Hidden();

    private static Node MainPage(SettingsUI settings) => Dialog(Height,
            Column(12,
                Line("Music", out settings.Music_Text, Switch(out settings.bgmSwitch).As(out settings.BgmSwitch)),
                Line("Sound", out settings.Sound_Text, Switch(out settings.audioSwitch).As(out settings.AudioSwith)),
                Line("Haptics", out settings.Haptic_Text, Switch(out settings.hapticsSwitch).As(out settings.HapticSwitch)),
                Line("Language", out settings.Language_Text,
                    TextButton(null, Frames.CreamButton, 210, LinkHeight).As(out settings.Language)))
                .AnchorTop(70),
            Column(12,
                Row(Theme.Gap,
                    Link(out settings.privacyPolicy, out settings.PrivacyPolocy_Text),
                    Link(out settings.userTerms, out settings.UserTerms_Text)),
                Link(out settings.gdpr, out settings.GDPR_Text)).Tall(170).AnchorBottom(84),
            Blank(Theme.Note).AnchorBottom(40).As(out settings.txtVersion))
        .Titled(out settings.Setting_Text).Closable(out settings.hidebutton);

    // Its close button, in the corner where every dialog has it, goes back to the settings page: a Back button under the
    // list did the same a second time.
    private static Node LanguagePage(SettingsUI settings) => Dialog(LanguagePageHeight,
            Column(Theme.Gap).At(0, LanguageListDrop).As(out settings.Language_content))
        .Titled(out settings.LanguagePanel_Title_Text).Closable(out settings.languageCloseButton);

    private static Node Line(string picture, out Label caption, Node control) => Card(ContentWidth, 104,
        Picture(Art.Get("Settings", picture), 68).AnchorLeft(22, 2),
        Blank(Theme.Heading, 220).Aligned(Alignment.Left).AnchorLeft(108, 2).As(out caption),
        control.Astride(Alignment.Right, -22 - control.Rect.Width / 2, 2)).Named(picture);

    private static Node Switch(out Button knob) => Surface(Art.Get("Settings", "SwitchOn"), 120, 56,
            Blank(Theme.SmallCaption, 52).AnchorRight(4),
            Blank(Theme.SmallCaption, 52).AnchorLeft(4),
            IconButton(Frames.Knob, 64).AnchorLeft(SettingSwitch.OffEnd.X).As(out knob))
        .Named("Switch").With(new EventTrigger());

    private static Node Link(out Button button, out Label caption) =>
        ThickButton(Frames.CreamButton, (ContentWidth - Theme.Gap) / 2, LinkHeight, Blank(Theme.Body).OnFace()).As(out button)
            .As(out caption);
}
