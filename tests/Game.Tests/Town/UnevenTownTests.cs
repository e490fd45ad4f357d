using System.Text.RegularExpressions;
using static Quorvale.Tests.Bodies;

namespace Quorvale.Tests;

/// <summary>
/// Towns whose visitors have grown far ahead of one of their buildings: every line they stand in stays a single file on the
/// walkable ground, off the roads of the carriages, outside every carriage and cart and clear of every other line.
/// </summary>
public sealed class UnevenTownTests
{
    /// <summary>Half a figure's width: nearer than this to a carriage, the figure is drawn inside it.</summary>
    private const float HalfABody = 0.3f;

    private const int AllStars = 6;

    /// <summary>Two who stand inside each other longer than this, in seconds, have not just brushed past as one moved up.</summary>
    private const float Moment = 1;

    /// <summary>The building left behind, at what level, in a town grown to the full otherwise.</summary>
    public static TheoryData<string, int, int> Laggards => new()
    {
        { "pews", BuildUnitId.ChurchesSeatingNumber, 2 },
        { "cooks", BuildUnitId.CanteenCookNumber, 1 },
        { "tables", BuildUnitId.CanteenSeatingNumber, 1 },
    };

    [Theory]
    [MemberData(nameof(Laggards))]
    public void Every_line_of_a_town_grown_past_one_building_stands_in_single_file_clear_of_the_carriages(
        string _, int unit, int level)
    {
        const float Minutes = 12;
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Grand).WithLevel(unit, level)
            .With(G.STAR + HeadlessGame.WorldId, AllStars).With(G.FIRST_INIT_WORLD + HeadlessGame.WorldId, 0)
            .With(ShopManager.NoAdsKey, 0));
        var boost = AdsData.Instance.adsMessageDic[(int)ADSTag.Ads_ASumOfDiamonds];
        var popup = UIManager.Instance.GetPanel<Ads_ASumOfResource>(nameof(Ads_ASumOfResource));
        var lines = Scene.FindAll<CQueue>();
        Area[] roads = [GroundsPlan.AdRoad.Grown(HalfABody), TownPlan.CarriageRoad, TownPlan.CarriageYard];
        var ground = NavArea.Current!;
        Dictionary<(Node, Node), float> close = [];
        List<string> faults = [];
        int most = 0;

        for (int frame = 0; frame < Minutes * 60 * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            // The benefactor comes again whenever he has gone, so that his carriage stands by the line as often as it can.
            if (!popup.adsplane.IsAlive()) boost.ads_timer = boost.restime;
            var standing = (from line in lines
                            from place in line.queueSeats
                            where place.seatState == SeatState.Using && place.user?.Get<Character>() is not null
                            select (Line: line, One: place.user!, At: place.user!.Require<Character>().modelParent.Position)).Index().ToList();
            most = Math.Max(most, standing.Count);
            HeldLines.Last(close, from one in standing
                                  from other in standing
                                  where one.Index < other.Index && Vector2.Distance(one.Item.At.XZ(), other.Item.At.XZ()) < ArmsLength
                                  select (one.Item.One, other.Item.One));
            faults.AddRange(close.Where(pair => pair.Value > Moment && pair.Value < Moment + HeadlessGame.FrameSeconds)
                .Select(pair => $"{Where(pair.Key.Item1, lines)} and {Where(pair.Key.Item2, lines)} stand inside each other"));
            if (frame % (Clock.FramesPerSecond / 5) != 0) continue;

            var underVehicles = UnderVehicles(popup);
            foreach (var (_, (line, one, at)) in standing)
            {
                string? fault = underVehicles(at) ? "in a carriage or cart"
                    : roads.Any(road => road.Contains(at)) ? "on a carriage road"
                    : !ground.Contains(at) ? "off the walkable ground" : null;
                if (fault is not null) faults.Add($"{Where(one, lines)} {fault}");
            }
        }

        var kinds = faults.GroupBy(fault => Regex.Replace(fault, @"place \d+ .*? at <[^>]*>", "place"))
            .Select(kind => $"{kind.Count()} times {kind.Key}, such as {kind.First()}");
        Assert.True(faults.Count == 0, $"With up to {most} in lines: " + string.Join(Environment.NewLine, kinds));
    }

    private static string Where(Node one, List<CQueue> lines)
    {
        var line = lines.Find(line => line.queueSeats.Any(place => place.user == one))!;
        int place = line.queueSeats.FindIndex(place => place.user == one);
        return $"{line.Node.Parent?.Name}/{line.Node.Name} place {place + 1} of {line.maxCount} at {one.Require<Character>().modelParent.Position.XZ():F1}";
    }

    /// <summary>
    /// Whether a spot lies under what is drawn of a carriage or a cart in the town, or within half a body of it, part by part
    /// as each stands turned.
    /// </summary>
    private static Func<Vector3, bool> UnderVehicles(Ads_ASumOfResource popup)
    {
        var all = CarManager.Instance.carsTotal.Where(car => car.Node.ActiveInScene).Select(car => car.Node).ToList();
        if (popup.adsplane.IsAlive() && popup.adsplane!.Node.ActiveInScene) all.Add(popup.adsplane.Node);
        var parts = all.SelectMany(vehicle => vehicle.GetAllInChildren<MeshRenderer>())
            .Where(part => part.Mesh is not null && part.Node.ActiveInScene && part.Node.GetInParents<Character>() is null).ToList();
        return spot => parts.Any(part =>
        {
            var (min, max, scale) = (part.Mesh!.Extent.Min, part.Mesh.Extent.Max, part.Node.WorldScale);
            var local = part.Node.ToLocal(spot);
            return local.X > min.X - HalfABody / scale.X && local.X < max.X + HalfABody / scale.X
                && local.Z > min.Z - HalfABody / scale.Z && local.Z < max.Z + HalfABody / scale.Z;
        });
    }
}
