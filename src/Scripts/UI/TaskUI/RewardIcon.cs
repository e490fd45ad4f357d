namespace Quorvale.Scripts;

/// <summary>The picture that a reward display shows for one kind of reward.</summary>
public sealed class RewardIcon
{
    public ResourcesType rewardType;
    public Node iconObj = null!;

    /// <summary>Shows the picture of a kind, hides the others, and gives the one shown.</summary>
    public static Node? ShowOnly(RewardIcon[] icons, ResourcesType type)
    {
        foreach (var icon in icons) icon.iconObj.SetActive(icon.rewardType == type);
        return icons.LastOrDefault(icon => icon.rewardType == type)?.iconObj;
    }

    /// <summary>Fills a whole reward display. Its amount block stays hidden for kinds that have no amount to show.</summary>
    public static void ShowReward(RewardIcon[] icons, ResData reward, Node amountBlock, Label amount)
    {
        ShowOnly(icons, reward.eType);
        amountBlock.SetActive(MissionReward.ShowsAmount(reward.eType));
        if (amountBlock.Active) amount.Text = MissionReward.Worth(reward).GetValueText();
    }
}
