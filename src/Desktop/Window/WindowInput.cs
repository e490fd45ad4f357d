using Raylib_cs;

namespace Quorvale.Desktop;

/// <summary>Hands the window's mouse and keys to the engine, with positions in the column's units.</summary>
internal sealed class WindowInput
{
    private static readonly (KeyboardKey From, Key To)[] Keys =
    [
        (KeyboardKey.Space, Key.Space),
        (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.KpEnter, Key.Enter),
    ];

    private readonly bool hearsEveryEvent = X11Buttons.TryListen();
    private readonly SystemButton systemButton = new();
    private bool wasDown;

    public void Poll()
    {
        // Asked first, so that a press it tells of has reached the window by the time that is read.
        bool wasPressed = systemButton.WasPressed();
        Raylib.PollInputEvents();
        Screen.FitInto(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

        while (X11Buttons.Events.TryDequeue(out var button))
        {
            Input.MovePointer(ToColumn(button.At, Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));
            Input.SetPointerDown(button.IsDown);
        }

        Input.MovePointer(ToColumn(Raylib.GetMousePosition(), Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        if (!hearsEveryEvent) FeedButton(wasPressed);
        if (!Raylib.IsWindowFocused() && !Raylib.IsMouseButtonDown(MouseButton.Left)) Input.SetPointerDown(false);
        Input.TurnWheel(Raylib.GetMouseWheelMoveV().Y);
        FeedKeys();
    }

    private void FeedButton(bool wasPressed)
    {
        bool isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (wasPressed && !wasDown && Raylib.IsWindowFocused() && Raylib.IsCursorOnScreen()) Input.SetPointerDown(true);
        Input.SetPointerDown(wasDown = isDown);
    }

    private static void FeedKeys()
    {
        for (int typed; (typed = Raylib.GetCharPressed()) != 0;) Input.Type(char.ConvertFromUtf32(typed));

        for (int pressed; (pressed = Raylib.GetKeyPressed()) != 0;)
            foreach (var (from, to) in Keys)
                if ((int)from == pressed) Input.Press(to);

        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) Input.Press(Key.Backspace);
    }

    private static Vector2 ToColumn(Vector2 fromTopLeft, int width, int height) =>
        Screen.Window.PointAt(new(fromTopLeft.X / Math.Max(width, 1), 1 - fromTopLeft.Y / Math.Max(height, 1)));
}
