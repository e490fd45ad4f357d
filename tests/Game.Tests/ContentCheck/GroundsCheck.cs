/*
 * Starts a fully grown town for each test and checks the scenery around it by geometry. Props are
 * held against the ground in use, and the places where travellers come and go against the lines of
 * sight to the camera. The corners of the widest view are projected onto the ground to see that
 * forest or wall covers them. The helpers at the end turn meshes into world-space faces and decide
 * whether one of these covers a point.
 */
using static Quorvale.Content.Points;
using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>The grounds stay out of everybody's way, hide all comings and goings, and have no edge in sight.</summary>
public sealed class GroundsCheck : IDisposable
{
    private const float KneeHeight = 0.3f, HeadHeight = 1.7f;

    /// <summary>
    /// The test framework builds a new instance for each test, so every test gets its own game and
    /// disposes of it afterwards.
    /// </summary>
    private readonly HeadlessGame game = HeadlessGame.Start(GrownTown.At(Grade.Grand));

    private static Node TheGrounds => Scene.Find<NavArea>()!.Node.Parent!.Find(nameof(Grounds))!;
    private static Node Props => TheGrounds.Find(Grounds.PropsName)!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void No_prop_stands_on_a_path_a_road_or_a_plot()
    {
        // Only corners below knee height count, so a crown may hang over a path while a trunk may
        // not stand on it.
        var offenders = Props.Children
            .Where(prop => Faces(prop).SelectMany(corners => corners)
                .Any(corner => corner.Y < KneeHeight && GroundsPlan.InUse.AnyContains(corner)))
            .Select(prop => $"{prop.Position}");

        Assert.Equal("", string.Join(" ", offenders));
    }

    [Fact]
    public void Travellers_appear_and_vanish_out_of_sight()
    {
        var (ward, pickUp) = (The<MedicalRoom>(), The<VIPDormitory>().carriageWaitingQueue.GetFirstPos());
        (float, float)[] planned =
        [
            .. TownPlan.FamilySpawns, TownPlan.WayOut[^1], TownPlan.WayBack[^1],
            TownPlan.AdArrival[^1], TownPlan.AdDeparture[^1], TownPlan.CarriageQueue[^1],
        ];
        Vector3[] spots =
        [
            .. planned.Select(spot => At(spot)), pickUp.Position + pickUp.Forward * VIPDormitory.WayOut,
            .. ward.lstPatientPath.Select(path => path.GetPath()[^1]),
            .. MedicalRoomPlan.WaitingPlaces.SelectMany(place => (float[])[MedicalRoom.FarApproach, MedicalRoom.NearApproach],
                (place, approach) => TownPlan.MedicalRoom.ToWorld(place.X, place.Z + approach)),
        ];

        var faces = TheGrounds.GetAllInChildren<MeshRenderer>().SelectMany(renderer => Faces(renderer.Node)).ToList();
        // A spot counts as seen if either its knees or its head show; one covered height is not
        // enough.
        var seen = spots.Where(spot => !IsHidden(spot + At(0, 0, KneeHeight), faces) ||
            !IsHidden(spot + At(0, 0, HeadHeight), faces));
        Assert.Equal("", string.Join(" ", seen));
    }

    [Fact]
    public void The_forest_fills_the_corners_of_the_widest_view_from_every_corner_of_the_bounds()
    {
        const float WidestShape = 21f / 9, Near = 12;
        var (bounds, size, camera) = (CameraManager.Instance.minBoundary, G.dc.gsd.cameraBoundary.maxSize, Camera.Main!.Node);
        // Two values each for x, z, across and up give 16 corners. Each slides along the camera's
        // forward direction until its height is zero: at height 10 with a forward Y of -0.5, it
        // moves 20 units forward and lands on the ground.
        var corners =
            from x in (float[])[bounds.X, bounds.Y]
            from z in (float[])[bounds.Z, bounds.W]
            from across in (float[])[-size * WidestShape, size * WidestShape]
            from up in (float[])[-size, size]
            let corner = At(x, z) + camera.Right * across + camera.Up * up
            select corner - camera.Forward * (corner.Y / camera.Forward.Y);

        // A corner must lie at least 12 units inside the world's edge, and be either walled or
        // within 12 units of a prop.
        Assert.All(corners, corner => Assert.True(
            GroundsPlan.World.Grown(-Near).Contains(corner) &&
            (GroundsPlan.Walled.Contains(corner) || Props.Children.Any(prop => Vector3.Distance(prop.Position, corner) < Near)),
                $"{corner}"));
    }

    [Fact]
    public void A_family_leaves_footprints_until_it_reaches_the_cobbles()
    {
        StopArrivals();
        var leader = SendFamily();
        game.Run(1);
        Assert.True(leader.footprint);

        game.RunUntil(() => leader.Node.Position.Z > TownPlan.SouthGate.Z, withinSeconds: 30);
        Assert.False(leader.footprint);
    }

    private static List<Vector3[]> Faces(Node node)
    {
        // The corners are moved into world space first, because each face is only a range of
        // indices into that shared list.
        var (mesh, pose) = (node.Require<MeshRenderer>().Mesh!, node.LocalToWorld);
        Vector3[] corners = [.. mesh.Corners.ToArray().Select(corner => Vector3.Transform(corner, pose))];
        return [.. mesh.Faces.ToArray().Select(face => corners[face.First..(face.First + face.Count)])];
    }

    private static bool IsHidden(Vector3 point, List<Vector3[]> faces)
    {
        // One direction serves for every point, as all lines of sight run parallel to the camera's
        // forward direction.
        var toCamera = -Camera.Main!.Node.Forward;
        // The piercing test takes the whole line, behind the point too, so the face's middle
        // height, taken from two opposite corners, must be above the point. A wall from 0 to 3 can
        // hide knees at 0.3, since 3 > 0.6, but not a head at 1.7, since 3 < 3.4.
        return faces.Exists(face => face[0].Y + face[2].Y > 2 * point.Y && IsPierced(face, point, toCamera));
    }

    private static bool IsPierced(Vector3[] face, Vector3 from, Vector3 direction)
    {
        // Each value's sign tells on which side of an edge the line passes. Equal signs all round
        // mean that it goes through a convex face, whichever way its corners are wound; a line
        // that just touches an edge gives zero and does not count.
        var turns = face.Select((corner, i) => Vector3.Dot(Vector3.Cross(corner - from, face[(i + 1) % face.Length] - from),
            direction));
        return turns.All(turn => turn > 0) || turns.All(turn => turn < 0);
    }
}
