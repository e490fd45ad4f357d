using static Quorvale.Tests.HeldLines;
using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>However long a line grows, it stands clear of the benefactor's carriage and its road, and of the reception's ropes.</summary>
public sealed class KeptClearTests
{
    /// <summary>Half a figure's width: nearer than this to a carriage or a rope, the figure is drawn inside it.</summary>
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
        using var game = StartWithTheLongestChurchLine(out var line);
        var carriage = Footprint(ParkTheBenefactorsCarriage(game)).Grown(HalfABody);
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

    /// <summary>
    /// The same line, seen as the camera draws it: the carriage and its horse stand tall, and whoever waits just behind them
    /// on the picture is drawn under the horse. No figure of the line, feet to head, is drawn across any part of the
    /// parked carriage.
    /// </summary>
    [Fact]
    public void No_one_in_the_longest_church_line_is_drawn_behind_the_parked_carriage()
    {
        using var game = StartWithTheLongestChurchLine(out var line);
        var parts = DrawnParts(ParkTheBenefactorsCarriage(game));
        var covered = from place in line.queueSeats.Index()
                      where place.Item.user?.Get<Character>() is not null
                      let figure = Drawn(place.Item.user!.Require<Character>().modelParent.Position)
                      where parts.Any(part => Overlap(part, figure))
                      select $"{place.Index + 1} at {place.Item.user!.Position.XZ():F1}";
        Assert.Empty(covered);
    }

