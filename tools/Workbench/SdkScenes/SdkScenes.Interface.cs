/*
 * Builds the page that tries the SDK's plain calls. Calls that need no input are buttons in one
 * grid, all bound to a single InterfaceTest, whose result label is on the page. Calls that need
 * input have a panel each, with a test component of its own; the panels hang hidden on the page,
 * and a blue button in the same grid opens each one. Every panel goes through the same helper,
 * which adds the title and the close button.
 */
using KolviSDK;
using static Quorvale.Content.Kit;

namespace Quorvale.Workbench;

public static partial class SdkScenes
{
    private const int CallColumns = 3;
    private const float CallHeight = 56;

    private static Node InterfacePage()
    {
        var calls = new InterfaceTest();
        Node[] panels = [OnlineConfig(), StorePage(), Share(), Toast(), Vibration(), Notification(), TextCheck(), Archive()];
        // The green buttons act at once and the blue ones only open a panel. A panel's node name
        // serves as its button's caption, so renaming the panel renames the button.
        Node[] buttons =
        [
            .. Calls(calls).Select(call => SmallCommand(call.Caption, call.Action, Frames.GreenButton)),
            .. panels.Select(panel => SmallCommand(panel.Name + "…", () => panel.SetActive(true), Frames.BlueButton)),
        ];
        // The label is written into the same InterfaceTest that the buttons call and the page
        // carries; a second instance would leave the clicks without this label.
        return TestPage("Interface calls", calls,
            Result().As(out calls.resulText), Grid(CallColumns, Cell(CallColumns, CallHeight), GridGap, buttons)).With(panels);
    }

    /// <summary>
    /// Lower than the usual command and with a smaller caption, so that many fit in the grid; the
    /// caption stretches with the face, inset from its edges, instead of sitting as it does on a
    /// full button.
    /// </summary>
    private static Node SmallCommand(string caption, Action action, Sprite face) =>
        ThickButton(face, Width, CallHeight, Blank(Theme.SmallCaption, Width, caption).Stretch(10, 2, 10, 10))
            .Named(caption).OnClick(action);

    // The close button is a direct child of the panel, which is what it hides.
    private static Node Panel(string name, Component test, params Node[] rows)
    {
        // The panel starts hidden and keeps its test component on its own node, so opening and
        // closing it reuses the same fields and whatever was typed into them.
        var close = new ClosePlan();
        var dialog = Dialog(680, Column(Theme.Gap, rows)).Wide(720).Titled(out var title);
        title.Text = name;
        return Dimmer(dialog, CloseButton().Named("Close").At(330, 318).With(close).OnClick(close.ClickClose))
            .Named(name).With(test).Hidden();
    }

    private static Node OnlineConfig()
    {
        // Arguments are evaluated in order, and the click handler captures the input field, so the
        // entry has to stand before the command or the code does not compile.
        var test = new GetOnlineConfigParams();
        return Panel("Online config", test,
            Result().As(out test.reulText),
            Entry("Name").As(out InputField name),
            Command("Get", () => test.ClickGetOnlineBtn(name)));
    }

    private static Node StorePage()
    {
        var test = new GotoAppStore();
        return Panel("Store page", test,
            Entry("Package name").As(out InputField package), Command("Open", () => test.ClickGotoAppStore(package)));
    }

    private static Node Share()
    {
        // Here the entries are written into the test's own fields, so the click handler takes no
        // argument; the fields must be filled before the first click.
        var test = new ShareApp();
        return Panel("Share", test,
            Entry("Title").As(out test.m_title), Entry("Content").As(out test.m_content), Command("Send", test.ClickShare));
    }

    private static Node Toast()
    {
        var test = new ShowToast();
        return Panel("Toast", test, Entry("Words").As(out InputField words), Command("Show", () => test.ClickShowToast(words)));
    }

    private static Node Vibration()
    {
        var test = new VibrateStatic();
        // The milliseconds travel with the click, while the level is read from the toggle group
        // stored in the test. The toggles run from 0 to the highest level, both included.
        return Panel("Vibration", test,
            Entry("Milliseconds").As(out InputField length),
            Numbers(out test.group, VibrateStatic.HighestLevel),
            Command("Vibrate", () => test.ClickVibrate(length)));
    }

    private static Node Notification()
    {
        var test = new UserNotificationInfo();
        // Title, content, seconds and type all live in the test, since both buttons call it
        // without arguments.
        return Panel("Notification", test,
            Entry("Title").As(out test.m_title),
            Entry("Content").As(out test.m_content),
            Entry("Seconds").As(out test.m_times),
            Numbers(out test.m_group, UserNotificationInfo.HighestType),
            Buttons(2, ("Create", test.ClickCreate), ("Cancel all", test.ClickCancel)));
    }

    private static Node TextCheck()
    {
        var test = new CheckThirdSensitiveInfo();
        return Panel("Text check", test,
            Result().As(out test.reulText),
            Entry("Words").As(out InputField words),
            Command("Check", () => test.CheckText(words)));
    }

    private static Node Archive()
    {
        // Both buttons share this one test, so an upload and a pull work with the same key entry
        // and write to the same result label.
        var test = new UploadPullCloudArchive();
        return Panel("Archive", test,
            Result().As(out test.m_resultTxt),
            Entry("Key").As(out test.m_keyInput),
            Entry("Value").As(out test.m_valueInput),
            Buttons(2, ("Upload", test.OnClick_UploadCloudArchive), ("Pull", test.OnClick_PullCloudArchive)));
    }

    /// <summary>
    /// The order here is the order in the grid. The method numbers have gaps, so they cannot be
    /// told from the position: the nineteenth entry, Terms, calls Click53. Each caption also
    /// becomes the name of its button's node.
    /// </summary>
    private static (string Caption, Action Action)[] Calls(InterfaceTest calls) =>
    [
        ("Package", calls.Click1),
        ("Version", calls.Click2),
        ("Install version?", calls.Click3),
        ("Device id", calls.Click4),
        ("Advertising id", calls.Click5),
        ("Channel", calls.Click6),
        ("Channel id", calls.Click7),
        ("First of version?", calls.Click8),
        ("Start count", calls.Click9),
        ("Days since first", calls.Click10),
        ("First install", calls.Click11),
        ("Run seconds", calls.Click12),
        ("Language", calls.Click13),
        ("Network state", calls.Click14),
        ("Network type", calls.Click15),
        ("App settings", calls.Click16),
        ("Server zone time", calls.Click17),
        ("Server time", calls.Click18),
        ("Terms", calls.Click53),
        ("Privacy", calls.Click54),
        ("Needs consent?", calls.Click57),
        ("Consent", calls.Click58),
        ("Game started", calls.Click61),
        ("Rate", calls.Click62),
        ("Share link", calls.Click63),
        ("Notify state", calls.Click64),
        ("Ask to notify", calls.Click65),
        ("Tracking state", calls.Click68),
        ("Ask to track", calls.Click69),
        ("Age limit", calls.Click70),
        ("Age alert", calls.Click71),
        ("Top notch", calls.Click72),
        ("Bottom notch", calls.Click73),
        ("Design mode", calls.Click74),
        ("Feedback", calls.Click76),
        ("Leisure", calls.Click78),
        ("Exit", calls.Click79),
    ];
}
