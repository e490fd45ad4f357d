/*
 * Keeps the diamond bonus that sits on top of double income, with its progress saved in
 * Preferences so that it survives a restart. LoadBonus and SetUpBonus run once from InitStatus,
 * and ShowBonus redraws the row whenever the popup fills. AddEffectTime calls MarkNextPip for each
 * video; the last pip brings up the claim button, and claiming starts a cooldown that AdsUpdate
 * counts while hasGetDiamond is true.
 */
namespace Quorvale.Scripts;

// Every video marks a pip. A full row pays diamonds, and then the row rests for a while.
public sealed partial class AdsDouble
{
    private const string Data_AdsCount = "Data_AdsCount";
    private const string Data_GetDiamons = "Data_GetDiamons";
    private const string Data_DiamonsUnlock = "Data_DiamonsUnlock";
    private const string Data_DiamonsUnlockTime = "Data_DiamonsUnlockTime";
    private const string BonusChannel = "AdsDoubleReward";
    /// <summary>
    /// One below the first index, so that the increment in MarkNextPip lands on pip 0.
    /// </summary>
    private const int NoPip = -1;

    public Label Diamons = null!;
    public Label UI_UnlockTime = null!;

    /// <summary>The row of pips.</summary>
    public Node DiamonsParent = null!;
    public Button UI_GetDiamnodsBtn = null!;
    public Node UI_DiamnodsUnlockTimeObj = null!;
    public Node UI_DiamnodsAdsNumberObj = null!;

    /// <summary>The pips; the first child of each is its mark.</summary>
    public List<Image> UnitAdsNumber = [];
    public float GetDiamonsUnlockTime;
    public int DiamnodsNumber;

    /// <summary>The index of the last marked pip.</summary>
    public int Cumulative = NoPip;
    public float unlocktimer;

    /// <summary>The bonus has been claimed and is cooling down.</summary>
    public bool hasGetDiamond;

    private int LastPip => UnitAdsNumber.Count - 1;

    /// <summary>Offers the bonus if every pip is marked.</summary>
    public void DiamnodsUI()
    {
        // The saved index wins; the field serves only when nothing is saved.
        Cumulative = Preferences.GetInt(AdsData.Key(Data_AdsCount), Cumulative);
        if (Cumulative >= LastPip) ShowClaimButton(true);
    }

    public void GetDiamnodsBtnClick()
    {
        // The flag saved below lets LoadBonus resume the cooldown after a restart. Clearing the
        // claim flag keeps ShowBonus from offering the same bonus again.
        ShowCooldown(true);
        GameManager.Instance.AddResource(ResourcesType.Diamond, new(DiamnodsNumber), BonusChannel);
        UIEffect.FlyGain(ResourcesType.Diamond, new(DiamnodsNumber), BonusChannel);
        DoubleDiamnodsNumberFull();
        Preferences.SetInt(AdsData.Key(Data_GetDiamons), 0);
        Preferences.SetInt(AdsData.Key(Data_DiamonsUnlock), 1);
        hasGetDiamond = true;
    }

    /// <summary>Empties the row of pips.</summary>
    public void DoubleDiamnodsNumberFull()
    {
        Preferences.SetInt(AdsData.Key(Data_AdsCount), NoPip);
        for (int pip = 0; pip <= LastPip; pip++) Mark(pip, false);
        ShowClaimButton(false);
    }

    private void LoadBonus()
    {
        GetDiamonsUnlockTime = G.dc.gsd.Adsratiomsg.DoubleGetDiamondsUnlockTime;
        DiamnodsNumber = G.dc.gsd.Adsratiomsg.DoubleDiamonds;
        hasGetDiamond = Preferences.GetInt(AdsData.Key(Data_DiamonsUnlock)) == 1;
        // A negative saved value counts as zero.
        unlocktimer = Math.Max(Preferences.GetFloat(AdsData.Key(Data_DiamonsUnlockTime)), 0);
    }

    private void SetUpBonus()
    {
        UnitAdsNumber = DiamonsParent.GetAllInChildren<Image>();
        UI_GetDiamnodsBtn.Node.SetActive(false);
        UI_GetDiamnodsBtn.OnClick.AddListener(GetDiamnodsBtnClick);
        // The red dot follows the claim button's visibility, so whatever shows or hides the button
        // has to refresh the dot afterwards.
        RedDotMgr.Instance.AddRedDotCallBack(RedDotTag.DoubleRewardTips, () => UI_GetDiamnodsBtn.Node.Active);
    }

    private void ShowBonus()
    {
        Diamons.Text = new Currency(DiamnodsNumber).GetValueText();
        Cumulative = Preferences.GetInt(AdsData.Key(Data_AdsCount), NoPip);
        // Caps the saved index at the row's length. With five pips and a saved 2, pips 0 to 2 are
        // marked; with NoPip the loop doesn't run.
        for (int pip = 0; pip <= Math.Min(Cumulative, LastPip); pip++) Mark(pip, true);
        if (hasGetDiamond) ShowCooldown(true);
        // A full row that was never claimed is offered again.
        if (Preferences.GetInt(AdsData.Key(Data_GetDiamons)) == 1) DiamnodsUI();
    }

    private void MarkNextPip()
    {
        if (Cumulative >= LastPip) return;

        // With five pips LastPip is 4. Going from 3 to 4 marks the last one, saves 4 and falls
        // through to the claim. The save must come first, because DiamnodsUI reads the index back
        // from Preferences.
        Mark(++Cumulative, true);
        Preferences.SetInt(AdsData.Key(Data_AdsCount), Cumulative);
        if (Cumulative < LastPip) return;

        Preferences.SetInt(AdsData.Key(Data_GetDiamons), 1);
        DiamnodsUI();
    }

    private void CountBonusCooldown()
    {
        unlocktimer++;
        ShowCooldownTime();
        // Comes before the save, so that the finishing tick stores the zero set by
        // EndBonusCooldown. With a length of 3 the saved values run 1, 2, 0.
        if (unlocktimer >= GetDiamonsUnlockTime) EndBonusCooldown();
        Preferences.SetFloat(AdsData.Key(Data_DiamonsUnlockTime), unlocktimer);
    }

    private void EndBonusCooldown()
    {
        unlocktimer = 0;
        Cumulative = NoPip;
        hasGetDiamond = false;
        ShowCooldown(false);
        Preferences.SetInt(AdsData.Key(Data_DiamonsUnlock), 0);
    }

    private void Mark(int pip, bool isMarked) => UnitAdsNumber[pip].Node.Child(0).SetActive(isMarked);

    private void ShowClaimButton(bool isShown)
    {
        // The button and the row of pips take turns in view. The red dot is updated last because
        // its callback reads the button's state.
        UI_GetDiamnodsBtn.Node.SetActive(isShown);
        DiamonsParent.SetActive(!isShown);
        RedDotMgr.Instance.UpdateRedDot(RedDotTag.DoubleRewardTips);
    }

    private void ShowCooldown(bool isShown)
    {
        UI_DiamnodsUnlockTimeObj.SetActive(isShown);
        UI_DiamnodsAdsNumberObj.SetActive(!isShown);
        ShowCooldownTime();
    }

    /// <summary>
    /// Whole seconds left: a length of 600 with 45 counted shows 555 seconds.
    /// </summary>
    private void ShowCooldownTime() => UI_UnlockTime.Text = Utility.FormatTimeHMS((int)(GetDiamonsUnlockTime - unlocktimer));
}
