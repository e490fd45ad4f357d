using System.Globalization;

namespace Quorvale.Scripts;

/// <summary>Turns star experience into the world's star level, and pays each level's rewards as it is reached.</summary>
public sealed class StarLevelManager : SingleInstance<StarLevelManager>
{
    public const string RewardChannel = "StarLevelRewards";

    public int curStarLevel;
    public bool isCompleteInit;

    /// <summary>The levels reached since the pop-up last showed, which the next one celebrates together.</summary>
    private LevelUp? unseen;

    /// <summary>The levels that the pop-up up now celebrates.</summary>
    private LevelUp? celebrated;

    private static StarRewardPlane Plane => UIManager.Instance.GetPanel<StarRewardPlane>(UIName.StarRewardPlane);

    private LevelUp? Celebrated => celebrated is not null && Plane.IsUp ? celebrated : null;

    private static List<StarLevelData> Levels => G.dc.gsd.starLevels;
    private static string LevelKey => G.STAR + GameManager.Instance.WorldId;

    /// <summary>The level before those reached whose pop-up has not come yet, kept so that a restart still celebrates them.</summary>
    private static string UnseenKey => G.STAR + "Unseen" + GameManager.Instance.WorldId;
    private static int Experience => G.dc.GetItemInt(G.STAREXP);

    public override void Init()
    {
        curStarLevel = StoredLevel();
        GameManager.Instance.AttachAddResCallback(ResourcesType.StarEXP, UpdateSceneLevel);
        NoviceGuidance.Instance.finishedAction += UpdateSceneLevel;
        isCompleteInit = true;
        AnnounceUnseen();
    }

    // Levels reached just before the game was left, whose pop-up waited for a calm that never came: their rewards were
    // paid with the level, so the pop-up only shows them, and their icons fly with nothing held back.
    private void AnnounceUnseen()
    {
        int from = Preferences.GetInt(UnseenKey, curStarLevel, 1, curStarLevel);
        if (from >= curStarLevel) return;
        var reached = Levels.Skip(from).Take(curStarLevel - from).ToList();
        Announce(LevelUp.Through(from, curStarLevel, reached));
    }

    /// <summary>The table's last row is a spare that is never reached.</summary>
    public int GetMaxLevel() => Levels.Count - 1;

    public int GetStarLevel() => curStarLevel == 0 ? StoredLevel() : curStarLevel;

    public bool IsMaxLevel() => curStarLevel >= GetMaxLevel();

    /// <summary>The share of the way to the next level.</summary>
    public float GetSceneProgress()
    {
        int cost = Levels[Math.Clamp(curStarLevel - 1, 0, Levels.Count - 1)].LvUpExp;
        if (cost == 0)
        {
            Log.Error("场景经验为 0 ，检查配置");
            cost = 1;
        }
        return IsMaxLevel() ? 1 : Maths.Clamp01((float)Experience / cost);
    }

    /// <summary>The star experience still to be earned before the next level; none at the top level.</summary>
    public int ExperienceToNextLevel() =>
        IsMaxLevel() ? 0 : Math.Max(Levels[Math.Clamp(curStarLevel - 1, 0, Levels.Count - 1)].LvUpExp - Experience, 0);

    /// <summary>Rises as many levels as the experience pays for.</summary>
    public void UpdateSceneLevel()
    {
        // A guide that is left half way wipes the store, so a level reached during it would lose its rewards.
        if (!NoviceGuidance.Instance.isFinishGuide) return;
        int from = curStarLevel;
        if (IsMaxLevel() || Climb() is not [_, ..] reached) return;

        var levelUp = LevelUp.Through(from, curStarLevel, reached);
        Pay(levelUp.Rewards, HeldFor(unseen?.From ?? Celebrated?.From ?? from));
        Announce(levelUp);

        var game = GameManager.Instance;
        game.UpdateAddResCallback(ResourcesType.Star);
        game.UpdateResourceUI(ResourcesType.Star);
        game.UpdateResourceUI(ResourcesType.StarEXP);
        Report(levelUp.Rewards.FirstOrDefault());
    }

