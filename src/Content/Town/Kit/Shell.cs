using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>
/// A building cut away like a doll's house: timber at first, then stone, then carved stone with banners and gilt.
/// </summary>
public sealed partial class Shell(Plot plot, ShellStyle style, Grade grade)
{
    public const float Thickness = 0.5f;

    /// <summary>Lay rugs at this height or just above it.</summary>
    public const float RugHeight = 0.045f;

    private const float TileHeight = 0.03f;
    private const float Border = 0.85f;

    public static readonly Color Sandstone = Color.Hex(0xE3CFAE);

    private float Height => style.HeightAt(grade);
    private Color WallColor => style.WallsAt(grade);
    private Color Trim => grade.Pick(Walnut, DarkStone, Linen.Shaded(0.96f));

    public static bool IsTall(Side side) => side is Side.North or Side.East;

    /// <summary>The yaw that turns a model's back (+z) to a wall.</summary>
    public static float YawOf(Side side) => (int)side * 90;

    public Model Floor()
    {
        var (size, at) = (plot.Area.Size, At(0, 0, TileHeight));
        var joints = grade.Pick(style.Planks.Shaded(0.72f), style.Flagstones.Dark.Shaded(0.84f), style.Accent);
        var floor = Lighting().Flat(size + new Vector2(Thickness), At(0, 0, 0.02f), joints);
        if (style.Flooring is { } flooring) return floor.Place(flooring(grade), at);

        return grade switch
        {
            Grade.Plain => floor.Repeat((int)(size.Y * 2), new(0, 0, size.Y / (int)(size.Y * 2)), (row, i) => Planks(row, i)),
            Grade.Better => floor.Tiles(size, new Vector2(1.15f), at, Flagstone, gap: 0.05f),
            _ => floor
                .Flat(size - new Vector2(2 * Border - 0.2f), At(0, 0, 0.025f), Gold)
                .Tiles(size - new Vector2(2 * Border), tile: 0.95f, at, style.Tiles.Light, style.Tiles.Dark),
        };

        Color Flagstone(int x, int z) =>
            ((x + z) % 2 == 0 ? style.Flagstones.Light : style.Flagstones.Dark).Varied(x, z, by: 0.03f);
    }

    public Model Walls()
    {
        var walls = new Model();
        foreach (var side in Enum.GetValues<Side>())
            walls.Place(IsTall(side) ? BackWall(side) : FrontWall(side), plot.OnWall(side, 0), YawOf(side));
        return walls.Place(CornerTurret(), At(plot.Floor.East, plot.Floor.North));
    }

    /// <summary>
    /// A wall is modelled along x with the room on its -z side; this is where a place along the real wall falls on it.
    /// </summary>
    private static float AlongModel(Side side, float at) => side is Side.North or Side.West ? at : -at;

    private IEnumerable<(float From, float To)> Stretches(Side side) => plot.SolidStretches(side)
        .Select(stretch => (From: AlongModel(side, stretch.From), To: AlongModel(side, stretch.To)))
        .Select(stretch => (Math.Min(stretch.From, stretch.To), Math.Max(stretch.From, stretch.To)));

    /// <summary>Many small pools, which fill the room to its corners and spill into the street only at its doors.</summary>
    private Model Lighting()
    {
        const float Inset = 1.7f, Gap = 3.4f, Range = 3.9f;
        var span = plot.Area.Size - new Vector2(2 * Inset);
        var gaps = Vector2.Round(span / Gap);
        var lights = new Model();
        foreach (var door in plot.Doors)
            lights.Light(plot.OnWall(door.Side, door.At, outward: 1), Lamplight.WithAlpha(0.8f), range: 2 + door.Width / 3);
        return lights.Repeat((int)gaps.X + 1, At(span.X / gaps.X, 0), column => column
            .Repeat((int)gaps.Y + 1, At(0, span.Y / gaps.Y), lamp => lamp.Light(At(-span.X / 2, -span.Y / 2), Roomlight, Range)));
    }

    private void Planks(Model row, int index)
    {
        const float Length = 3.2f, Width = 0.46f, Joint = 0.04f;
        var floor = plot.Floor;
        for (float start = floor.West - index * 7 % 5 * Length / 5; start < floor.East; start += Length)
        {
            var (from, to) = (Math.Max(start, floor.West), Math.Min(start + Length, floor.East));
            var wood = style.Planks.Varied(index, (int)start);
            if (to - from > Joint)
                row.Flat(new Vector2(to - from - Joint, Width), At((from + to) / 2, floor.South + 0.25f, TileHeight), wood);
        }
    }
}
