/*
 * Checks the model builder by quantities that can be worked out by hand, such as volumes, extents,
 * face counts and patch sizes, instead of by lists of vertices. Solids pairs each builder call
 * with its expected volume, and its keys feed the theory that sums the volume back out of the
 * finished mesh. The remaining tests cover placement, the reach of modifiers, patches, refused
 * input and the copying of materials.
 */
namespace Quorvale.Engine.Tests;

public sealed class ModelTests
{
    private static readonly Color Paint = Color.Hex(0x804020);
    /// <summary>
    /// Holds the solids off the origin, because a face whose plane passes through the origin adds
    /// nothing to the volume sum, and its absence would go unnoticed.
    /// </summary>
    private static readonly Vector3 Away = new(7, 3, -5);
    /// <summary>
    /// An L with its inward corner at (1, 1). Its area is 2 * 1 + 1 * 2 = 4, so a prism of depth 2
    /// has volume 8.
    /// </summary>
    private static readonly (float, float)[] Ell = [(0, 0), (2, 0), (2, 1), (1, 1), (1, 3), (0, 3)];

    /// <summary>
    /// Volumes are worked out apart from the builder. The bevelled cube of side 2 is a core of 1,
    /// six slabs of 0.5, twelve edge prisms of 0.125 and eight corner pyramids of 0.125 / 6. Round
    /// shapes get four sides so that they have exact volumes too: a radius of 2 gives a square of
    /// area 8, and the tube is 8 - 2.
    /// </summary>
    private static readonly Dictionary<string, (Func<Model, Model> Build, float Volume)> Solids = new()
    {
        ["box"] = (model => model.Box(new(1, 2, 3), Away, Paint), 6),
        ["bevelled box"] = (model => model.Box(new(2), Away, Paint, bevel: 0.5f), 1 + 6 * 0.5f + 12 * 0.125f + 8 * 0.125f / 6),
        ["concave prism"] = (model => model.Prism(Ell, 2, Away, Paint), 8),
        ["outline given backwards"] = (model => model.Extrude([.. Enumerable.Reverse(Ell)], 2, Away, Paint), 8),
        ["hip roof"] = (model => model.HipRoof(new(4, 3, 2), Away, Paint), 4 + 6),
        ["wedge"] = (model => model.Wedge(new(4, 1, 2), Away, Paint), 4),
        ["gable roof"] = (model => model.GableRoof(new(5, 1, 2), Away, Paint, thickness: 0.1f), 1),
        ["square arch"] = (model => model.Arch(new(2, 3, 1), band: 0.5f, Away, Paint, ArchShape.Square), 3 * 3.5f - 6),
        ["cone"] = (model => model.Cone(1, 3, Away, Paint, sides: 4), 2),
        ["tube"] = (model => model.Tube(2, wall: 1, height: 1, Away, Paint, sides: 4), 8 - 2),
        ["beam"] = (model => model.Beam(Away, Away + new Vector3(3, -4, 0), 1, Paint), 5),
        ["turned and stretched"] = (model => model.Box(new(1), Away, Paint).Turned(20, 30, 40).Stretched(2, 3, -1), 6),
        ["mirrored"] = (model => model.MirroredInX(half => half.Prism(Ell, 1, Away, Paint)), 8),
        ["pierced wall"] = (model => model.Wall(new(6, 4, 0.5f), default, Paint, new Opening(1, 2, 2, Sill: 1)), 12 - 1.75f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // The flux of position through a surface is its volume only if no face is missing, doubled or turned inwards.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var mesh = Solids[name].Build(new()).ToMesh();

        float volume = 0;
        foreach (var face in mesh.Faces)
        {
            var corners = mesh.Corners.Slice(face.First, face.Count);
            // Cuts the face into a fan of triangles round its first corner. Each adds the signed
            // volume of the pyramid between it and the origin. The area has no sign, so the
            // direction comes from face.Normal alone, and a normal turned inwards subtracts.
            for (int i = 2; i < corners.Length; i++)
                volume += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]).Length() / 2
                    * Vector3.Dot(corners[0], face.Normal) / 3;
        }

