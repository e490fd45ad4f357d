/*
 * Turns the director table into one Director object for each listed id of the current world, and
 * keeps those objects in directorDict as well as in lists by building and by affected unit. Init
 * comes first: it builds the cards, fetches the panels that later refreshes need, hooks coin and
 * star changes, and at the end places the figures of unlocked cards. From then on AddDirectorCards
 * feeds experience in and DirectorUpgrade raises levels, while HasUpgradeDirector answers for the
 * red dot.
 */
namespace Quorvale.Scripts;

/// <summary>Owns the world's director cards: hands them out, hires and promotes, and places the figures in the town.</summary>
public sealed partial class DirectorManager : SingleInstance<DirectorManager>
{
    public const string directorIconPath = "UI/Director/";

    public string defaultPath = "GameData/manager_data";
    /// <summary>
    /// Wins over defaultPath when not empty. Init reads it once, so ChangeReadDataPath has to be
    /// called before Init to matter.
    /// </summary>
    public string resetPath = "";
    public DirectorJsonData DJD = new();
    /// <summary>
    /// Holds the cards of the current world, by the id in their record. An id of another world is
    /// not found here.
    /// </summary>
    public Dictionary<int, Director> directorDict = [];
    public SpriteAtlas? directorAtlas;
    public SpriteAtlas? directorEffectAtlas;
    public Action<int>? DirectorUnlockCallback;

    private readonly Dictionary<int, List<Director>> dicBuildingDirectors = [];
    private readonly Dictionary<int, List<Director>> dicEffectDirectors = [];
    private readonly Dictionary<int, DirectorPointParent> pointDic = [];
    /// <summary>
    /// Both panels stay null until Init, and DirectorUpgrade and ShowReachedStarLevel use them
    /// without a check.
    /// </summary>
    private DirectorPanel directorPanel = null!;
    private UpgradePanel upgradePanel = null!;

    public override void Init()
    {
        DJD = DataManager.GetInstance().ReadObject<DirectorJsonData>(resetPath.Length > 0 ? resetPath : defaultPath);
        DJD.Init();
        BuildCards(GameManager.Instance.WorldId);

        directorPanel = UIManager.Instance.GetPanel<DirectorPanel>(UIName.DirectorPanel);
        upgradePanel = UIManager.Instance.GetPanel<UpgradePanel>(UIName.UpgradePanel);
        // Follows the panel lookups because the star callback hooked here redraws both panels.
        WatchForUpgrades();

        // The points must be indexed before the loop below, since UnlockDirectorCreateModel
        // silently places nothing for a building it can't find. If two parents share a BuildId,
        // the later one replaces the earlier.
        foreach (var points in Node.GetAllInChildren<DirectorPointParent>()) pointDic[points.BuildId] = points;
        foreach (var (id, card) in directorDict)
            if (card.IsUnlock()) UnlockDirectorCreateModel(id);
    }

    public void ChangeReadDataPath(string path) => resetPath = path;

    /// <summary>Refreshes nothing: the callers redraw what they show.</summary>
    public bool AddDirectorCards(int id, int count, string placement)
    {
        if (GetDiretor(id) is not { } card) return false;

        // Only a card in the Lock state moves on; other states stay as they are. A locked card
        // given 5 becomes HoldButLock and has 5 added as experience.
        if (card.directorState == DirectorState.Lock) card.directorState = DirectorState.HoldButLock;
        card.AddExp(count);
        SDKLog.SDKResourcesAddLogEvent(
            card.directorData.CardKind, new Currency(count), placement, StarLevelManager.Instance.curStarLevel, 0);
        return true;
    }

    /// <summary>Hires a director or raises its level.</summary>
    public bool DirectorUpgrade(int id, Action? success = null)
    {
        // Both refusals come before any change, so a false result leaves the card as it was and
        // success uncalled.
        if (!directorDict.TryGetValue(id, out var card)) return Refuse("添加经理卡牌错误，没有这个id " + id);
        if (!card.IsCanUpGrade()) return Refuse("升级出错，请检查！");

        if (AudioManager.instance is { } audio) audio.PlaySfx(audio.star);
        card.Upgrade();
        // Runs when the level has already been raised but the panels have not been redrawn, so
        // what it changes can still show in the redraw below.
        success?.Invoke();
        // EffectValue is keyed by the names of charge types. Only a card with a Time effect alters
        // how long buildings take, and the times must be worked out after Upgrade to include the
        // new level.
        if (card.EffectValue.ContainsKey(nameof(UpgradeChargeType.Time))) BuildManager.Instance.UpdateAllBuildingTime();
        Log.Debug($"{id}");

        UpgradeManager.instance.DirectorUpgardeAfterDo();
        directorPanel.UpdateWindow();
        upgradePanel.UpdateDirectorPanel();
        UIManager.Instance.GetPanel<DirectorUpgardePanel>(UIName.DirectorUpgardePanel).UpdatePanel(card.level > 0);
        // A hire spends no coins, so the coin watch alone would leave the badge lit after the last hire.
        RefreshRedDot();
        return true;
    }

