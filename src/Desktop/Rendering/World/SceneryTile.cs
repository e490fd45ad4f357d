namespace Quorvale.Desktop;

/// <summary>The still mesh patches of one square of the picture. They are merged when first seen after a change.</summary>
internal sealed class SceneryTile
{
    private readonly List<(Drawable Owner, Mesh.Patch Patch, Extent Seen, Extent InWorld)> members = [];
    private Extent extent = Extent.Empty, inWorld = Extent.Empty;
    private MergedFaces? merged;

    public void Add(Drawable owner, in Mesh.Patch patch, in Extent seen, in Extent inTheWorld)
    {
        members.Add((owner, patch, seen, inTheWorld));
        (extent, inWorld) = (extent.Including(seen), inWorld.Including(inTheWorld));
        Discard();
    }

    public void Remove(Drawable owner)
    {
        members.RemoveAll(member => member.Owner == owner);
        (extent, inWorld) = (Extent.Empty, Extent.Empty);
        foreach (var member in members) (extent, inWorld) = (extent.Including(member.Seen), inWorld.Including(member.InWorld));
        Discard();
    }

    /// <summary>
    /// Where in the view its patches that stand in an upright box on the ground may show, each no higher than the box's
    /// column would show up to the patch's own top.
    /// </summary>
    public Extent SeenWithin(in Extent box, Changes changes)
    {
        if (!Changes.Overlaps(inWorld, box)) return Extent.Empty;

        var seen = Extent.Empty;
        foreach (var member in members)
            seen = seen.Including(changes.PartInColumn(box, member.InWorld, member.Seen.Min.XY(), member.Seen.Max.XY()));
        return seen;
    }

    public void DrawIfIn(in Extent region, in View view, PolygonBatch scratch)
    {
        if (region.OverlapsInXY(extent)) (merged ??= Merge(view, scratch)).DrawIn(region);
    }

    private MergedFaces Merge(in View view, PolygonBatch scratch)
    {
        members.Sort(static (a, b) => a.Seen.Centre.Z.CompareTo(b.Seen.Centre.Z));
        foreach (var (owner, patch, _, _) in members) owner.Pose.Write(owner.Pose.FacesOf(patch), view.Forward, scratch);
        return new(scratch, view);
    }

    private void Discard()
    {
        merged?.Dispose();
        merged = null;
    }
}
