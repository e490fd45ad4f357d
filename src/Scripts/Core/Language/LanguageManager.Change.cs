/*
 * Switches the language during play. ChangeText loads the new texts before anything redraws, shows
 * the overlay and starts WaitChange, which runs the views' reload actions in batches. InChange
 * turns away further switches until that routine ends.
 */
namespace Quorvale.Scripts;

public sealed partial class LanguageManager
{
    private const string ReloadRoutine = "WaitChange";
    private const int ViewsPerBatch = 10;
    private const float SecondsBetweenBatches = 0.05f;
    private const float SecondsToSettle = 1;
    private const float SecondsOverlayLingers = 1;

    /// <summary>How each localised view redraws its texts.</summary>
    public readonly List<Action> ReloadAction = [];

    public bool InChange { get; private set; }

    /// <summary>
    /// The overlay is simply the first child node; without children the switch runs with none.
    /// </summary>
    private Node? Overlay => Node.ChildCount > 0 ? Node.Child(0) : null;

    public void ChangeText(SystemLanguage type)
    {
        if (type == NowLanguageType || InChange) return;

        Adopt(type, fallback: SystemLanguage.English);
        ShowChangeLanguage();
        InChange = true;
        StartRoutine(WaitChange(), ReloadRoutine);
    }

    public void ShowChangeLanguage() => Overlay?.SetActive(true);

    public void DisplayChangeLanguage()
    {
        // The overlay hides a second later, but InChange falls at once, so a new switch is
        // possible while it still shows.
        if (Overlay is { } overlay) GameManager.Instance.DelayAction(SecondsOverlayLingers, () => overlay.SetActive(false));
        InChange = false;
    }

    // Views come and go during the pauses: those that left are skipped, and newcomers have the new texts already.
    private IEnumerator<Wait> WaitChange()
    {
        int reloaded = 0;
        // The loop runs over a copy, because the list may change during the pauses.
        foreach (var reload in ReloadAction.ToArray())
        {
            if (reload is null || !ReloadAction.Contains(reload)) continue;

            Guard.Run(reload);
            // With 25 views it pauses after the tenth and the twentieth.
            if (++reloaded % ViewsPerBatch == 0) yield return Wait.Seconds(SecondsBetweenBatches);
        }
        yield return Wait.Seconds(SecondsToSettle);
        DisplayChangeLanguage();
    }
}
