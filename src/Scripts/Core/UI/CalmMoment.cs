namespace Quorvale.Scripts;

/// <summary>
/// Tells when a dialog that comes of its own accord may appear: no panel or dialog is on screen or waiting, and the
/// pointer has rested for a moment, so that the dialog takes no press, hold or click meant for another control. A
/// pointer on its way somewhere is not at rest: the player is aiming at something.
/// </summary>
public sealed class CalmMoment
{
    private const float RestSeconds = 0.8f;

    private float restedSeconds;
    private Vector2 lastPointer;

    public bool Holds => restedSeconds >= RestSeconds && !UIWindown.IsHasShowUI();

    /// <summary>Called once a frame.</summary>
    public void Watch()
    {
        bool isBusy = Input.IsPointerDown || Input.PointerWentUp || Input.PointerPosition != lastPointer;
        lastPointer = Input.PointerPosition;
        restedSeconds = isBusy ? 0 : restedSeconds + Clock.UnscaledDeltaTime;
    }
}
