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

    /// <summary>Longer than a list's glide or a card's swell, which are the answers of the panels' own buttons.</summary>
    private const int FramesToSettle = 60;

    /// <summary>Longer than the glide of the hardest flick.</summary>
    private const int FramesToStopGliding = 150;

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
        var (still, movingAnyway, isStageStill) = WatchUntilSettled(button);
        // A click that passes beneath what has just come over the button is hidden by it, whatever it does.
        bool isAtRest = isStageStill && !IsBorne(button, movingAnyway) && Pointer.ClickTarget(point) == button
            && !Pointer.PassesBeneathArrival(point) && !IsGliding(OwnerOf(button))
            && !wasToastUp && !IsToastUp && Vector3.Distance(place, button.Position) <= Unmoved;

        Click(point);
        game.Run(SecondsToAnswer);
        if (isAtRest && IsLive(button) && !still.AnswersTo(Glance.Take(game), movingAnyway)) SilentButtons.Add(button.Path);
    }

    /// <summary>
    /// What moves by itself while the button is watched. An earlier answer still playing out in the button's own panel, such
    /// as the list gliding to the section whose tab was clicked a moment ago, or that section's card swelling, or a list
    /// still gliding after a flick, would hide the answer to this click among its own motion; it is given a while to end.
    /// </summary>
    private (Glance Still, HashSet<Node> Moving, bool IsStageStill) WatchUntilSettled(Node button)
    {
        var owner = OwnerOf(button);
        bool hasGlided = false;
        var before = Glance.Take(game);
        for (int frames = 0; ; frames += FramesOfWatching)
        {
            game.Step(FramesOfWatching);
            var still = Glance.Take(game);
            var moving = before.ChangesUntil(still);
            bool isStageStill = before.HasSameStage(still);
            hasGlided |= IsGliding(owner);
            bool isOwnMotion = moving.Any(node => OwnerOf(node) == owner);
            if (!isStageStill || !isOwnMotion || frames >= (hasGlided ? FramesToStopGliding : FramesToSettle))
                return (still, moving, isStageStill);
            before = still;
        }
    }

    /// <summary>A list flicked a moment ago glides on for up to two seconds, and a tab clicked meanwhile turns it round.</summary>
    private static bool IsGliding(Node owner) =>
        owner.GetAllInChildren<ScrollView>().Any(list => list.Velocity != Vector2.Zero);

    /// <summary>The panel that a node belongs to, or else the layer of the interface that holds it.</summary>
    private static Node OwnerOf(Node node)
    {
        if (node.GetInParents<PanelBase>() is { } panel) return panel.Node;

        var layer = node;
        while (layer.Parent is { } parent && parent.Get<Canvas>() is null) layer = parent;
        return layer;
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
