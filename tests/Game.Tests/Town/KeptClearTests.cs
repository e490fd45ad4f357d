using static Quorvale.Tests.HeldLines;
using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>However long a line grows, it stands clear of the benefactor's carriage and its road.</summary>
public sealed class KeptClearTests
{
    /// <summary>Half a figure's width: nearer than this to a carriage, the figure is drawn inside it.</summary>
    private const float HalfABody = 0.3f;

    /// <summary>Enough stars for the benefactor's offers to come.</summary>
    private const int AllStars = 6;

    /// <summary>
    /// Every nun the reception can take on leads a family of the largest size to a church that seats nobody, so that its
    /// line runs on past all its places; then the benefactor's carriage comes in and parks. Each of the line stands on
    /// the paving, off the carriage's road, and outside what is drawn of the carriage and its horse.
    /// </summary>
    [Fact]
    public void The_longest_church_line_stands_clear_of_the_parked_carriage()
    {
        const int Groups = 20, Members = 3;
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Grand)
            .With(G.STAR + HeadlessGame.WorldId, AllStars).With(G.FIRST_INIT_WORLD + HeadlessGame.WorldId, 0).With(ShopManager.NoAdsKey, 0));
        StopArrivals();
        var (line, arrive, door) = Hold(nameof(Churches));
        for (int i = 0; i < Groups; i++) arrive(Group(Members, door));
        game.RunUntil(() => line.GetQueuingCount() == Groups * (Members + 1), withinSeconds: 400);

        var offer = ADSTag.Ads_ASumOfDiamonds;
        var boost = AdsData.Instance.adsMessageDic[(int)offer];
        boost.ads_timer = boost.restime;
        var popup = UIManager.Instance.GetPanel<Ads_ASumOfResource>(nameof(Ads_ASumOfResource));
        game.RunUntil(() => popup.adsplane.IsAlive() && popup.adsplane!.IsWaitingWith(offer), withinSeconds: 120);

        var carriage = Footprint(popup.adsplane!).Grown(HalfABody);
        var road = GroundsPlan.AdRoad.Grown(HalfABody);
        var ground = TownPlan.Paving.Concat(TownPlan.Plots.Select(plot => plot.Area)).ToList();
        var misplaced = from place in line.queueSeats.Index()
                        where place.Item.user is not null
                        let at = place.Item.user!.Position
                        let fault = carriage.Contains(at) ? "in the carriage" : road.Contains(at) ? "on its road"
                            : !ground.Any(area => area.Contains(at)) ? "off the ground" : null
                        where fault is not null
                        select $"{place.Index + 1} {fault} at {at}";
        Assert.Empty(misplaced);
    }

    /// <summary>The ground under the carriage's coach, wheels and horse, taken from what is drawn.</summary>
    private static Area Footprint(adsplane carriage)
    {
        var ground = Extent.Empty;
        foreach (var part in carriage.Node.GetAllInChildren<MeshRenderer>().Where(part => part.Mesh is not null && part.Node.ActiveInScene))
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
}
