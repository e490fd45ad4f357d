using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>Patterned floors, centred on their origin and thin enough to lie under a rug.</summary>
public static class Floorings
{
    private const float Inlay = 0.005f;

    /// <summary>Long boards along x, of two woods in turn.</summary>
    public static Model Boards(Vector2 size, Color first, Color second, float width = 0.5f) => new Model()
        .Tiles(size, new Vector2(3.5f, width), default,
            (x, z) => (z % 2 == 0 ? first : second).Varied(x, z, by: 0.04f), gap: 0.035f);

    /// <summary>Squares of three slats, laid crosswise to their neighbours.</summary>
    public static Model Parquet(Vector2 size, float square, Color first, Color second) =>
        Patterned(size, square, (cell, pitch, x, z) =>
    {
        bool isAlongX = (x + z) % 2 == 0;
        cell.Tiles(pitch, pitch / (isAlongX ? new Vector2(1, 3) : new Vector2(3, 1)), default,
            (i, j) => (isAlongX ? first : second).Varied(x * 3 + i, z * 3 + j, by: 0.05f), gap: 0.03f);
    });

    /// <summary>Lozenges on a ground. At a <paramref name="share"/> of 1 their corners touch.</summary>
    public static Model Lozenges(Vector2 size, float gap, Color ground, Color lozenge, float share = 1) =>
        Patterned(size, gap, (cell, pitch, _, _) =>
        {
            var reach = pitch * share / 2;
            cell.Flat([(-reach.X, 0), (0, -reach.Y), (reach.X, 0), (0, reach.Y)], At(0, 0, Inlay), lozenge);
        }).Flat(size, default, ground);

    private static Model Patterned(Vector2 size, float gap, Action<Model, Vector2, int, int> draw)
    {
        var counts = Vector2.Round(size / gap);
        var pitch = size / counts;
        var first = (pitch - size) / 2;
        return new Model().Group(at: At(first.X, first.Y), build: floor => floor
            .Repeat((int)counts.X, At(pitch.X, 0), (column, x) => column
                .Repeat((int)counts.Y, At(0, pitch.Y), (cell, z) => draw(cell, pitch, x, z))));
    }
}
