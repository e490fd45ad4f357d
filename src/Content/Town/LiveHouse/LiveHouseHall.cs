using static Quorvale.Content.LiveHousePlan;
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>What comes with each level of the live house: its plum floor, stage, boxes, cider bar and bunting.</summary>
public static class LiveHouseHall
{
    private const float PoleHeight = 3.3f;

    /// <summary>
    /// The cider bar stands back against the piers of the wall behind it, so that it is drawn clear of whoever sits at the
    /// end of the back row, and its cloth is striped across it.
    /// </summary>
    private const float BarIntoThePiers = 0.15f, ClothStrip = 0.4f;

    private static readonly int ClothStrips = (int)MathF.Round((CiderBar.Width - 0.2f) / ClothStrip);

    public static readonly Color Raspberry = Color.Hex(0xD6457A), Velvet = Color.Hex(0xCB2B47);

    private static readonly Color Plum = Color.Hex(0x6E3A5C);

    public static readonly ShellStyle Style = new(Raspberry)
    {
        Roof = Raspberry.Shaded(0.92f),
        Walls = (Color.Hex(0xFBDCC8), Color.Hex(0xF6C9BC), Color.Hex(0xFFD6D2)),
        Flooring = Flooring,
        ExtraHeight = 0.5f,
        Bare = [(Side.East, Stage.South + 0.5f, Stage.North - 0.5f), (Side.North, Organ.West + 0.4f, Organ.East - 0.4f)],
    };

    public static Model Fittings(Grade grade) => new Model()
        .Place(Carpets(grade))
        .Place(LiveHouseStage.Of(grade), At(WallFace, 0), East)
        .Place(LiveHouseSeating.Box(grade), At(Boxes[0]), East)
        .Place(LiveHouseSeating.Box(grade), At(Boxes[1]), East)
        .Place(Tickets(grade), TicketDesk.Centre)
        .MirroredInZ(side => side.When(grade > Grade.Plain, corner => corner
            .Place(Furnishings.Candelabrum(grade.Pick(Iron, Iron, Gold)), At(Stage.West + 0.1f, Stage.North - 0.1f), East)))
        .Place(Flags(grade));

    /// <summary>
    /// The troupe's harp, baggage and costumes and the cider bar, each on its own so that it can be told apart from the hall
    /// and from whoever is drawn beside it.
    /// </summary>
    public static Node Props(Grade grade) => new Node("Props").With(
        Bar(grade).ToNode("CiderBar", At(CiderBar.Centre.X, WallFace + BarIntoThePiers)),
        TheatreProps.Costumes(grade.Pick(Oak, Walnut, Gold)).ToNode("Costumes", At(5.4f, -6.5f)),
        TheatreProps.Trunk(Teal).ToNode("Trunk", At(3.4f, -6.7f), yaw: 6),
        TheatreProps.Harp(grade.Pick(Oak, Birch, Gold)).ToNode("Harp", At(Harp.East - 0.5f, 6.5f), yaw: 35),
        TheatreProps.Heap(0).ToNode("Baggage", At(Baggage.West + 1, -6.6f), East));

    private static Model Flooring(Grade grade)
    {
        var size = TownPlan.LiveHouse.Area.Size;
        return grade switch
        {
            Grade.Plain => Floorings.Boards(size, Color.Hex(0xBE6C5C), Color.Hex(0xB26255)),
            Grade.Better => Floorings.Parquet(size, 1.5f, Color.Hex(0xCF7C80), Color.Hex(0xB96873)),
            _ => Floorings.Lozenges(size, 1.25f, Plum, Plum.Shaded(1.3f)),
        };
    }

