using static Quorvale.Tests.Bodies;
using static Quorvale.Tests.Sight;
using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>How the nuns who wait at the reception's desks look to a player who zooms in on the reception.</summary>
public sealed class ReceptionViewTests
{
    /// <summary>Long enough for every nun to appear, one a second, and walk to her place.</summary>
    private const float SecondsToGather = 90;

    /// <summary>
    /// A nun of whom more than this is hidden behind one other nun no longer reads as a figure of her own: the two are one
    /// heap of habits and heads.
    /// </summary>
    private const float MostHidden = 0.2f;

    /// <summary>
    /// A nun turned further from the player than a little past sideways shows her back, and looks at the back walls of the
    /// hall instead of into it.
    /// </summary>
    private const float Sideways = 0.26f;

    /// <summary>Wheel notches towards the town that zoom the camera all the way in.</summary>
    private const int ZoomedIn = 5;

    /// <summary>
    /// Every number of nuns that the reception's first two grades let the player buy, and the most of the third.
    /// </summary>
    public static TheoryData<Grade, int> NunsBought()
    {
        var cases = new TheoryData<Grade, int>();
        for (int level = 1; level <= 8; level++) cases.Add(Grade.Plain, level);
        for (int level = 9; level <= 13; level++) cases.Add(Grade.Better, level);
        cases.Add(Grade.Grand, int.MaxValue);
        return cases;
    }

    /// <summary>
    /// With the nuns bought and no traveller coming, all the nuns gather at the desks. Zoomed in on the reception, every
    /// waiting nun stands on her own spot of floor, shows from behind the others and faces into the room, towards the player.
    /// </summary>
    [Theory]
    [MemberData(nameof(NunsBought))]
    public void Every_waiting_nun_stands_apart_shows_from_the_camera_and_faces_into_the_room(Grade grade, int level)
    {
        using var game = HeadlessGame.Start(GrownTown.At(grade).WithLevel(BuildUnitId.ReceptionNumsNumber, level));
        var camera = GatherAndZoomIn(game);
        Assert.Equal(G.dc.gsd.cameraBoundary.minSize, camera.Size);

        var reception = The<Reception>();
        var waiting = WaitingNuns(reception).Select(nun => (Nun: nun, Seen: Seen(nun, camera))).ToList();
        Assert.True(waiting.Count == reception.MaxNunNumber, $"{waiting.Count} of {reception.MaxNunNumber} nuns wait at the desks");

        var hidden = from nun in waiting
                     let share = waiting.Where(other => other.Nun != nun.Nun && other.Seen.Depth < nun.Seen.Depth)
                         .Select(other => Covered(nun.Seen.Box, other.Seen.Box)).DefaultIfEmpty().Max()
                     where share > MostHidden
                     select $"{Where(nun.Nun)}: {share:P0} hidden";
        var pressed = from one in waiting
                      from other in waiting
                      where one.Nun.GetHashCode() < other.Nun.GetHashCode()
                          && Vector2.Distance(Feet(one.Nun), Feet(other.Nun)) < ArmsLength
                      select $"{Where(one.Nun)} and {Where(other.Nun)} stand inside each other";
        var away = Vector2.Normalize(camera.Node.Forward.XZ());
        var turned = from nun in waiting
                     let facing = Vector2.Normalize(nun.Nun.Node.Forward.XZ())
                     where Vector2.Dot(facing, away) > Sideways
                     select $"{Where(nun.Nun)} faces {facing:F2}, her back to the player";
        var faults = hidden.Concat(pressed).Concat(turned).ToList();
        Assert.True(faults.Count == 0, $"{faults.Count} faults among {waiting.Count} nuns:{Environment.NewLine}"
            + string.Join(Environment.NewLine, faults));
    }

