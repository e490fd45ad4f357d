namespace Quorvale.Content;

/// <summary>The game's two scenes: the bootstrap, and the town that it hands over to.</summary>
public static class GameScenes
{
    private const int WorldId = 1;

    public static void Register()
    {
        Scene.Register(GameContent.FirstScene, () => [Holding(new Prepare())]);
        Scene.Register(Prepare.PlayScene, PlayScene);
    }

    /// <summary>
    /// The top-level nodes in the order of their creation. The game manager comes first since it loads the tables, and
    /// the camera before all that faces it. Managers with nothing to author make themselves on first use.
    /// </summary>
    public static IEnumerable<Node> PlayScene()
    {
        var town = Holding(new ShotManager());
        return
        [
            Holding(new GameManager { WorldId = WorldId, shotManager = town.Require<ShotManager>() }),
            CameraRig.Build(),
            SoundEffects.Manager(),
            Effects.Manager(),
            Weather.DayAndNight(),
            Weather.Snow(),
            Holding(new UIResourceMgr()),
            People.Manager(),
            Vehicles.Manager(),
            town,
        ];
    }

    /// <summary>A node named after its one component.</summary>
    public static Node Holding(Component manager) => new Node(manager.GetType().Name).With(manager);
}
