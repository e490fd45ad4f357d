namespace Quorvale.Scripts;

/// <summary>A boost's button on the main screen, with the bar that drains while its offer waits.</summary>
public sealed class AdsTagbutton : Component
{
    public ADSTag aDSTag;
    public int dataId;

    /// <summary>The reading bar; its parent is the bar's frame.</summary>
    public Image Progress = null!;
    public Button buttonShow = null!;

    public void ShowOffer(bool isShown)
    {
        buttonShow.Node.SetActive(isShown);
        Progress.Node.Parent!.SetActive(isShown);
    }
}
