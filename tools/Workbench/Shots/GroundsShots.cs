namespace Quorvale.Workbench;

/// <summary>The pieces that stand about the grounds, alone and put together as a corner of a cloister.</summary>
public sealed class GroundsShots : IShotSet
{
    public void Shoot(Studio studio)
    {
        studio.Portray("grounds-pieces", [.. Pines.All, LampPost.Model, Drifts.Of(0), Drifts.Of(1)]);

        using var stage = new Stage(Corner().ToNode().With(Snowfall.Normal()));
        stage.Run(seconds: 6);
        stage.LookAt(Vector3.Zero, size: 15);
        studio.Take("grounds-corner");
        stage.LetNightFall();
        studio.Take("grounds-corner-night");
    }

    private static Model Corner()
    {
        var corner = new Model()
            .Tiles(new(8, 8), tile: 1, new(0, 0.02f, 0), Palette.PaleStone, Palette.Terracotta)
            .Place(CutAwayWalls.Back(length: 8.5f, windows: 3), new(0, 0, 4))
            .Place(CutAwayWalls.Back(length: 8.5f, windows: 3), new(4, 0, 0), yaw: 90)
            .Place(CutAwayWalls.Front(length: 8), new(0, 0, -4))
            .Place(CutAwayWalls.Front(length: 8, gap: 2.4f), new(-4, 0, 0), yaw: 90)
            .Tiles(new(14, 2.4f), new(0.7f, 0.6f), new(-11.2f, 0.01f, 0),
                (x, z) => Palette.Cobble.Varied(x, z, by: 0.1f), gap: 0.06f)
            .Repeat(2, new(-5, 0, 0), lamp => lamp.Place(LampPost.Model, new(-6, 0, -2)));

        var random = new Random(4);
        for (int i = 0; i < 150; i++)
        {
            var at = new Vector3(random.NextSingle() * 44 - 22, 0, random.NextSingle() * 44 - 22);
            bool isClear = at.Length() > 9 && (at.X > 0 || at.Z is > 3 or < -8);
            if (isClear) corner.Place(i % 4 == 0 ? Drifts.Of(i) : Pines.Of(i), at, yaw: random.Next(360));
        }
        return corner;
    }
}
