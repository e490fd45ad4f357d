namespace Quorvale.Desktop;

/// <summary>The still mesh patches of one square of the picture. They are merged when first seen after a change.</summary>
internal sealed class SceneryTile
{
    private readonly List<(Drawable Owner, Mesh.Patch Patch, Extent Seen)> members = [];
    private Extent extent = Extent.Empty;
    private MergedFaces? merged;

    public void Add(Drawable owner, in Mesh.Patch patch, in Extent seen)
    {
        members.Add((owner, patch, seen));
        extent = extent.Including(seen);
        Discard();
    }

    public void Remove(Drawable owner)
    {
        members.RemoveAll(member => member.Owner == owner);
        extent = Extent.Empty;
        foreach (var member in members) extent = extent.Including(member.Seen);
        Discard();
    }

    public void DrawIfIn(in Extent region, in View view, PolygonBatch scratch)
    {
        if (region.OverlapsInXY(extent)) (merged ??= Merge(view, scratch)).DrawIn(region);
    }

    private MergedFaces Merge(in View view, PolygonBatch scratch)
    {
        members.Sort(static (a, b) => a.Seen.Centre.Z.CompareTo(b.Seen.Centre.Z));
        foreach (var (owner, patch, _) in members) owner.Pose.Write(owner.Pose.FacesOf(patch), view.Forward, scratch);
        return new(scratch, view);
    }

    private void Discard()
    {
        merged?.Dispose();
        merged = null;
    }
}
