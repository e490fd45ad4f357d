namespace Quorvale.Workbench;

// Every control either acts or says why it cannot, so a click on a live button that changes nothing is a finding.
internal sealed partial class Monkey
{
    /// <summary>Time for a button to answer: a panel, a toast, a new word or picture, a shake, a glide of the camera.</summary>
    private const float SecondsToAnswer = 0.4f;

    /// <summary>
    /// A button that slides on its own, such as the guide's area following a sheet that rises, can leave the pointer
    /// between the press and the release.
    /// </summary>
    private const float Unmoved = 0.001f;

    /// <summary>What moves by itself in this while, such as a bobbing icon, is no answer.</summary>
    private const int FramesOfWatching = 4;

    /// <summary>The paths of live buttons that were clicked and did nothing that showed.</summary>
    public List<string> SilentButtons { get; init; } = [];

    private void ClickAndWatch()
    {
        LetGo();
        var point = OnAButton();
        if (deed.Aim is not Node button || !IsLive(button))
        {
            Click(point);
            return;
        }

        bool wasToastUp = IsToastUp;
        var place = button.Position;
        var before = Glance.Take(game);
        game.Step(FramesOfWatching);
        var still = Glance.Take(game);
        var movingAnyway = before.ChangesUntil(still);
        bool isAtRest = before.HasSameStage(still) && !IsBorne(button, movingAnyway) && Pointer.ClickTarget(point) == button
            && !wasToastUp && !IsToastUp && Vector3.Distance(place, button.Position) <= Unmoved;

        Click(point);
        game.Run(SecondsToAnswer);
        if (isAtRest && IsLive(button) && !still.AnswersTo(Glance.Take(game), movingAnyway)) SilentButtons.Add(button.Path);
    }

    /// <summary>
    /// A dialog that is still popping in or sliding away would hide the answer among its own changes. A button that still
    /// swells or shrinks, as a dialog's main button does once it is up, can shrink from under a click aimed at its rim.
    /// </summary>
    private static bool IsBorne(Node button, HashSet<Node> moving)
    {
        for (Node? holder = button; holder is not null; holder = holder.Parent)
            if (moving.Contains(holder)) return true;
        return false;
    }

    /// <summary>
    /// A toast still up from the click before is the answer, and the next is only held back. One that fades out while
    /// the button is watched counts as moving anyway, and would hide the toast that the click brings back.
    /// </summary>
    private static bool IsToastUp => Scene.Find("Toast") is not null;

    /// <summary>A control that is switched off, such as a chosen tab, says so itself, whatever else listens to it.</summary>
    private static bool IsLive(Node button) =>
        button.ActiveInScene && (button.Get<Control>() is { } control ? control.IsUsable : button.Get<EventTrigger>() is not null);
}
