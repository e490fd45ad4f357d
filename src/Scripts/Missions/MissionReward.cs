namespace Quorvale.Scripts;

/// <summary>What a mission's reward comes to, for the claim and for every panel that shows it.</summary>
public static class MissionReward
{
    public static Currency Worth(ResData reward) => Worth(reward.eType, reward.value, reward.GetCurrency());

    /// <summary>An income reward counts minutes of the town's present income.</summary>
    public static Currency Worth(ResourcesType type, int value, Currency amount) =>
        type == ResourcesType.Income ? GameManager.Instance.GetIncome() * value : amount;

    public static bool ShowsAmount(ResourcesType type) =>
        type is (>= ResourcesType.Money and <= ResourcesType.Income) or (>= ResourcesType.FreeChest and <= ResourcesType.Ticket);
}
