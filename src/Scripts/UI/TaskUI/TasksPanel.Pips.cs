namespace Quorvale.Scripts;

public sealed partial class TasksPanel
{
    private const float InstantSeconds = 0.01f;
    private const float PipFillSeconds = 0.1f;
    private const float GlowRiseSeconds = 1.5f;
    private const float BrightestGlow = 0.5f;

    public Button giftProgress = null!;
    public Button gift = null!;
    public Node firstProgress = null!;
    public Node secondProgress = null!;

    /// <summary>
    /// The pips. Each has an image of its own, visible when it is filled, and a glow as its child 1. Those beyond the
    /// current milestone's width are kept for a wider one, out of sight.
    /// </summary>
    public List<Node> progressParent = [];

    /// <summary>The first one shakes the gift.</summary>
    public List<Animator> animators = [];

    public Node redot = null!;
    public Node maskGift = null!;
    public Node allFinishTask = null!;

    private AchievelMission strip = null!;

    private static List<Mission> Milestones => Missions.m_missionData.curAchieveList;

    /// <summary>Redraws the pips and the gift button.</summary>
    public void RereshProgress()
    {
        // A gift claimed by its stamp is the one the milestones call reached until its box comes: drawn for the next
        // milestone at once, the pips showed a wider strip with a step still empty beside "Gift reached!".
        var box = MilstoneRewardPanel.Popup;
        if (box.Gift is { } held && !box.taskRewardShowPanelObj.Active && Milestones.IndexOf(held) is >= 0 and var stamped)
            ShowPipsFor(stamped, reached: true);
        else if (Milestones.FindIndex(milestone => milestone.IsOpen) is >= 0 and var next)
            ShowPipsFor(next, strip.isCanGetReward);

        bool isSpent = isAllFinish && !strip.isCanGetReward;
        maskGift.SetActive(isSpent);
        giftProgress.Enabled = !isSpent;
        animators[0].Enabled = strip.isCanGetReward;
        redot.SetActive(strip.isCanGetReward);
        if (isSpent) allFinishTask.SetActive(true);
    }

    public void EmptyPips() => FadePips(progressParent.Count, 0, InstantSeconds);

    public void PutOutGlow() => progressParent.ForEach(pip => GlowOf(pip).Alpha = 0);

    // The pips that the waiting claims would fill breathe, and no other: a glow left where it was when its claim was
    // taken, or when the pips moved on to the next milestone, stayed on a pip as a faint mark of a step not done.
    protected override void OnFrame()
    {
        int firstEmpty = 0, end = 0;
        if (HaveNormalTaskFinish && !strip.isCanGetReward)
        {
            firstEmpty = Math.Max(progressParent.FindIndex(static pip => pip.Require<Image>().Alpha == 0), 0);
            end = Math.Min(firstEmpty + canGetRewardNum, progressParent.Count);
        }

        float phase = 1 - MathF.Abs(Clock.Time % (2 * GlowRiseSeconds) - GlowRiseSeconds) / GlowRiseSeconds;
        for (int i = 0; i < progressParent.Count; i++)
            GlowOf(progressParent[i]).Alpha = i >= firstEmpty && i < end ? BrightestGlow * phase : 0;
    }

    private static Image GlowOf(Node pip) => pip.Child(1).Require<Image>();

    private void ShowPipsFor(int milestone, bool reached)
    {
        int target = Milestones[milestone].conditionValue1.GetValueInt();
        int previous = milestone == 0 ? 0 : Milestones[milestone - 1].conditionValue1.GetValueInt();
        int width = target - previous;
        while (progressParent.Count < width) progressParent.Add(NewPip());
        for (int i = 0; i < progressParent.Count; i++) progressParent[i].SetActive(i < width);

        // Counted from the milestone's own width, so that pips kept from a wider one do not stand for steps done.
        int remaining = target - Milestones[milestone].progressValue.GetValueInt();
        if (reached) FadePips(width, 1, InstantSeconds);
        else FadePips(width - remaining, 1, PipFillSeconds);
    }

    private Node NewPip()
    {
        var pip = secondProgress.Copy(secondProgress.Parent);
        pip.Require<Image>().Alpha = GlowOf(pip).Alpha = 0;
        return pip;
    }

    private void FadePips(int count, float alpha, float seconds)
    {
        // The latest fade wins: a fill still under way when the pips were emptied ended on a full pip.
        foreach (var image in progressParent.Take(count).Select(static pip => pip.Require<Image>()))
        {
            Tween.KillAll(image);
            image.TweenAlpha(alpha, seconds);
        }
    }
}
