namespace Quorvale.Scripts;

/// <summary>Turns the mouse or the first finger into the start, the steps and the end of a press on the town.</summary>
public sealed class UserInput(
    Action<Vector2>? controlStart, Action<Vector2>? controlMove, Action<Vector2>? controlStationary, Action<Vector2>? controlEnd)
{
    private const float threshold = 1;

    private bool moving;
    private Vector2 prevPos;

    /// <summary>The current press began away from the interface, so the game handles it.</summary>
    public bool ignoreUI;

    public UserInput(Action<Vector2>? start, Action<Vector2>? move, Action<Vector2>? end) : this(start, move, null, end) { }

    public void UserControl()
    {
        if (Input.Touches.Count == 0) ReadMouse(Input.PointerPosition);
        else ReadTouch(Input.Touches[0]);
    }

    private void ReadMouse(Vector2 position)
    {
        // The last press may have ended while nobody was reading, as under the guide's mask.
        if (Input.PointerWentDown) (ignoreUI, moving) = (!Pointer.IsOverInterface, false);

        if (ignoreUI && Input.IsPointerDown)
        {
            if (!moving) controlStart?.Invoke(position);
            moving = true;
            (Vector2.Distance(position, prevPos) < threshold ? controlStationary : controlMove)?.Invoke(position);
        }
        else if (ignoreUI && Input.PointerWentUp)
        {
            // A quick hand's last stretch, or all of it, comes only with the release: it is a move before the end.
            if (moving && position != prevPos) controlMove?.Invoke(position);
            moving = false;
            controlEnd?.Invoke(position);
        }
        prevPos = position;
    }

    private void ReadTouch(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began) ignoreUI = !Pointer.IsInterfaceAt(touch.Position);
        if (!ignoreUI) return;

        var callback = touch.Phase switch
        {
            TouchPhase.Began => controlStart,
            TouchPhase.Moved => controlMove,
            TouchPhase.Stationary => controlStationary,
            TouchPhase.Ended => controlEnd,
            _ => null,
        };
        callback?.Invoke(touch.Position);
    }
}
