namespace Quorvale.Desktop;

/// <summary>The parts of the view in which the scenery looks different than it did in the last frame.</summary>
internal sealed class Changes
{
    /// <summary>Soft shadows and pools of light reach a little beyond what casts them.</summary>
    private static readonly Vector3 Fringe = new(0.25f);

    private View view;

    /// <summary>In the view's seen space.</summary>
    public List<Extent> Regions { get; } = [];

    public void BeginFrame(in View next)
    {
        view = next;
        Regions.Clear();
    }

    public void AddEverything() => AddSeen(view.Visible);

    public void Add(in Extent inWorld) => AddSeen(inWorld.Transformed(view.WorldToSeen));

    /// <summary>Adds an upright cylinder that stands on a point.</summary>
    public void AddColumn(Vector3 at, float radius, float height)
    {
        var foot = Vector3.Transform(at, view.WorldToSeen);
        AddSeen(new Extent(foot, foot + Vector3.UnitY * view.Up.Y * height).Grown(new(radius, radius * -view.Forward.Y, 0)));
    }

    private static float AreaOf(in Extent region) => region.Size.X * region.Size.Y;

    // Two regions become one wherever that leaves no more to paint.
    private void AddSeen(Extent region)
    {
        if (!region.OverlapsInXY(view.Visible)) return;

        region = region.Grown(Fringe).Within(view.Visible);
        for (int i = Regions.Count - 1; i >= 0; i--)
        {
            var both = region.Including(Regions[i]);
            if (AreaOf(both) > AreaOf(region) + AreaOf(Regions[i])) continue;
            region = both;
            Regions.RemoveAt(i);
        }
        Regions.Add(region);
    }
}
