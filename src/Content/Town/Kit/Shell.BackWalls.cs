/*
 * Builds the tall back walls of a building and their corner turret, with shapes chosen by grade
 * and colours by style. BackWall cuts all doors and windows into one wall, then dresses it bay by
 * bay with skirting, frames, facings, piers, eaves and a buttress at the open end. The helpers
 * make each part round its own origin, with x along the wall and -z as the side that gets the
 * facing. Places given for a side of the plot pass through AlongModel to become places along the
 * model.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

public sealed partial class Shell
{
    /// <summary>
    /// The width aimed at; Bays adjusts it to fill each stretch evenly.
    /// </summary>
    private const float BayWidth = 2.9f;
    private const float NarrowestBayWithWindow = 1.9f;
    private const float DoorHeight = 2.9f;
    private const float Sill = 1.45f;
    private const float Plinth = 0.7f;
    /// <summary>
    /// The wall's front surface, towards -z, to which timbers, blocks and shutters are fixed.
    /// </summary>
    private const float Face = -Thickness / 2;

    private ArchShape Arches => grade.Pick(ArchShape.Square, ArchShape.Round, ArchShape.Pointed);
    /// <summary>
    /// Used both for the hole in the wall and for the window set into it, so the two fit. With Sill
    /// added, the tops are at 2.75, 3.3 and 3.9 before ExtraHeight.
    /// </summary>
    private Vector2 WindowSize =>
        grade.Pick<Vector2>(new(1.1f, 1.3f), new(1.05f, 1.85f), new(1.15f, 2.45f)) + new Vector2(0, style.ExtraHeight);

    private Model BackWall(Side side)
    {
        float length = plot.LengthOf(side);
        var bays = Stretches(side).SelectMany(Bays).ToList();
        // A window needs a bay wide enough and a middle more than 0.7 away from any bare span.
        var windows = bays.Where(bay => bay.Width > NarrowestBayWithWindow && !IsBare(side, bay.Middle, 0.7f)).ToList();
        var doors = plot.Doors.Where(door => door.Side == side)
            .Select(door => new Opening(AlongModel(side, door.At), door.Width, DoorHeight, 0, Arches)).ToList();

        // All openings go into a single wall: doors start at the ground and windows at the sill.
        var wall = new Model().Wall(new(length, Height, Thickness), default, WallColor,
            [.. doors, .. windows.Select(bay => new Opening(bay.Middle, WindowSize.X, WindowSize.Y, Sill, Arches))]);
        // Skirting follows the stretches and not the whole length, so that it does not run across
        // what lies between them.
        foreach (var (from, to) in Stretches(side)) wall.Place(Skirting(to - from), At((from + to) / 2, 0));
        foreach (var door in doors)
            wall.Arch(new(door.Width - 0.04f, DoorHeight - 0.02f, Thickness + 0.3f), band: 0.28f, At(door.X, 0), Trim, Arches);

        // Built once and placed many times, since they do not depend on the bay.
        var (window, pier) = (Window(), Pier());
        foreach (var bay in windows) wall.Place(window, At(bay.Middle, 0, Sill));
        // Contains compares by value, as Bay is a record struct. The seed comes from the bay's
        // place, so that its blocks stay the same at each rebuild: a middle of 1.45 gives 4.
        foreach (var bay in bays) wall.Place(Facing(bay.Width, windows.Contains(bay), (int)(bay.Middle * 3)), At(bay.Middle, 0));
        // A pier covers the joint of two bays that touch. The tolerance absorbs rounding, while
        // bays of different stretches with a gap between them get none.
        foreach (var (bay, _) in bays.Zip(bays.Skip(1)).Where(pair => Math.Abs(pair.First.End - pair.Second.Start) < 0.01f))
            if (!IsBare(side, bay.End, 0.2f)) wall.Place(pier, At(bay.End, 0));

        // The open end may lie on either side of the model. The buttress is built to lean out
        // towards -x, so it is turned by 180 degrees when that end is at positive x.
        float openEnd = AlongModel(side, -length / 2);
        return wall.Place(Eaves(length), At(0, 0, Height)).Place(Buttress(), At(openEnd, 0), yaw: openEnd < 0 ? 0 : 180);
    }

    private readonly record struct Bay(float Start, float End)
    {
        public float Width => End - Start;
        public float Middle => (Start + End) / 2;
    }

    /// <summary>
    /// A stretch of 8 gives 3 bays of 2.67. Two or more bays are each at least about 2.17 wide, so
    /// only a short stretch with a single bay can be too narrow for a window.
    /// </summary>
    private static IEnumerable<Bay> Bays((float From, float To) stretch)
    {
        int count = Math.Max(1, (int)MathF.Round((stretch.To - stretch.From) / BayWidth));
        float width = (stretch.To - stretch.From) / count;
        return Enumerable.Range(0, count).Select(i => new Bay(stretch.From + width * i, stretch.From + width * (i + 1)));
    }

    /// <summary>
    /// Bare spans are in the side's own numbers, so x is converted before comparing. The reach
    /// widens the span at both ends: 2 to 4 with a reach of 0.7 keeps 1.3 to 4.7 free.
    /// </summary>
    private bool IsBare(Side side, float x, float reach) => style.Bare.Any(bare =>
        bare.Side == side && AlongModel(side, x) > bare.From - reach && AlongModel(side, x) < bare.To + reach);

    private Model Skirting(float length) => new Model()
        .Block(new(length, Plinth, Thickness + 0.1f), default, grade.Pick(Stone, DarkStone, style.Accent))
        .Block(new(length, 0.12f, Thickness + 0.18f), At(0, 0, Plinth), grade.Pick(Walnut, PaleStone, Gold));

    /// <summary>What shows that a bay is timbered or built of blocks.</summary>
    private Model Facing(float width, bool hasWindow, int seed)
    {
        const float BlockWidth = 0.62f, BlockHeight = 0.34f;
        var facing = new Model();
        if (grade == Grade.Plain)
        {
            // Max keeps a brace's upper end on its own half: in a bay 1 wide it would otherwise
            // cross the middle and its mirror image.
            return facing
                .Box(new(width, 0.14f, 0.08f), At(0, Face, Sill - 0.1f), Walnut)
                .MirroredInX(brace => brace
                    .Beam(At(width / 2, Face, Height - 0.8f), At(Math.Max(0, width / 2 - 0.7f), Face, Height), 0.13f, Walnut));
        }

        var random = new Random(seed);
        // One block to a row, with rows 0.4 apart.
        for (float y = Plinth + 0.4f; y < Height - 0.4f; y += BlockHeight + 0.06f)
        {
            float x = (random.NextSingle() - 0.5f) * (width - BlockWidth);
            // Half of both widths added is the distance at which block and window just touch. The
            // first row, at 1.1, ends at 1.44 under the sill and is let through; rows above the
            // window are kept clear too, as there is no upper limit.
            bool isInWindow = hasWindow && Math.Abs(x) < (WindowSize.X + BlockWidth) / 2 && y > Sill - BlockHeight;
            if (!isInWindow)
                facing.Box(new(BlockWidth, BlockHeight, 0.06f), At(x, Face, y),
                    WallColor.Shaded(random.Next(2) == 0 ? 0.9f : 1.07f));
        }
        return facing;
    }

    private Model Window()
    {
        var (width, height) = (WindowSize.X, WindowSize.Y);
        // A style's own glazing gets the size and arch of the hole and has to fill it. Without
        // one, or if it returns null, a glowing pane with two bars is used.
        var glass = style.Glazing?.Invoke(WindowSize, Arches) ?? new Model()
            .Pane(new(width, height, 0.08f), default, Candle, Arches).Glowing()
            .Block(new(0.07f, height, 0.14f), default, Walnut)
            .Box(new(width, 0.07f, 0.13f), At(0, 0, height * 0.55f), Walnut);

        // Frame and ledge are deeper than the wall, so they stand out on both faces. A shutter's
        // inner edge is 0.15 from the opening, which leaves the frame's band uncovered.
        return new Model()
            .Place(glass, At(0, -0.12f))
            .Arch(new(width - 0.03f, height - 0.02f, Thickness + 0.12f), band: 0.15f, default, Trim, Arches)
            .Box(new(width + 0.45f, 0.12f, Thickness + 0.3f), default, grade.Pick(Oak, PaleStone, Trim))
            .When(grade == Grade.Plain, shutters => shutters.MirroredInX(shutter => shutter
                .Block(new(0.36f, height, 0.07f), At(width / 2 + 0.33f, Face - 0.03f, 0.06f), style.Accent)));
    }

    /// <summary>
    /// Piers are deeper than the wall to stand proud of it. The sconce sits exactly on the front of
    /// its pier, as half of the extra 0.26 is 0.13; change both together.
    /// </summary>
    private Model Pier() => grade switch
    {
        Grade.Plain => new Model().Block(new(0.26f, Height, Thickness + 0.16f), default, Walnut),
        Grade.Better => new Model()
            .Block(new(0.5f, Height, Thickness + 0.26f), default, PaleStone)
            .Block(new(0.64f, Plinth + 0.25f, Thickness + 0.4f), default, DarkStone)
            .Place(Furnishings.Sconce, At(0, Face - 0.13f, 2.1f)),
        _ => new Model()
            .Block(new(0.56f, Height, Thickness + 0.26f), default, Trim)
            .Block(new(0.7f, Plinth + 0.3f, Thickness + 0.4f), default, Stone)
            .Place(Furnishings.Banner(style.Accent, length: 1.9f), At(0, Face - 0.2f, Height - 0.75f))
            .Place(Pinnacle(), At(0, 0.1f, Height + 0.5f)),
    };

    /// <summary>
    /// The roof is 0.9 longer than the wall, so it overhangs each end by 0.45.
    /// </summary>
    private Model Eaves(float length) => new Model()
        .Block(new(length + 0.1f, 0.24f, Thickness + 0.3f), At(0, 0, -0.1f), grade.Pick(Walnut, PaleStone, Gold))
        .GableRoof(new(length + 0.9f, grade.Pick(0.8f, 0.9f, 1), 1.5f), At(0, 0.3f, 0.1f), style.Roof, gable: WallColor)
        .Snowy(0.14f, cover: 0.42f);

    /// <summary>Props up a back wall's open end, which is towards -x.</summary>
    private Model Buttress() => grade == Grade.Plain
        ? new Model()
            .Block(new(0.42f, Height, Thickness + 0.22f), default, Walnut)
            .Beam(At(-1, 0), At(-0.1f, 0, 2.2f), 0.24f, Walnut)
            .Block(new(0.6f, 0.3f, 0.6f), At(-1, 0), Stone).Snowy()
        : new Model()
            .Block(new(0.75f, Height, Thickness + 0.36f), default, grade.Pick(Walnut, PaleStone, Trim))
            .Taper(new(0.8f, Height * 0.62f, 0.62f), top: new(0.4f, 0.62f), At(-0.75f, 0), WallColor, lean: new(0.2f, 0)).Snowy()
            .Block(new(1.3f, Plinth, 0.8f), At(-0.7f, 0), DarkStone).Snowy();

    private Model Pinnacle() => new Model()
        .Block(new(0.42f, 0.9f, 0.42f), default, Trim)
        .HipRoof(new(0.56f, 0.8f, 0.56f), At(0, 0, 0.9f), style.Roof)
        .Sphere(0.13f, At(0, 0, 1.75f), Gold, sides: 6);

    private Model CornerTurret()
    {
        // Measured from the wall's height, so that the turret rises above it at each grade. Cap,
        // spire and pennant stack on this value: a Grand pennant starts 2.3 + 2.9 = 5.2 above the
        // wall.
        float top = Height + grade.Pick(1.5f, 1.9f, 2.3f);
        float width = grade.Pick(1.1f, 1.5f, 1.7f), spire = grade.Pick(1.3f, 2, 2.9f);
        return new Model()
            .Block(new(width, top, width), default, grade.Pick(Oak, PaleStone, Trim))
            .Block(new(width + 0.14f, Plinth + 0.25f, width + 0.14f), default, grade.Pick(Stone, DarkStone, Stone))
            .Block(new(width + 0.24f, 0.18f, width + 0.24f), At(0, 0, top - 0.18f), grade.Pick(Walnut, DarkStone, Gold))
            .Place(Furnishings.Spire(width + 0.4f, spire, style.Roof), At(0, 0, top))
            .When(grade == Grade.Grand, flag => flag.Place(Furnishings.Pennant(style.Accent), At(0, 0, top + spire)));
    }
}
