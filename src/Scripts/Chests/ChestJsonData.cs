namespace Quorvale.Scripts;

/// <summary>One kind of chest: how many cards it holds and which reward rows it rolls.</summary>
public sealed class ChestJsonData
{
    public int id;
    public string name = "";
    public int rareCardCount;
    public int epicCardCount;
    public int[] RewardIdList = [];

    public int CardCount(ResourcesType kind) => kind switch
    {
        ResourcesType.EpicCard => epicCardCount,
        ResourcesType.RareCard => rareCardCount,
        _ => 0,
    };
}
