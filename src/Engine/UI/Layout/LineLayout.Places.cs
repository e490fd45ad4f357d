namespace Quorvale.Engine;

/// <summary>
/// A line of things to press, as cards, that gains or loses one may keep the others where they are: the newcomer takes
/// a place beside them, after the last where there is room, else before the first.
/// </summary>
public abstract partial class LineLayout
{
    private static readonly HashSet<LineLayout> WaitingForRelease = [];

    /// <summary>How far a member may seem to stand past the line's end by rounding alone.</summary>
    private const float Slack = 0.5f;

    /// <summary>The middles of the children along the line, where the last arrangement put them.</summary>
    private readonly Dictionary<UiRect, float> placed = [];

    /// <summary>A member has come or gone since the line was last laid out afresh.</summary>
    private bool isKeeping;

    static LineLayout() => Runtime.AtShutdown(WaitingForRelease.Clear);

    public KeptPlaces KeepsPlaces { get; set => Change(ref field, value); }

    /// <summary>
    /// How many members the line is laid out for, those still to come included: the line stands where it would with
    /// all of them, those shown in the middle of it, so that each newcomer finds a free place beside them.
    /// </summary>
    public int PlacesFor { get; set => Change(ref field, value); }

    /// <summary>Lays the line out afresh at its next arrangement, as when what it shows is chosen anew.</summary>
    public void ForgetPlaces()
    {
        isKeeping = false;
        placed.Clear();
        WaitingForRelease.Remove(this);
        Layout.Invalidate(Node);
    }

    /// <summary>Lays out again, once the press has ended, every line that kept its places through it.</summary>
    internal static void ReleaseKeptPlaces()
    {
        if (WaitingForRelease.Count == 0 || Input.IsPointerDown) return;

        foreach (var line in WaitingForRelease) Layout.Invalidate(line.Node);
        WaitingForRelease.Clear();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        isKeeping = false;
        placed.Clear();
        WaitingForRelease.Remove(this);
    }

    // Only a line that has gained or lost a member keeps its places; one whose members merely change size, as a caption
    // beside its icon or tiles that share out the width, is laid out afresh.
    private bool KeepsPlacesNow(List<UiRect> children)
    {
        if (KeepsPlaces == KeptPlaces.Never || !children.Exists(placed.ContainsKey)) return false;
        if (KeepsPlaces == KeptPlaces.WhilePressed && !Input.IsPointerDown) return false;

        return isKeeping |= children.Count != placed.Count || !children.TrueForAll(placed.ContainsKey);
    }

    private void ArrangeAroundKeptPlaces(List<UiRect> children)
    {
        float start = float.PositiveInfinity, end = float.NegativeInfinity;
        foreach (var child in children)
        {
            if (!placed.TryGetValue(child, out float middle)) continue;

            float lead = middle - child.Size[along] / 2;
            PutAlong(child, lead);
            (start, end) = (MathF.Min(start, lead), MathF.Max(end, lead + child.Size[along]));
        }

        foreach (var newcomer in children.Where(child => !placed.ContainsKey(child)))
        {
            float size = newcomer.Size[along];
            bool before = end + Spacing + size > Room[along] + Slack && start - Spacing - size >= -Slack;
            float lead = before ? start - Spacing - size : end + Spacing;
            PutAlong(newcomer, lead);
            (start, end) = (MathF.Min(start, lead), MathF.Max(end, lead + size));
        }

        bool fits = start >= -Slack && end <= Room[along] + Slack;
        // What finds no room beside the others stands outside the line only while a press is held.
        if (Input.IsPointerDown && (KeepsPlaces == KeptPlaces.WhilePressed || !fits)) WaitingForRelease.Add(this);
        else if (!fits) ArrangeInLine(children);
    }

    /// <summary>
    /// How far the members shown stand from where they would stand alone: the line is aligned as a whole with the places
    /// kept free for those still to come, and those places lie either side of the shown as the line is aligned.
    /// </summary>
    private float OffsetForThoseToCome(List<UiRect> children)
    {
        int toCome = children.Count == 0 ? 0 : PlacesFor - children.Count;
        if (toCome <= 0) return 0;

        // Members of a line laid out for more are alike; the widest answers for those to come.
        float widest = 0;
        foreach (var child in children) widest = MathF.Max(widest, child.Size[along]);
        float place = widest + Spacing;
        return (MathF.Floor(toCome * Shares[along]) - toCome * Shares[along]) * place;
    }

    private void RememberPlaces(List<UiRect> children)
    {
        placed.Clear();
        foreach (var child in children) placed[child] = LeadOf(child) + child.Size[along] / 2;
    }

    // The leading edge from the padded corner, read back from where Put left the child.
    private float LeadOf(UiRect child) => along == 0
        ? child.AnchoredPosition.X - child.Width * child.Pivot.X - Padding.Left
        : -child.AnchoredPosition.Y - child.Height * (1 - child.Pivot.Y) - Padding.Top;
}
