/*
 * Builds the medical room's work tables and what lies on them. Desk and Dressings both start from
 * Table and set their things at TableHeight, Desk choosing by whether its index is even or odd. In
 * Dressings the second layer of rolls is shifted by half a roll's spacing and has one roll fewer,
 * so the pile holds two rolls when plain and three above that. The cloths in its press are twisted
 * by a fixed formula, -7, 2 and -3 degrees for the first three, so the heap looks careless yet
 * comes out the same every time.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>The doctors' desks and the table at which bandages are wound.</summary>
public static class Surgery
{
    /// <summary>
    /// The upper face of the table top, so things placed at this height rest on it.
    /// </summary>
    public const float TableHeight = 0.78f;

    /// <summary>
    /// The disc lies 0.01 above the end of the cylinder, as in the same plane the two would
    /// flicker.
    /// </summary>
    private static readonly Model Roll = new Model()
        .Cylinder(0.16f, 0.2f, default, Linen, sides: 6)
        .Disc(0.06f, At(0, 0, 0.21f), SnowShade, sides: 4);

    /// <summary>
    /// The supports stay 0.06 inside the edges of the top. The grand table's gold band juts out
    /// 0.04 all round.
    /// </summary>
    public static Model Table(float length, float depth, Grade grade) => new Model()
        .MirroredInX(end => end
            .Block(new(0.4f, TableHeight - 0.08f, depth - 0.12f), At(length / 2 - 0.26f, 0), grade.Pick(Walnut, Teal, Teal)))
        .When(grade == Grade.Grand, edge => edge
            .Block(new(length + 0.08f, 0.06f, depth + 0.08f), At(0, 0, TableHeight - 0.11f), Gold))
        .Block(new(length, 0.08f, depth), At(0, 0, TableHeight - 0.08f), grade.Pick(Walnut.Shaded(1.35f), Birch, Linen));

    /// <summary>No two neighbours keep the same things on their desks.</summary>
    public static Model Desk(Grade grade, int index) => new Model()
        .Place(Table(2.1f, 0.75f, grade))
        .Group(at: At(0, 0, TableHeight), build: things => things
            .Block(new(0.62f, 0.04f, 0.46f), At(0.5f, 0), index % 2 == 0 ? Wine : Pine)
            .Repeat(2, new(0.28f, 0, 0), page => page.Flat(new Vector2(0.26f, 0.38f), At(0.36f, 0, 0.05f), Plaster))
            .Place(index % 2 == 0 ? Bag(grade) : Basin(grade), At(-0.6f, 0))
            .Place(Apothecary.Potion(index + 1, 0.85f), At(-0.06f, -0.12f)));

    /// <summary>Its back is at z = 0.</summary>
    public static Model Dressings(Grade grade) => new Model()
        .Place(Table(2.4f, 0.85f, grade), At(-0.6f, -0.68f))
        .Group(at: At(-1.2f, -0.68f, TableHeight), build: winder => winder
            .MirroredInZ(post => post
                .Taper(new(0.4f, 0.55f, 0.06f), top: new(0.12f, 0.06f), At(0, 0.24f), grade.Pick(Oak, Copper, Gold)))
            .Rod(At(0, -0.19f, 0.45f), At(0, 0.19f, 0.45f), grade.Pick(0.24f, 0.3f, 0.36f), Linen, sides: 8)
            .Sheet([At(0.1f, -0.15f, 0.66f), At(0.1f, 0.15f, 0.66f), At(0.85f, 0.15f, 0.02f), At(0.85f, -0.15f, 0.02f)], Snow))
        .Repeat(grade.Pick(1, 2, 2), new(0.17f, 0.2f, 0), (pile, layer) => pile
            .Repeat(2 - layer, new(0.34f, 0, 0), row => row.Place(Roll, At(0, -0.75f, TableHeight))))
        .Group(at: At(1.3f, -0.62f), build: press => press
            .Block(new(1, 0.4f, 0.8f), default, grade.Pick(Oak, Walnut, Teal))
            .Repeat(grade.Pick(3, 5, 6), new(0, 0.14f, 0), (pile, i) => pile
                .Block(new(0.8f, 0.14f, 0.62f), At(0, 0, 0.4f), i % 3 == 1 ? MedicalRoomWard.Mint : Linen)
                .Turned(yaw: i * 37 % 14 - 7)));

    private static Model Bag(Grade grade) => new Model()
        .Taper(new(0.52f, 0.3f, 0.32f), top: new(0.46f, 0.14f), default, grade.Pick(Habit, Walnut, Wine))
        .Block(new(0.2f, 0.08f, 0.05f), At(0, 0, 0.3f), Gold);

    /// <summary>
    /// The disc lies just above the cone's top and is 0.06 smaller in radius, which leaves a metal
    /// rim showing.
    /// </summary>
    private static Model Basin(Grade grade) => new Model()
        .Cone(0.16f, 0.14f, default, grade.Pick(Steel, Copper, Gold), sides: 7, top: 0.29f)
        .Disc(0.23f, At(0, 0, 0.15f), Ice, sides: 7);
}
