namespace Quorvale.Engine;

/// <summary>The game's screen: a portrait column with its origin bottom left, whatever the window's shape.</summary>
public static class Screen
{
    public static readonly Vector2 Column = new(750, 1334);

    /// <summary>
    /// The smallest window the game allows: the column at half size, where the smallest type, 22 units, is still 11
    /// pixels high. It fits on the shortest desktops in use.
    /// </summary>
    public static readonly Vector2 SmallestWindow = Column / 2;

    private static Vector2? windowShape;

    static Screen() => Runtime.AtShutdown(() => (Size, windowShape) = (Column, null));

    /// <summary>
    /// The column, or in a window taller than the column's shape the column stretched to the window's height, so that
    /// what stands at the column's top and foot stands at the window's.
    /// </summary>
    public static Vector2 Size { get; set; } = Column;

    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;
    public static Box2 Bounds => new(Vector2.Zero, Size);

    /// <summary>The whole window in the column's units: the column fitted and centred, and what shows around it.</summary>
    public static Box2 Window => windowShape is { } shape
        ? Box2.Around(Size / 2, shape * MathF.Max(Size.X / shape.X, Size.Y / shape.Y))
        : Bounds;

    public static void FitInto(int windowWidth, int windowHeight)
    {
        var shape = new Vector2(Math.Max(windowWidth, 1), Math.Max(windowHeight, 1));
        windowShape = shape;
        Size = Column with { Y = MathF.Max(Column.Y, MathF.Ceiling(Column.X * shape.Y / shape.X)) };
    }
}
