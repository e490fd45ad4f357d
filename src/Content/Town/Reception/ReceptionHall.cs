/*
 * Gives the reception hall its shell style, its fittings for each grade and the floor positions
 * that other code must respect. ReceptionSite passes Style and Fittings to the site's levels, then
 * blocks walkers with Fir, TeaTable and RopeRows and tells by RopesEndZ who is between the ropes.
 * The drawn ropes and RopeRows come from the same constants, so what is seen and what is blocked
 * stay together. Positions are measured from the hall's middle, with the desks to the north and
 * the travellers' door to the south.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>
/// What comes with each level of the reception: the gatehouse, the runners and ropes, and the travellers' luggage.
/// </summary>
public static class ReceptionHall
{
    /// <summary>
    /// Each Bare entry names a wall and a stretch along it. They match what stands there: the
    /// hearth centred on z = -2.4, the clock at z = 2.9 and the arch with its turrets at x = 2.2 on
    /// either side. Moving one of those means moving its stretch.
    /// </summary>
    public static readonly ShellStyle Style = new(Wine)
    {
        Flagstones = (Color.Hex(0xF3CE84), Color.Hex(0xE5B468)),
        Tiles = (Plaster, Color.Hex(0xE08F78)),
        Bare = [(Side.East, -3.6f, -1.2f), (Side.East, 1.4f, 3.2f), (Side.North, -2.4f, 2.4f)],
    };

    /// <summary>
    /// Middles of the ground that ReceptionSite blocks, 2 by 2 for the fir and 1.6 by 1.6 for the
    /// table.
    /// </summary>
    public static readonly (float X, float Z) Fir = (-5.8f, -4.95f), TeaTable = (-5.75f, 2.5f);

    /// <summary>
    /// Origin of the drawn tea corner. The blocked ground is centred on TeaTable instead, so the
    /// two have to be moved together.
    /// </summary>
    private static readonly (float X, float Z) TeaCorner = (-5.65f, 1.3f);

    /// <summary>
    /// With lanes at 2.6 the ropes stand at x = 1.75 and 3.45, clear of the middle carpet's edge at
    /// 0.9.
    /// </summary>
    private const float LaneHalfWidth = 0.85f;
    private const float RopeGap = 1.2f;
    /// <summary>
    /// Four posts make three gaps, so a row ends at -0.1 - 3 * 1.2 = -3.7.
    /// </summary>
    private const int Stanchions = 4;
    /// <summary>
    /// The first post stands a metre south of the head of the lane, which leaves the way from there
    /// to the aisle open.
    /// </summary>
    private const float RopesZ = -0.1f;

    /// <summary>The radius of a rope post's foot.</summary>
    public const float PostRadius = 0.16f;

    /// <summary>How far south the ropes run, to the last post's middle.</summary>
    public const float RopesEndZ = RopesZ - RopeGap * (Stanchions - 1);

    /// <summary>The rows of rope posts on the hall's floor, one each side of each lane, every row from the desks southwards.</summary>
    public static readonly (float X, float Z)[][] RopeRows =
    [
        .. new[] { -1, 1 }.SelectMany(side => new[] { side * ReceptionSite.LaneX - LaneHalfWidth, side * ReceptionSite.LaneX + LaneHalfWidth })
            .Select(x => Enumerable.Range(0, Stanchions).Select(post => (x, RopesZ - RopeGap * post)).ToArray()),
    ];

    /// <summary>
    /// The mirrored half lays the second lane, giving four rows of ropes in the places that
    /// RopeRows lists. Both are worked out from LaneX, so a change there moves rugs, ropes and
    /// blocked ground together.
    /// </summary>
    public static Model Fittings(Grade grade) => new Model()
        .Place(Gatehouse(grade), At(0, TownPlan.Reception.Floor.North))
        .Place(Carpet(grade))
        .MirroredInX(half => half
            .Place(Furnishings.Rug(1.35f, 7, grade.Pick(Pine, Blue, Royal), grade.Pick(Straw, Linen, Gold)),
                At(ReceptionSite.LaneX, -2.2f))
            .Place(Ropes(grade), At(ReceptionSite.LaneX - LaneHalfWidth, RopesZ))
            .Place(Ropes(grade), At(ReceptionSite.LaneX + LaneHalfWidth, RopesZ)))
        .Place(Furnishings.PottedFir, At(6.1f, -5.2f))
        .Place(ReceptionWelcome.TeaCorner(grade), At(TeaCorner))
        .Place(Luggage(grade), At(-5.95f, -2.4f), yaw: East, scale: 1.15f)
        .Place(ReceptionWelcome.TrimmedFir(grade), At(Fir));

    /// <summary>From the door to the arch, with the convent's star between the lanes.</summary>
    private static Model Carpet(Grade grade)
    {
        // StarZ is also the z of the point that the waiting nuns behind the desks face in
        // ReceptionSite, so the two must change together.
        const float Lift = Shell.RugHeight + 0.012f, StarZ = -1.6f;
        var (cloth, thread) = (grade.Pick(Red.Shaded(0.88f), Wine, Wine), grade.Pick(Straw, Straw, Gold));
        // Each disc is smaller and 0.004 higher than the one below, which leaves a ring of each
        // showing and keeps their faces from flickering. The largest reaches 1.45, short of the
        // rope posts' feet at 1.59. The turn comes right after the star and lays only that flat.
        return Furnishings.Rug(1.8f, 11.6f, cloth, thread)
            .Disc(1.45f, At(0, StarZ, Lift), cloth, sides: 12)
            .Disc(1.33f, At(0, StarZ, Lift + 0.004f), thread, sides: 12)
            .Disc(1.22f, At(0, StarZ, Lift + 0.008f), cloth.Shaded(0.85f), sides: 12)
            .Place(Furnishings.Star(1.05f), At(0, StarZ, Lift - 0.02f)).Turned(pitch: 90);
    }

    /// <summary>Two turrets and a gable with the convent's star, over the arch in the north wall.</summary>
    private static Model Gatehouse(Grade grade)
    {
        // The eaves follow the turrets' height: 4.7, 5.5 and 6.3. The gable's peak, 1.2 above
        // them, comes 0.3 over the turrets' walls.
        float height = grade.Pick(5.6f, 6.4f, 7.2f), eaves = height - 0.9f;
        var (wall, trim) = (Style.WallsAt(grade), grade.Pick(Walnut, DarkStone, Gold));
        // The gable's outline starts at 3.25 and leaves the arch open below, with the trim beam
        // covering its lower edge. The roof is turned by 90 degrees so that its 3.5 length spans
        // the 3.4 wide gable. The rim, disc and star each stand a little further into the hall, or
        // they would hide one another.
        return new Model()
            .MirroredInX(turret => turret.Place(Turret(grade, height), At(2.2f, -0.05f)))
            .Extrude([(-1.7f, 3.25f), (1.7f, 3.25f), (1.7f, eaves), (0, eaves + 1.2f), (-1.7f, eaves)], 1.7f, At(0, 0.25f), wall)
            .Block(new(3.4f, 0.18f, 1.84f), At(0, 0.25f, 3.2f), trim)
            .GableRoof(new(2, 1.25f, 3.5f), At(0, 0.25f, eaves), Roof).Turned(yaw: 90).Snowy(cover: 0.5f)
            .Rod(At(0, -0.68f, eaves - 0.3f), At(0, -0.5f, eaves - 0.3f), 0.78f, trim, sides: 10)
            .Rod(At(0, -0.72f, eaves - 0.3f), At(0, -0.5f, eaves - 0.3f), 0.64f, Wine, sides: 10)
            .Place(Furnishings.Star(0.55f), At(0, -0.74f, eaves - 0.3f)).Glowing(Glow.Always);
    }

    /// <summary>
    /// A plain turret is timber and the others are stone; a grand one meets the last two conditions
    /// and gets the flagpole on top of the stone. The pole starts at height + 2.2, the tip of the
    /// grand cone, so those two numbers belong together.
    /// </summary>
    private static Model Turret(Grade grade, float height) => new Model()
        .When(grade == Grade.Plain, timber => timber
            .Block(new(1.1f, height, 1.2f), default, Plaster)
            .Around(4, post => post.Block(new(0.2f, height, 0.2f), At(0.52f, 0.54f), Walnut))
            .Repeat(3, new(0, 1.75f, 0), rail => rail.Block(new(1.18f, 0.16f, 1.28f), At(0, 0, 0.7f), Walnut))
            .Block(new(1.3f, 0.7f, 1.36f), default, Stone)
            .HipRoof(new(1.55f, 1.4f, 1.55f), At(0, 0, height), Roof).Snowy(cover: 0.5f))
        .When(grade > Grade.Plain, stone => stone
            .Lathe([(0.78f, 0), (0.78f, 0.8f), (0.66f, 0.95f), (0.66f, height - 0.6f), (0.84f, height - 0.35f), (0.84f, height)],
                default, grade.Pick(Stone, PaleStone, Linen.Shaded(0.96f)))
            .Cylinder(0.88f, 0.14f, At(0, 0, height - 0.1f), grade.Pick(Walnut, DarkStone, Gold))
            .Pane(new(0.26f, 0.8f, 0.08f), At(0, -0.61f, height - 1.7f), Candle).Glowing()
            .Cone(1.05f, grade.Pick(1, 1.6f, 2.2f), At(0, 0, height), Roof).Snowy(0.1f, cover: 0.5f)
            .Place(Furnishings.Banner(Wine, length: 1.5f, width: 0.52f), At(0, -0.7f, 3.2f)))
        .When(grade == Grade.Grand, flag => flag
            .Cylinder(0.05f, 0.6f, At(0, 0, height + 2.2f), Gold).Sphere(0.17f, At(0, 0, height + 2.8f), Gold));

    /// <summary>A row of posts from its origin southwards, with a rope sagging between each two.</summary>
    private static Model Ropes(Grade grade)
    {
        var (post, rope) = (grade.Pick(Walnut, Iron, Gold), grade.Pick(Wine, Red, Red));
        var step = new Vector3(0, 0, -RopeGap);
        // There is one span fewer than posts, or a rope would hang loose past the last. Three
        // straight rods make the sag: from 0.75 at a post down to 0.55, level, then up again to
        // the next post 1.2 further on.
        return new Model()
            .Repeat(Stanchions, step, row => row
                .Lathe([(PostRadius, 0.04f), (0.05f, 0.14f), (0.05f, 0.8f)], default, post, sides: 5)
                .Sphere(0.1f, At(0, 0, 0.86f), post, sides: 4))
            .Repeat(Stanchions - 1, step, row => row
                .Rod(At(0, 0, 0.75f), At(0, -0.35f, 0.55f), 0.055f, rope, sides: 4)
                .Rod(At(0, -0.35f, 0.55f), At(0, 0.35f - RopeGap, 0.55f), 0.055f, rope, sides: 4)
                .Rod(At(0, 0.35f - RopeGap, 0.55f), At(0, -RopeGap, 0.75f), 0.055f, rope, sides: 4));
    }

    /// <summary>
    /// The Teal trunk rests at 0.55, the height of the trunk under it.
    /// </summary>
    private static Model Luggage(Grade grade) => new Model()
        .Place(Trunk(Walnut, grade))
        .Place(Trunk(Teal, grade), At(0.05f, 0, 0.55f), yaw: 14, scale: 0.7f)
        .Sphere(0.34f, At(1, 0.05f, 0.3f), Straw, sides: 6)
        .Cone(0.1f, 0.2f, At(1, 0.05f, 0.58f), Straw.Shaded(0.85f), sides: 5, top: 0.17f)
        .When(grade > Grade.Plain, more => more.Place(Trunk(Wine, grade), At(-1.15f, 0.05f), yaw: -8, scale: 0.85f));

    /// <summary>
    /// The straps are 0.02 higher and deeper than the body, so they show on its top, front and
    /// back.
    /// </summary>
    private static Model Trunk(Color leather, Grade grade) => new Model()
        .Block(new(1.1f, 0.55f, 0.65f), default, leather, bevel: 0.07f)
        .MirroredInX(strap => strap.Block(new(0.1f, 0.57f, 0.67f), At(0.3f, 0), grade.Pick(Birch, Birch, Gold), bevel: 0.04f));
}