    /// <summary>
    /// Where the rewards wait for the pop-up that celebrates the levels after <paramref name="from"/>: a level reached
    /// while that pop-up is up waits for one of its own, and its rewards must not fly with the first one's.
    /// </summary>
    public static string HeldFor(int from) => string.Create(CultureInfo.InvariantCulture, $"{RewardChannel} from {from}");

    // Paid in the frame that saves the level, so that the pop-up only shows what the player already owns.
    private static void Pay(List<ResData> rewards, string heldFor)
    {
        foreach (var reward in rewards)
        {
            GameManager.Instance.AddResource(reward.eType, reward.GetCurrency(), RewardChannel, isScene: true);
            UIEffect.HoldBack(reward.eType, reward.GetCurrency(), heldFor);
        }
    }

    private int StoredLevel() => Math.Min(Math.Max(PlayerPrefsDictionary.GetInt(LevelKey, 1), 1), GetMaxLevel());

    private List<StarLevelData> Climb()
    {
        List<StarLevelData> reached = [];
        int experience = Experience, cost = 0;
        while (!IsMaxLevel() && Levels[curStarLevel - 1] is var row && experience - cost >= row.LvUpExp)
        {
            cost += row.LvUpExp;
            curStarLevel = row.Level + 1;
            PlayerPrefsDictionary.SetInt(LevelKey, curStarLevel);
            reached.Add(Levels[curStarLevel - 1]);
        }
        if (reached.Count > 0) G.dc.UseItem(G.STAREXP, new Currency(cost));
        return reached;
    }

    // A level reached while an earlier one still waits for its pop-up, as under an open sheet, or while that pop-up is
    // up, joins that pop-up: the player meets one celebration that ends at the
    // level the top bar already shows, not a row of older ones that would swallow the clicks meant for the town.
    private void Announce(LevelUp levelUp)
    {
        if (unseen is not null)
        {
            unseen = unseen.Then(levelUp);
            return;
        }
        if (Celebrated is { } up)
        {
            celebrated = up.Then(levelUp);
            Plane.Extend(celebrated.Entries(), celebrated.Level);
            return;
        }
        unseen = levelUp;
        PlayerPrefsDictionary.SetInt(UnseenKey, levelUp.From);
        UIManager.Instance.ShowWhenCalm(() =>
        {
            var shown = celebrated = unseen!;
            unseen = null;
            PlayerPrefsDictionary.RemoveInt(UnseenKey);
            UIManager.Instance.ShowPopUI(UIName.StarRewardPlane, [shown.Entries(), shown.Level, shown.From]);
        });
    }

    // Sums into copies: the table's own rewards must stay as they are for the next climb.
    private static List<ResData> MergeRewards(IEnumerable<ResData> rewards)
    {
        List<ResData> merged = [];
        foreach (var reward in rewards)
        {
            var sameKind = merged.Find(other => other.eType == reward.eType);
            if (sameKind is null) merged.Add(new(reward.eType, reward.GetCurrency().Clone()));
            else sameKind.GetCurrency().Add(reward.GetCurrency());
        }
        return merged;
    }

    private void Report(ResData? firstReward)
    {
        SDKLog.StarEvent(curStarLevel.ToString(CultureInfo.InvariantCulture));
        SDKLog.SDKStarLevelEvent(curStarLevel, firstReward?.eType ?? ResourcesType.None,
            firstReward?.GetCurrency().GetValueText("") ?? "0");
    }

    /// <summary>The levels from <paramref name="From"/> up to <paramref name="Level"/>, and what reaching them brought.</summary>
    private sealed record LevelUp(int From, int Level, List<string> Features, List<ResData> Rewards)
    {
        /// <summary>The rise from one level to another over the table's rows of the levels reached on the way.</summary>
        public static LevelUp Through(int from, int level, List<StarLevelData> reached) =>
            new(from, level, [.. reached.SelectMany(row => row.FunctionDatas)], MergeRewards(reached.SelectMany(row => row.resDatas)));

        public List<string> Entries() => [.. Features, .. Rewards.Select(Entry)];

        public LevelUp Then(LevelUp next) =>
            new(From, next.Level, [.. Features, .. next.Features], MergeRewards([.. Rewards, .. next.Rewards]));

        private static string Entry(ResData reward) =>
            string.Create(CultureInfo.InvariantCulture, $"{reward.type}:{reward.GetCurrency().GetValueFloat():G7}");
    }
}
