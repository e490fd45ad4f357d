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

    /// <summary>
    /// Where in the view's seen space something may show inside an upright box that stands on the ground, given where it
    /// lies in the world and where it shows: within the box's round column, and within its own part of the box.
    /// </summary>
    public Extent PartInColumn(in Extent box, in Extent thing, Vector2 seenMin, Vector2 seenMax)
    {
        if (!thing.Overlaps(box)) return Extent.Empty;

        var foot = Vector3.Transform(box.Centre with { Y = box.Min.Y }, view.WorldToSeen);
        float radius = box.Size.X / 2;
        var column = new Extent(foot, foot + Vector3.UnitY * view.Up.Y * box.Size.Y).Grown(new(radius, radius * -view.Forward.Y, 0));
        var inside = thing.Within(box).Transformed(view.WorldToSeen);
        var part = column.Within(new(new(Vector2.Max(seenMin, inside.Min.XY()), column.Min.Z),
            new(Vector2.Min(seenMax, inside.Max.XY()), column.Max.Z)));
        return part.Min.X <= part.Max.X && part.Min.Y <= part.Max.Y ? part : Extent.Empty;
    }

    /// <summary>The same, for something that shows wherever its box in the world does.</summary>
    public Extent PartInColumn(in Extent box, in Extent thing) =>
        PartInColumn(box, thing, new(float.MinValue), new(float.MaxValue));

    private static float AreaOf(in Extent region) => region.Size.X * region.Size.Y;

    /// <summary>Adds a region in the view's seen space. Two regions become one wherever that leaves no more to paint.</summary>
    public void AddSeen(Extent region)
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
