namespace Quorvale.Scripts;

/// <summary>Offers what the town earned while the player was away: plain, doubled for a video or tripled for diamonds.</summary>
public sealed class OfflinePanel : PanelBase
{
    public const string RewardChannel = "OfflineReward";
    private const string TripleChannel = "OfflineTribe";
    private const string AdPlacement = "Offline_Double";

    /// <summary>The sum's caption while the double-income boost runs, which doubles the income it is reckoned from.</summary>
    public const string DoubledIncomeKey = "OfflinePanel_IncomeDoubled";
    private const float ScaleInSeconds = 0.5f;
    private const float ScaleOutSeconds = 0.2f;

    public Label WelcomeText = null!;
    public Label TimeSpentText = null!;
    public Label LimitText = null!;
    public Label AwayText = null!;
    public Label DesText = null!;
    public Label INCOME_Text = null!;
    public Label LimitTimeText = null!;
    public Label NowTimeText = null!;
    public Label AddMoneyText = null!;
    public Label TriberNumberText = null!;
    public Button DoubleBtn = null!;
    public Button TripleBtn = null!;
    public Button CloseBtn = null!;

    /// <summary>An offer is open and not yet taken.</summary>
    public bool IsActive;
    public Currency CanGetReward = new(0);
    public int offlineSeconds;

    private bool isAwaitingVideo;

    // The sum on offer was reckoned from an income that the double-income boost doubled.
    private bool isDoubled;

    /// <summary>The diamonds for triple pay as the offer shows them: a level reached while it is open does not change them.</summary>
    public readonly ShownPrice TriplePrice = new(ResourcesType.Diamond);

    private Node Backdrop => Node.Child(0);
    private Node Card => Node.Child(1);

    protected override void OnCreate()
    {
        Words.Follow(ReloadLanguage);
        DoubleBtn.OnClick.AddListener(GetRewardDouble);
        TripleBtn.OnClick.AddListener(GetRewardTribe);
        CloseBtn.OnClick.AddListener(GetReward);
    }

    protected override void OnDestroy() => Words.Unfollow(ReloadLanguage);

    /// <param name="paramArray">The whole seconds away, and seconds to add to the cap.</param>
    public override void ShowPanel(object[] paramArray)
    {
        offlineSeconds = (int)paramArray[0];
        int limit = (int)MathF.Floor((float)paramArray[1] + G.dc.gd.baseData.OfflineMaxSec);
        int counted = Math.Min(offlineSeconds, limit);
        CanGetReward = GameManager.Instance.GetIncome() * (counted / 60) * G.dc.gsd.sceneBase.OfflineCoefficient;
        isDoubled = GameManager.Instance.IsAdsDouble();
        INCOME_Text.Text = IncomeCaption();

        LimitTimeText.Text = GameTimeManager.GetTimeWithHours(limit);
        NowTimeText.Text = GameTimeManager.GetTimeWithHours(counted);
        AddMoneyText.Text = "+" + CanGetReward.GetValueText();
        TriberNumberText.Text = TriplePrice.Show(GameManager.Instance.StarRelationData.OfflineTripeDiamonds);
        if (!IsActive) Open();
    }

    /// <summary>However the popup is closed, an offer that is still open is paid.</summary>
    public override void HidePanel()
    {
        Backdrop.SetActive(false);
        Card.KillTweens();
        Card.TweenScale(0, ScaleOutSeconds).OnComplete(() => Card.SetActive(false));
        GetReward();
    }

    public void GetReward() => Take(multiple: 1);

    /// <summary>While the video plays the offer waits for it, so that no other choice can take it first.</summary>
    public void GetRewardDouble()
    {
        if (!IsActive || isAwaitingVideo) return;

        isAwaitingVideo = true;
        GameManager.Instance.PlayAd(AdPlacement, () => Take(multiple: 2, fromVideo: true));
    }

    public void GetRewardTribe()
    {
        if (!IsActive || isAwaitingVideo) return;
        if (TriplePrice.TryPay(TripleChannel)) Take(multiple: 3);
        else ToastManager.ShowNoEnoughtToast(ResourcesType.Diamond, about: Card);
    }

    public void ReloadLanguage()
    {
        var keys = Words.Keys;
        WelcomeText.Text = Words.Of(keys.OfflinePanel_OfflineTitle);
        TimeSpentText.Text = Words.Of(keys.OfflinePanel_OfflineTopBackTitle);
        LimitText.Text = Words.Of(keys.OfflinePanel_OfflineLimit);
        AwayText.Text = Words.Of(keys.OfflinePanel_OfflineNowTime);
        DesText.Text = Words.Of(keys.OfflinePanel_OfflineDes);
        INCOME_Text.Text = IncomeCaption();
    }

    private string IncomeCaption() => Words.Of(isDoubled ? DoubledIncomeKey : Words.Keys.OfflinePanel_Income);

    private void Open()
    {
        IsActive = true;
        CloseBtn.Interactable = false;
        Backdrop.SetActive(true);
        Card.SetActive(true);
        Card.KillTweens();
        Card.LocalScale = Vector3.Zero;
        Card.TweenScale(1, ScaleInSeconds).OnComplete(() => CloseBtn.Interactable = true);
    }

    // A video that was refused or not watched leaves no pending reward, and gives the offer back to the player.
    protected override void OnFrame()
    {
        if (isAwaitingVideo && !AdsManager.IsVideoOut) isAwaitingVideo = false;
    }

    // The pay, the diamonds and the settled stamp land in one frame, and so in one commit.
    private void Take(int multiple, bool fromVideo = false)
    {
        if (!IsActive || (isAwaitingVideo && !fromVideo)) return;

        IsActive = isAwaitingVideo = false;
        GameManager.Instance.AddResourceEffect(ResourcesType.Money, CanGetReward * multiple, RewardChannel);
        GameTimeManager.Instance.ChangeOfflineTime();
        UIManager.Instance.HideUI(UIName.OfflinePanel);
    }
}
