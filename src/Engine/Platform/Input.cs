namespace Quorvale.Engine;

/// <summary>The few keys that the game reads.</summary>
public enum Key
{
    Space,
    Backspace,
    Enter,
    Escape,
}

/// <summary>What a finger did in this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>One finger on the screen, in the screen's units.</summary>
public readonly record struct Touch(int Finger, Vector2 Position, TouchPhase Phase);

/// <summary>The pointer and the keys as they stand in this frame. The host feeds events between frames.</summary>
public static class Input
{
    /// <summary>
    /// What a notch of the wheel turns <see cref="Wheel"/> by: enough that a notch zooms the town by a step one sees,
    /// and a handful of notches reach either end of the zoom. A touchpad turns it by fractions of this.
    /// </summary>
    public const float AxisPerNotch = 0.25f;

    /// <summary>
    /// More clicks than a quick hand makes in a second, so that a burst of them waits whole even while frames come slowly;
    /// few enough that a flood of clicks is over in a fraction of a second, so that the game does not stay busy with the
    /// past long after the player stopped, deaf to the click that matters.
    /// </summary>
    private const int MostClicksWaiting = 12;

    private static readonly List<(bool IsDown, Vector2 At)> PendingButtons = [];
    private static readonly List<(Key Key, bool IsDown)> PendingKeys = [];
    private static readonly List<(Key Key, bool IsDown)> ChangedKeys = [];
    private static Vector2 pendingPosition;
    private static float pendingWheel;
    private static string pendingText = "";
    private static Touch[] pendingTouches = [];
    private static bool willBeDown;

    static Input() => Runtime.AtShutdown(Reset);

    /// <summary>In the screen's units.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static bool IsPointerDown { get; private set; }

    /// <summary>The button went down in this frame, whatever lies under the pointer.</summary>
    public static bool PointerWentDown { get; private set; }

    public static bool PointerWentUp { get; private set; }

    /// <summary><see cref="AxisPerNotch"/> for each notch away from the player.</summary>
    public static float Wheel { get; private set; }

    public static string TypedText { get; private set; } = "";

    /// <summary>Empty on a desktop.</summary>
    public static IReadOnlyList<Touch> Touches { get; private set; } = [];

    public static bool WentDown(Key key) => ChangedKeys.Contains((key, true));

    public static bool WentUp(Key key) => ChangedKeys.Contains((key, false));

    public static void MovePointer(Vector2 position) => pendingPosition = position;

    /// <summary>
    /// Each change of the button gets a frame of its own, so a click shorter than a frame is not lost, nor any of several
    /// that come between two frames: each is pressed and released in turn. Beyond <see cref="MostClicksWaiting"/> the
    /// oldest waiting clicks are dropped, so that the latest is still answered soon.
    /// </summary>
    public static void SetPointerDown(bool isDown)
    {
        if (willBeDown == isDown) return;

        PendingButtons.Add((willBeDown = isDown, pendingPosition));
        // A whole click at a time, and never the release of a press that the game has already seen: that press would
        // then end where a later click ends, or as a drag to it.
        int oldestClick = PendingButtons[0].IsDown ? 0 : 1;
        while (PendingButtons.Count - oldestClick > 2 * MostClicksWaiting) PendingButtons.RemoveRange(oldestClick, 2);
    }

    public static void TurnWheel(float notches) => pendingWheel += notches * AxisPerNotch;

    public static void Type(string text) => pendingText += text;

    public static void Press(Key key) => PendingKeys.Add((key, true));

    public static void Release(Key key) => PendingKeys.Add((key, false));

    /// <summary>The touches of the next frame.</summary>
    public static void FeedTouches(params Touch[] touches) => pendingTouches = touches;

    internal static void BeginFrame()
    {
        bool buttonChanged = PendingButtons.Count > 0;
        var button = buttonChanged ? PendingButtons[0] : default;
        if (buttonChanged)
        {
            PendingButtons.RemoveAt(0);
            IsPointerDown = button.IsDown;
        }
        PointerWentDown = buttonChanged && IsPointerDown;
        PointerWentUp = buttonChanged && !IsPointerDown;
        PointerPosition = buttonChanged ? button.At : pendingPosition;

        (Wheel, pendingWheel) = (pendingWheel, 0);
        (TypedText, pendingText) = (pendingText, "");
        (Touches, pendingTouches) = (pendingTouches, []);
        ChangedKeys.Clear();
        ChangedKeys.AddRange(PendingKeys);
        PendingKeys.Clear();
    }

    private static void Reset()
    {
        PendingButtons.Clear();
        PendingKeys.Clear();
        (pendingPosition, pendingWheel, pendingText, pendingTouches) = (default, 0, "", []);
        willBeDown = IsPointerDown = false;
        BeginFrame();
    }
}
