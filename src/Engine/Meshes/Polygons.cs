/*
 * Measures, splits and trims flat polygons, keeping no state and leaving the input arrays
 * untouched. ConvexPieces judges each bend against the direction AreaVector gives for the whole
 * outline, so clockwise and anticlockwise outlines are treated alike. Above cuts a convex polygon
 * at a level.
 */
namespace Quorvale.Engine;

/// <summary>The plane geometry behind the model kit.</summary>
internal static class Polygons
{
    /// <summary>Perpendicular to the polygon, and twice its area long.</summary>
    public static Vector3 AreaVector(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++) sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum;
    }

    /// <summary>Cuts an outline that does not cross itself into convex pieces.</summary>
    public static List<Vector3[]> ConvexPieces(Vector3[] outline)
    {
        var normal = AreaVector(outline);
        var rest = new List<Vector3>(outline);
        var pieces = new List<Vector3[]>();
        // Clips one ear a round until no corner bends inward; an outline that is already convex
        // comes back as one piece.
        while (Enumerable.Range(0, rest.Count).Any(i => Bend(Before(i), rest[i], After(i)) < -1e-7f))
        {
            var ear = Enumerable.Range(0, rest.Count).FirstOrDefault(IsEar, -1);
            if (ear < 0) throw new ArgumentException("The outline crosses itself.", nameof(outline));

            pieces.Add([Before(ear), rest[ear], After(ear)]);
            rest.RemoveAt(ear);
        }

        pieces.Add([.. rest]);
        return pieces;

        Vector3 Before(int i) => rest[(i + rest.Count - 1) % rest.Count];
        Vector3 After(int i) => rest[(i + 1) % rest.Count];
        float Bend(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(Vector3.Cross(b - a, c - b), normal);

        bool IsEar(int i)
        {
            var (a, b, c) = (Before(i), rest[i], After(i));
            // Points equal to a corner of the ear are passed over, since a repeated point would
            // otherwise block it.
            return Bend(a, b, c) >= 0 &&
                   !rest.Any(p => p != a && p != b && p != c && Bend(a, b, p) >= 0 && Bend(b, c, p) >= 0 && Bend(c, a, p) >= 0);
        }
    }

    /// <summary>The part of a convex polygon at or above a height.</summary>
    public static Vector3[] Above(Vector3[] corners, float height)
    {
        var kept = new List<Vector3>();
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            if (from.Y >= height) kept.Add(from);
            // Runs only when exactly one end is kept, so the divisor is not zero: an edge from 0
            // to 4 cut at 1 gets its point a quarter along.
            if (from.Y >= height != to.Y >= height) kept.Add(Vector3.Lerp(from, to, (height - from.Y) / (to.Y - from.Y)));
        }

        return [.. kept];
    }
}
