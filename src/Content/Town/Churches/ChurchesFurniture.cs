using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>The looks of the pews, the altar and the lectern.</summary>
public static class ChurchesFurniture
{
    /// <summary>
    /// Short enough to leave the middle aisle a body's width and more clear of their inner ends on either side of the line
    /// up which families walk from the heads of the lines inside the door to their rows, and to leave the nun who stands
    /// beyond the outer end room there clear of it and of the guest who sits at that end, as the camera draws them.
    /// </summary>
    public const float PewLength = 2.9f;

    private const float SeatHeight = 0.5f;
    private const float AltarHeight = 0.95f;
    private const float CushionWidth = ChurchesSite.SeatGap - 0.15f;

    /// <summary>Faces +z. Its back is low, so that the player sees who sits on it.</summary>
    public static Model Pew(Grade grade)
    {
        var wood = grade.Pick(Walnut.Shaded(1.35f), Oak.Shaded(0.85f), Walnut.Shaded(1.2f));
        var ends = grade.Pick(Walnut, Walnut, Walnut.Shaded(0.85f));
        var cloth = grade.Pick(Straw, Blue, Red);
        float back = grade.Pick(0.85f, 0.88f, 0.9f);
        return new Model()
            .Block(new(PewLength, 0.12f, 0.78f), At(0, 0.08f, SeatHeight - 0.16f), wood)
            .Block(new(PewLength, grade.Pick(0.2f, 0.4f, 0.42f), 0.08f), At(0, -0.32f, grade.Pick(0.65f, 0.46f, 0.46f)), wood)
            .MirroredInX(end => end
                .Extrude([(-0.4f, 0), (0.48f, 0), (0.48f, 0.58f), (-0.1f, 0.68f), (-0.2f, back + 0.1f), (-0.4f, back + 0.1f)],
                    0.12f, At(PewLength / 2, 0), ends)
                .Turned(yaw: -90)
                .When(grade == Grade.Grand, finial => finial
                    .Sphere(0.12f, At(PewLength / 2, -0.3f, back + 0.2f), Gold, sides: 6)))
            .When(grade > Grade.Plain, comforts => comforts
                .Block(new(PewLength, 0.06f, 0.14f), At(0, -0.32f, back - 0.03f), grade.Pick(ends, ends, Gold))
                .Repeat(ChurchesSite.SeatsPerPew, new(ChurchesSite.SeatGap, 0, 0), place => place
                    .Block(new(CushionWidth, 0.09f, 0.66f), At(-ChurchesSite.SeatGap, 0.1f, SeatHeight - 0.05f), cloth, bevel: 0.03f)
                    .When(grade == Grade.Grand, panel => panel
                        .Block(new(CushionWidth - 0.12f, 0.3f, 0.03f), At(-ChurchesSite.SeatGap, -0.37f, 0.56f), Wine))));
    }

    public static Model Altar(Grade grade)
    {
        var (body, cloth, metal) =
            (grade.Pick(Oak, Stone, PaleStone), grade.Pick(Pine, Wine, Royal), grade.Pick(Copper, Gold, Gold));
        float width = grade.Pick(2.1f, 2.5f, 2.8f);
        return new Model()
            .Block(new(width, AltarHeight, 0.95f), default, body)
            .Block(new(width + 0.2f, 0.2f, 1.1f), At(0, 0, AltarHeight - 0.18f), Linen)
            .Block(new(0.9f, 0.72f, 1.14f), At(0, 0, AltarHeight - 0.68f), cloth)
            .Place(Furnishings.Star(0.2f), At(0, -0.58f, 0.6f))
            .When(grade > Grade.Plain, screen => screen
                .Place(Panel(1.1f, grade.Pick(0, 2.1f, 2.4f), cloth, metal), At(0, 0.62f))
                .MirroredInX(wing => wing
                    .Place(Panel(0.75f, grade.Pick(0, 1.65f, 1.95f), grade.Pick(Blue, Blue, Wine), metal), At(1.05f, 0.6f))))
            .Lathe([(0.2f, 0), (0.05f, 0.12f), (0.04f, 0.5f)], At(0, 0.25f, AltarHeight), metal, sides: 6)
            .Place(Furnishings.Star(grade.Pick(0.36f, 0.4f, 0.48f)), At(0, 0.25f, AltarHeight + 0.8f)).Glowing(Glow.Always)
            .MirroredInX(side => side.Repeat(grade.Pick(1, 2, 3), new(0.27f, 0, 0), (row, i) => row
                .Lathe([(0.1f, 0), (0.04f, 0.06f), (0.07f, 0.28f - 0.07f * i)], At(0.65f, -0.1f, AltarHeight), metal, sides: 5)
                .Place(Furnishings.WaxCandle, At(0.65f, -0.1f, AltarHeight + 0.28f - 0.07f * i))))
            .Light(At(0, -0.8f, 1.7f), Lamplight, range: 5);
    }

    /// <summary>The reading stand with the hourglass that times a prayer. It stands on the dais.</summary>
    public static Model Lectern(Grade grade)
    {
        var (wood, trim) = (grade.Pick(Oak, Walnut, Gold), grade.Pick(Walnut, Gold, Gold));
        return new Model().Group(stand => stand
            .Lathe([(0.4f, 0), (0.34f, 0.12f), (0.1f, 0.22f), (grade.Pick(0.08f, 0.16f, 0.2f), 0.55f), (0.08f, 1.05f)], default,
                wood, sides: 6)
            .Group(desk => desk
                .Box(new(0.95f, 0.07f, 0.62f), default, grade.Pick(Birch, Wine, Royal))
                .MirroredInX(page => page.Block(new(0.36f, 0.07f, 0.48f), At(0.19f, 0, 0.03f), Linen))
                .Block(new(0.07f, 0.085f, 0.72f), At(0.08f, -0.06f, 0.03f), Red), At(0, 0, 1.1f)).Turned(pitch: -25)
            .Place(Hourglass(trim), At(-0.3f, 1.2f), scale: grade.Pick(1, 1.25f, 1.5f)), At(0, 0, ChurchesNave.DaisHeight));
    }

    private static Model Panel(float width, float height, Color color, Color frame) => new Model()
        .Pane(new(width, height, 0.1f), default, color, ArchShape.Pointed)
        .Arch(new(width, height, 0.18f), band: 0.1f, default, frame, ArchShape.Pointed);

    private static Model Hourglass(Color frame) => new Model()
        .Repeat(2, new(0, 0.95f, 0), plate => plate.Cylinder(0.36f, 0.08f, default, frame, sides: 6))
        .Around(3, rod => rod.Cylinder(0.03f, 0.95f, At(0, 0.3f), frame, sides: 4))
        .Lathe([(0.24f, 0.08f), (0.22f, 0.28f), (0.03f, 0.52f)], default, Straw)
        .Lathe([(0.03f, 0.52f), (0.22f, 0.75f), (0.24f, 0.95f)], default, Ice);
}
