namespace Quorvale.Workbench;

public sealed partial class HeadlessGame
{
    private const float LongestGuideSeconds = 300;

    /// <summary>The guide is saved as finished and has said her last line.</summary>
    public static bool IsGuideOver => NoviceGuidance.Instance is { isFinishGuide: true, isTallGuide: false };

    /// <summary>Plays the guide to its end by clicks alone, and tells how many seconds that took.</summary>
    public float PlayGuide() => PlayGuide(until: _ => false);

    /// <summary>Plays the guide, asking at each of its prompts ("line-3", "hand-TaskGoClick") whether to stop there.</summary>
    public float PlayGuide(Func<string, bool> until)
    {
        float start = Clock.Time;
        var overlay = Scene.FindAll<UINoviceGuidance>(includeInactive: true).Single();
        for (var guide = NoviceGuidance.Instance; !IsGuideOver; Step())
        {
            if (Clock.Time - start > LongestGuideSeconds)
                throw new TimeoutException(
                    $"The guide is stuck after line {guide.tallId}, hand {overlay.curShowFingerTag}.{ErrorReport()}");

            if (overlay.btnArea.IsUsable && Screen.Bounds.Contains(overlay.handGuide.Position.XY()))
            {
                if (until($"hand-{overlay.curShowFingerTag}")) break;
                ClickAt(overlay.handGuide.Position.XY());
            }
            else if (guide.isOnWaitNextStep)
            {
                if (until($"line-{guide.tallId}")) break;
                FinishLine(guide);
            }
        }
        return Clock.Time - start;
    }

    // The town takes clicks during some of the lines that go on by themselves.
    private void FinishLine(NoviceGuidance guide)
    {
        int line = guide.tallId;
        if (G.dc.gsd.guideTalls!.Single(tall => tall.id == line).isAutoNextStep) RunUntil(() => !guide.isOnWaitNextStep);
        else ClickAt(Screen.Bounds.Centre);
    }
}
