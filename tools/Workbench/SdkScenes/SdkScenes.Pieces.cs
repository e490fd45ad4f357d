/*
 * Holds the parts from which the menu and the test pages are put together. A page is a titled
 * sheet over a dark blocker; a test page adds the component under test and a door back to the
 * menu. Buttons, entries and toggles are named after their captions, hints or values, and share
 * one row width, from which grid cells and toggles take their own.
 */
using KolviSDK;
using static Quorvale.Content.Kit;

namespace Quorvale.Workbench;

// The pieces of the test scenes. Their words are for developers, and are not localised.
public static partial class SdkScenes
{
    private const float Width = 660;
    private const float ButtonHeight = 72;
    private const float GridGap = 6;

    private static Node Page(string title, params Node[] content)
    {
        var sheet = Dialog(1250, content).Wide(730).At(0, -24).Titled(out var heading);
        heading.Text = title;
        return ScreenCanvas("Page", Blocker().Tinted(Theme.Night), sheet);
    }

    private static Node TestPage(string title, Component test, params Node[] rows) =>
        Page(title, Column(Theme.Gap, rows).AnchorTop(60), Door("Back", Menu).Tall(ButtonHeight).AnchorBottom(Theme.Margin))
            .With(test);

    private static Node Door(string caption, string scene)
    {
        // The component that changes the scene sits on the button itself and carries the target's
        // name, which has to be one that Register knows.
        var door = new GoScene { m_sceneName = scene };
        return Command(caption, door.ClickGoScene, Frames.PurpleButton).With(door);
    }

    private static Node Command(string caption, Action action, Sprite? face = null) =>
        ThickButton(face ?? Frames.GreenButton, Width / 2, Theme.ButtonHeight, Blank(Theme.Caption, Width, caption).OnFace())
            .Named(caption).OnClick(action);

    private static Node Buttons(int columns, params (string Caption, Action Action)[] commands) =>
        Grid(columns, Cell(columns, ButtonHeight), GridGap, commands.Select(command => Command(command.Caption, command.Action)));

    /// <summary>
    /// The gaps are taken off before the width is shared out: two columns give (660 - 6) / 2 = 327,
    /// three give (660 - 12) / 3 = 216.
    /// </summary>
    private static Vector2 Cell(int columns, float height) => new((Width - GridGap * (columns - 1)) / columns, height);

    /// <summary>
    /// Rich text is off so that a reply containing angle brackets is shown as it came, not read as
    /// markup.
    /// </summary>
    private static Node Result() =>
        Inset(Width, 84, Blank(Theme.Body, Width - 30).Named("Result").Wrapped(74).Set<Label>(label => label.IsRichText = false));

    private static Node Entry(string hint) => TextEntry(hint, Width).Named(hint);

    /// <summary>Toggles named after their values, of which the first is on.</summary>
    private static Node Choices(out ToggleGroup group, params (string Value, string Caption)[] choices) =>
        Row(0, choices.Select(choice => CheckBox(choice.Value, choice.Caption, Width / (choices.Length + 1))))
            .Set<Toggle>(first => first.IsOn = true).With(group = new ToggleGroup());

    /// <summary>
    /// Zero counts as a choice, so a highest of 2 makes three toggles, 0, 1 and 2, each 660 / 4 =
    /// 165 wide, with 0 switched on.
    /// </summary>
    private static Node Numbers(out ToggleGroup group, int highest) =>
        Choices(out group, [.. Enumerable.Range(0, highest + 1).Select(number => ($"{number}", $"{number}"))]);
}
