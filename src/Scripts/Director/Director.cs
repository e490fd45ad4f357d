/*
 * Keeps one director's level and cards and moves him from locked to full level. The constructor
 * reads both numbers from the saved preferences and derives directorState from them, since the
 * state itself is not stored. AddExp brings cards in and Upgrade spends them, through Hire for the
 * first level and LevelUp after that, saving at once. A locked card learns that its condition is
 * met only when UpdateCurState is called again.
 */
namespace Quorvale.Scripts;

/// <summary>One director card: its level, the copies held towards the next step, and what it does for its building.</summary>
public sealed partial class Director
{
    public const string DIRECTOR_LEVEL = "director_level";
    public const string DIRECTOR_EXP = "director_exp";

    public readonly DirectorData directorData;

    /// <summary>0 until hired.</summary>
    public int level;

    /// <summary>The cards held towards the next step.</summary>
    public int exp;

    public bool isShowLimit;
    public DirectorState directorState;

    public Director(DirectorData directorData)
    {
        this.directorData = directorData;
        // A saved level beyond the table is cut to its row count, which keeps LevelIndex inside
        // the array.
        level = Math.Min(GetAnyLevel(Id), MaxLevel);
        exp = Math.Max(PlayerPrefsDictionary.GetInt(DIRECTOR_EXP + Id, 0), 0);
        // Holding a single card puts an unhired director up for hire without a look at his
        // condition; with none he starts locked, and UpdateCurState examines him.
        directorState = level == MaxLevel ? DirectorState.FullLevel
            : level > 0 ? DirectorState.Unlock
            : exp > 0 ? DirectorState.HoldButLock
            : DirectorState.Lock;
        UpdateCurState();
        UpdateEffect();
    }

    public int Level => level;

    /// <summary>The row of the current level.</summary>
    public int LevelIndex => Math.Max(level - 1, 0);

    /// <summary>Cards in play sort before the locked ones.</summary>
    public int Order => IsActive() ? directorData.order - 1000 : directorData.order;

    private int Id => directorData.id;
    private int MaxLevel => directorData.directorUpgradeData.Length;
    private BuildSceneBase? Building => BuildManager.Instance.GetBuild(directorData.OnBuildId);

    public static int GetAnyLevel(int id) => PlayerPrefsDictionary.GetInt(DIRECTOR_LEVEL + id, 0);

    /// <summary>
    /// Changes only the saved number: a Director already built keeps its level and writes it back
    /// at the next SaveLevel.
    /// </summary>
    public static void ClearLevel(int id) => PlayerPrefsDictionary.SetInt(DIRECTOR_LEVEL + id, 0);

    public static void ClearExp(int id) => PlayerPrefsDictionary.SetInt(DIRECTOR_EXP + id, 0);

    public bool IsActive() => directorState != DirectorState.Lock;

    public bool IsUnlock() => directorState is DirectorState.Unlock or DirectorState.FullLevel;

    public bool IsFullLevel() => directorState == DirectorState.FullLevel;

    public bool IsNew() => directorState == DirectorState.HoldButLock && exp == 0;

    public bool IsCanUnlock() => directorState == DirectorState.HoldButLock && exp >= directorData.unlockCount;

    public bool IsCanGain() => directorState is DirectorState.HoldButLock or DirectorState.Unlock;

    /// <summary>
    /// Covers hiring too: a card for hire needs unlockCount cards and no coins.
    /// </summary>
    public bool IsCanUpGrade() =>
        IsCanGain() && exp >= GetCurLevelNeedCardCount() && Purse.Holds(ResourcesType.Coin, GetCurLevelNeedCoinCount());

    public int GetCurLevelNeedCardCount() => IsUnlock() ? GetDirectorUpgradeData().needExp : directorData.unlockCount;

    public int GetCurLevelNeedCoinCount() => directorState == DirectorState.HoldButLock ? 0 : GetDirectorUpgradeData().needCoin;

    /// <summary>
    /// Row 0 serves both level 0 and level 1; level 3 reads row 2, which also holds the price of
    /// the step to level 4.
    /// </summary>
    public DirectorUpgradeData GetDirectorUpgradeData() => directorData.directorUpgradeData[LevelIndex];

    public int GetCardSwitchDiamond()
    {
        var prices = G.dc.gd.diamondsValue;
        return directorData.quality == DirectorQuality.Epic ? prices.epicCard : prices.rareCard;
    }

    public void AddExp(int count)
    {
        exp += count;
        SaveExp();
    }

    /// <summary>Hires the director, or raises a hired one by a level.</summary>
    public void Upgrade()
    {
        // Cards and coins are not checked from here on, so callers must first make sure of
        // IsCanUpGrade.
        if (IsFullLevel()) return;

        if (directorState == DirectorState.HoldButLock) Hire();
        else LevelUp();

        // Runs after a hire as well, so a director with a single row goes straight to full level.
        if (level == MaxLevel) directorState = DirectorState.FullLevel;
        else if (level > MaxLevel) Log.Warning($"Director {Id} 执行升级后等级超过最大等级");
    }

    public void UpdateCurState()
    {
        if (directorState == DirectorState.Lock) UpdataUnlockState();
    }

    /// <summary>Offers the director for hire once the building stands and the condition holds.</summary>
    public void UpdataUnlockState()
    {
        if (level == 0 && Building?.IsUnlock() == true && IsCompleteUnlockLimit()) directorState = DirectorState.HoldButLock;
    }

    /// <summary>
    /// These amounts are only compared, not spent. A missing building yields null, which fails the
    /// comparison, and an unknown kind is never met.
    /// </summary>
    public bool IsCompleteUnlockLimit() => directorData.employType switch
    {
        ManagerEmployType.star => Purse.Holds(ResourcesType.Star, directorData.employCondition),
        ManagerEmployType.allStar => StarLevelManager.Instance.curStarLevel >= directorData.employCondition,
        ManagerEmployType.level => Building?.GetCurBuildLevel() >= directorData.employCondition,
        _ => false,
    };

    /// <summary>Level-ups need nothing but cards and coins.</summary>
    public bool IsCompleteUpgradeLimit() => true;

    private void Hire()
    {
        // The state must change before UpdateEffect, which does nothing for a director not yet
        // hired. Surplus cards carry over: 12 held with an unlockCount of 10 leave 2. The callback
        // and the model come last, when the hire is already saved.
        directorState = DirectorState.Unlock;
        exp = Math.Max(exp - directorData.unlockCount, 0);
        Log.Debug("解锁");
        level = 1;
        SaveExp();
        SaveLevel();
        UpdateEffect();
        DirectorManager.Instance.DirectorUnlockCallback?.Invoke(Id);
        DirectorManager.Instance.UnlockDirectorCreateModel(Id);
    }

    private void LevelUp()
    {
        // The row is taken before the level rises, because it prices the step being left;
        // UpdateEffect then reads the new level's row.
        var row = GetDirectorUpgradeData();
        exp = Math.Max(exp - row.needExp, 0);
        GameManager.Instance.UseResource(ResourcesType.Coin, new Currency(row.needCoin), $"DirecotrUpgrade{Id}", 0);
        level = Math.Min(level + 1, MaxLevel);
        SaveLevel();
        SaveExp();
        UpdateEffect();
    }

    private void SaveLevel() => PlayerPrefsDictionary.SetInt(DIRECTOR_LEVEL + Id, level);

    private void SaveExp() => PlayerPrefsDictionary.SetInt(DIRECTOR_EXP + Id, exp);
}
