/*
 * Builds what changes in the churches with their grade: tower, gable, round window, rugs, dais and
 * small furniture, along with the shell's look. ChurchesSite hands Style and Fittings to
 * site.Levels, and Fittings places models that take their sizes and colours from grade.Pick. The
 * coloured round window is added separately through StainedRose, which shares RoseWindow with the
 * plain one and hangs 0.03 in front of it. Positions are written x, z, then height, while sizes
 * have their height in the middle.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>What comes with each level of the churches: the bell tower, stained glass, the red aisle and the dais.</summary>
public static class ChurchesNave
{
    /// <summary>
    /// The dais's lower step is half this high, and the candelabra, altar and angel are raised by
    /// it, so a change lifts them together.
    /// </summary>
    public const float DaisHeight = 0.3f;

    /// <summary>The top of the dais, where the altar, the lectern and the angel stand.</summary>
    public static readonly Area DaisTop = Area.Around(0, DaisZ + DaisTopShift, 8.2f, 2.9f);

    /// <summary>
    /// Dais and DaisTop both follow from these. The upper block reaches from z 4.9 to 7.8 and the
    /// lower one from 4.5 to 7.8, so the shift leaves a step of 0.4 in front and keeps the backs
    /// flush. The altar, lectern and angel have coordinates of their own and do not move along.
    /// </summary>
    private const float DaisZ = 6.15f, DaisTopShift = 0.2f;

    /// <summary>
    /// The order counts: StainedGlass runs through the whole list, RoseWindow through the first
    /// four.
    /// </summary>
    private static readonly Color[] Glass =
        [Color.Hex(0x5B9BF0), Color.Hex(0xF0566A), Candle, Color.Hex(0x55C79A), Color.Hex(0x9C7BEA)];

    /// <summary>
    /// Glazing holds the method itself, so the glass is worked out from the size and arch shape it
    /// is called with. RoseGable and BellTower read their walls and roofs from here, which keeps
    /// them matched to the shell.
    /// </summary>
    public static readonly ShellStyle Style = new(Royal)
    {
        Roof = Slate.Shaded(1.15f),
        Planks = Color.Hex(0xE9BC80),
        Flagstones = (Color.Hex(0xF3D3B4), Color.Hex(0xDFAEA6)),
        Tiles = (Plaster, Color.Hex(0xC79CC4)),
        ExtraHeight = 0.7f,
        Bare = [(Side.North, -1.3f, 1.3f)],
        Glazing = StainedGlass,
    };

    /// <summary>
    /// The hymn table stays out of the mirrored part, because its mirror image at x -4.4 would run
    /// into the font that ChurchesSite puts at -4.6. The candle stands must keep to
    /// CandleStand.PlaceOf, from which ChurchesSite also places the lit candles.
    /// </summary>
    public static Model Fittings(Grade grade) => new Model()
        .Place(BellTower(grade), At(-5.4f, 9.9f))
        .Place(RoseGable(grade), At(0, TownPlan.Churches.Floor.North))
        .Place(Furnishings.Rug(1.9f, 12.3f, Wine.Shaded(1.15f), grade.Pick(Straw, Straw, Gold)), At(0, -1.7f))
        .Place(Dais(grade), At(0, DaisZ))
        .Place(CandleStand.Of(grade), CandleStand.PlaceOf(-ChurchesSite.SideAisleX))
        .Place(CandleStand.Of(grade), CandleStand.PlaceOf(ChurchesSite.SideAisleX))
        .MirroredInX(half => half
            .Place(Furnishings.Candelabrum(grade.Pick(Iron, Iron, Gold)), At(1.95f, 5.5f, DaisHeight))
            .Place(Furnishings.Rug(0.95f, 10.2f, Wine.Shaded(1.15f), grade.Pick(Straw, Straw, Gold)),
                At(ChurchesSite.SideAisleX, 0.2f))
            .Place(Furnishings.PottedFir, At(2.3f, -7.25f)))
        .Place(Furnishings.Candelabrum(grade.Pick(Iron, Iron, Gold)), At(6.2f, -7.3f))
        .Place(HymnTable(grade), At(4.4f, -7.25f));

    private static Model StainedGlass(Vector2 size, ArchShape shape)
    {
        const int Columns = 3;
        // An arched window gives its top, 0.8 of its width, to one undivided pane; a square one is
        // divided all the way up.
        float piece = size.X / Columns, crown = shape == ArchShape.Square ? 0 : size.X * 0.8f;
        // The row count is rounded and the rise then adjusted, so that the rows fill the straight
        // part exactly. A round-arched window 1.2 wide and 2.4 high has pieces 0.4 wide and a
        // crown of 0.96; 1.44 / 0.4 = 3.6 gives 4 rows of 0.36. The straight part must be more
        // than half a piece high, to give at least one row.
        int rows = (int)MathF.Round((size.Y - crown) / piece);
        float rise = (size.Y - crown) / rows;
        // The full pane behind shows through the 0.05 gaps as lines between the pieces. One row
        // takes colours 0, 2, 0 and the next 1, 3, 1, so no piece has its own colour beside, above
        // or below it.
        return new Model()
            .Pane(new(size.X, size.Y, 0.06f), default, Habit, shape)
            .Repeat(rows, new(0, rise, 0), (pane, row) => pane.Repeat(Columns, new(piece, 0, 0), (light, column) => light
                .Block(new(piece - 0.05f, rise - 0.05f, 0.1f), At(-piece, 0, 0.025f),
                    Glass[(row + column % 2 * 2) % Glass.Length])))
            .Glowing(Glow.Always)
            .When(crown > 0, top => top
                .Pane(new(size.X - 0.08f, crown - 0.06f, 0.1f), At(0, 0, size.Y - crown + 0.03f), Candle, shape))
            .Glowing(Glow.Always);
    }

    /// <summary>The coloured glass that is bought for the round window over the altar.</summary>
    public static Model StainedRose(Grade grade) =>
        new Model().Place(RoseWindow(grade, Glass), At(0, TownPlan.Churches.Floor.North - 0.03f));

    /// <summary>
    /// Read by both RoseGable and RoseWindow, so that the window climbs with its wall.
    /// </summary>
    private static float EavesAt(Grade grade) => grade.Pick(4.7f, 5.3f, 6);

    private static Model RoseWindow(Grade grade, Color[] panes)
    {
        const int Petals = 12;
        float radius = grade.Pick(0.85f, 1.1f, 1.35f);
        (float, float)[] petal = [(-0.06f, 0.32f), (-0.2f, 0.82f), (0, 0.98f), (0.2f, 0.82f), (0.06f, 0.32f)];
        // Built lying flat and tipped upright at the end. The layers lie 0.01 apart, or their
        // surfaces would flicker through each other.
        var rose = new Model()
            .Cylinder(radius + 0.2f, 0.14f, default, grade.Pick(Walnut, PaleStone, Gold), sides: Petals)
            .Disc(radius + 0.02f, At(0, 0, 0.15f), Habit)
            .Disc(radius * 0.26f, At(0, 0, 0.16f), Candle, sides: 8).Glowing(Glow.Always);
        for (int i = 0; i < Petals; i++)
        {
            // The petal's outline is in shares of the radius, hence the stretch. Twelve petals
            // take four colours in three even rounds, and a single colour serves them all, as i %
            // 1 is 0. The list must hold at least one colour.
            rose.Flat(petal, At(0, 0, 0.16f), panes[i % Math.Min(4, panes.Length)])
                .Stretched(radius, 1, radius).Turned(yaw: i * 360f / Petals).Glowing(Glow.Always);
        }
        return new Model().Place(rose, At(0, -0.65f, EavesAt(grade) - radius * 0.6f)).Turned(pitch: -90);
    }

    /// <summary>The gable behind the altar, with plain glass in its round window.</summary>
    private static Model RoseGable(Grade grade)
    {
        float eaves = EavesAt(grade), rise = grade.Pick(1.3f, 1.7f, 2.2f);
        var wall = Style.WallsAt(grade);
        // The quarter turn lays the roof's 4.3 across the 3.8 wide wall. Starting 0.2 below the
        // eaves and 0.25 higher than the rise, it ends 0.05 above the wall's peak.
        return new Model()
            .Extrude([(-1.9f, 0), (1.9f, 0), (1.9f, eaves), (0, eaves + rise), (-1.9f, eaves)], 1.9f, At(0, 0.3f), wall)
            .MirroredInX(edge => edge.Block(new(0.3f, eaves, 1.44f), At(1.85f, 0), grade.Pick(Walnut, PaleStone, Linen)))
            .GableRoof(new(2.2f, rise + 0.25f, 4.3f), At(0, 0.3f, eaves - 0.2f), Style.Roof).Turned(yaw: 90).Snowy(cover: 0.6f)
            .Place(RoseWindow(grade, [Ice]));
    }

    private static Model BellTower(Grade grade)
    {
        const float Belfry = 2.8f;
        float width = grade.Pick(2.5f, 2.9f, 3.1f), shaft = grade.Pick(6, 7.2f, 8.2f), spire = grade.Pick(3, 4.4f, 6);
        var (wall, trim) = (Style.WallsAt(grade), grade.Pick(Walnut, DarkStone, Gold));
        var arch = new Opening(0, width - 1, Belfry - 0.3f, 0, grade.Pick(ArchShape.Square, ArchShape.Round, ArchShape.Pointed));
        float top = shaft + Belfry;
        // The corner posts run the whole height to top, framing the belfry. The upper band lies at
        // top + 0.03 and the spire starts 0.05 inside it, so that no gap shows. The star is turned
        // by the camera's yaw.
        return new Model()
            .Block(new(width, shaft, width), default, wall)
            .Block(new(width + 0.3f, 1, width + 0.3f), default, DarkStone).Snowy()
            .Around(4, side => side
                .Block(new(0.4f, top, 0.4f), At(width / 2 - 0.12f, width / 2 - 0.12f), grade.Pick(Walnut, PaleStone, Linen))
                .Pane(new(0.5f, 1.3f, 0.08f), At(0, width / 2, shaft - 3.4f), Candle, arch.Shape).Glowing()
                .Wall(new(width - 0.5f, Belfry, 0.24f), At(0, width / 2 - 0.12f, shaft), grade.Pick(Oak, wall, wall), arch)
                .When(grade == Grade.Grand, corner => corner
                    .Cone(0.3f, 1.3f, At(width / 2, width / 2, top + 0.2f), Gold, sides: 4)))
            .Repeat(2, new(0, Belfry + 0.2f, 0), band => band
                .Block(new(width + 0.3f, 0.2f, width + 0.3f), At(0, 0, shaft - 0.17f), trim))
            .Block(new(width - 0.5f, 0.05f, width - 0.5f), At(0, 0, shaft), Walnut)
            .Lathe([(0.72f, 0), (0.5f, 0.25f), (0.4f, 0.85f), (0.12f, 1.1f), (0.08f, 1.7f)], At(-0.5f, 0.15f, shaft + 0.75f),
                Gold)
            .Stretched(0.8f, 1, 0.8f)
            .Place(Furnishings.Spire(width + 0.3f, spire, Style.Roof), At(0, 0, top + 0.18f))
            .Place(Furnishings.Star(0.65f), At(0, 0, top + spire + 0.8f), yaw: CameraRig.Yaw).Stretched(y: 1.4f)
            .Glowing(Glow.Always);
    }

    private static Model Dais(Grade grade)
    {
        var stone = grade.Pick(Terracotta.Shaded(1.15f), Terracotta, Royal.Shaded(1.25f));
        // Each Wine strip stands 0.02 above and 0.02 in front of the step it covers, or the stone
        // would hide it.
        return new Model()
            .Block(new(8.8f, DaisHeight / 2, 3.3f), default, stone.Shaded(0.88f))
            .Block(new(DaisTop.Width, DaisHeight, DaisTop.Depth), At(0, DaisTopShift), stone)
            .Block(new(1.9f, DaisHeight / 2 + 0.02f, 0.5f), At(0, -1.42f), Wine.Shaded(1.15f))
            .Block(new(1.9f, DaisHeight + 0.02f, 1.6f), At(0, -0.47f), Wine.Shaded(1.15f));
    }

    /// <summary>
    /// The body's 0.62 and the top's 0.08 make the 0.7 at which the books stand.
    /// </summary>
    private static Model HymnTable(Grade grade) => new Model()
        .Block(new(1.7f, 0.62f, 0.55f), default, grade.Pick(Oak, Walnut, Walnut))
        .Block(new(1.84f, 0.08f, 0.66f), At(0, 0, 0.62f), grade.Pick(Birch, Oak, Gold))
        .Place(Furnishings.Books(1.4f, seed: 3), At(0, 0, 0.7f));
}
