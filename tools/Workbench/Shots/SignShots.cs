namespace Quorvale.Workbench;

/// <summary>
/// The town's signs where they crowd: the noble lodge's shut suites beside the canteen and the library's shut reading
/// rooms in a grown town, and the locked plots round the canteen early in a new game, with the camera where a sign's
/// point slips under a bar or a building, or out of the window with the camera zoomed out.
/// </summary>
public sealed class SignShots : IShotSet
{
    /// <summary>A suite of the VIP dormitory that waits for the building's next level.</summary>
    private const int ShutSuite = 160203;

    private static readonly (string Name, int Plot, float Size, int Dx, int Dz)[] GrownViews =
    [
        ("canteen", (int)BuildingType.Canteen, 13, 0, 0),
        ("canteen-east", (int)BuildingType.Canteen, 10, 24, 6),
        ("canteen-north", (int)BuildingType.Canteen, 16, 18, -12),
        ("lodge", (int)BuildingType.VIPDormitory, 10, 0, 6),
        ("lodge-west", (int)BuildingType.VIPDormitory, 10, -6, -6),
        ("lodge-under-bars", (int)BuildingType.Canteen, 16, 10, 10),
        ("lodge-whole", (int)BuildingType.VIPDormitory, 16, 0, 0),
        ("library", (int)BuildingType.Library, 16, 0, 0),
    ];

    /// <summary>The lodge at the window's edge, zoomed out, where its suites' plates come up against a bar.</summary>
    private static readonly (string Name, int Plot, float Size, int Dx, int Dz)[] EdgeViews =
    [
        ("lodge-at-edge", (int)BuildingType.VIPDormitory, 30, -24, 0),
        ("library-far", (int)BuildingType.Library, 22, 0, 0),
    ];

    private static readonly (string Name, int Plot, float Size, int Dx, int Dz)[] FreshViews =
    [
        ("canteen", (int)BuildingType.Canteen, 13, 0, 0),
        ("canteen-east", (int)BuildingType.Canteen, 10, 18, -6),
        ("canteen-far", (int)BuildingType.Canteen, 16, 18, 12),
        ("reception-west", (int)BuildingType.Reception, 16, -30, -10),
        ("reception-far", (int)BuildingType.Reception, 30, -10, -20),
    ];

    /// <summary>The music hall's plot, ready to build, its sign near each edge of the window and in the middle.</summary>
    private static readonly (string Name, int Plot, float Size, int Dx, int Dz)[] ReadyViews =
    [
        ("music-hall", (int)BuildingType.LiveHouse, 16, 0, 0),
        ("music-hall-east", (int)BuildingType.LiveHouse, 16, 12, 0),
        ("music-hall-west", (int)BuildingType.LiveHouse, 16, -12, 0),
        ("music-hall-north", (int)BuildingType.LiveHouse, 16, 0, -12),
        ("music-hall-south", (int)BuildingType.LiveHouse, 16, 0, 12),
    ];

    public void Shoot(Studio studio)
    {
        using (var grown = HeadlessGame.Start(GrownTown.At(Grade.Plain).WithLevel(ShutSuite, 0).WithLevel(ShutSuite + 1, 0)
            .WithLevel(BuildUnitId.LibraryRoom3, 0).WithLevel(BuildUnitId.LibraryRoom4, 0).WithLevel(BuildUnitId.LibraryRoom5, 0)
            .WithLevel(BuildUnitId.LibraryRoom6, 0)
            .With(G.STAR + HeadlessGame.WorldId, 15)))
        {
            grown.Run(BuildingShots.SecondsToFill);
            TakeAll(studio, grown, "signs-grown", GrownViews);
            TakeAll(studio, grown, "signs-grown", EdgeViews, (1280, 1000));
        }

        using (var fresh = HeadlessGame.AfterGuide(new GameSetup().With(G.STAR + HeadlessGame.WorldId, 3)))
        {
            fresh.Run(BuildingShots.SecondsToFill);
            TakeAll(studio, fresh, "signs-fresh", FreshViews);
        }

        using var ready = HeadlessGame.AfterGuide(new GameSetup().With(G.STAR + HeadlessGame.WorldId, 4)
            .With(G.FIRST_INIT_WORLD + HeadlessGame.WorldId, 0));
        ready.Run(1);
        GameManager.Instance.AddResource(ResourcesType.Money, new Currency(int.MaxValue / 2), "Screenshot");
        ready.Run(1);
        TakeAll(studio, ready, "signs-ready", ReadyViews, (693, 1232));
    }

    private static void TakeAll(Studio studio, HeadlessGame game, string prefix,
        (string Name, int Plot, float Size, int Dx, int Dz)[] views, (int Width, int Height)? window = null)
    {
        foreach (var (name, id, size, dx, dz) in views)
        {
            var plot = TownPlan.Plots.First(plot => plot.Id == id);
            GrownTown.LookAt(plot.Area.Centre + new Vector3(dx, 0, dz), size);
            game.Run(0.5f);
            if (window is var (width, height)) studio.Take($"{prefix}-{name}", width, height);
            else studio.Take($"{prefix}-{name}");
        }
    }
}
