namespace Quorvale.Engine;

/// <summary>
/// Finds where over the ground it names a sign of the town stands when its own spot lies under a bar, past the window's
/// edge or over another sign. The spots lie a quarter, a half, three quarters or all of the way down from its own spot to
/// where its foot meets the ground's near end, and it takes the first that is clear: so, as the view is dragged, it goes
/// with its ground from one spot to the next and never stays put on the screen while the ground moves on under it.
/// </summary>
internal static class SignSlide
{
    /// <summary>How many spots down the ground a sign may take besides its own.</summary>
    private const int Spots = 4;

    /// <summary>Less than this, in the screen's units, is a touch of edges and not one sign lying over another.</summary>
    private const float Touch = 2;

    private static readonly List<Box2> Bars = [];

    static SignSlide() => Runtime.AtShutdown(Bars.Clear);

    /// <summary>The slide to the first clear spot, or nothing where the sign's own is clear or none is.</summary>
    public static Vector2 ToFit(Box2 sign, Vector2[] ground)
    {
        Bars.Clear();
        KeepClear.AddBoundsInView(Bars, 0);
        if (Fits(sign, standingToo: false)) return Vector2.Zero;

        // The screen's y runs up: the ground's near end is its lowest corner.
        float nearEnd = ground.Min(corner => corner.Y), room = sign.Min.Y - nearEnd;
        if (room <= 0) return Vector2.Zero;
        for (int spot = 1; spot <= Spots; spot++)
        {
            var slide = new Vector2(0, -room * spot / Spots);
            var moved = new Box2(sign.Min + slide, sign.Max + slide);
            if (Lies(moved.Centre, ground) && Fits(moved, standingToo: true)) return slide;
        }
        return Vector2.Zero;
    }

    private static bool Fits(Box2 sign, bool standingToo)
    {
        if (!Screen.Window.Contains(sign.Min) || !Screen.Window.Contains(sign.Max)) return false;
        foreach (var bar in Bars)
            if (bar.Overlaps(sign)) return false;
        if (!standingToo) return true;
        foreach (var standing in Canvas.StandingWriting)
        {
            var under = standing.Intersect(sign);
            if (under.Width > Touch && under.Height > Touch) return false;
        }
        return true;
    }

    // Whether the point lies within the outline, by the count of its edges that a line from the point crosses.
    private static bool Lies(Vector2 point, Vector2[] outline)
    {
        bool within = false;
        for (int i = 0, j = outline.Length - 1; i < outline.Length; j = i++)
        {
            var (a, b) = (outline[i], outline[j]);
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X)) within = !within;
        }
        return within;
    }
}
