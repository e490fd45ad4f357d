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
        var yard = room.Node.GetAllInChildren<MeshRenderer>().Single(piece => piece.Node.Name == "Yard");
        var shades = BlobShadow.Running.Where(shade => shade.Node.GetInParents<MedicalRoom>() == room).ToList();

        foreach (var place in room.patientPoints.gameObjects.Select(place => place.Position))
        {
            var top = Corners(yard).Where(corner => Flat(corner - place).Length() < HeapRadius).Max(corner => corner.Y);
            Assert.True(top - place.Y >= HeapHeight, $"The straw at {place} rises {top - place.Y:0.00} m");
            Assert.Contains(shades, shade => Flat(shade.Node.Position - place).Length() < 0.1f
                && Math.Min(shade.Size.X, shade.Size.Y) > 2 * HeapRadius);
        }
    }

    private static IEnumerable<Vector3> Corners(MeshRenderer piece)
    {
        var toWorld = piece.Node.LocalToWorld;
        return piece.Mesh!.Corners.ToArray().Select(corner => Vector3.Transform(corner, toWorld));
    }

    private static Vector2 Flat(Vector3 offset) => new(offset.X, offset.Z);
}
