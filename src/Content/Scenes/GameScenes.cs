namespace Quorvale.Content;

/// <summary>The game's two scenes: the bootstrap, and the town that it hands over to.</summary>
public static class GameScenes
{
    public const int WorldId = 1;

    public static void Register()
    {
        Scene.Register(GameContent.FirstScene,
            () => [LanguageOverlay.Manager(), Holding(new SDKManager()), Holding(new Prepare())]);
        Scene.Register(Prepare.PlayScene, PlayScene);
    }

    /// <summary>
    /// The top-level nodes in the order of their creation. The game manager comes first since it loads the tables, and
    /// the camera before all that faces it. Managers with nothing to author make themselves on first use.
    /// </summary>
    public static IEnumerable<Node> PlayScene()
    {
        var town = Town.Create();
        var shots = Holding(new ShotManager()).With(town.CameraMarks);
        return
        [
            Holding(new GameManager { WorldId = WorldId, shotManager = shots.Require<ShotManager>() }),
            CameraRig.Build(),
            SoundEffects.Manager(),
            Effects.Manager(),
            Weather.DayAndNight(),
            Weather.Snow(),
            InterfaceRoot.Build(),
            NamedSprites(),
            TownCanvas.Build(),
            SharedProps().With(new Node("Ads").With(town.AdRoad)),
            People.Manager(),
            Vehicles.Manager(),
            shots,
            town.Scenery,
            town.Routes,
            Holding(new UnlockFxMgr { DataList = town.UnlockEffects }),
            Holding(new UpgradeManager()).With(town.TaskMarkers),
            GreenFlash.Manager(),
            Holding(new UpgradeTipsMgr()).With(town.Tips),
            Holding(new DirectorManager()).With(town.DirectorRounds),
            Holding(new NoviceGuidance { NobleIntoPath = town.NobleWay }),
        ];
    }

    /// <summary>A node named after its one component.</summary>
    public static Node Holding(Component manager) => new Node(manager.GetType().Name).With(manager);

    private static Node NamedSprites() => Holding(new UIResourceMgr
    {
        uIResDatas =
        [
            .. Enum.GetNames<EmojiType>().Select(name => new UIResData { Name = name, sprite = Art.Get("Emoji", name) }),
            .. DirectorCard.FrameSprites,
            .. UpgradeSheet.Faces,
        ],
    });

    private static Node SharedProps()
    {
        var pop = new Node("BuildingPop").With(new UIAnimation
        {
            m_enable = false,
            animationType = AnimationType.LocalScale,
            initialV3 = new(1.1f, 0.4f, 1),
            targetV3 = Vector3.One,
            animationCurveShow = Curve.Through((0, 0), (0.35f, 1.25f), (0.6f, 0.9f), (0.82f, 1.04f), (1, 1)),
        });
        return Holding(new GameSceneManager { buildUpgreateObj = pop }).With(pop);
    }
}