    /// <summary>
    /// With too few nuns at the desks, family after family fills the lanes and runs on out of them, until those who have
    /// waited longest give up and walk away past the others: nobody who waits, joins, moves up, is served or leaves is
    /// drawn on a rope post or across a rope between two posts meanwhile, whether the town's own travellers come too or not.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    public void Nobody_in_or_out_of_an_overflowing_lane_stands_on_the_ropes(int nuns, bool othersCome)
    {
        const int Families = 14;
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Grand).WithLevel(BuildUnitId.ReceptionNumsNumber, nuns));
        if (!othersCome) StopArrivals();
        var ropes = (from row in ReceptionHall.RopeRows
                     from post in row.Index().Skip(1)
                     select (From: TownPlan.Reception.ToWorld(row[post.Index - 1].X, row[post.Index - 1].Z).XZ(),
                         To: TownPlan.Reception.ToWorld(post.Item.X, post.Item.Z).XZ())).ToList();
        var posts = ropes.SelectMany(rope => new[] { rope.From, rope.To }).Distinct().ToList();
        var lanes = The<Reception>().CivilianQueues;
        Dictionary<string, string> onTheRopes = [];
        void Look()
        {
            foreach (var one in All(CharacterType.Civilian).Where(one => one.Node.ActiveInScene))
            {
                var at = one.modelParent.Position.XZ();
                var fault = posts.Any(post => Vector2.Distance(post, at) < HalfABody + ReceptionHall.PostRadius) ? "on a post"
                    : ropes.Any(rope => DistanceTo(rope.From, rope.To, at) < HalfABody) ? "across a rope" : null;
                if (fault is null) continue;
                var lane = lanes.FindIndex(lane => lane.queueSeats.Any(place => place.user == one.Node));
                onTheRopes.TryAdd($"{one.Node.Name} {fault} {(lane < 0 ? "out of the lanes" : $"in lane {lane}")}",
                    $"{one.lastAnimationName} at {at} at {Clock.Time:F1} s, its place at {one.Node.Position.XZ()}");
            }
        }

        for (int i = 0; i < Families; i++)
        {
            SendFamily();
            for (int frame = 0; frame < 3 * Clock.FramesPerSecond; frame++, game.Step()) Look();
        }
        Assert.All(lanes, lane => Assert.True(lane.queueSeats.Count(place => place.user is not null) > lane.maxCount));
        for (int frame = 0; frame < 150 * Clock.FramesPerSecond; frame++, game.Step()) Look();

        Assert.True(onTheRopes.Count == 0, string.Join("\n", onTheRopes.Select(fault => $"{fault.Key}: {fault.Value}")));
    }

    private static float DistanceTo(Vector2 from, Vector2 to, Vector2 spot)
    {
        var along = to - from;
        float share = Math.Clamp(Vector2.Dot(spot - from, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(spot, from + along * share);
    }

    /// <summary>How tall a figure is drawn, feet to the top of the hat.</summary>
    private const float FigureHeight = 1.7f;

    /// <summary>Where a spot is drawn: across the camera's view, and up the picture.</summary>
    private static Vector2 OnScreen(Vector3 spot)
    {
        float yaw = float.DegreesToRadians(CameraRig.Yaw), pitch = float.DegreesToRadians(CameraRig.Pitch);
        var ground = spot.XZ();
        return new(Vector2.Dot(ground, new(MathF.Cos(yaw), -MathF.Sin(yaw))),
            Vector2.Dot(ground, new(MathF.Sin(yaw), MathF.Cos(yaw))) * MathF.Sin(pitch) + spot.Y * MathF.Cos(pitch));
    }

    /// <summary>The picture taken by a figure standing here, shrunk by half a body so that a brush at the edge does not count.</summary>
    private static (Vector2 Min, Vector2 Max) Drawn(Vector3 feet)
    {
        var (bottom, top) = (OnScreen(feet), OnScreen(feet + Vector3.UnitY * FigureHeight));
        return (new(bottom.X - HalfABody / 2, bottom.Y), new(bottom.X + HalfABody / 2, top.Y - HalfABody));
    }

    /// <summary>The picture taken by each drawn part of the carriage and its horse.</summary>
    private static List<(Vector2 Min, Vector2 Max)> DrawnParts(adsplane carriage) =>
        [.. from part in carriage.Node.GetAllInChildren<MeshRenderer>()
            where part.Mesh is not null && part.Node.ActiveInScene && part.Node.GetInParents<Character>() is null
            let extent = part.Mesh!.Extent
            let corners = Enumerable.Range(0, 8).Select(corner => OnScreen(part.Node.ToWorld(new Vector3(
                (corner & 1) == 0 ? extent.Min.X : extent.Max.X, (corner & 2) == 0 ? extent.Min.Y : extent.Max.Y,
                (corner & 4) == 0 ? extent.Min.Z : extent.Max.Z)))).ToList()
            select (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max))];

    private static bool Overlap((Vector2 Min, Vector2 Max) one, (Vector2 Min, Vector2 Max) other) =>
        one.Min.X < other.Max.X && other.Min.X < one.Max.X && one.Min.Y < other.Max.Y && other.Min.Y < one.Max.Y;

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

    // Every nun the reception can take on leads a family of the largest size to a church that seats nobody.
    private static HeadlessGame StartWithTheLongestChurchLine(out CQueue line)
    {
        const int Groups = 20, Members = 3;
        var game = HeadlessGame.Start(GrownTown.At(Grade.Grand)
            .With(G.STAR + HeadlessGame.WorldId, AllStars).With(G.FIRST_INIT_WORLD + HeadlessGame.WorldId, 0).With(ShopManager.NoAdsKey, 0));
        StopArrivals();
        var (held, arrive, door) = Hold(nameof(Churches));
        for (int i = 0; i < Groups; i++) arrive(Group(Members, door));
        game.RunUntil(() => held.GetQueuingCount() == Groups * (Members + 1), withinSeconds: 400);
        line = held;
        return game;
    }

    // The benefactor's carriage comes in with its offer and parks; the answer is its offer's card, which knows the carriage.
    private static adsplane ParkTheBenefactorsCarriage(HeadlessGame game)
    {
        var offer = ADSTag.Ads_ASumOfDiamonds;
        var boost = AdsData.Instance.adsMessageDic[(int)offer];
        boost.ads_timer = boost.restime;
        var popup = UIManager.Instance.GetPanel<Ads_ASumOfResource>(nameof(Ads_ASumOfResource));
        game.RunUntil(() => popup.adsplane.IsAlive() && popup.adsplane!.IsWaitingWith(offer), withinSeconds: 120);
        return popup.adsplane!;
    }
}