    /// <summary>Also opens the cards whose conditions have come true, which is why it visits every one.</summary>
    public bool HasUpgradeDirector()
    {
        bool any = false;
        foreach (var card in directorDict.Values)
        {
            // The state is brought up to date before the question is asked, so a card whose
            // conditions have just come true is judged as open in this same pass.
            card.UpdataUnlockState();
            any |= card.IsCanUpGrade();
        }
        return any;
    }

    /// <summary>Zeroes the stored cards of a world. Those in memory keep their values until the next start.</summary>
    public void ClearDirectorData(int targetScene)
    {
        // The clearing goes by id and not through directorDict, so the target may be a world whose
        // cards are not loaded.
        foreach (int id in DirectorIdsOf(targetScene))
        {
            Director.ClearLevel(id);
            Director.ClearExp(id);
        }
    }

    public void UnlockDirectorCreateModel(int did)
    {
        if (GetDiretor(did) is not { } card || !pointDic.TryGetValue(card.directorData.OnBuildId, out var points)) return;

        // The figure is created at the origin and then handed to the building's points.
        var figure = CharacterManager.Instance.CreateCharacter(Vector3.Zero, CharacterType.Director, did);
        points.CreateOne(figure.Require<DirectorAI>());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        directorAtlas = Resources.Load<SpriteAtlas>("SpriteAtlas/Directors");
        directorEffectAtlas = Resources.Load<SpriteAtlas>("SpriteAtlas/DirectorEffect");
    }

    private void BuildCards(int world)
    {
        if (!DJD.sceneSettingsDataDict.ContainsKey(world)) Log.Error("不存在对应场景的经理配置！无法初始化经理！");

        foreach (int id in DirectorIdsOf(world))
        {
            // An id without a record is logged and skipped, and the remaining cards are still
            // enrolled.
            if (DJD.directorDatasDict.TryGetValue(id, out var record)) Enrol(new Director(record));
            else Log.Error($"经理配置表中,不存在场景配置的经理id {id}");
        }
    }

    /// <summary>
    /// Files the same object under each key, so a change to a card shows through every index. A
    /// card that affects two units is filed once by its building and twice by unit.
    /// </summary>
    private void Enrol(Director card)
    {
        var record = card.directorData;
        directorDict[record.id] = card;
        File(dicBuildingDirectors, record.OnBuildId);
        foreach (int unitId in record.EffectUnitId) File(dicEffectDirectors, unitId);

        void File(Dictionary<int, List<Director>> index, int key)
        {
            // The first card for a key creates its list.
            if (!index.TryGetValue(key, out var cards)) index[key] = cards = [];
            cards.Add(card);
        }
    }

    private void WatchForUpgrades()
    {
        // The red dot's question is not a pure query: HasUpgradeDirector also updates the unlock
        // state of the cards.
        RedDotMgr.Instance.AddRedDotCallBack(RedDotTag.DirectorUpgrade, HasUpgradeDirector);
        RefreshRedDot();
        // AttachResCallback listens to gains and expenses alike, so the dot can light when coins
        // come in and go out when they are spent.
        GameManager.Instance.AttachResCallback(ResourcesType.Coin, RefreshRedDot);
        GameManager.Instance.AttachResCallback(ResourcesType.Star, ShowReachedStarLevel);
    }

    // A card that waited for this star level must stop asking for it in whatever panel is open.
    private void ShowReachedStarLevel()
    {
        RefreshRedDot();
        directorPanel.UpdateWindow();
        upgradePanel.UpdateDirectorPanel();
        UIManager.Instance.GetPanel<DirectorUpgardePanel>(UIName.DirectorUpgardePanel).Refresh();
    }

    private static void RefreshRedDot() => RedDotMgr.Instance.UpdateRedDot(RedDotTag.DirectorUpgrade);

    private static bool Refuse(string reason)
    {
        Log.Error(reason);
        return false;
    }
}
