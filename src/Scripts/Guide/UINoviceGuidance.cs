namespace Quorvale.Scripts;

/// <summary>The layer above all panels through which the guide talks, points and holds the player's other clicks back.</summary>
public sealed partial class UINoviceGuidance : Component
{
    public const string TalkTemplate = "UI/PlayerTallGuide";

    public CanvasGroup mask = null!;

    private PlayerTallGuide? tallGuide;

    public PlayerTallGuide TallGuide =>
        tallGuide ??= ResourceMgr.LoadInstantiateUI(TalkTemplate, Node)!.Require<PlayerTallGuide>();

    /// <summary>The guide talks, or keeps every click but the one on its hand.</summary>
    public bool HoldsTheScreen =>
        Node.ActiveInScene && (mask.BlocksPointer || Node.Get<CanvasGroup>()?.BlocksPointer == true || tallGuide?.Node.ActiveInScene == true);

    public void ShowMask() => SetMask(true);

    public void HideMask() => SetMask(false);

    public void SetBlocksRaycasts(bool isRaycasts) => Node.GetOrAdd<CanvasGroup>().BlocksPointer = isRaycasts;

    public void SetActive(bool active) => Node.SetActive(active);

    private void SetMask(bool isOn)
    {
        mask.BlocksPointer = isOn;
        CameraManager.Instance.isCanNoviceControl = !isOn;
        GameManager.Instance.isUserInput = !isOn;
    }
}
