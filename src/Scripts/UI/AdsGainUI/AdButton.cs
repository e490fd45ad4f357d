/*
 * Passes clicks on to onClick and picks which look is visible: free when NeedShowFree is set or
 * ads are off, otherwise the ad look. The ticket look is kept hidden.
 */
namespace Quorvale.Scripts;

/// <summary>A button whose action is bought with a video. It looks free while ads are off.</summary>
public sealed class AdButton : Component
{
    public string adRecordTag = "";
    public Node adStatus = null!;
    public Node ticketStatus = null!;
    public Node freeStatus = null!;
    public Signal? onClick;
    public Button m_cBtn = null!;
    public bool NeedShowFree;

    protected override void OnCreate()
    {
        m_cBtn = Node.Require<Button>();
        m_cBtn.OnClick.AddListener(BtnOnClick);
    }

    protected override void OnEnable() => UpdateBtnStatus();

    /// <summary>
    /// Checked every frame, so a change to NeedShowFree or the no-ads state shows without anyone
    /// notifying the button.
    /// </summary>
    protected override void OnFrame() => UpdateBtnStatus();

    public void BtnOnClick() => onClick?.Invoke();

    public void UpdateBtnStatus()
    {
        bool isFree = NeedShowFree || ShopManager.Instance.IsNoAds();
        adStatus.SetActive(!isFree);
        ticketStatus.SetActive(false);
        freeStatus.SetActive(isFree);
    }

    public void SetAllStatusTips(string tips)
    {
        // Hidden looks get the text too, so it is right when they swap; one without a label is
        // skipped.
        foreach (var look in (Node[])[adStatus, ticketStatus, freeStatus]) look.GetInChildren<Label>()?.Text = tips;
    }
}
