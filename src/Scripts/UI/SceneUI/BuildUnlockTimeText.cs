namespace Quorvale.Scripts;

/// <summary>The board that counts down over a building site. Diamonds finish the work, and videos shorten it.</summary>
public sealed class BuildUnlockTimeText : Component
{
    private const string FinishChannel = "Finish_Unlock_Building";
    private const string AdPlacement = "Unlock_Building_";
    private const float SecondsUntilDestroyed = 1;
    private const string FinishByVideoKey = "BuildUnlock_FinishByVideo";

    public Button FinishBtn = null!;
    public Button AdBtn = null!;
    public Label TitleText = null!;
    public Label FinishNumberText = null!;
    public Label SkipAdText = null!;
    public Label TimeText = null!;
    public Image TimeSlider = null!;

    /// <summary>The seconds that one diamond buys.</summary>
    public int EachTimeOneDiamond;
    public int SkipTimeForAD;
    public int AdMaxNumber;

    /// <summary>The video skips left.</summary>
    public int nowAdNumber;
    public int FillAmoutMaxTime;

    /// <summary>The seconds elapsed, which a skip or an absence can take past the total.</summary>
    public int FillAmoutNowTime;
    public Action? EndAction;
    public float btime;
    public int UnitId;
    public bool IsEnd;

    /// <summary>The price of finishing now as the board shows it, which is what a press pays.</summary>
    public readonly ShownPrice FinishPrice = new(ResourcesType.Diamond);

    public Label? UnitItemDiamondText;
    public Label? UnitItemUnlockTimeText;
    public Image? UnitItemUnlockTimeSlider;

    public int SecondsLeft => Math.Max(FillAmoutMaxTime - FillAmoutNowTime, 0);

    public float ShareDone => (float)FillAmoutNowTime / FillAmoutMaxTime;

    private string ElapsedKey => $"{GameManager.Instance.WorldId}_{UnitId}_UnlockRemainder";

    private string SkipsKey => $"{G.ADS_BUILDING_NULOCK_NUMBER}{GameManager.Instance.WorldId}_{UnitId}";

    public void Init(int Uid, string TitleStr, int diamond, int skiptime, int adnumber, int AllTime, int NowTime,
        Action? EndCallBack)
    {
        (UnitId, IsEnd, EndAction) = (Uid, false, EndCallBack);
        (EachTimeOneDiamond, SkipTimeForAD, AdMaxNumber) = (diamond, skiptime, adnumber);
        (FillAmoutMaxTime, FillAmoutNowTime) = (AllTime, NowTime);
        nowAdNumber = PlayerPrefsDictionary.GetInt(SkipsKey, AdMaxNumber);

        TitleText.Text = TitleStr;
        ShowCountdown();
        PlaceButtons();
        AdBtn.OnClick.AddListener(SkipForVideo);
        FinishBtn.OnClick.AddListener(() => TryFinishForDiamonds(TitleText.Text));
    }

    public void AddLanguagMgr() => Words.Follow(ReloadLanguage);

    protected override void OnDestroy() => Words.Unfollow(ReloadLanguage);

    protected override void OnFrame()
    {
        btime += Clock.DeltaTime;
        if (btime < 1) return;

        btime = 0;
        FillAmoutNowTime++;
        JudgeNowTime();
    }

    public int GetDiamondNumber() => (int)Math.Ceiling((double)SecondsLeft / EachTimeOneDiamond);

    /// <summary>Saves and shows the countdown, and ends it when the time is up.</summary>
    public void JudgeNowTime()
    {
        if (IsEnd) return;

        PlayerPrefsDictionary.SetInt(ElapsedKey, FillAmoutNowTime);
        ShowCountdown();
        if (SecondsLeft > 0) return;

        IsEnd = true;
        EndAction?.Invoke();
        Node.SetActive(false);
        Node.Destroy(SecondsUntilDestroyed);
    }

    /// <summary>Pays for the time left and ends the countdown, or tells the player that diamonds are lacking.</summary>
    public bool TryFinishForDiamonds(string title)
    {
        // The press pays what the button reads. Time away that the board has still to count can leave less to pay
        // until the next second; the player pressed for the figure they saw, and a finish is never free by accident.
        if (!FinishPrice.TryPay(FinishChannel + title))
        {
            ToastManager.ShowNoEnoughtToast(ResourcesType.Diamond);
            return false;
        }

        FillAmoutNowTime = FillAmoutMaxTime;
        JudgeNowTime();
        return true;
    }

    private void SkipForVideo()
    {
        if (nowAdNumber <= 0) return;

        GameManager.Instance.PlayAd(AdPlacement + UnitId, () =>
        {
            PlayerPrefsDictionary.SetInt(SkipsKey, --nowAdNumber);
            PlaceButtons();
            FillAmoutNowTime += SkipTimeForAD;
            JudgeNowTime();
        });
    }

    private void PlaceButtons()
    {
        if (nowAdNumber > 0) return;
        AdBtn.Node.SetActive(false);
        FinishBtn.Node.LocalPosition = FinishBtn.Node.LocalPosition with { X = 0 };
    }

    private void ShowCountdown()
    {
        ShowSkipCaption();
        FinishNumberText.Text = FinishPrice.Show(GetDiamondNumber());
        TimeText.Text = GameTimeManager.GetTimeWithHours(SecondsLeft);
        TimeSlider.FillAmount = ShareDone;
        UnitItemDiamondText?.Text = FinishNumberText.Text;
        UnitItemUnlockTimeText?.Text = TimeText.Text;
        UnitItemUnlockTimeSlider?.FillAmount = ShareDone;
    }

    // A video that takes off more than is left finishes the work, and says so rather than promise minutes there are not.
    private void ShowSkipCaption() => SkipAdText.Text = SecondsLeft <= SkipTimeForAD
        ? Words.Of(FinishByVideoKey)
        : Words.Of(Words.Keys.BuildUnlock_SkipMinu).Replace("*", $"{SkipTimeForAD / 60}");

    private void ReloadLanguage()
    {
        ShowSkipCaption();
        var upgrades = UpgradeManager.instance;
        if (upgrades.BuildingDic.TryGetValue(UnitId, out var building)) TitleText.Text = building.LanguageId;
        else if (upgrades.UnitDic.TryGetValue(UnitId, out var unit)) TitleText.Text = unit.Name_LanguageId;
    }
}
