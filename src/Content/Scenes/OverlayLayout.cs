namespace Quorvale.Content;

/// <summary>
/// Keeps the town's bubbles, bars and rising figures from being printed over one another. Once for every frame drawn,
/// those already shown keep their places in the order they came, unless something of a lower rank now needs the
/// spot; then those waiting take what is still clear. Bars and bubbles share the room over people, and the figures
/// that rise share theirs; the town's standing writing, its signs and countdowns, keeps its own room from both. A figure
/// rises under the screen's bars and buttons, never over them: it is gone as it comes up to one.
/// </summary>
public sealed class OverlayLayout : Component
{
    /// <summary>Two pieces may touch at their edges, but no more.</summary>
    private const float LargestSharedShare = 0.02f;

    /// <summary>A first look, or one after a long pause, shows everything at once rather than fading it in.</summary>
    private const float LongestFade = 1;

    /// <summary>In the screen's units, how far short of a bar of the screen a rising figure is gone.</summary>
    private const float BarGap = 12;

    private static readonly List<Overlay> Running = [];
    private static readonly List<Box2> Resting = [], Rising = [];
    private static readonly Comparison<Overlay> Precedence = (one, other) =>
        one.Rank != other.Rank ? one.Rank.CompareTo(other.Rank)
        : one.IsShown != other.IsShown ? other.IsShown.CompareTo(one.IsShown)
        : one.Order.CompareTo(other.Order);

    private static double lastLook = double.NegativeInfinity;

    static OverlayLayout() => Runtime.AtShutdown(() =>
    {
        Running.Clear();
        lastLook = double.NegativeInfinity;
    });

    internal static void Join(Overlay overlay) => Running.Add(overlay);

    internal static void Leave(Overlay overlay) => Running.Remove(overlay);

    internal static bool IsClear(Box2 box, List<Box2> taken)
    {
        float area = box.Width * box.Height;
        foreach (var other in taken)
        {
            var both = box.Intersect(other);
            if (both.Width <= 0 || both.Height <= 0) continue;
            float smaller = MathF.Min(area, other.Width * other.Height);
            if (both.Width * both.Height > LargestSharedShare * smaller) return false;
        }
        return true;
    }

    // The guide's arrow over a building points where its hand will tap: a mood that came up over it would hide the very
    // thing the player is asked to look at, so moods keep off it as they do off the town's signs.
    private static void AddGuidesArrows(Camera camera, List<Box2> boxes)
    {
        if (UpgradeManager.instance is not { } upgrades) return;
        foreach (var marker in upgrades.UpgardTags)
        {
            if (!marker.Arrow.ActiveInScene) continue;
            foreach (var drawn in marker.Arrow.GetAllInChildren<MeshRenderer>())
                if (drawn.Mesh is { Extent.IsEmpty: false } mesh) boxes.Add(OnScreen(camera, mesh.Extent, drawn.Node.LocalToWorld));
        }
    }

    private static Box2 OnScreen(Camera camera, Extent extent, in Matrix4x4 toWorld)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? extent.Min.X : extent.Max.X,
                (corner & 2) == 0 ? extent.Min.Y : extent.Max.Y,
                (corner & 4) == 0 ? extent.Min.Z : extent.Max.Z);
            var onScreen = camera.WorldToScreen(Vector3.Transform(point, toWorld)).XY();
            (min, max) = (Vector2.Min(min, onScreen), Vector2.Max(max, onScreen));
        }
        return new(min, max);
    }

    protected override void OnBeforeDraw()
    {
        if (Camera.Main is not { } camera) return;

        double now = Clock.PreciseUnscaledTime;
        float seconds = (float)Math.Min(now - lastLook, LongestFade);
        lastLook = now;

        Running.Sort(Precedence);
        Resting.Clear();
        Rising.Clear();
        Resting.AddRange(Canvas.StandingWriting);
        AddGuidesArrows(camera, Resting);
        Rising.AddRange(Canvas.StandingWriting);
        KeepClear.AddBoundsInView(Rising, BarGap);
        foreach (var overlay in Running)
        {
            var taken = overlay.Rises ? Rising : Resting;
            if (overlay.IsShown) overlay.Keep(camera, taken, now);
            else overlay.TryToShow(camera, taken, now);
        }
        foreach (var overlay in Running) overlay.Fade(seconds);
    }
}
