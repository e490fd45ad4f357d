using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>Flat winding strips: roads, ruts, footpaths and water.</summary>
public static class Ribbons
{
    /// <summary>Adds a strip <paramref name="aside"/> of a line, whose edges stray by up to <paramref name="fray"/>.</summary>
    public static Model Ribbon(this Model model, Vector3[] line, float width, float height, Color color, float fray,
        float aside = 0)
    {
        var (lastLeft, lastRight) = Edges(0);
        for (int i = 1; i < line.Length; i++)
        {
            var (left, right) = Edges(i);
            model.Face([lastLeft, lastRight, right, left], Vector3.UnitY, color);
            (lastLeft, lastRight) = (left, right);
        }
        return model;

        (Vector3, Vector3) Edges(int i)
        {
            var ahead = Vector3.Normalize(line[Math.Min(i + 1, line.Length - 1)] - line[Math.Max(i - 1, 0)]);
            return (Edge(aside - width / 2), Edge(aside + width / 2));

            Vector3 Edge(float offset)
            {
                var across = At(ahead.Z, -ahead.X);
                var point = line[i] + across * offset;
                return point + across * fray * GroundsPlan.Swell(point * 4) + At(0, 0, height);
            }
        }
    }

    /// <summary>Points about a stride apart along a line with corners.</summary>
    public static Vector3[] Through(params (float X, float Z)[] corners) => [.. Along(1.5f, corners).Select(spot => At(spot))];
}
