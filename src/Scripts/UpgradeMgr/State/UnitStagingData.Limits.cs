/*
 * Holds a unit at the levels where a limit of its table is unmet, and sets the range of its level
 * bar. JudgeUIStatus drives the holding: JudgeUpgradeLimit looks for an unmet limit, HoldAt
 * records it and sets the Limit state, and JudgeFinishLimitChange releases the unit once that
 * recorded limit is met. GetUpgradeMaxLevel goes through the same limits separately, counts only
 * those on buildings, and must run before GetCurProgress.
 */
namespace Quorvale.Scripts;

public sealed partial class UnitStagingData
{
    public UnitUpgradeLimit? unitULimit;
    public bool IsMaxLevel;

    /// <summary>A limit holds the unit at its level.</summary>
    public bool IsUpgradeLimit;

    public bool IsDirectorLimit;
    public UnitUpgrdeLimitData? NowLimitData;
    public string LimitedType = "";
    public int LimitedId;
    public int LimitedValue;
    public int LimitDirectorId;
    public int LimitDirectorLevel;

    /// <summary>The highest level that the buildings allow for now.</summary>
    public int Maxlevel;

    /// <summary>Where the level bar begins. It remembers a cap lifted in this sitting, but not across a restart.</summary>
    public int Minlevel;

    public int UIMinLevel;
    public int UIMaxLevel;

    /// <summary>The fill of the level bar.</summary>
    public float Progress;

    private UnitUpgrdeLimitData[] Limits => unitULimit?.LimitDatas ?? [];

    public void JudgeFinishLimitChange()
    {
        if (NowLimitData is null || !JudgeFinishUpgradeLimit(NowLimitData) || !CanShow) return;
        // Leaving Limit for Normal or Lock lets the same run of JudgeUIStatus search again, so a
        // second unmet limit at this level can still hold the unit.
        uIButtonStatusType = curlevel > 0 ? UIButtonStatusType.Normal : UIButtonStatusType.Lock;
    }

    public void JudgeUpgradeLimit()
    {
        if (curlevel >= upgradeChargeData.GetMaxLevel())
        {
            uIButtonStatusType = UIButtonStatusType.Max;
            IsMaxLevel = true;
            return;
        }

        IsDirectorLimit = IsUpgradeLimit = false;
        // The first unmet limit in table order decides, so the rows need to rise by level. At
        // level 10, with limits at 10 (met) and 25 (unmet), the search finds 25 and the unit goes
        // on; at 25 it is held.
        var next = Array.Find(Limits, limit => limit.level >= curlevel && !JudgeFinishUpgradeLimit(limit));
        if (next?.level == curlevel) HoldAt(next);
    }

    public bool JudgeFinishUpgradeLimit(UnitUpgrdeLimitData Data)
    {
        int id = Data.UpgradeLimitId, needed = Data.UpgradeLimitValue;
        bool isMet = Data.Kind switch
        {
            UpgradeLimitNeed.DirectorLevel => DirectorManager.Instance.GetDiretorLevel(id) >= needed,
            UpgradeLimitNeed.UnitLevel => UpgradeKeys.SavedUnitLevel(id) >= needed,
            UpgradeLimitNeed.BuildLevel => UpgradeKeys.SavedBuildingLevel(id) >= needed,
            UpgradeLimitNeed.EvolveNumber => UpgradeKeys.SavedEvolveSteps(id) >= needed,
            _ => Purse.Holds(ResourcesType.Star, needed),
        };
        // The search also tests limits above the current level, so these two can name a director
        // before the unit is held.
        if (!isMet && Data.Kind == UpgradeLimitNeed.DirectorLevel) (LimitDirectorId, LimitDirectorLevel) = (id, needed);
        return isMet;
    }

    /// <summary>What the unit waits for and the value it needs, with a slash between them.</summary>
    public string GetLimitString() => LimitedType switch
    {
        nameof(UpgradeLimitNeed.BuildLevel) => $"{Manager.BuildingDic[LimitedId].LanguageId}/{LimitedValue}",
        nameof(UpgradeLimitNeed.UnitLevel) => $"{Manager.UnitDic[LimitedId].Name_LanguageId}/{LimitedValue}",
        _ => $"{LimitedId}/{LimitedValue}",
    };

    public void GetUpgradeMaxLevel()
    {
        Maxlevel = upgradeChargeData.GetMaxLevel();
        foreach (var limit in Limits)
        {
            if (limit.level < curlevel || limit.Kind != UpgradeLimitNeed.BuildLevel) continue;
            if (!JudgeFinishUpgradeLimit(limit))
            {
                Maxlevel = limit.level;
                break;
            }
            // Take limits at 10 (met) and 25 (unmet). At level 10 the bar starts at 10 and ends at
            // 25; at 13 the passed limit is skipped, Minlevel keeps its 10, and the fill is 3/15 =
            // 0.2.
            Minlevel = limit.level == curlevel ? limit.level : 0;
        }
        (UIMinLevel, UIMaxLevel) = (Minlevel, Maxlevel);
    }

    public float GetCurProgress() =>
        IsMaxLevel || UIMaxLevel <= UIMinLevel ? 1 : Maths.InverseLerp(UIMinLevel, UIMaxLevel, curlevel);

    private void HoldAt(UnitUpgrdeLimitData limit)
    {
        NowLimitData = limit;
        (LimitedType, LimitedId, LimitedValue) = (limit.UpgradeLimit, limit.UpgradeLimitId, limit.UpgradeLimitValue);
        IsUpgradeLimit = true;
        IsDirectorLimit = limit.Kind == UpgradeLimitNeed.DirectorLevel;
        uIButtonStatusType = UIButtonStatusType.Limit;
        // BuildingLimit stands for every kind but directors, stars included. JudgeIsEought keeps
        // this reason, because Limit has no cost.
        uIStatusType = IsDirectorLimit ? UIStatusType.DirectorLimit : UIStatusType.BuildingLimit;
    }
}
