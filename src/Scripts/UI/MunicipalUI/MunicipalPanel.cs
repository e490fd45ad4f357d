namespace Quorvale.Scripts;

/// <summary>The town hall: the candle count, its rewards, and a mayor who never stops talking.</summary>
public sealed class MunicipalPanel : PanelBase
{
    private const string FirstRewardKey = G.FIRST_MUNICIPAL_GET_REWARD;

    /// <summary>What the goals are counted in while only the churches light candles.</summary>
    private const string ChurchesGoalsKey = "Municipal_GoalDesTextChurches";

    public RewardProgress rewardProgress = null!;
    public Node mask = null!;
    public Node panel = null!;
    public Node firstGuide = null!;

    /// <summary>The template of the mayor's talk dialog.</summary>
    public Node PlayerTallGuide = null!;

    public Node? CurPlayerTallGuide;
    public Node rewardInfoObj = null!;
    public Node rewardEndInfoObj = null!;
    public Label nowWeightText = null!;
    public Label rewardText = null!;
    public Label rewardCount = null!;
    public Label missionOverText = null!;
    public Label GoalsText = null!;
    public Label noRewardGetText = null!;
    public Button showBtn = null!;
    public Button hideBtn = null!;
    public RewardIcon[] iconSprites = [];

    public override void Init()
    {
        // The main screen fills its own field only later, when start-up has finished.
        showBtn = GameManager.Instance.mainUI.GetTag("MunicipalBtn")!.Node.Require<Button>();
        showBtn.OnClick.AddListener(Open);
        hideBtn.OnClick.AddListener(Close);
        Words.Follow(ReloadLanguage);
        PlayerPrefsDictionary.SetInt(FirstRewardKey, 1);
    }

    public override void ShowPanel()
    {
        FadeAway.Restore(Node);
        mask.SetActive(true);
        panel.SetActive(true);
        rewardProgress.UpdateShow();
        GoalsText.Text = GoalsWords();
        MunicipalManager.Instance.RefreshMunicipalPanelValue();
        StopAllRoutines();
        StartRoutine(ShowPlayerTalk(null));
    }

    public override void HidePanel()
    {
        StopAllRoutines();
        FadeAway.Fade(Node, () =>
        {
            mask.SetActive(false);
            panel.SetActive(false);
        });
    }

    public void ReloadLanguage()
    {
        rewardText.Text = Words.Of(Words.Keys.Municipal_Reward);
        missionOverText.Text = Words.Of(Words.Keys.Municipal_RewardEndText);
        GoalsText.Text = GoalsWords();
        noRewardGetText.Text = Words.Of(Words.Keys.Municipal_NoRewardGetText);
    }

    /// <summary>Shows the reward that comes next.</summary>
    public void SetRewardInfo(int number, ResourcesType rewardType, Currency currency)
    {
        rewardEndInfoObj.SetActive(false);
        rewardCount.Text = currency.GetValueText();
        RewardIcon.ShowOnly(iconSprites, rewardType);
    }

    public void ShowMissionOverStatus()
    {
        rewardInfoObj.SetActive(false);
        rewardEndInfoObj.SetActive(true);
    }

    /// <summary>With ads off the doubled reward is free, so the plain one is not offered.</summary>
    public void MissionStatus(bool isNothingToClaimYet)
    {
        rewardProgress.getRewardBtn.Node.SetActive(
            !isNothingToClaimYet && rewardProgress.isCanGetReward && !ShopManager.Instance.IsNoAds());
        noRewardGetText.Node.SetActive(isNothingToClaimYet);
    }

    /// <summary>The cured light candles too, but the goals speak of them only in a town that can cure.</summary>
    private static string GoalsWords() => Words.Of(
        UpgradeManager.instance.GetBuildUnlock((int)BuildingType.MedicalRoom) ? Words.Keys.Municipal_GoalDesText : ChurchesGoalsKey);

    public void closeGuideHand() => firstGuide.SetActive(false);

    /// <summary>One line after another, never the same twice running.</summary>
    public IEnumerator<Wait> ShowPlayerTalk(Action? FinishCallBack)
    {
        var townHall = MunicipalManager.Instance;
        for (var line = townHall.GetTallRandom(); line is not null; line = AnyLineBut(line))
        {
            CurPlayerTallGuide ??= PlayerTallGuide.Copy(panel);
            string name = townHall.Mayor is { } mayor ? Words.Of(mayor.nameid) : "";
            CurPlayerTallGuide.Require<PlayerTallGuide>()
                .PlayGuide_Municipal(name, Words.Of(line.value), null, FinishCallBack, 1);
            yield return Wait.Seconds(line.duration);
        }
    }

    private static Tall? AnyLineBut(Tall last) =>
        Array.FindAll(MunicipalManager.Instance.Lines, line => line.id != last.id) is [_, ..] others ? Dice.Pick(others) : null;

    private static void Open() => UIManager.Instance.ShowUI(UIName.MunicipalPanel);

    private static void Close() => UIManager.Instance.HideUI(UIName.MunicipalPanel);
}
