/*
 * Runs a town without a screen and checks how guests use the suites and reading rooms: the doors,
 * what is shown before and after a purchase, what is paid, and where people walk. Most tests bring
 * guests in through the VIP dormitory, with one carriage or a shorter delay between carriages,
 * then step the game and read positions and states. Room plans are laid out about the centre of
 * their plot, so that centre is taken from a position before the two are compared.
 */
using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>Life in the suites and the reading rooms, in the shipped town.</summary>
public sealed class GuestRoomTests
{
    private const float LongEnough = 900;

    [Theory]
    [InlineData(0, 90)]
    [InlineData(3, -90)]
    public void A_reading_rooms_door_stays_shut_through_a_rebuilding_and_opens_as_the_room_pays(int index, float openYaw)
    {
        using var game = QuietTown();
        var library = The<Library>();
        var room = library.lstRoom[index];
        // Marking the rooms before this one as Going makes them look taken, so the guests are sent
        // on to the room under test. For index 3 these are rooms 0, 1 and 2; for index 0 there are
        // none.
        foreach (var other in library.lstRoom.Take(index)) other.seatState = SeatState.Going;
        The<VIPDormitory>().CreatVIPCarriage();
        // A timer past 10 means that the stay is under way, so the rebuilding below falls in the
        // middle of it.
        game.RunUntil(() => room.timer > 10, LongEnough);
        AssertFaces(180, room.door!);
        var takings = WatchTakings();

        library.BuildUpGrade(3);
        library.UnitEvolve(room.buildUnit.unitId, 3);
        library.UnitEvolve(BuildUnitId.LibraryDecorationIncome, 3);
        game.Run(1);
        AssertFaces(180, room.door!);
        Assert.True(room.roomDecoration!.ActiveInScene);

        game.RunUntil(() => takings.Count > 0, LongEnough);
        game.Run(0.35f);
        AssertFaces(openYaw, room.door!);
        // Room and decoration are paid as one sum, at their incomes after the rebuilding. Two
        // takings with the same total would fail.
        Assert.Equal([Income(room.buildUnit.unitId) + Income(BuildUnitId.LibraryDecorationIncome)], takings);
    }

    [Fact]
    public void A_shut_room_shows_only_dust_sheets_until_it_is_bought()
    {
        using var game = HeadlessGame.AfterGuide(new GameSetup().WithLevel(BuildUnitId.Library, 1));
        var library = The<Library>();
        var room = library.lstRoom[1];
        var curios = library.GetUnit(BuildUnitId.LibraryDecorationIncome)!.curEvolveModel!.Require<Seat>().gameObjects[1];
        // A function and not a stored array, because the purchase changes what it reads. A missing
        // model counts as not shown, and the checks want all three hidden before the purchase and
        // all three shown after it.
        bool[] Shown() =>
            [room.buildUnit.curEvolveModel is { ActiveInScene: true }, room.roomDecoration!.ActiveInScene, curios.ActiveInScene];
        Assert.DoesNotContain(true, Shown());
        Assert.True(room.lockItem!.ActiveInScene);

        GameManager.Instance.AddResource(ResourcesType.Money, Income(BuildUnitId.LibraryRoom1) * 1000, "GM");
        // The camera has to look at the library before the click, as the room's place on the
        // screen is worked out from the camera.
        GrownTown.LookAt(TownPlan.Library);
        game.Step();
        game.ClickAt(Camera.Main!.WorldToScreen(room.seat.Position).XY());
        game.Run(2);
        game.Click("UpgradeButton");
        game.Run(1);

        Assert.DoesNotContain(false, Shown());
        Assert.False(room.lockItem.ActiveInScene);
    }

    [Fact]
    public void With_every_room_busy_people_use_the_doors_and_cross_no_wall()
    {
        using var game = QuietTown(Grade.Grand);
        var house = The<VIPDormitory>();
        house.vipCreatDelay = 6;
        (Plot, SideRoom[])[] buildings =
            [(TownPlan.VIPDormitory, VIPDormitorySite.Suites), (TownPlan.Library, LibrarySite.Rooms)];
        HashSet<SideRoom> visited = [];

        for (float seconds = 0; seconds < 480; seconds += 0.1f)
        {
            game.Run(0.1f);
            foreach (var person in All(CharacterType.VIP).Concat(All(CharacterType.VIPNun)))
                foreach (var (plot, rooms) in buildings)
                    Watch(person.Node.Position - plot.Area.Centre, plot, rooms, visited);
        }

        // The wall check in Watch passes over anybody outside the buildings, so an empty house
        // would satisfy it. Asking for every suite and reading room to have been visited proves
        // that people went through the doors.
        Assert.Equal(VIPDormitory.RoomCount + Library.RoomCount, visited.Count);
    }

