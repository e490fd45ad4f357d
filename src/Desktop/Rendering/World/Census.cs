namespace Quorvale.Desktop;

/// <summary>
/// Follows the scene's mesh renderers from frame to frame. What stands still goes into the scenery and the shadow map;
/// what moves, is tinted or is tiny stays loose and is gathered anew for every frame.
/// </summary>
internal sealed class Census(Scenery scenery, ShadowMap shadows)
{
    private const double SecondsToSettle = 0.3;
    private const float TinyWidth = 1;
    private const float StrayDistance = 0.6f;

    private readonly List<Drawable> known = [];
    private long round;
    private double timeOfLastRound;
    private Quaternion rotation;

    /// <summary>What is in view and not merged.</summary>
    public List<Drawable> Loose { get; } = [];

    /// <summary>What carries lights, in view or not.</summary>
    public List<Drawable> Lit { get; } = [];

    public void Take(in View view)
    {
        round++;
        if (Vector4.Distance(rotation.AsVector4(), view.Rotation.AsVector4()) > 1e-4f)
        {
            rotation = view.Rotation;
            ForgetTheUnnoticed();
        }

        Loose.Clear();
        Lit.Clear();
        var renderers = MeshRenderer.Running;
        for (int i = 0; i < renderers.Count; i++)
            if (renderers[i] is { Mesh: { } mesh } renderer && view.Draws(renderer.Node)) Notice(renderer, mesh, view);

        ForgetTheUnnoticed();
        timeOfLastRound = Clock.PreciseUnscaledTime;
    }

    private void Notice(MeshRenderer renderer, Mesh mesh, in View view)
    {
        if (renderer.DrawState is not Drawable drawable || drawable.Census != this)
        {
            known.Add(drawable = renderer.Remember(new Drawable(renderer, this)));
            drawable.Refresh(mesh, view);
        }
        else if (drawable.Refresh(mesh, view))
        {
            drawable.LastMoved = timeOfLastRound;
            scenery.Remove(drawable);
        }

        drawable.LastNoticed = round;
        if (!drawable.Wanders) Classify(drawable, view);
        if (drawable.Tiles.Count == 0 && view.Visible.OverlapsInXY(drawable.SeenExtent)) Loose.Add(drawable);
        if (!mesh.Lights.IsEmpty) Lit.Add(drawable);
    }

    private void Classify(Drawable drawable, in View view)
    {
        var (renderer, size) = (drawable.Renderer, drawable.SeenExtent.Size);
        bool isStill = Clock.PreciseUnscaledTime - drawable.LastMoved >= SecondsToSettle;
        bool isTiny = Math.Max(size.X, size.Y) < TinyWidth;

        if (!isStill || isTiny || renderer.Materials.Length > 0 || drawable.Pose.Mesh.IsTranslucent) scenery.Remove(drawable);
        else if (drawable.Tiles.Count == 0) scenery.Add(drawable, view);

        // Something that only bounces or sways where it stands keeps the shadow it had.
        if (isTiny || !renderer.CastsShadow) shadows.Show(drawable, null);
        else if (isStill) shadows.Show(drawable, drawable.Pose);
        else if (HasStrayedFromItsShadow(drawable)) shadows.Show(drawable, null);
    }

    private static bool HasStrayedFromItsShadow(Drawable drawable) =>
        drawable.ShadowPose is { } cast &&
        Vector3.Distance(cast.Matrix.Translation, drawable.Pose.Matrix.Translation) > StrayDistance;

    private void ForgetTheUnnoticed()
    {
        for (int i = known.Count - 1; i >= 0; i--)
        {
            var drawable = known[i];
            if (drawable.LastNoticed == round) continue;

            scenery.Remove(drawable);
            shadows.Show(drawable, null);
            drawable.Census = null;
            known[i] = known[^1];
            known.RemoveAt(known.Count - 1);
        }
    }
}
