namespace Quorvale.Scripts;

public sealed partial class SettingsUI
{
    /// <summary>A page that a settings button opened over the game stands in the settings page's place until it closes.</summary>
    private bool isPageUp;

    public void PrivacyPolicyClick() => OpenPage(SDKManager.JumpPrivacyPolicyStatic);

    public void UserTermsClick() => OpenPage(SDKManager.JumpTermsServiceStatic);

    public void GdprClick() => OpenPage(SDKManager.JumpGDPRStatic);

    // The policy, the terms and the consent question take the settings page's place as the language page does, and give
    // it back when they close. A device that shows them elsewhere, where nothing comes over the game, leaves it be.
    private void OpenPage(Action open)
    {
        open();
        if (!IsUnderPage()) return;
        isPageUp = true;
        panel.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (!isPageUp || IsUnderPage()) return;
        isPageUp = false;
        if (Node.ActiveInScene) panel.SetActive(true);
    }

    private bool IsUnderPage() =>
        Pointer.TopHit(Screen.Bounds.Centre)?.Node.GetInParents<Canvas>() is { } over
        && Node.GetInParents<Canvas>() is { } own && over.SortingOrder > own.SortingOrder;
}
