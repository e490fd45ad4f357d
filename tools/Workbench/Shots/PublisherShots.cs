/*
 * Clicks through the SDK's menu scenes, a video and the publisher's pages in a single game, taking
 * pictures on the way. The steps depend on their order, since each starts from the screen that the
 * last one left.
 */
using KolviSDK;

namespace Quorvale.Workbench;

/// <summary>The video interlude, the stand-in's pages and the SDK's test scenes.</summary>
internal sealed class PublisherShots : IShotSet
{
    public void Shoot(Studio studio)
    {
        using var game = HeadlessGame.Start(new() { FirstScene = SdkScenes.Menu, BeforeStart = SdkScenes.Register });
        foreach (string scene in (string[])["Interface calls", "Login", "Reports", "Ads"])
        {
            game.Click(scene);
            game.Run(1.2f);
            // Only the first word names the picture: "Interface calls" gives "sdk-interface".
            studio.Take("sdk-" + scene.Split(' ')[0].ToLowerInvariant());
            // Ads comes last and stays open for the click on "Single video" that follows.
            if (scene != "Ads") game.Click("Back");
        }

        game.Click("Single video");
        game.Run(1.5f);
        studio.Take("video");
        game.Run(3.5f);
        studio.Take("video-wide", wide: true);
        game.Run(1);

        var sdk = KolviSDKManager.I.Sdk;
        ShootPage("privacy", sdk.GotoPrivacyPolicyStatic, "Close");
        ShootPage("consent", sdk.ShowGDPRDialogStatic, "Yes");
        LanguageManager.Instance.ChangeText(SystemLanguage.ChineseSimplified);
        ShootPage("terms-chinese", sdk.GotoTermsServiceStatic, "Close");
        ShootPage("consent-chinese", sdk.ShowGDPRDialogStatic, "Yes");
        LanguageManager.Instance.ChangeText(SystemLanguage.English);
        sdk.ShowBannerStatic(1);
        sdk.ShowFeedback();
        // No game time is run between the banner, the feedback and this call, so one picture
        // follows all three.
        ShootPage("placeholders", () => sdk.ShowInterstitialResult(null, null, null), "Close");

        void ShootPage(string name, Action open, string closeButton)
        {
            open();
            game.Run(0.5f);
            studio.Take("page-" + name);
            game.Click(closeButton);
        }
    }
}
