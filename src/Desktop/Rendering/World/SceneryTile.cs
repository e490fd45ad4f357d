namespace Quorvale.Desktop;

/// <summary>The still mesh patches of one square of the picture. They are merged when first seen after a change.</summary>
internal sealed class SceneryTile
{
    private readonly List<Member> members = [];
    private Extent extent = Extent.Empty, inWorld = Extent.Empty;
    private MergedFaces? merged;

    /// <summary>
    /// One patch of a mesh that stands here. Where each of its faces lies in the world is worked out once, when a light
    /// first asks, for a light that walks by asks again in every frame.
    /// </summary>
    private sealed record Member(Drawable Owner, Mesh.Patch Patch, Extent Seen, Extent InWorld)
    {
        private Extent[]? faces;

        public ReadOnlySpan<Extent> FacesInWorld => faces ??= WorkOutFaces();

        private Extent[] WorkOutFaces()
        {
            var pose = Owner.Pose;
            var corners = pose.Mesh.Corners;
            var meshFaces = pose.FacesOf(Patch);
            var inWorld = new Extent[meshFaces.Length];
            for (int f = 0; f < meshFaces.Length; f++)
            {
                ref readonly var face = ref meshFaces[f];
                inWorld[f] = Extent.Empty;
                for (int i = face.First; i < face.First + face.Count; i++)
                    inWorld[f] = inWorld[f].Including(Vector3.Transform(corners[i], pose.Matrix));
            }
            return inWorld;
        }
    }

    public void Add(Drawable owner, in Mesh.Patch patch, in Extent seen, in Extent inTheWorld)
    {
        members.Add(new(owner, patch, seen, inTheWorld));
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
    /// Where in the view its patches may show inside an upright box that stands on the ground, each only where its own
    /// part of the box does. A patch wider than the box, such as the long walls of a house that all fall into one, is
    /// told face by face.
    /// </summary>
    public Extent SeenWithin(in Extent box, Changes changes)
    {
        if (!inWorld.Overlaps(box)) return Extent.Empty;

        var seen = Extent.Empty;
        foreach (var member in members)
        {
            var (inSeen, inTheWorld) = (member.Seen, member.InWorld);
            if (!inTheWorld.Overlaps(box)) continue;
            seen = seen.Including(MathF.Max(inTheWorld.Size.X, inTheWorld.Size.Z) > box.Size.X
                ? FacesWithin(member, box, changes)
                : changes.PartInColumn(box, inTheWorld, inSeen.Min.XY(), inSeen.Max.XY()));
        }
        return seen;
    }

    private static Extent FacesWithin(Member member, in Extent box, Changes changes)
    {
        var seen = Extent.Empty;
        foreach (ref readonly var inWorld in member.FacesInWorld) seen = seen.Including(changes.PartInColumn(box, inWorld));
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
