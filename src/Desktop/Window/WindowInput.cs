/*
 * Poll runs the library's events, fits the column to the window, then feeds the engine pointer,
 * button, wheel and keys in that order. Where X11Buttons listens, its queued events and notches
 * are used; elsewhere FeedButton joins the library's button state with SystemButton's answer.
 * Listening needs a current drawing context, so the window must be open before this is
 * constructed.
 */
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
        (KeyboardKey.Escape, Key.Escape),
    ];

    private readonly bool hearsEveryEvent = X11Buttons.TryListen();
    private readonly SystemButton systemButton = new();
    private readonly List<(KeyboardKey From, Key To)> heldKeys = [];
    private bool wasDown;

    public void Poll()
    {
        // Asked first, so that a press it tells of has reached the window by the time that is read.
        bool wasPressed = systemButton.WasPressed();
        Raylib.PollInputEvents();
        Screen.FitInto(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

        while (X11Buttons.Events.TryDequeue(out var button))
        {
            // Moving first puts each press or release where it happened. These positions are
            // scaled by the render size, the library's own below by the screen size.
            Input.MovePointer(ToColumn(button.At, Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));
            Input.SetPointerDown(button.IsDown);
        }

        Input.MovePointer(ToColumn(Raylib.GetMousePosition(), Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        if (!hearsEveryEvent) FeedButton(wasPressed);
        if (!Raylib.IsWindowFocused() && !Raylib.IsMouseButtonDown(MouseButton.Left)) Input.SetPointerDown(false);
        Input.TurnWheel(hearsEveryEvent ? X11Buttons.TakeNotches() : Raylib.GetMouseWheelMoveV().Y);
        FeedKeys();
    }

    private void FeedButton(bool wasPressed)
    {
        bool isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        // The system counts clicks made anywhere, hence the focus and cursor tests. A click
        // already over goes down here and up on the next line.
        if (wasPressed && !wasDown && Raylib.IsWindowFocused() && Raylib.IsCursorOnScreen()) Input.SetPointerDown(true);
        Input.SetPointerDown(wasDown = isDown);
    }

    private void FeedKeys()
    {
        for (int typed; (typed = Raylib.GetCharPressed()) != 0;) Input.Type(char.ConvertFromUtf32(typed));

        for (int pressed; (pressed = Raylib.GetKeyPressed()) != 0;)
            foreach (var key in Keys)
                if ((int)key.From == pressed) Press(key);

        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) Input.Press(Key.Backspace);
        ReleaseKeys();
    }

    private void Press((KeyboardKey From, Key To) key)
    {
        Input.Press(key.To);
        heldKeys.Add(key);
    }

    // The library's own release test misses a key that went down and up within one frame.
    private void ReleaseKeys()
    {
        // Backwards, so that removing an entry skips none.
        for (int i = heldKeys.Count - 1; i >= 0; i--)
        {
            if (Raylib.IsKeyDown(heldKeys[i].From)) continue;
            Input.Release(heldKeys[i].To);
            heldKeys.RemoveAt(i);
        }
    }

    /// <summary>
    /// Flips the height to count from the bottom: (100, 200) in a 400 by 800 window becomes (0.25,
    /// 0.75). A size of zero is divided as one.
    /// </summary>
    private static Vector2 ToColumn(Vector2 fromTopLeft, int width, int height) =>
        Screen.Window.PointAt(new(fromTopLeft.X / Math.Max(width, 1), 1 - fromTopLeft.Y / Math.Max(height, 1)));
}
