using System.Globalization;

namespace Quorvale.Scripts;

/// <summary>The sign over a locked building: the stars it needs, or the mark that it can be unlocked.</summary>
public sealed class BuildUnlockTips : Component
{
    public Node BuildUnlocking = null!;
    public Node Locked_Cross = null!;
    public Node NeedCanvas = null!;
    public Node LimitObj = null!;
    public Node NoEnoughObj = null!;
    public Label? NeedStarText;
    public Label StarText = null!;
    public int BuildId;

    public void Init(int id)
    {
        BuildId = id;
        Words.Follow(ReloadLanguage);
        UpgradeManager.instance.AddBuildUnlockTips(this);
        Node.Get<Button>()?.OnClick.AddListener(OfferPlot);
    }

    // A click on the sign is a tap on its plot. Where the plot's middle lies out of clear view, at the window's edge or
    // under a bar while the sign itself can be seen, the click brings the plot into view as a task's way there does.
    private void OfferPlot()
    {
        if (IsPlotInClearView()) GameManager.Instance.OpenUpgradeUIByRay(BuildId);
        else GameManager.Instance.OpenUpgradeUIByTask(BuildId);
    }

    private bool IsPlotInClearView()
    {
        if (Camera.Main is not { } camera) return false;

        var plot = camera.WorldToScreen(BuildUnlocking.Position).XY();
        return Screen.Window.Contains(plot) && !KeepClear.Covers(plot);
    }

    public void UnlockAndHideAll()
    {
        NeedCanvas.SetActive(false);
        BuildUnlocking.SetActive(false);
    }

    public void UnlockingHide() => Node.SetActive(false);

    public void SetUnlockStatus(bool IsEnough, bool IsLimit)
    {
        bool canUnlock = IsEnough && !IsLimit;
        Locked_Cross.SetActive(canUnlock);
        NeedCanvas.SetActive(!canUnlock);
        LimitObj.SetActive(IsLimit);
        NoEnoughObj.SetActive(!IsEnough && !IsLimit);
    }

    public void ReloadLanguage()
    {
        if (NeedStarText is null) return;
        NeedStarText.Text = Words.Of(Words.Keys.Text_Need) + " ";
        StarText.Text = UpgradeManager.instance.BuildingDic[BuildId].UnlockNeedStartCount.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnDestroy() => Words.Unfollow(ReloadLanguage);
}
