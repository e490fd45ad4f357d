using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>
/// The straw on which patients collapse outside the medical room is a heap that stands up off the snow and lays a soft shade
/// on it: a mat of it lying flat read, at the town's usual distance, as a pool of yellow paint.
/// </summary>
public sealed class StrawBeddingTests
{
    /// <summary>A hand and more: below this a heap a couple of metres across looks flat from the camera's height.</summary>
    private const float HeapHeight = 0.3f;

    private const float HeapRadius = 1;

    [Theory]
    [InlineData(Grade.Plain)]
    [InlineData(Grade.Grand)]
    public void Each_heap_of_straw_stands_up_off_the_snow_over_a_soft_shade(Grade grade)
    {
        using var game = HeadlessGame.Start(GrownTown.At(grade));
        game.Run(1);
        var room = The<MedicalRoom>();
        var heaps = Heaps(room);
        var shades = BlobShadow.Running.Where(shade => shade.Node.GetInParents<MedicalRoom>() == room).ToList();

        foreach (var place in room.patientPoints.gameObjects.Select(place => place.Position))
        {
            var top = heaps.SelectMany(Corners).Where(corner => Flat(corner - place).Length() < HeapRadius).Max(corner => corner.Y);
            Assert.True(top - place.Y >= HeapHeight, $"The straw at {place} rises {top - place.Y:0.00} m");
            Assert.Contains(shades, shade => Flat(shade.Node.Position - place).Length() < 0.1f
                && Math.Min(shade.Size.X, shade.Size.Y) > 2 * HeapRadius);
        }
    }

    /// <summary>
    /// Each heap is a node of the one mesh: baked into the yard's mesh, the yard carried a copy of every stalk of every
    /// heap. Nothing above the snow ever sees a face that looks down, so a heap has none.
    /// </summary>
    [Fact]
    public void The_heaps_are_one_mesh_without_undersides_and_the_yard_keeps_no_copy_of_them()
    {
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Grand));
        game.Run(1);
        var room = The<MedicalRoom>();
        var heaps = Heaps(room);
        var yard = room.Node.GetAllInChildren<MeshRenderer>().Single(piece => piece.Node.Name == "Yard");
        var places = room.patientPoints.gameObjects.Select(place => place.Position).ToList();

        Assert.Equal(places.Count, heaps.Count);
        var mesh = Assert.Single(heaps.Select(heap => heap.Mesh).Distinct());
        Assert.DoesNotContain(mesh!.Faces.ToArray(), face => face.Normal.Y < -0.999f);
        Assert.DoesNotContain(Corners(yard), corner => places.Any(place => Flat(corner - place).Length() < HeapRadius));
    }

    private static List<MeshRenderer> Heaps(MedicalRoom room) =>
        [.. room.Node.GetAllInChildren<MeshRenderer>().Where(piece => piece.Node.Name == "Straw")];

    private static IEnumerable<Vector3> Corners(MeshRenderer piece)
    {
        var toWorld = piece.Node.LocalToWorld;
        return piece.Mesh!.Corners.ToArray().Select(corner => Vector3.Transform(corner, toWorld));
    }

    private static Vector2 Flat(Vector3 offset) => new(offset.X, offset.Z);
}
