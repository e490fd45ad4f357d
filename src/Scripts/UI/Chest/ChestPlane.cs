namespace Quorvale.Scripts;

/// <summary>Plays the opening of a chest whose contents have already been granted.</summary>
public sealed partial class ChestPlane : PanelBase
{
    private const float LowerSeconds = 0.5f;
    private const float SecondsBeforeBurst = 0.5f;
    private const float SecondsBeforeCards = 1;

    private static readonly Vector2 LoweredChest = new(0, -248);

    public Node Main = null!;

    private Action? putAway;
    public UiRect ChestImage = null!;
    public Button IdleWaitClickBtn = null!;
    public Button SpeedUpBtn = null!;
    public Button CloseUI = null!;
    public Animator OpenChestItemAnimator = null!;
    public Label ItemYouGetText = null!;

    private Tween? ChestImageSeq;
    private bool SpeedUpOpenChestItem;
    private List<ResData> resources = [];

    private static ChestBox Chest => ChestManager.Instance.M_ChestBox;

    /// <summary>Takes the list of <see cref="WonCards"/> and the list of resources.</summary>
    public override void ShowPanel(object[] paramArray)
    {
        Main.SetActive(true);
        // The chest comes with the claim or the purchase that paid it, and the next click may be on its way elsewhere.
        Pointer.CameUnasked();
        resources = (List<ResData>)paramArray[1];
        DealFaceDown((List<WonCards>)paramArray[0], resources);
    }

    /// <summary>Whatever closed the panel, the counters come to show all it held.</summary>
    public override void HidePanel()
    {
        Main.SetActive(false);
        Chest.PutAway();
        UIEffect.ShowHeld(ChestManager.Channel);
        var after = putAway;
        putAway = null;
        after?.Invoke();
    }

    /// <summary>Runs once, when this chest's reveal is put away: the panel that it came from may come back then.</summary>
    public void WhenPutAway(Action then) => putAway += then;

    protected override void OnCreate()
    {
        ItemList.ForEach(card => card.chestPlane = this);
        IdleWaitClickBtn.OnClick.AddListener(StartOpenChest);
        SpeedUpBtn.OnClick.AddListener(SpeedUpStartOpenChest);
        CloseUI.OnClick.AddListener(ResetPanel);
        NewCoachEndBtn.OnClick.AddListener(() => NewCoachAnimator.Play(ChestBox.Open, 1));
        NewCoachNextBtn.OnClick.AddListener(DismissReveal);
    }

    protected override void OnFrame() => OfferSkipWhilePlaying();

    private void StartOpenChest()
    {
        IdleWaitClickBtn.Node.SetActive(false);
        SpeedUpBtn.Node.SetActive(true);
        ChestImageSeq = new Sequence(this)
            .Append(ChestImage.TweenAnchoredPosition(LoweredChest, LowerSeconds))
            .AppendCallback(Chest.OpenNowBoxChest)
            .AppendInterval(SecondsBeforeBurst)
            .AppendCallback(() => PlayOpen(OpenChestItemAnimator))
            .AppendInterval(SecondsBeforeCards)
            .OnComplete(ShowItemAnimation);
    }

    private void SpeedUpStartOpenChest()
    {
        if (SpeedUpOpenChestItem) return;
        SpeedUpOpenChestItem = true;

        // Everything left turns at once now, so the button would stay only to do nothing until Collect comes.
        SpeedUpBtn.Node.SetActive(false);

        ChestImageSeq?.Kill();
        ChestImage.AnchoredPosition = LoweredChest;
        Chest.OpenNowBoxChestSpeedUp();
        ShowBurstAtItsEnd();
        for (int i = 0; i < NowShowCount; i++) ItemList[i].KillMoveScale(PlaceOf(i), Spread.Scale);
        if (!IsOnShowAllItem) StartRoutine(ShowAllItem());
    }

    // A skip before the burst would leave out its light and its "You found", so they stand as the burst ends.
    private void ShowBurstAtItsEnd()
    {
        if (!OpenChestItemAnimator.Node.Active)
        {
            OpenChestItemAnimator.Node.SetActive(true);
            OpenChestItemAnimator.Play(ChestBox.Open, 1);
        }
        ItemYouGetText.Node.SetActive(true);
    }

    private void ResetPanel()
    {
        FlyResources();
        UIManager.Instance.HideUI(UIName.ChestPanel);
        ChestImage.AnchoredPosition = Vector2.Zero;
        IdleWaitClickBtn.Node.SetActive(true);
        Component[] hidden = [SpeedUpBtn, ItemYouGetText, OpenChestItemAnimator, NewCoachAnimator, CloseUI, .. ItemList];
        foreach (var part in hidden) part.Node.SetActive(false);
        ItemList.ForEach(card => card.RewardId = 0);
        IsOnShowAllItem = SpeedUpOpenChestItem = false;
    }

    /// <summary>The money, diamonds and coins go from their cards to the counters, which rise as they land.</summary>
    private void FlyResources()
    {
        foreach (var (card, won) in ItemList.Zip(resources))
            UIEffect.FlyHeld(ChestManager.Channel, won.eType, card.Node.Position, UIEffect.IconBasis(won.GetCurrency()));
        resources = [];
    }

    private static void PlayOpen(Animator animator)
    {
        animator.Node.SetActive(true);
        animator.Play(ChestBox.Open);
    }
}
