namespace Quorvale.Scripts;

/// <summary>
/// Tells when a dialog that comes of its own accord may appear: its way is clear, and the pointer has rested for a moment,
/// so that the dialog takes no press, hold or click meant for another control. A pointer on its way somewhere is not at
/// rest: the player is aiming at something. A player who works on at a building's sheet may never rest, so a dialog that
/// has waited a while with its way clear asks only for a hand that has stopped clicking, however it moves; a press that
/// meets it before it can have been seen goes to the control it was aimed at (<see cref="Pointer.ArrivedUnbidden"/>).
/// One that a hold earned, as the star level that a held Upgrade bought, answers the hold: it comes as soon as the hand
/// has let go and stayed still a moment, while the player looks at what he bought, and not only at his next tap.
/// </summary>
public sealed class CalmMoment(Func<bool> isWayClear)
{
    private const float RestSeconds = 0.8f;

    /// <summary>Longer than a hand that lets go of a hold and taps again at once takes to press.</summary>
    private const float AfterHoldSeconds = 0.4f;

    /// <summary>How long a dialog waits, its way clear, for the pointer to rest before a hand at ease will do.</summary>
    private const float PatienceSeconds = 3;

    /// <summary>Longer than a hand that clicks on and on leaves between its clicks, and than a hold's pauses.</summary>
    private const float NotClickingSeconds = 1.5f;

    private float restedSeconds, idleSeconds, waitedSeconds;
    private Vector2 lastPointer;

    /// <summary>What waits was asked for while the button was held down, and the hand has not pressed again since.</summary>
    private bool isEarnedInHold;

    public bool Holds => isWayClear() && (IsRested || (waitedSeconds >= PatienceSeconds && idleSeconds >= NotClickingSeconds));

    /// <summary>
    /// The pointer has rested: the player looks at the screen rather than work at it. After the hold that earned what
    /// waits, a shorter rest will do.
    /// </summary>
    public bool IsRested => restedSeconds >= (isEarnedInHold ? AfterHoldSeconds : RestSeconds);

    /// <summary>Called once a frame, with whether a dialog waits for the moment.</summary>
    public void Watch(bool isWaiting)
    {
        bool isPressing = Input.IsPointerDown || Input.PointerWentUp;
        // A hand that presses again has gone on from the hold to something else: what it earned waits as anything does.
        if (Input.PointerWentDown) isEarnedInHold = false;
        bool isBusy = isPressing || Input.PointerPosition != lastPointer;
        lastPointer = Input.PointerPosition;
        float passed = Clock.UnscaledDeltaTime;
        restedSeconds = isBusy ? 0 : restedSeconds + passed;
        idleSeconds = isPressing ? 0 : idleSeconds + passed;
        if (!isWaiting) (waitedSeconds, isEarnedInHold) = (0, false);
        else if (isWayClear()) waitedSeconds += passed;
    }

    /// <summary>A dialog is asked for now; one asked for during a hold comes once the hand has let go of it.</summary>
    public void NoteAsked() => isEarnedInHold |= Input.IsPointerDown;

    /// <summary>A dialog has come, or made way for a press: what waits next waits afresh.</summary>
    public void WaitAfresh() => (waitedSeconds, isEarnedInHold) = (0, false);
}