    /// <summary>
    /// Guests get onto the beds and chairs of the suites and reading rooms and off them again by walking: none is carried
    /// farther in one frame than a walk goes, as one taken from the floor beside a bed into it would be.
    /// </summary>
    [Fact]
    public void Guests_climb_onto_the_furniture_and_off_it_and_are_never_carried_there()
    {
        const float FarthestInAFrame = 0.2f;
        using var game = QuietTown(Grade.Grand);
        The<VIPDormitory>().vipCreatDelay = 6;
        (Plot Plot, SideRoom[] Rooms)[] buildings =
            [(TownPlan.VIPDormitory, VIPDormitorySite.Suites), (TownPlan.Library, LibrarySite.Rooms)];
        // Tells whether a point in the town lies in a suite or a reading room of either building.
        bool InARoom(Vector3 at) => buildings.Any(building =>
            building.Rooms.Any(room => room.Area.Contains(at - building.Plot.Area.Centre)));
        Dictionary<Character, Vector3> last = [];
        HashSet<string> done = [];
        var (farthest, who) = (0f, "");

        for (int frame = 0; frame < 300 * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            foreach (var guest in All(CharacterType.VIP))
            {
                var at = guest.Node.Position;
                // A step is measured when it both starts and ends in a room. Walking in at the
                // door is left out, and so is a guest's first frame, which has no earlier
                // position.
                if (last.TryGetValue(guest, out var was) && InARoom(was) && InARoom(at) && Vector3.Distance(was, at) > farthest)
                    (farthest, who) = (Vector3.Distance(was, at), $"{guest.lastAnimationName} from {was} to {at}");
                if (InARoom(at)) done.Add(guest.lastAnimationName);
                last[guest] = at;
            }
        }

        // Guests must have been seen lying, at tea and reading inside a room. Otherwise the
        // distance below could pass with nobody having used a bed or a chair.
        Assert.Superset((HashSet<string>)["Sleep", "SitTea", "SitRead"], done);
        Assert.True(farthest <= FarthestInAFrame, $"A guest was carried {farthest} m in a frame: {who}.");
    }

    /// <summary>
    /// Fails unless a person within the building, its outer walls included, is in a room, the
    /// corridor or a doorway. The position is relative to the centre of the plot.
    /// </summary>
    private static void Watch(Vector3 at, Plot plot, SideRoom[] rooms, HashSet<SideRoom> visited)
    {
        const float Shoulder = 0.25f;
        if (!plot.Floor.Grown(Shell.Thickness).Contains(at)) return;

        // The room is drawn in by a shoulder's width on each side, so somebody 0.2 m from its edge
        // is not counted as inside and has to pass the corridor or door test instead.
        if (rooms.FirstOrDefault(room => room.Area.Grown(-Shoulder).Contains(at)) is { } inside)
        {
            visited.Add(inside);
            return;
        }
        // The corridor has a limit to the north but none to the south, so somebody coming in along
        // its middle from that side is allowed.
        bool isInCorridor = Math.Abs(at.X) < SideRoom.CorridorEdge - Shoulder && at.Z < plot.Floor.North;
        // A doorway reaches half a metre past the corridor's edge, through the wall, and is
        // narrowed by 0.25 m at either side, so that shoulders clear the frame.
        bool isInDoor = Math.Abs(at.X) < SideRoom.CorridorEdge + 2 * Shoulder
            && rooms.Any(room => Math.Abs(at.Z - room.DoorZ) < SideRoom.DoorWidth / 2 - Shoulder);
        Assert.True(isInCorridor || isInDoor, $"Somebody is in a wall of the {plot.Building} at {at}.");
    }

    /// <summary>
    /// Compares directions and not angles, so 180 and -180 degrees count as the same. A gap of 0.01
    /// between unit vectors is a little over half a degree.
    /// </summary>
    private static void AssertFaces(float yaw, Node door) =>
        Assert.InRange(Vector3.Distance(Vector3.Transform(Vector3.UnitZ, Rotations.Yaw(yaw)), door.Forward), 0, 0.01f);

    /// <summary>
    /// For ten minutes in a town grown to the full, a nun who brings her guests to the library's line walks up to her place
    /// in it drawn clear of those who already stand there. Her guests, who came to the door before her, took their places
    /// behind hers first, and she walked up the line to its head through them.
    /// </summary>
    [Fact]
    public void A_nun_walks_up_the_librarys_line_clear_of_those_who_stand_in_it()
    {
        const float Minutes = 10, MostSeconds = 1;
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Grand));
        var line = The<Library>().queue;
        bool Holds(Character one, SeatState state) => line.queueSeats.Exists(place => place.user == one.Node && place.seatState == state);
        // The nun still has to be on her way to her place while the other already stands in his.
        // Contacts between two who both stand, or both walk, are not counted.
        bool WalksUpPast(Character nun, Character other) =>
            nun.Type == CharacterType.VIPNun && Holds(nun, SeatState.Going) && Holds(other, SeatState.Using);
        // Asked both ways round, since either one of a pair may be the nun.
        var census = new Census { Counts = (one, other) => WalksUpPast(one, other) || WalksUpPast(other, one) };
        census.Watch(game, Minutes);

        float seconds = census.Contacts.Sum(contact => contact.Seconds);
        Assert.True(seconds < MostSeconds, $"{seconds:F1} s in all, at: " + string.Join(Environment.NewLine, census.Sources()));
    }
}
