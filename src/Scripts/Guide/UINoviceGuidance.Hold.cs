namespace Quorvale.Scripts;

// Holding the hand's button repeats the tap for as long as the hand points at the same place again, at the rhythm at
// which a held upgrade button buys: the player learns the hold where it is first shown to them.
public sealed partial class UINoviceGuidance
{
    private const float FirstRepeat = 0.5f;
    private const float FastestRepeat = 0.1f;
    private const float RepeatSpeedUp = 0.1f;

    private UINoviceFingerTag heldTag;
    private float untilRepeat;
    private float repeatInterval;
    private int repeats;

    // The release of a hold that has repeated is no tap of its own, as on the upgrade button.
    private bool hasRepeated;

    private void WireHolds()
    {
        foreach (var button in new[] { btnClick, btnArea })
        {
            button.OnClick.AddListener(Tap);
            var trigger = button.Node.GetOrAdd<EventTrigger>();
            trigger.OnDown.AddListener(_ => BeginHold());
            trigger.OnUp.AddListener(_ => heldTag = UINoviceFingerTag.None);
        }
    }

    private void BeginHold()
    {
        (heldTag, untilRepeat, repeatInterval, repeats, hasRepeated) =
            (curShowFingerTag, FirstRepeat, FirstRepeat, 0, false);
    }

    private void Tap()
    {
        if (hasRepeated) hasRepeated = false;
        else AllBtnOnClick();
    }

    protected override void OnFrame()
    {
        if (heldTag == UINoviceFingerTag.None || heldTag != curShowFingerTag || curUseBtn is not { IsUsable: true }) return;

        untilRepeat -= Clock.DeltaTime;
        if (untilRepeat > 0) return;

        repeats++;
        untilRepeat = repeatInterval = Math.Clamp(repeatInterval - repeats * RepeatSpeedUp, FastestRepeat, FirstRepeat);
        hasRepeated = true;
        AllBtnOnClick();
    }
}
