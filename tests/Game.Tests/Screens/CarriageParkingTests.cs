using Quorvale.Content;

namespace Quorvale.Tests;

/// <summary>The benefactor's carriage drives in through the gap in the town wall, parks and drives out again well clear of it.</summary>
public sealed class CarriageParkingTests : ScreenTest
{
    private const float FrameSeconds = 1 / 30f;

    /// <summary>Closer than this, the camera shows a post standing in the carriage rather than beside it.</summary>
    private const float Berth = 1.5f;

    private static Ads_ASumOfResource Popup => Panel<Ads_ASumOfResource>();

    [Fact]
    public void The_carriage_keeps_clear_of_every_wall_piece_on_its_way_in_while_parked_and_on_its_way_out()
    {
        Start();
        var walls = TownWall.Pieces.Select(piece => piece.Covers.Grown(Berth)).ToArray();
        var tag = ADSTag.Ads_ASumOfDiamonds;
        Boost(tag).ads_timer = Boost(tag).restime;
        var touched = new List<string>();

        void Check(string stage)
        {
            if (Popup.adsplane is not { } carriage || !carriage.IsAlive()) return;
            var footprint = Footprint(carriage);
            foreach (var wall in walls.Where(wall => Overlap(footprint, wall)))
                touched.Add($"{stage}: within {Berth} of the wall piece at {wall.Centre}");
        }

        Game.RunUntil(() => Popup.adsplane.IsAlive(), withinSeconds: 60);
        while (!Game.CanClick(tag.ToString()))
        {
            Game.Run(FrameSeconds);
            Check("driving in");
        }
        Check("parked");
        var leaving = Popup.adsplane!;
        leaving.EndFly(isadstrue: false);
        while (leaving.IsAlive())
        {
            Game.Run(FrameSeconds);
            Check("driving out");
        }

        Assert.Empty(touched.Distinct());
    }

    /// <summary>The ground under the carriage's coach, wheels and horse, taken from what is drawn.</summary>
    private static Area Footprint(adsplane carriage)
    {
        var ground = Extent.Empty;
        foreach (var part in carriage.Node.GetAllInChildren<MeshRenderer>().Where(part => part.Mesh is not null))
        {
            var (min, max) = (part.Mesh!.Extent.Min, part.Mesh.Extent.Max);
            for (int corner = 0; corner < 8; corner++)
            {
                var local = new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z);
                ground = ground.Including(part.Node.ToWorld(local));
            }
        }
        return new Area(ground.Min.X, ground.Min.Z, ground.Max.X, ground.Max.Z);
    }

    private static bool Overlap(Area one, Area other) =>
        one.West < other.East && other.West < one.East && one.South < other.North && other.South < one.North;
}
