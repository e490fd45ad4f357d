using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>
/// What comes with each level of the library: the shelves, the partitions and their doors, and the observatory.
/// </summary>
public static class LibraryHall
{
    private static readonly Plot Plot = TownPlan.Library;

    public static readonly ShellStyle Style = new(Pine)
    {
        Roof = Color.Hex(0x4A9C86),
        Planks = Color.Hex(0xB87A48),
        Tiles = (Plaster, Color.Hex(0xA9C7AE)),
        Bare = [(Side.North, Plot.Floor.West, Plot.Floor.East)],
    };

    public static Model Fittings(Grade grade)
    {
        var inside = Plot.Floor.Grown(-Shell.Thickness / 2);
        var hall = new Partitions(Walnut, grade.Pick(Plaster, YoungPine, YoungPine), grade.Pick(Birch, Oak, Gold))
            .Round(Plot, LibrarySite.Rooms)
            .Place(Bookcase.Of(inside.Width - 0.8f, grade.Pick(5, 6, 7), grade, seed: 0), At(-0.2f, inside.North - 0.08f))
            .Place(Furnishings.Rug(2.1f, 13, YoungPine, grade.Pick(Plaster, Straw, Gold)), At(0, -1.35f))
            .Place(Observatory(grade), At(0, Plot.Floor.North + 2.2f));

        // The shelves between two rooms stay low, or they would hide the readers behind them.
        foreach (var (index, room) in LibrarySite.Rooms.Index().Where(each => each.Item.Area.North < inside.North - 1))
            hall.Place(Bookcase.Of(room.Area.Width - 0.5f, shelves: 3, grade, seed: index + 1),
                At(room.Area.Centre.X, room.Area.North - 0.05f));
        return hall;
    }

    /// <summary>Hinged at its origin and reaching towards -z, so that the library's angles swing it into its room.</summary>
    public static Model Door(Grade grade)
    {
        const float Width = SideRoom.DoorWidth - 0.06f;
        var (wood, shape) = (grade.Pick(Birch, Oak, Terracotta), grade.Pick(ArchShape.Square, ArchShape.Round, ArchShape.Round));
        return new Model().Group(leaf => leaf
            .Pane(new(Width, grade.Pick(1.2f, 1.5f, 1.6f), 0.08f), At(0, 0, 0.07f), wood, shape)
            .Repeat(2, new(0, 0.5f, 0), strap => strap
                .Box(new(Width, 0.09f, 0.12f), At(0, 0, 0.35f), grade.Pick(Walnut, Iron, Gold)))
            .Box(new(0.12f, 0.12f, 0.22f), At(Width / 2 - 0.2f, 0, 0.6f), Gold), At(0, -SideRoom.DoorWidth / 2), East);
    }

    /// <summary>A lookout with a spyglass, which grows into a dome with a great telescope.</summary>
    private static Model Observatory(Grade grade)
    {
        float radius = grade.Pick(1.5f, 1.8f, 2), shaft = grade.Pick(5.8f, 6.8f, 7.7f), reach = grade.Pick(2.2f, 2.9f, 3.5f);
        var (trim, brass) = (grade.Pick(Walnut, DarkStone, Gold), grade.Pick(Copper, Copper, Gold));
        var (mount, aim) = (At(0, 0, shaft + 0.6f), Vector3.Normalize(At(-0.8f, 0.55f, 0.6f)));
        return new Model()
            .Cylinder(radius, shaft, default, grade.Pick(Plaster, Stone, PaleStone))
            .Cylinder(radius + 0.22f, 0.24f, At(0, 0, shaft - 0.05f), trim)
            .Repeat(3, default, (windows, i) => windows
                .Group(window => window
                    .Pane(new(0.6f, 1, 0.1f), At(0, -radius * 0.92f, shaft - 1.35f), Candle).Glowing(), yaw: 45 * i))
            .Dome(radius, At(0, 0, shaft + 0.19f), Style.Roof, sides: 10).Stretched(y: grade.Pick(0.75f, 0.9f, 1))
            .Snowy(0.1f, cover: 0.2f)
            .Rod(mount, mount + aim * reach, radius * 0.14f, brass)
            .Rod(mount + aim * (reach - 0.3f), mount + aim * (reach + 0.3f), radius * 0.2f, grade.Pick(Walnut, Gold, Royal))
            .When(grade == Grade.Grand, top => top.Place(Furnishings.Pennant(Pine), At(0, 0, shaft + radius + 0.2f)));
    }
}
