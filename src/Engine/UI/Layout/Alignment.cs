namespace Quorvale.Engine;

/// <summary>One of the nine places in a rectangle where content can sit.</summary>
public enum Alignment { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

/// <summary>Turns an alignment into numbers.</summary>
public static class Alignments
{
    /// <summary>The place as a share of the rectangle, from (0, 0) at its bottom left to (1, 1).</summary>
    public static Vector2 ToPoint(this Alignment alignment) => new((int)alignment % 3 / 2f, 1 - (int)alignment / 3 / 2f);
}
