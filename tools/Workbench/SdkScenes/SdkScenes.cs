/*
 * Registers a menu and four test scenes, and builds the pages for ads, login and reports. Each
 * page makes one SDK test component, binds its labels and entries to that component's fields, and
 * points its buttons at the component's methods. Doors lead from the menu to each page and back
 * again. Register has to run before any of these scenes is opened by name.
 */
using KolviSDK;
using static Quorvale.Content.Kit;

namespace Quorvale.Workbench;

/// <summary>The scenes in which the SDK's operations are tried by hand. They are entered through their menu.</summary>
public static partial class SdkScenes
{
    /// <summary>
    /// Used by whoever opens the tests and by the Back door of each test page, so both follow a
    /// change of the name.
    /// </summary>
    public const string Menu = "SdkMenu";

    private const string InterfaceScene = "SdkInterface";
    private const string AdsScene = "SdkAds";
    private const string LoginScene = "SdkLogin";
    private const string ReportsScene = "SdkReports";

    /// <summary>
    /// Nothing is built at this point: each scene gets a function that makes its nodes and test
    /// components when it is called.
    /// </summary>
    public static void Register()
    {
        // Of these scenes only the menu makes the TestManager, which is why a test page should be
        // reached through it and not opened first.
        Scene.Register(Menu, () => [GameScenes.Holding(new TestManager { gameName = Device.ProductName }), MenuPage()]);
        Scene.Register(InterfaceScene, () => [InterfacePage()]);
        Scene.Register(AdsScene, () => [AdsPage()]);
        Scene.Register(LoginScene, () => [LoginPage()]);
        Scene.Register(ReportsScene, () => [ReportsPage()]);
    }

    /// <summary>
    /// Made with Page and not TestPage, because the menu needs no door back to itself.
    /// </summary>
    private static Node MenuPage() => Page("SDK tests", Column(2 * Theme.Gap,
        Door("Interface calls", InterfaceScene), Door("Ads", AdsScene), Door("Login", LoginScene), Door("Reports", ReportsScene)))
        .With(new TestMain());

    private static Node AdsPage()
    {
        var test = new AdsManagerTest();
        // Bottom is on at the start, being the first choice. The group itself goes to ShowBanner,
        // so the toggle chosen by the time of the click is there to be read.
        var places = Choices(out var place, ("1", "Bottom"), ("2", "Top"));
        // The two video buttons sit in a slot that starts hidden and is handed to the test through
        // m_videoPlan.
        return TestPage("Ads", test,
            Result().As(out test.m_resultTxt),
            places,
            Buttons(2,
                ("Show banner", () => test.ShowBanner(place)), ("Hide banner", test.HideBanner),
                ("Interstitial ready?", test.ClickCheckInterstitialIsReady), ("Show interstitial", test.ClickInterstitialShow)),
            Group("VideoSlot", Row(Theme.Gap,
                    Video("Single", BtnShowType.SingleShow, test.ClickSingleVideo, test.VideoPlaySingleVideo),
                    Video("Multiple", BtnShowType.MultipleShow, test.ClickMultipleVideo, test.VideoPlayMultipleVideo))
                .Hidden().As(out test.m_videoPlan)));
    }

    private static Node Video(string name, BtnShowType kind, Action<bool> clicked, Action<bool> played)
    {
        // The name goes into both the caption and Video_name, so "Single" gives "Single video" and
        // "Test_Single". Both callbacks are bound before the button exists, so no click can come
        // ahead of them.
        var video = new VideoButton { BtnType = kind, Video_name = $"Test_{name}" };
        video.m_btnOnClick.Bind(clicked);
        video.m_videoPlayCallBack.Bind(played);
        return Command($"{name} video", video.OnClcikVideoBtn, Frames.BlueButton).With(video);
    }

    private static Node LoginPage()
    {
        var test = new loginTest();
        // The handlers take no arguments, so key, value and result have to be bound to the test's
        // fields. Nine buttons in two columns fill five rows, the last with one button.
        return TestPage("Login", test,
            Result().As(out test.m_resultTxt),
            Entry("Key").As(out test.m_key),
            Entry("Value").As(out test.m_Value),
            Buttons(2,
                ("State", test.Click_LoginState), ("Channels", test.Click_LoginSupportItemInfo),
                ("Log in", test.Click_Login), ("Log out", test.Click_LoginExit),
                ("Upload", test.Click_UpLoadData), ("Download", test.Click_GetData),
                ("User info", test.Click_GetUserInfo), ("Bind account", test.Click_ClickBindAccount),
                ("Delete account", test.Click_LoginOff)));
    }

    private static Node ReportsPage()
    {
        // Only Start is given the level entry; the other reports take nothing from the page. There
        // is no result label, so the note below says where to look.
        var test = new reportTest();
        return TestPage("Reports", test,
            Buttons(2,
                ("Mode Level", test.mode_level), ("Mode PVP", test.mode_PVP),
                ("Mode Customize", test.mode_Customize), ("Mode None", test.mode_quit)),
            Divider(Width),
            Entry("Level").As(out InputField level),
            Buttons(2,
                ("Start", () => test.lv_GameStart(level)), ("Quit", test.lv_GameQuit),
                ("Progress", test.lv_GameProgress), ("Foul", test.lv_GameFoul),
                ("Fail", test.lv_GameFail), ("Revive", test.lv_GameRevive),
                ("Complete", test.lv_GameComplete), ("Draw", test.lv_GameDraw)),
            Blank(Theme.Note, Width, "The reports go to events.txt in the save's folder."));
    }
}