    /// <summary>Runners from both doors to the stage, which meet on a star.</summary>
    private static Model Carpets(Grade grade)
    {
        var (wool, stripe) = (grade.Pick(Straw, Teal.Shaded(0.8f), Velvet), grade.Pick(Velvet, Plaster, Gold));
        return new Model()
            .Place(Furnishings.Rug(10.4f, 1.6f, wool, stripe), At(-1.9f, 0))
            .Place(Furnishings.Rug(1.6f, 6.3f, wool, stripe), At(CrossAisleX, -4))
            .Disc(1.2f, At(CrossAisleX, 0, Shell.RugHeight + 0.012f), stripe)
            .Disc(1.06f, At(CrossAisleX, 0, Shell.RugHeight + 0.016f), Plum)
            .Place(Furnishings.Star(0.95f), At(CrossAisleX, 0, Shell.RugHeight - 0.015f)).Turned(pitch: 90);
    }

    private static Model Flags(Grade grade)
    {
        var floor = TownPlan.LiveHouse.Floor;
        float eaves = Style.HeightAt(grade) - 0.25f, north = WallFace - 0.5f;
        (float X, float Z)[] west = [(floor.West, 2), (floor.West, -2), (floor.West, floor.South)];
        (float X, float Z)[] south = [(-3.9f, floor.South), (0, floor.South), (3.9f, floor.South)];
        var tops = west.Concat(south).Select(pole => At(pole, PoleHeight));
        var flags = new Model()
            .Place(Bunting.Through(At(floor.West, north, eaves), At(Organ.West - 0.1f, north, eaves)))
            .Place(Bunting.Through([At(floor.West, north, eaves - 0.6f), .. tops, At(WallFace, floor.South, eaves - 0.6f)]));
        var striped = Bunting.Pole(PoleHeight, grade.Pick(Oak, Raspberry, Gold));
        return west.Concat(south).Aggregate(flags, (all, pole) => all.Place(striped, At(pole)));
    }

    /// <summary>Hot cider and toffee apples, with the back at z = 0.</summary>
    private static Model Bar(Grade grade) => new Model()
        .Block(new(CiderBar.Width - 0.2f, 0.75f, 0.8f), At(0, -0.85f), grade.Pick(Oak, Walnut, Wine))
        .Repeat(ClothStrips, At(ClothStrip, 0), (cloth, i) =>
            cloth.Block(new(ClothStrip, 0.26f, 0.92f), At(-(ClothStrips - 1) * ClothStrip / 2, -0.85f, 0.58f), i % 2 == 0 ? Linen : Raspberry))
        .Lathe([(0.18f, 0), (0.36f, 0.25f), (0.36f, 0.55f), (0.1f, 0.78f), (0.1f, 0.9f)], At(1, -0.8f, 0.84f),
            grade.Pick(Copper, Copper, Gold), sides: 7)
        .Repeat(3, At(0.3f, 0), (mugs, i) => mugs.Cylinder(0.1f, 0.2f, At(-0.25f, -1.05f + i % 2 * 0.25f, 0.84f), Teal, sides: 5))
        .Repeat(3, At(0.28f, 0), (apples, i) => apples.Group(at: At(-1.25f, -1 + i % 2 * 0.3f, 0.84f), build: apple => apple
            .Sphere(0.15f, At(0, 0, 0.13f), Red, sides: 5).Block(new(0.04f, 0.5f, 0.04f), default, Birch)));

    private static Model Tickets(Grade grade) => new Model()
        .Block(new(TicketDesk.Width - 0.3f, 0.85f, 0.7f), default, grade.Pick(Oak, Teal, Wine))
        .Block(new(TicketDesk.Width - 0.1f, 0.08f, 0.85f), At(0, 0, 0.85f), grade.Pick(Birch, Plaster, Gold))
        .Block(new(0.5f, 0.25f, 0.4f), At(0.4f, 0.05f, 0.93f), Iron)
        .Repeat(3, At(0.22f, 0), (tickets, i) =>
            tickets.Block(new(0.17f, 0.06f, 0.36f), At(-0.55f, 0, 0.93f), Bunting.ColorOf(i)));
}
