using Condition = Quorvale.Scripts.MissionConditionType;

namespace Quorvale.Scripts;

public sealed partial class MissionManager
{
    /// <summary>Reports add up. Of the other kinds the highest report counts.</summary>
    public static bool IsSumType(Condition type) => type
        is Condition.MissionComplete
        or (>= Condition.UpgradeAny and <= Condition.UnlockManager)
        or (>= Condition.UpgradeManagerCount and <= Condition.EarnCup)
        or Condition.SnackClickGetTips or Condition.ShowerClickGetTips;

    /// <summary>Progress counts even while the mission waits outside the task slots.</summary>
    public static bool IsFocusOnType(Condition type) => type is not (
        (>= Condition.UpgradeAny and <= Condition.CompletedBury)
        or Condition.EarnCup or Condition.SnackClickGetTips or Condition.ShowerClickGetTips);

    /// <summary>Shown as progress over target, not merely as done or not done.</summary>
    public static bool IsProgressType(Condition type) =>
        type is not (Condition.NULL or Condition.MissionComplete or Condition.CollectCandles or Condition.UpgradeManager);

    /// <summary>There is a place in the town to which the player can be led.</summary>
    public static bool IsHasMisssionGuide(Condition type) =>
        type is < Condition.UpgradeBuildingTotal or Condition.CompletedBury or > Condition.RenovateCount;
}
