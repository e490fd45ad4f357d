namespace Quorvale.Engine;

/// <summary>Runs the layouts and fitters whose rectangles, children or texts changed, once at the end of the frame.</summary>
public static class Layout
{
    /// <summary>Stops two rules that keep undoing each other's work from hanging the frame.</summary>
    private const int MostRebuildsInAFrame = 4096;

    private static readonly Queue<UiRect> Waiting = [];

    static Layout() => Runtime.AtShutdown(Waiting.Clear);

    /// <summary>Lays a subtree out at once, so that its sizes and positions can be read. It works on hidden ones too.</summary>
    public static void RebuildNow(UiRect rect)
    {
        var node = rect.Node;
        var group = node.Get<LayoutGroup>() is { Enabled: true } own ? own : null;
        group?.SizeChildren();
        for (int i = 0; i < node.ChildCount; i++)
            if (node.Child(i) is { Active: true, HasRect: true } child) RebuildNow(child.Rect);

        if (node.Get<ContentFitter>() is { Enabled: true } fitter) fitter.Fit(group);
        group?.PlaceChildren();
        rect.AwaitsLayout = false;
    }

    /// <summary>Does all the layout that is waiting.</summary>
    public static void Settle()
    {
        LineLayout.ReleaseKeptPlaces();
        for (int done = 0; done < MostRebuildsInAFrame && Waiting.TryDequeue(out var rect); done++)
            if (rect is { AwaitsLayout: true, IsDestroyed: false }) RebuildNow(OutermostAround(rect));
    }

    internal static void Invalidate(Node? node)
    {
        if (node is not { HasRect: true, Rect: { RunningLayoutRules: > 0, AwaitsLayout: false } rect }) return;
        rect.AwaitsLayout = true;
        Waiting.Enqueue(rect);
    }

    private static UiRect OutermostAround(UiRect rect) =>
        rect.Node is { Active: true, Parent: { HasRect: true, Rect: { RunningLayoutRules: > 0 } outer } }
            ? OutermostAround(outer)
            : rect;
}
