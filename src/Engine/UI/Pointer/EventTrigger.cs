/*
 * Turns pointer calls into signals, and lets the listeners of the moment decide whether Handlers
 * ends its search at this node or climbs to the parent.
 */
namespace Quorvale.Engine;

/// <summary>Raises signals for the pointer events of its node. Events that nobody listens to go on to the nodes above.</summary>
public sealed class EventTrigger : Component,
    IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler, IDragHandler
{
    public Signal<PointerEvent> OnDown { get; } = new();
    public Signal<PointerEvent> OnUp { get; } = new();
    public Signal<PointerEvent> OnClick { get; } = new();
    public Signal<PointerEvent> OnEnter { get; } = new();
    public Signal<PointerEvent> OnExit { get; } = new();
    public Signal<PointerEvent> OnDrag { get; } = new();

    /// <summary>
    /// Read at each search, so a listener added or removed counts from the next one: with only
    /// OnClick heard, Click stops here while Drag climbs on. Enter and Exit are taken even unheard.
    /// </summary>
    bool IPointerHandler.Takes(PointerAction action) => action switch
    {
        PointerAction.Down => !OnDown.IsEmpty,
        PointerAction.Up => !OnUp.IsEmpty,
        PointerAction.Click => !OnClick.IsEmpty,
        PointerAction.Drag => !OnDrag.IsEmpty,
        _ => true,
    };

    /// <summary>
    /// Handlers.Send does not ask Takes, so this may run with no listener when another component
    /// made the node the target.
    /// </summary>
    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => OnDown.Invoke(pointer);

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => OnUp.Invoke(pointer);

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer) => OnClick.Invoke(pointer);

    void IPointerEnterHandler.OnPointerEnter(PointerEvent pointer) => OnEnter.Invoke(pointer);

    void IPointerExitHandler.OnPointerExit(PointerEvent pointer) => OnExit.Invoke(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => OnDrag.Invoke(pointer);
}
