using System.Globalization;

namespace Quorvale.Scripts;

/// <summary>Celebrates a new star level, whose rewards are already paid, and flies them to the top bar when it is closed.</summary>
public sealed class StarRewardPlane : PanelBase
{
    private const float PopSeconds = 0.3f;
    private const float SecondsBeforeItems = 1;
    private const float SecondsBeforeButton = 0.5f;
    private const float ButtonPopSeconds = 0.5f;
    private const string ClimbKey = "Star_Climb";

    /// <summary>How many star levels have words of their own; any level past them takes the words of one below.</summary>
    public const int LevelsWithOwnWords = 31;

    private const string OneLevelKeyPrefix = "Star_LevelUp";

    public Node Parent = null!;
    public Animator UIAnimator = null!;
    public Label LevelText = null!;

    /// <summary>Says what the star is for: a single new level, or the levels from the one before up to it.</summary>
    public Label Caption = null!;

    /// <summary>The hidden template of the items.</summary>
    public StarRewardItem item = null!;

    public Button RewardBtn = null!;

    private readonly List<StarRewardItem> items = [];

    /// <summary>The rewards that are shown and have not yet flown.</summary>
    private List<ResData> resData = [];

    /// <summary>The entries shown, or to be shown once the cards come in.</summary>
    private List<string> entries = [];

    private int shownLevel, levelBefore;

    private bool isUp;

    /// <summary>The cards have come in, so that entries taken in later show at once.</summary>
    private bool areItemsIn;

    /// <summary>Shown and not yet closed.</summary>
    public bool IsUp => isUp;

    private static UpgradePanel Upgrades => UIManager.Instance.GetPanel<UpgradePanel>(UIName.UpgradePanel);

    /// <summary>
    /// Takes the list of entries (see <see cref="StarRewardEntry"/>) and, if given, the level they were for and the level
    /// before them.
    /// </summary>
    public override void ShowPanel(object[] paramArray)
    {
        Upgrades.IsClose = isUp = true;
        areItemsIn = false;
        int level = paramArray is [_, int given, ..] ? given : StarLevelManager.Instance.curStarLevel;
        levelBefore = paramArray is [_, _, int before, ..] ? before : level - 1;
        Write((List<string>)paramArray[0], level);

        Parent.SetActive(true);
        Parent.LocalScale = RewardBtn.Node.LocalScale = Vector3.Zero;
        UIAnimator.Play("Idle");
        UIAnimator.SetBool("Work", false);
        new Sequence(this)
            .Append(Parent.TweenScale(1, PopSeconds))
            .AppendCallback(() => UIAnimator.SetBool("Work", true))
            .AppendInterval(SecondsBeforeItems)
            .AppendCallback(ShowItems)
            .AppendInterval(SecondsBeforeButton)
            .Append(RewardBtn.Node.TweenScale(1, ButtonPopSeconds));
    }

    /// <summary>
    /// Takes in the levels reached while it is up: it goes on to the higher level with the entries of
    /// the whole climb, whose rewards were held back for its close.
    /// </summary>
    public void Extend(List<string> climbEntries, int level)
    {
        Write(climbEntries, level);
        if (areItemsIn) ShowItems();
    }

    public override void HidePanel()
    {
        this.KillTweens();
        Upgrades.IsClose = isUp = areItemsIn = false;
        items.ForEach(shown => shown.Node.SetActive(false));
        FlyRewards();
        Parent.SetActive(false);
    }

    // Off the screen while the player does something else, it keeps no upgrade from him.
    protected override void OnEnable()
    {
        if (isUp) Upgrades.IsClose = true;
    }

    protected override void OnDisable()
    {
        if (isUp) Upgrades.IsClose = false;
    }

    protected override void OnCreate()
    {
        RewardBtn.OnClick.AddListener(() => UIManager.Instance.HideUI(UIName.StarRewardPlane));
        Words.Follow(ReloadLanguage);
    }

    protected override void OnDestroy() => Words.Unfollow(ReloadLanguage);

    // Up, or waiting off the screen, while the language changes: its words were written when it came.
    private void ReloadLanguage()
    {
        if (!isUp) return;
        WriteCaption();
        items.ForEach(shown => shown.ReloadLanguage());
    }

    private void WriteCaption() => Caption.Text = shownLevel - levelBefore > 1
        ? string.Format(CultureInfo.InvariantCulture, Words.Of(ClimbKey), levelBefore, shownLevel)
        : Words.Of(OneLevelKeyOf(shownLevel));

    /// <summary>The key of the words over the single new level given.</summary>
    public static string OneLevelKeyOf(int level) =>
        OneLevelKeyPrefix + ((Math.Max(level, 1) - 1) % LevelsWithOwnWords + 1).ToString(CultureInfo.InvariantCulture);

    private void Write(List<string> shownEntries, int level)
    {
        (entries, shownLevel) = (shownEntries, level);
        LevelText.Text = $"{shownLevel}";
        WriteCaption();
        resData = [.. entries.Select(StarRewardEntry.Reward).OfType<ResData>()];
    }

    private void ShowItems()
    {
        areItemsIn = true;
        while (items.Count < entries.Count) items.Add(item.Copy(item.Node.Parent));
        foreach (var (shown, entry) in items.Zip(entries)) shown.Init(entry);
    }

    private void FlyRewards()
    {
        foreach (var reward in resData)
            UIEffect.FlyHeld(StarLevelManager.HeldFor(levelBefore), reward.eType, reward.GetCurrency().GetValueInt());
        resData = [];
    }
}
