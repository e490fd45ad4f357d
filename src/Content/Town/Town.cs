using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>Everything that is built on the plan, sorted into the groups that the scene's managers take as children.</summary>
public sealed partial class Town : Component
{
    private static readonly Lazy<Node> Land = new(Grounds.Build);
    private static readonly Lazy<Town> Blueprint = new(() => Draw(Land));

    /// <summary>The grounds, the walkable area and the eight buildings.</summary>
    public Node Scenery = new("Town");

    /// <summary>The route manager, with every entrance.</summary>
    public Node Routes = new(nameof(NunsPathManager));

    public Node CameraMarks = new("CameraMarks");
    public Node Tips = new("Tips");
    public Node TaskMarkers = new("TaskMarkers");
    public Node DirectorRounds = new("DirectorRounds");
    public Node AdRoad = new("PlanePos");
    public List<Node> NobleWay = [];
    public List<UnlockingFxData> UnlockEffects = [];

    private Node[] Groups => [Scenery, Routes, CameraMarks, Tips, TaskMarkers, DirectorRounds, AdRoad];

    /// <summary>Models the town ahead of its first use. It touches no scene, so any thread may do it before one runs.</summary>
    public static void Prepare() => _ = Blueprint.Value;

    /// <summary>
    /// Models the grounds between the buildings, which take about as long as the buildings do. Another thread may do
    /// it beside <see cref="Prepare"/>, which waits for them only at its end.
    /// </summary>
    public static void PrepareGrounds() => _ = Land.Value;

    /// <summary>A fresh town whose groups have no parents yet. Its meshes are modelled once and shared by all scenes.</summary>
    public static Town Create()
    {
        var town = Blueprint.Value.Copy(new Node("Workshop"));
        foreach (var group in town.Groups) group.SetParent(null);
        return town;
    }

    private static Town Draw(Lazy<Node> grounds)
    {
        var town = new Node(nameof(Town)).Add<Town>();
        town.Node.With(town.Groups);
        town.Scenery.With(town.LayOutWays());

        ReceptionSite.Build(town);
        ChurchesSite.Build(town);
        CanteenSite.Build(town);
        LiveHouseSite.Build(town);
        DormitorySite.Build(town);
        MedicalRoomSite.Build(town);
        VIPDormitorySite.Build(town);
        LibrarySite.Build(town);

        town.Scenery.With(grounds.Value);
        grounds.Value.MoveToFirstSibling();
        return town;
    }

    private Node LayOutWays()
    {
        var (wayOut, wayBack) = (Path("WayOut", TownPlan.WayOut), Path("WayBack", TownPlan.WayBack));
        Routes.With(new NunsPathManager { CivilianOutPath = wayOut, CivilianReceptionOut = wayBack });
        Routes.With(TownPlan.Plots.Select(Entrance)).With(wayOut.Node, wayBack.Node);
        AdRoad.With(Path(1, TownPlan.AdArrival).Node, Path(2, TownPlan.AdDeparture).Node);
        NobleWay = [.. TownPlan.NobleWay.Select(spot => Point("NobleWay", spot))];

        return new Node("Ways").With(new NavArea()).With(TownPlan.Paving.Select(Walkable)).With(NobleWay);
    }

    private static Node Entrance(Plot plot) => new Node($"{plot.Building}Entrance")
        .With(new Seat { nameStr = [$"{plot.Id}"] })
        .With(Point(NunsPathManager.EntrancePoint, plot.Entrance))
        .With(Point(NunsPathManager.VipEntrancePoint, plot.VipEntrance ?? plot.Entrance));
}
