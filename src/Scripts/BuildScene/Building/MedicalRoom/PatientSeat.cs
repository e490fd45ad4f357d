/*
 * Takes one patient at a time from setting out to being fetched or dying. EnterPatient starts a
 * routine on the character that slows the walk, StandPatient ends it and begins the wait, and
 * OnUpdate, ticked by the room, counts towards death. Only a place in state Using counts; Going
 * covers the walk in, a handcart on its way and the sinking body. Death merely raises a flag here:
 * the room polls it and calls LeavePatient, which frees the place.
 */
namespace Quorvale.Scripts;

/// <summary>A spot in the snow that a patient staggers to and lies on until a handcart comes, or does not.</summary>
public sealed class PatientSeat : QueueSeat
{
    private const float SinkDepth = -1;
    private const float SinkSeconds = 1;
    private const float BubbleSeconds = 3;

    public Character? patient;
    public float deathTimer;
    public float deathDelay = 20;
    public float emojTimer;
    public float emojDelay;

    /// <summary>A patient is sinking into the ground.</summary>
    public bool isWaiting;
    public bool isDeath;

    /// <summary>The place's own bubble, which outlasts the patient.</summary>
    public Node? emoji;
    public float baseSpeed;
    public float endSpeedBuff = 0.2f;
    public float startSpeedBuff = 0.8f;
    public float distance;

    private Routine? slowing;

    public void EnterPatient(Character character)
    {
        patient = character;
        AddUser(character.Node);
        (isWaiting, isDeath, deathTimer) = (false, false, 0);
        deathDelay = G.dc.gsd.sceneBase.patientDuration;
        emojDelay = Dice.Range(0, 0.2f);
        emoji?.SetActive(false);

        baseSpeed = character.Speed;
        character.speed = baseSpeed * startSpeedBuff;
        // The full distance is kept as the divisor for the slowing, so it is measured before the
        // routine starts.
        distance = ArriveDistance();
        slowing = character.StartRoutine(UpdateCharaterSpeed());
    }

    /// <summary>The nearer the place, the slower the patient.</summary>
    public IEnumerator<Wait> UpdateCharaterSpeed()
    {
        while (seatState == SeatState.Going && !isDeath && patient is not null)
        {
            // The factor falls from 0.8 at the start to 0.2 at the place; half way there it is
            // 0.5, half the base speed.
            patient.speed = baseSpeed * Maths.Lerp(endSpeedBuff, startSpeedBuff, ArriveDistance() / distance);
            emojTimer += Clock.DeltaTime;
            ShiverWhenDue(6, 12);
            yield return Wait.Frame;
        }
    }

    public void StandPatient()
    {
        // A handcart sent in this very frame makes the place Going again before the routine has seen it change.
        slowing?.Stop();
        seatState = SeatState.Using;
        // The slowing may have left as little as a fifth of the base speed.
        patient!.speed = baseSpeed;
    }

    /// <summary>
    /// Leaving Using stops the death count, so a patient does not die while being fetched.
    /// </summary>
    public void PrepareGotoCar() => (deathTimer, seatState) = (0, SeatState.Going);

    public void LeavePatient() => (patient, user, seatState, isDeath) = (null, null, SeatState.Idle, false);

    public void OnUpdate(float time)
    {
        if (seatState != SeatState.Using || isWaiting) return;
        deathTimer += time;
        emojTimer += time;
        if (deathTimer > deathDelay)
        {
            deathTimer = 0;
            PatientDeath();
        }
        ShiverWhenDue(3, 6);
    }

    public bool IsPatientDeath() => isDeath;

    public void PatientDeath()
    {
        isDeath = true;
        // This check must come before the state is set to Going below; a place already Going gets
        // only the flag, which also ends the slowing routine.
        if (seatState == SeatState.Going) return;

        Footfall.TurnedAway(Visitor.Patient);
        (isWaiting, seatState) = (true, SeatState.Going);
        // The room clears patient through LeavePatient while the body is still sinking, so the
        // callback needs its own reference.
        var dead = patient!;
        dead.HideEmoji();
        ShowEmoji(EmojiType.Dead);
        dead.Node.TweenY(SinkDepth, SinkSeconds).OnComplete(() =>
        {
            isWaiting = false;
            dead.HideEmoji();
            dead.Node.Destroy();
        });
    }

    public void ShowEmoji(EmojiType emojiType)
    {
        var bubbles = SceneCanvas.Instance.emoji;
        // The bubble's name records the type it shows, so it is restyled only when the type
        // changes.
        if (emoji is null) emoji = bubbles.GetEmoji(seat.Above(1), emojiType);
        else if (emoji.Name != emojiType.ToString()) bubbles.UpdateEmoji(emoji, emojiType);

        emoji.Name = emojiType.ToString();
        emoji.SetActive(true);
        MonoHelper.DelayAction(BubbleSeconds, () => emoji.SetActive(false));
    }

    /// <summary>
    /// Draws a new random pause after each shiver: 6 to 12 seconds on the walk, 3 to 6 once lying
    /// down.
    /// </summary>
    private void ShiverWhenDue(float shortestPause, float longestPause)
    {
        if (emojTimer <= emojDelay) return;
        (emojTimer, emojDelay) = (0, Dice.Range(shortestPause, longestPause));
        patient!.ShowEmoji(EmojiGroupType.Cold, true);
    }
}
