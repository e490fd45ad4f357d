namespace Quorvale.Content;

/// <summary>What sets one building's shell apart from the others'.</summary>
public sealed record ShellStyle(Color Accent)
{
    public Color Roof { get; init; } = Palette.Roof;

    /// <summary>The back walls at each level.</summary>
    public (Color Plain, Color Better, Color Grand) Walls { get; init; } =
        (Palette.Plaster, Shell.Sandstone, Color.Hex(0xF7E8CE));

    /// <summary>The wood of the first level's floor.</summary>
    public Color Planks { get; init; } = Color.Hex(0xDDA45E);

    /// <summary>The two stones of the second level's floor.</summary>
    public (Color Light, Color Dark) Flagstones { get; init; } = (Color.Hex(0xF0D5A6), Color.Hex(0xE5BF8C));

    /// <summary>The two tiles of the last level's floor.</summary>
    public (Color Light, Color Dark) Tiles { get; init; } = (Palette.Plaster, Color.Hex(0xE0AE88));

    /// <summary>The building's own floor at each level, in place of the usual one. It lies on its origin.</summary>
    public Func<Grade, Model>? Flooring { get; init; }

    /// <summary>Added to the height of the back walls and their windows.</summary>
    public float ExtraHeight { get; init; }

    /// <summary>
    /// Stretches of the back walls, by x or z, that have no window, pier or banner because something stands there.
    /// </summary>
    public (Side Side, float From, float To)[] Bare { get; init; } = [];

    /// <summary>What fills a window of that width and height, in place of the usual pane. It stands on its origin.</summary>
    public Func<Vector2, ArchShape, Model>? Glazing { get; init; }

    public float HeightAt(Grade grade) => grade.Pick(3.5f, 4, 4.6f) + ExtraHeight;

    public Color WallsAt(Grade grade) => grade.Pick(Walls.Plain, Walls.Better, Walls.Grand);
}
