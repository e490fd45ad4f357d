/*
 * Shows a clickable strip for a banner and a closable dialog for an interstitial, and answers the
 * game with the SDK's callbacks as they are clicked, shown or closed.
 */
using KolviSDK;
using Quorvale.Content;
using static Quorvale.Content.Kit;

namespace Quorvale.Desktop;

/// <summary>Labelled blanks where a phone would show a banner or an interstitial.</summary>
internal sealed class Placeholders(Pages pages)
{
    private Node? banner;

    public void ShowBanner(bool atTop)
    {
        // Without this a second call would overwrite the field, and the first strip could no
        // longer be taken down.
        HideBanner();
        var strip = Plate(Screen.Column.X - Theme.Gap, 96, Text("Publisher_Banner", Theme.Body, 680))
            .Named("Strip").Anchor(atTop ? Alignment.Top : Alignment.Bottom).Clickable(squashes: false)
            .OnClick(() => Answers.Send(nameof(KolviSDKManager.onBannerClickCallback)));
        banner = Pages.Raise(ScreenCanvas("Publisher_Banner", strip), Pages.BannerOrder);
    }

    public void HideBanner() => Pages.Remove(ref banner);

    public bool ShowInterstitial()
    {
        const string Key = "Publisher_Interstitial";
        pages.ShowClosable(
            Key,
            Dialog(520,
                Picture(Art.Get("Interlude", "Sledge"), 300).AnchorTop(60).Bobbing(),
                Paragraph(Key, 560, 100).AnchorBottom(48)),
            closed: () => Answers.Send(nameof(KolviSDKManager.onInterstitialCloseCallback)));
        Answers.Send(nameof(KolviSDKManager.onInterstitialShowCallback));
        // Nothing here can refuse: the bridge checks readiness before it calls.
        return true;
    }
}