    /// <summary>
    /// With every nun bought and all of them gathered at the desks, nothing on the lantern rack by the hall's back wall is
    /// drawn over a waiting nun: the last nun of the west desk's row stood a step in front of it, and a lantern on its top
    /// was drawn on her hood, as if she wore it. At every grade of the hall, whose rack grows with it.
    /// </summary>
    [Theory]
    [InlineData(Grade.Plain)]
    [InlineData(Grade.Better)]
    [InlineData(Grade.Grand)]
    public void No_lantern_on_the_rack_is_drawn_on_a_waiting_nun(Grade grade)
    {
        const float RackTop = 0.8f;
        using var game = HeadlessGame.Start(GrownTown.At(grade).WithLevel(BuildUnitId.ReceptionNumsNumber, int.MaxValue));
        var camera = GatherAndZoomIn(game);
        var reception = The<Reception>();
        var rack = reception.Node.GetAllInChildren<BuildUnit>().First(unit => unit.unitId == BuildUnitId.ReceptionNumsNumber);
        var onTop = (from renderer in rack.Node.GetAllInChildren<MeshRenderer>()
                     where renderer.Mesh is not null
                     from corner in renderer.Mesh!.Corners.ToArray()
                     where corner.Y > RackTop
                     let spot = camera.WorldToScreen(Vector3.Transform(corner, renderer.Node.LocalToWorld))
                     select new Vector2(spot.X, spot.Y)).ToList();
        Assert.NotEmpty(onTop);

        var waiting = WaitingNuns(reception);
        Assert.Equal(reception.MaxNunNumber, waiting.Count);
        var wearing = from nun in waiting
                      let box = Seen(nun, camera).Box
                      where onTop.Exists(box.Contains)
                      select $"{Where(nun)} has a lantern drawn on her";
        Assert.Empty(wearing);
    }

    /// <summary>
    /// With every place behind the desks taken and no traveller coming, zoomed in: each nun who stands there is drawn whole,
    /// with no more than a sliver of her behind another nun. The head of the west desk's line stood just below the middle
    /// of the row along the wall, and the row's nun by the arch just above the nun at work, and each pair was drawn as one
    /// nun standing on the other's head, an eighth of the one behind hidden.
    /// </summary>
    [Theory]
    [InlineData(Grade.Plain, 8)]
    [InlineData(Grade.Grand, int.MaxValue)]
    public void Every_nun_behind_the_desks_is_drawn_whole(Grade grade, int level)
    {
        const float Sliver = 0.06f;
        using var game = HeadlessGame.Start(GrownTown.At(grade).WithLevel(BuildUnitId.ReceptionNumsNumber, level));
        var camera = GatherAndZoomIn(game);
        var reception = The<Reception>();
        var behindTheDesks = WaitingNuns(reception).FindAll(nun => nun.Node.Position.Z > reception.EndPos.Position.Z);
        Assert.True(behindTheDesks.Count >= 10, $"only {behindTheDesks.Count} nuns behind the desks");

        var hidden = from nun in Hidden(behindTheDesks, camera)
                     where nun.Hidden > Sliver
                     select $"{Where(nun.One)}: {nun.Hidden:P0} hidden";
        Assert.Empty(hidden);
    }

    /// <summary>With no traveller coming, lets the nuns gather at the desks and zooms the camera in on the reception.</summary>
    private static Camera GatherAndZoomIn(HeadlessGame game)
    {
        StopArrivals();
        game.Run(SecondsToGather);
        CameraManager.Instance.SetCameraPos(TownPlan.Reception.Area.Centre);
        game.TurnWheel(ZoomedIn);
        return Camera.Main!;
    }

    private static List<Character> WaitingNuns(Reception reception) => reception.NunQueues.SelectMany(queue => queue.queueSeats)
        .Select(place => place.user?.Get<Character>()).OfType<Character>().ToList();

    private static Vector2 Feet(Character one) => one.Node.Position.XZ();

    private static string Where(Character nun) => $"nun at {Feet(nun):F2}";
}
