using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>How the nuns who wait at the reception's desks look from where the player watches the reception.</summary>
public sealed class ReceptionViewTests
{
    /// <summary>Long enough for every nun to appear, one a second, and walk to her place.</summary>
    private const float SecondsToGather = 90;

    /// <summary>
    /// A nun in a row behind shows her head and shoulders between two in front, and a third of her is hidden behind each;
    /// with more of her behind one nun, the two read as one heap.
    /// </summary>
    private const float MostHidden = 0.4f;

    /// <summary>
    /// With every nun bought and no traveller coming, all the nuns gather at the desks. Seen with the camera that shows the
    /// reception, no nun stands so far behind another that she is lost in a heap.
    /// </summary>
    [Theory]
    [InlineData(Grade.Plain)]
    [InlineData(Grade.Better)]
    [InlineData(Grade.Grand)]
    public void With_every_nun_bought_each_waiting_nun_shows_from_the_camera(Grade grade)
    {
        using var game = HeadlessGame.Start(GrownTown.At(grade).WithLevel(BuildUnitId.ReceptionNumsNumber, int.MaxValue));
        StopArrivals();
        var reception = The<Reception>();
        game.Run(SecondsToGather);
        GrownTown.LookAt(TownPlan.Reception);
        var camera = Camera.Main!;

        var waiting = reception.NunQueues.SelectMany(queue => queue.queueSeats)
            .Select(place => place.user?.Get<Character>()).OfType<Character>()
            .Select(nun => (Nun: nun, Seen: Seen(nun, camera))).ToList();
        var hidden = from nun in waiting
                     let share = waiting.Where(other => other.Nun != nun.Nun && other.Seen.Depth < nun.Seen.Depth)
                         .Select(other => Covered(nun.Seen.Box, other.Seen.Box)).DefaultIfEmpty().Max()
                     where share > MostHidden
                     select $"nun at {nun.Nun.modelParent.Position.XZ():F2}: {share:P0} hidden";

        var faults = hidden.ToList();
        Assert.True(waiting.Count == reception.MaxNunNumber, $"{waiting.Count} of {reception.MaxNunNumber} nuns wait at the desks");
        Assert.True(faults.Count == 0, $"{faults.Count} of {waiting.Count} nuns: " + string.Join(Environment.NewLine, faults));
    }

    /// <summary>The screen box of everything drawn of a person, and how deep in the picture she stands.</summary>
    private static (Box2 Box, float Depth) Seen(Character one, Camera camera)
    {
        var corners = from renderer in one.modelParent.GetAllInChildren<MeshRenderer>()
                      where renderer.Mesh is { Extent.IsEmpty: false }
                      from corner in Corners(renderer.Mesh!.Extent)
                      select camera.WorldToScreen(Vector3.Transform(corner, renderer.Node.LocalToWorld));
        var points = corners.ToList();
        var box = new Box2(
            new(points.Min(point => point.X), points.Min(point => point.Y)),
            new(points.Max(point => point.X), points.Max(point => point.Y)));
        return (box, camera.WorldToScreen(one.modelParent.Position).Z);
    }

    private static IEnumerable<Vector3> Corners(Extent extent) =>
        from x in new[] { extent.Min.X, extent.Max.X }
        from y in new[] { extent.Min.Y, extent.Max.Y }
        from z in new[] { extent.Min.Z, extent.Max.Z }
        select new Vector3(x, y, z);

    /// <summary>The share of the first box that the second covers.</summary>
    private static float Covered(Box2 behind, Box2 before)
    {
        float width = Math.Min(behind.Max.X, before.Max.X) - Math.Max(behind.Min.X, before.Min.X);
        float height = Math.Min(behind.Max.Y, before.Max.Y) - Math.Max(behind.Min.Y, before.Min.Y);
        return width <= 0 || height <= 0 ? 0 : width * height / (behind.Size.X * behind.Size.Y);
    }
}
