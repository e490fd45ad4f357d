namespace Quorvale.Scripts;

/// <summary>
/// Tells when a dialog that comes of its own accord may appear: nothing stands in its way, and the pointer has rested
/// for a moment, so that the dialog takes no press, hold or click meant for another control. A pointer on its way
/// somewhere is not at rest: the player is aiming at something.
/// </summary>
public sealed class CalmMoment
{
    private const float RestSeconds = 0.8f;

    private float restedSeconds;
    private Vector2 lastPointer;

    public bool Holds => restedSeconds >= RestSeconds && IsWayClear;

    /// <summary>
    /// No dialog is open and no panel waits, and the panel on the screen, if any, is a building's sheet: the player spends
    /// most of the game there with the town in view, so a dialog waiting for it to close would come as he leaves it,
    /// over the town he goes on to click. What comes there shows over it.
    /// </summary>
    public static bool IsWayClear =>
        UIWindown.UICount() == 0 && UIWindown.curPanel?.panelTransform.Name is null or UpgradePanel.PanelName;

    /// <summary>Called once a frame.</summary>
    public void Watch()
    {
        bool isBusy = Input.IsPointerDown || Input.PointerWentUp || Input.PointerPosition != lastPointer;
        lastPointer = Input.PointerPosition;
        restedSeconds = isBusy ? 0 : restedSeconds + Clock.UnscaledDeltaTime;
    }
}
