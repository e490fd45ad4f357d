namespace Quorvale.Engine;

/// <summary>The kinds of pointer event, each of which finds its own handler.</summary>
public enum PointerAction { Down, Up, Click, Enter, Exit, Drag, Wheel }

/// <summary>Where the pointer is, how far it moved since the last event and where it went down, in the screen's units.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, Vector2 PressPosition = default);

/// <summary>A component that answers the pointer. An event goes to the nearest node above the hit that takes it.</summary>
public interface IPointerHandler
{
    /// <summary>Lets a handler pass on a kind of event that it has no use for at present.</summary>
    bool Takes(PointerAction action) => true;
}

/// <summary>Hears of a press on its node.</summary>
public interface IPointerDownHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears of the release of a press on its node, even if the pointer has left or the node was hidden.</summary>
public interface IPointerUpHandler : IPointerHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears of a press that began and ended on its node.</summary>
public interface IPointerClickHandler : IPointerHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears when the pointer comes over its node or anything below it.</summary>
public interface IPointerEnterHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer);
}

/// <summary>Hears when the pointer leaves its node and everything below it.</summary>
public interface IPointerExitHandler : IPointerHandler
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Follows a press that has moved further than a tremble.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>
/// Hears of a press that went to nothing where its node stood a moment before it went of its own accord, as an offer
/// whose time ran out: the press was aimed at it, and may be told why it found nothing.
/// </summary>
public interface IPressWhereItStoodHandler : IPointerHandler
{
    void OnPressWhereItStood(PointerEvent pointer);
}

/// <summary>Hears of the wheel while the pointer is over its node.</summary>
public interface IWheelHandler : IPointerHandler
{
    void OnWheel(float axis);
}
