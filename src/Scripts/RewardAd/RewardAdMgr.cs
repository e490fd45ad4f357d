namespace Quorvale.Scripts;

/// <summary>A registry of video offers by tag. The game keeps its own offers elsewhere and leaves this one empty.</summary>
public sealed class RewardAdMgr : SingleInstance<RewardAdMgr>
{
    public List<RewardAdTimeData> AllTag = [];
    public List<RewardAdTimeData> WaitShowAdTag = [];

    public RewardAdTimeData? GetTag(ADSTag_Test tag) => AllTag.Find(offer => offer.tag == tag);

    public void PlayAdToGetMoney(RewardAdTimeData data) => GameManager.Instance.PlayAd(data.tag.ToString(), () => { });

    public void ShowItem(ADSTag_Test tag) { }

    public void HideItem(ADSTag_Test tag) { }
}

/// <summary>Marks the view of one such offer.</summary>
public sealed class RewardAdItem : Component;
