/*
 * Pays out milestone rewards, plain or doubled, and sets the two claim buttons to match. Both
 * click handlers take the first claimable milestone and end in Claim, which pays, records the
 * multiple and calls UpdateProgress, which in turn calls UpdateBtnStatus.
 */
namespace Quorvale.Scripts;

public sealed partial class RewardProgress
{
    public static string GetAdLogStr(AchievelMissionType kind) => kind switch
    {
        AchievelMissionType.None => "None",
        AchievelMissionType.HandBook => "handbookAds_Double",
        AchievelMissionType.Municipal => "municipalAds_Double",
        AchievelMissionType.Task => "missionAds_Double",
        AchievelMissionType.HandBookPest => "handbookPestAds_Double",
        _ => "",
    };

    private void UpdateBtnStatus(bool enable)
    {
        bool adsAreOn = !ShopManager.Instance.IsNoAds();
        isCanGetReward = enable;

        getRewardBtnImg.Sprite = enable ? getRewardSprite : nextRewardSprite;
        LightMaterial.IsPlaying = enable;
        getRewardBtn.Interactable = enable;
        getRewardBtnTip.SetActive(enable);
        nextRewardBtnTip.SetActive(!enable);
        // With ads off and a reward ready, only the double button shows, since doubling then costs
        // no video. With nothing to claim, the plain button stays visible but disabled until all
        // rewards are taken.
        getRewardBtn.Node.SetActive(!HasGotAllReward() && (adsAreOn || !enable));

        doubleRewardBtn.Node.SetActive(enable);
        adsRewardBtnTip.SetActive(adsAreOn);
        adImage.SetActive(adsAreOn);
        freeRewardBtnTip.SetActive(!adsAreOn);
        ticketRewardBtnTip.SetActive(false);
    }

    private void ClaimPlain()
    {
        if (!isCanGetReward || FirstClaimable() is not { } icon) return;
        Claim(icon, multiple: 1);
        RefreshTaskPanel();
    }

    private void ClaimDoubled()
    {
        if (!isCanGetReward || FirstClaimable() is not { } icon) return;
        // The callback keeps the milestone picked at the click, even if another has become the
        // first claimable by then.
        if (ShopManager.Instance.IsNoAds()) Claim(icon, multiple: 2);
        else GameManager.Instance.PlayAd(GetAdLogStr(logStr), () => Claim(icon, multiple: 2));
        RefreshTaskPanel();
    }

    private void Claim(MunicipalRewardTip icon, int multiple)
    {
        // The plain button can take the milestone while the video for its double is still on its way.
        if (!icon.isCanGetReward) return;

        MissionManager.Instance.GetAchieveMissionReward(icon.missionId, logStr, multiple);
        // Stored per milestone, so that RefreshValue can show the paid multiple again.
        PlayerPrefsDictionary.SetInt(PaidMultipleKey(icon.missionId), multiple);
        icon.ShowPaid(multiple);
        // Raised before scrolling, because ScrollTarget works out the resting place from this
        // count.
        getRewardCount++;
        UpdateProgress();
        ScrollToCurrent(delay: 0);
        OnClickBtn?.Invoke();
    }

    private static void RefreshTaskPanel() => GameManager.Instance.mainUI.tasksPanel.UpdateTask(true);
}
