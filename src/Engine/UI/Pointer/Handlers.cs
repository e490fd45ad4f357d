namespace Quorvale.Engine;

/// <summary>Finds the node that takes a kind of pointer event, and hands the event to its components.</summary>
internal static class Handlers
{
    public static Node? Nearest(Node? node, PointerAction action) =>
        node is null || Takes(node, action) ? node : Nearest(node.Parent, action);

    /// <summary>The nearest node with any part in a press, so that a button keeps its press from the nodes around it.</summary>
    public static Node? NearestPressable(Node? node) =>
        node is null || Takes(node, PointerAction.Down) || Takes(node, PointerAction.Up) || Takes(node, PointerAction.Click)
            ? node
            : NearestPressable(node.Parent);

    public static void Send<THandler, TEvent>(Node? node, TEvent what, Action<THandler, TEvent> call) where THandler : class
    {
        if (!node.IsAlive()) return;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { Enabled: true } and THandler handler)
                Guard.Run((call, handler, what), static delivery => delivery.call(delivery.handler, delivery.what));
        }
    }

    private static bool Takes(Node node, PointerAction action)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsRunning: true } and IPointerHandler handler
                && Understands(handler, action) && handler.Takes(action)) return true;
        }
        return false;
    }

    private static bool Understands(IPointerHandler handler, PointerAction action) => action switch
    {
        PointerAction.Down => handler is IPointerDownHandler,
        PointerAction.Up => handler is IPointerUpHandler,
        PointerAction.Click => handler is IPointerClickHandler,
        PointerAction.Enter => handler is IPointerEnterHandler,
        PointerAction.Exit => handler is IPointerExitHandler,
        PointerAction.Drag => handler is IDragHandler,
        _ => handler is IWheelHandler,
    };
}
