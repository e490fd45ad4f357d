using System.Globalization;

namespace Quorvale.Scripts;

/// <summary>What the three boost popups share: a dialog with a watch and a close button, opened for one boost.</summary>
public abstract class BoostPanel : PanelBase
{
    /// <summary>The dialog; its second child is the card that scales in.</summary>
    public Node Ads_UI = null!;
    public Node? keepoutMask;
    public Button Btn_close = null!;
    public Button Btn_StartAds = null!;
    public ADSTag Ads_tag;
    public int DataId;

    protected static AdsCtrl Controller => GameManager.Instance.mainUI.adsCtrl;

    protected AdsTagbutton MainScreenButton => Controller.adsTagbuttonsDic[DataId];

    protected static ADSMessage Boost(int id) => AdsData.Instance.adsMessageDic[id];

    /// <summary>A span of seconds in minutes, as the boosts' texts give their times.</summary>
    protected static string InMinutes(float seconds) =>
        (seconds / 60).ToString(CultureInfo.InvariantCulture) + Words.Of(Words.Keys.Text_Minu);

    /// <param name="paramArray">The boost's record id and its tag.</param>
    public override void ShowPanel(object[] paramArray)
    {
        DataId = (int)paramArray[0];
        Ads_tag = (ADSTag)paramArray[1];
        isActive = true;
        Fill();
        keepoutMask?.SetActive(true);
        Boost(DataId).isStartProgress = false;
        SetShowBtn();
        Appear();
    }

    public void SetShowBtn() => Controller.BTNPerform(MainScreenButton.Node, 1);

    /// <summary>Scales the dialog out and restarts the boost's cooldown.</summary>
    public void HideAction()
    {
        isActive = false;
        Controller.ADSUIaniFalse(Ads_UI);
        keepoutMask?.SetActive(false);

        var boost = Boost(DataId);
        boost.isStartProgress = boost.onlyClosePanel;
        if (boost.onlyClosePanel) return;

        boost.IsEnable = true;
        boost.progressTimer = 0;
        SetProgress();
        if (AdsData.UsesShortCooldown(boost)) boost.restime = boost.ResurrectionTimeShortCd;
    }

    public virtual void SetProgress() => MainScreenButton.Progress.FillAmount = 1;

    /// <summary>Wires the buttons and writes the texts for the boost on display.</summary>
    protected abstract void Fill();

    protected abstract void Appear();

    protected static void Rewire(Button button, Action click)
    {
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(click);
    }

    /// <summary>Hiding a popup that is already closing would take the mask from whatever is open by then.</summary>
    protected void Close(string panelName)
    {
        if (isActive) UIManager.Instance.HideUI(panelName);
    }
}
