namespace Quorvale.Engine;

/// <summary>
/// Finds where over the ground it names a sign of the town stands when its own spot lies under a bar, past the window's
/// edge or over another sign. The spots lie in rows and columns from its own spot, an eighth of the ground's breadth and
/// height on the screen apart, and the sign takes the clear one nearest its own whose middle lies over the ground: down
/// over its plot from under the cards, in toward the plot's middle from the window's edge. The spots go with the ground,
/// so as the view is dragged the sign goes with it from one spot to the next, in one direction, and never stays put on
/// the screen while the ground moves on under it.
/// </summary>
internal static class SignSlide
{
    /// <summary>How many spots the ground is across and high on the screen.</summary>
    private const int Parts = 8;

    /// <summary>Less than this, in the screen's units, is a touch of edges and not one sign lying over another.</summary>
    private const float Touch = 2;

    private static readonly List<Box2> Bars = [];

    static SignSlide() => Runtime.AtShutdown(Bars.Clear);

    /// <summary>The slide to the nearest clear spot, or nothing where the sign's own is clear or none is.</summary>
    public static Vector2 ToFit(Box2 sign, Vector2[] ground)
    {
        Bars.Clear();
        KeepClear.AddBoundsInView(Bars, 0);
        if (Fits(sign)) return Vector2.Zero;

        var (low, high) = (ground[0], ground[0]);
        foreach (var corner in ground) (low, high) = (Vector2.Min(low, corner), Vector2.Max(high, corner));
        var step = (high - low) / Parts;
        var best = Vector2.Zero;
        float nearest = float.PositiveInfinity;
        for (int across = -Parts; across <= Parts; across++)
            for (int up = -Parts; up <= Parts; up++)
            {
                var slide = new Vector2(across, up) * step;
                float distance = slide.LengthSquared();
                if (distance == 0 || distance >= nearest || !(sign.Centre + slide).LiesWithin(ground)) continue;
                if (Fits(new Box2(sign.Min + slide, sign.Max + slide))) (best, nearest) = (slide, distance);
            }
        return best;
    }

    private static bool Fits(Box2 sign)
    {
        if (!Screen.Window.Contains(sign.Min) || !Screen.Window.Contains(sign.Max)) return false;
        foreach (var bar in Bars)
            if (bar.Overlaps(sign)) return false;
        foreach (var standing in Canvas.StandingWriting)
        {
            var under = standing.Intersect(sign);
            if (under.Width > Touch && under.Height > Touch) return false;
        }
        return true;
    }
}
