namespace Quorvale.Engine;

/// <summary>A distance from each side of a rectangle: a padding or a sprite's border.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float all) : this(all, all, all, all) { }

    public Edges(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    /// <summary>The width and the height that the edges take up together.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static Edges operator *(Edges edges, float factor) =>
        new(edges.Left * factor, edges.Top * factor, edges.Right * factor, edges.Bottom * factor);
}
