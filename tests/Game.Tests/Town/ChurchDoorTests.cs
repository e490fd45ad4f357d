using static Quorvale.Tests.Bodies;
using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>Where the line's head, the nuns going in and those who pass the church meet at its front door.</summary>
public sealed class ChurchDoorTests
{
    /// <summary>How far on each side of the door, and in and out of it, the meeting place reaches.</summary>
    private const float Reach = 2.5f;

    /// <summary>Half the depth of the low front wall.</summary>
    private const float HalfWall = 0.25f;

    private const int TasksDone = 35;

    /// <summary>
    /// Whoever walks nearer than this before the low wall has his feet drawn within half his height of its foot, over it.
    /// </summary>
    private const float AlongTheWall = 0.8f;

    /// <summary>Half a figure's width: one whose middle comes nearer than this to a door's post is drawn over it.</summary>
    private const float HalfABody = 0.3f;

    /// <summary>
    /// The town of a player who has followed the tasks, and a town grown ahead of its church, which has a single pew for
    /// all the families that come.
    /// </summary>
    public static TheoryData<string, GameSetup> Towns => new()
    {
        { "after the tasks", GrownTown.AfterTasks(TasksDone) },
        { "one pew", OnePew },
    };

    private static GameSetup OnePew => GrownTown.At(Grade.Grand).WithLevel(BuildUnitId.ChurchesSeatingNumber, 1);

    /// <summary>A line that winds off the paving is walked up over the snow and through the wall beside the door.</summary>
    [Fact]
    public void Every_place_of_the_church_line_stands_on_the_walkable_ground()
    {
        using var game = QuietTown();
        var ground = NavArea.Current!;
        var off = The<Churches>().CivilianQueues.queueSeats.Select(place => place.seat.Position)
            .Where(spot => !ground.Contains(spot)).Select(spot => (spot - TownPlan.Churches.Area.Centre).XZ().ToString("F1"));
        Assert.Empty(off);
    }

    /// <summary>
    /// A nun and her family of three wait at the head of either line near enough to follow her to a pew at once: their
    /// places lie within a short walk of the head. With the family strung out round the corner of the court, the pew waited
    /// for the last of them on every turn, and a busy church seated fewer.
    /// </summary>
    [Fact]
    public void A_family_at_the_head_of_either_line_waits_close_behind_its_nun()
    {
        const float ShortWalk = 3.5f;
        using var game = QuietTown();
        var church = The<Churches>();
        foreach (var (who, line) in new[] { ("families", church.CivilianQueues), ("nobles", church.VIPQueues) })
        {
            var places = line.queueSeats.Take(ChurchesSite.SeatsPerPew + 1).Select(place => place.seat.Position).ToList();
            float walk = places.Zip(places.Skip(1), Vector3.Distance).Sum();
            Assert.True(walk <= ShortWalk, $"{who}: the family's last place is {walk:F2} m along the line from the head");
        }
    }

    /// <summary>
    /// In each town, for eight minutes in which the church fills: nobody at the door is drawn inside anybody for longer
    /// than a step past them, nor inside the low wall on either side of it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Towns))]
    public void Nobody_at_the_church_door_stands_inside_anybody_or_the_low_wall_beside_it(string _, GameSetup town)
    {
        const float Minutes = 8;
        using var game = HeadlessGame.Start(town);
        var plot = TownPlan.Churches;
        var door = plot.Doors.Single(one => one.Side == Side.South);
        float middle = plot.Area.Centre.X + door.At, wallZ = plot.Area.South;
        var meeting = new Area(middle - door.Width / 2 - Reach, wallZ - Reach, middle + door.Width / 2 + Reach, wallZ + Reach);
        float doorWest = middle - door.Width / 2 - Skirts, doorEast = middle + door.Width / 2 + Skirts;

        // Solid ground is grown by the skirts all round: these are the low wall's stretches on either side of the door.
        Area[] wall =
        [
            new(plot.Area.West + Skirts, wallZ - HalfWall, doorWest - Skirts, wallZ + HalfWall),
            new(doorEast + Skirts, wallZ - HalfWall, plot.Area.East - Skirts, wallZ + HalfWall),
        ];
        new Crowd(meeting, wall) { Counts = (_, _) => true }.Watch(game, Minutes);
    }

    /// <summary>
    /// In each town, for eight minutes: nobody on foot before the church's front goes along its low wall beside the door,
    /// a step off it. The camera, which looks over the wall from the south-west, draws whoever walks so near in front of it
    /// over the parapet, and a nun who came up from the street skimmed the door's east post on her way in: each visit, her
    /// family were seen to climb over the wall between the lantern and the little pine.
    /// </summary>
    [Theory]
    [MemberData(nameof(Towns))]
    public void Nobody_walks_in_at_the_church_door_along_the_low_wall_beside_it(string _, GameSetup town)
    {
        const float Minutes = 8;
        using var game = HeadlessGame.Start(town);
        var plot = TownPlan.Churches;
        var door = plot.Doors.Single(one => one.Side == Side.South);
        float middle = plot.Area.Centre.X + door.At, face = plot.Area.South - HalfWall;
        List<string> seen = [];
        for (int frame = 0; frame < Minutes * 60 * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            seen.AddRange(CharacterManager.Instance.characters
                .Where(one => one.Node.ActiveInScene && Crowd.IsWalking(one))
                .Select(one => one.modelParent.Position)
                .Where(feet => feet.Z < face && feet.Z > face - AlongTheWall && feet.X > plot.Area.West && feet.X < plot.Area.East
                    && Math.Abs(feet.X - middle) > door.Width / 2 - HalfABody)
                .Select(feet => $"{frame / Clock.FramesPerSecond} s: {face - feet.Z:F2} m before the wall, "
                    + $"{Math.Abs(feet.X - middle) - door.Width / 2:F2} m beyond the door"));
        }
        Assert.True(seen.Count == 0, $"{seen.Count} frames: " + string.Join(Environment.NewLine, seen.Take(20)));
    }

    /// <summary>
    /// In a town grown ahead of its single pew, both lines stand long at the door: nobody who stands still in the families'
    /// line is drawn inside somebody who stands still in the nobles' line, so that the two read as two lines, not one heap.
    /// </summary>
    [Fact]
    public void The_families_line_and_the_nobles_line_are_drawn_apart_at_the_door()
    {
        const float Minutes = 8;
        using var game = HeadlessGame.Start(OnePew);
        var church = The<Churches>();
        bool Stands(CQueue line, Character one) => !Crowd.IsWalking(one)
            && line.queueSeats.Exists(place => place.user == one.Node && place.seatState == SeatState.Using);
        bool OneInEach(Character family, Character noble) => Stands(church.CivilianQueues, family) && Stands(church.VIPQueues, noble);

        new Crowd(TownPlan.Churches.Area.Grown(Reach))
        {
            Counts = (one, other) => OneInEach(one, other) || OneInEach(other, one),
            Reach = DrawnApart,
            AsDrawn = true,
        }.Watch(game, Minutes);
    }
}
