namespace Quorvale.Scripts;

public sealed partial class AdsCtrl
{
    public const int MaxShowAdNumber = 2;

    /// <summary>The efficiency offers on show.</summary>
    public List<int> ShowItemList = [];

    /// <summary>The efficiency offers that are due and wait for room.</summary>
    public List<int> WaitShowItemList = [];

    /// <summary>An offer stays away while its own effect runs, or a boost that it collides with shows or runs.</summary>
    public bool JudgeIsCollision(int dataId) =>
        IsInUse(dataId) || Boost(dataId).CollisionList.Any(other => ShowItemList.Contains(other) || IsEfficiencyInUse(other));

    private static bool IsInUse(int id) => Boost(id) is { IsEffective: true } or { OnUse: true };

    private bool IsEfficiencyInUse(int id) => adsEfficients.Exists(button => button.dataId == id) && IsInUse(id);

    private void ShowWaitingOffers()
    {
        int place = 0;
        while (place < WaitShowItemList.Count && ShowItemList.Count < MaxShowAdNumber)
        {
            int id = WaitShowItemList[place];
            if (JudgeIsCollision(id))
            {
                place++;
                continue;
            }
            WaitShowItemList.RemoveAt(place);
            ShowItemList.Add(id);
            AdsData.Instance.BtnShow(id);
        }
    }
}
