/*
 * Reacts to two trigger layers: the footprint layer switches the character's prints on and off,
 * and the room layer swaps shivering animations for plain ones and back. While an unfed civilian
 * is indoors, OnFrame counts up to the next fit, StartFit sets the Shiver parameter and a delayed
 * EndFit clears it. Character reads IsInRoom to choose its idle and walk states, and IsOtherIdle
 * to cut a fit short when another animation is asked for.
 */
namespace Quorvale.Scripts;

/// <summary>
/// Tells a character when it steps into a room or into fresh snow, and gives the cold a fit of shivers indoors.
/// </summary>
public sealed class CharacterTrigger : Component, ITriggerListener
{
    public const int RoomLayer = 21;
    public const int FootprintLayer = 22;

    private const float SecondsBetweenFits = 5;
    private const float FitSeconds = 2;
    private const int KindsOfFit = 2;

    public Character character = null!;
    public BoxCollider boxCollider = null!;

    /// <summary>Only civilians feel the difference between indoors and out.</summary>
    public bool OpenTrigger;

    public bool IsInRoom;
    public float NowTime;

    /// <summary>A fit of shivers is playing.</summary>
    public bool IsOtherIdle;

    public void OpenTriggerDo() => OpenTrigger = true;

    public void OnTriggerEnter(BoxCollider other)
    {
        if (other.Node.Layer == FootprintLayer) character.ShowFootprint(new Vector3(0, other.Node.Position.Y, 0));
        else if (other.Node.Layer == RoomLayer) CrossThreshold(isIndoors: true);
    }

    public void OnTriggerExit(BoxCollider other)
    {
        if (other.Node.Layer == FootprintLayer) character.HideFootprint();
        else if (other.Node.Layer == RoomLayer) CrossThreshold(isIndoors: false);
    }

    protected override void OnFrame()
    {
        if (character.IsFinishEat || !OpenTrigger || !IsInRoom) return;
        // The count stands still during a fit, so for someone who stays indoors, idling or
        // walking, fits begin about 2 + 5 = 7 seconds apart.
        if (!IsOtherIdle) NowTime += Clock.DeltaTime;
        if (NowTime < SecondsBetweenFits) return;

        // Reset even when the current state allows no fit, so the next try comes a full 5 seconds
        // later.
        NowTime = 0;
        if (character.lastAnimationName is Character.Idle or Character.Walk) StartFit();
    }

    private void CrossThreshold(bool isIndoors)
    {
        if (!OpenTrigger) return;
        IsInRoom = isIndoors;
        if (character.IsFinishEat) return;

        // Only these four states have a counterpart; anything else being played goes on
        // undisturbed.
        string? next = (isIndoors, character.lastAnimationName) switch
        {
            (true, Character.ShiverWalk) => Character.Walk,
            (true, Character.ShiverIdle) => Character.Idle,
            (false, Character.Walk) => Character.ShiverWalk,
            (false, Character.Idle) => Character.ShiverIdle,
            _ => null,
        };
        if (next is not null) character.PlayOutOfStep(next);
    }

    private void StartFit()
    {
        IsOtherIdle = true;
        character.SetAnimationInt(Character.Shiver, Dice.Range(1, KindsOfFit + 1));
        GameManager.Instance.DelayAction(FitSeconds, EndFit);
    }

    private void EndFit()
    {
        // The character may have been destroyed during the 2 seconds of the fit.
        if (!character.IsAlive()) return;
        character.SetAnimationInt(Character.Shiver, 0);
        IsOtherIdle = false;
    }
}
