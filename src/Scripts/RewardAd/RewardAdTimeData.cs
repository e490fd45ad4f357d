namespace Quorvale.Scripts;

/// <summary>The offers that reward a video.</summary>
public enum ADSTag_Test
{
    Ads_ASumOfMoney,
    Ads_ASumOfDiamonds,
    Ads_ASumOfCoin,
    Ads_SceneMoney,
    Ads_SceneCoin,
    Ads_SceneDiamond,
    Ads_Double,
    Ads_WorkEfficiency,
    Ads_Civilian,
}

/// <summary>Where an offer stands: locked, waiting, on show, or at work.</summary>
public enum ADSStatusType
{
    Lock,
    Hide,
    Show,
    OnEffect,
}

/// <summary>One offer of <see cref="RewardAdMgr"/> and its timers. It is plain data: nothing moves it along.</summary>
public sealed class RewardAdTimeData
{
    public ADSTag_Test tag;
    public ADSStatusType statusType;
    public bool IsOnEffect;
    public bool IsShow;
    public float NowTime;
    public float MaxShowTime;
    public float MaxEffectTime;
    public float ShowCD;
    public Currency ResCurrency = new();

    public void ShowAndGetCurrency() { }

    public void Hide() { }

    public void UpdateTime() { }
}