        Assert.Equal(Solids[name].Volume, volume, tolerance: 0.002f);
    }

    [Fact]
    public void A_placed_model_lies_where_a_node_with_that_pose_would_put_it()
    {
        // The tip (0, 1, 2) doubles to (0, 2, 4), and a yaw of 90 turns +Z to +X, giving (4, 2, 0)
        // from Away. The rod starts at the model's origin and is very thin, so after the turn its
        // far end is also the largest corner of the extent.
        var lamp = new Model().Rod(default, new(0, 1, 2), 0.001f, Paint).Light(new(0, 1, 2), Paint, range: 3);
        var tip = lamp.ToNode(at: Away, yaw: 90, scale: 2).ToWorld(new(0, 1, 2));

        var mesh = new Model().Place(lamp, Away, yaw: 90, scale: 2).ToMesh();

        Assert.InRange(Vector3.Distance(Away + new Vector3(4, 2, 0), tip), 0, 0.01f);
        Assert.InRange(Vector3.Distance(tip, mesh.Lights[0].Position), 0, 0.01f);
        Assert.InRange(Vector3.Distance(tip, mesh.Extent.Max), 0, 0.01f);
    }

    [Fact]
    public void A_change_touches_the_last_part_only_and_never_the_model_it_was_placed_from()
    {
        var crate = new Model().Block(new(1), default, Paint);

        // Glowing, Snowy and WithoutUndersides must act on the repeated crates alone, which are
        // the last part added; the block at x = -5 is there to show any spill.
        var yard = new Model().Block(new(1), new(-5, 0, 0), Paint)
            .Repeat(2, new(2, 0, 0), row => row.Place(crate)).Glowing().Snowy(0.25f).WithoutUndersides();

        var mesh = yard.ToMesh();
        // Ten is two crates with five faces each, their undersides gone. The one face that still
        // points down belongs to the first block, and the snow lifts only the crates, from 1 to
        // 1.25. The crate itself keeps all six faces, hence 12 triangles.
        Assert.Equal(10, mesh.Faces.ToArray().Count(face => face.Glow == Glow.AtNight));
        Assert.Single(mesh.Faces.ToArray(), face => face.Normal.Y < 0);
        Assert.Equal(1.25f, mesh.Extent.Max.Y);
        Assert.DoesNotContain(mesh.Corners.ToArray(), corner => corner is { X: < -1, Y: > 1 });
        Assert.Equal(12, crate.ToMesh().TriangleCount);
    }

    [Fact]
    public void A_large_mesh_is_split_into_small_patches_that_lose_no_face()
    {
        var mesh = new Model().Tiles(new(40, 40), tile: 1, default, Paint, Paint).ToMesh();

        // 40 by 40 tiles make 1600 faces, so the patch counts add up to that only if no face is
        // dropped or listed twice on balance.
        Assert.Equal(1600, mesh.Patches.ToArray().Sum(patch => patch.Count));
        Assert.All(mesh.Patches.ToArray(), patch => Assert.InRange(patch.Extent.Size.Length(), 1, 12));
    }

    [Fact]
    public void Openings_that_overlap_are_refused() =>
        Assert.Throws<ArgumentException>(() => new Model().Wall(new(6, 4, 1), default, Paint, new(0, 2, 2), new(1, 2, 2)));

    [Fact]
    public void Changing_a_renderers_material_leaves_its_copies_alone()
    {
        var lamp = new Model().Box(new(1), default, Paint).ToNode().Require<MeshRenderer>();
        lamp.Material.SetFloat(Material.LampStrength, 0.5f);

        // A value set before the copy travels with it, while one set afterwards stays on its own
        // side. The mesh is shared by both renderers.
        var copy = lamp.Copy();
        Assert.Equal(0.5f, copy.Material.GetFloat(Material.LampStrength));
        copy.Material.SetFloat(Material.LampStrength, 1);

        Assert.Equal(0.5f, lamp.Material.GetFloat(Material.LampStrength));
        Assert.Same(lamp.Mesh, copy.Mesh);
        // Needed here because this class has no base that shuts the runtime down after each test.
        Runtime.Shutdown();
    }
}
