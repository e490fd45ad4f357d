namespace Quorvale.Scripts;

/// <summary>
/// A dialog's close button, which stands aside while a dialog with a close button of its own lies over its dialog: two
/// or three of them side by side at the corner read as a choice of which to press, and the one beneath closed nothing.
/// </summary>
public sealed class StandsAsideUnderDialogs : Component
{
    private static readonly List<StandsAsideUnderDialogs> Shown = [];

    private CanvasGroup group = null!;

    static StandsAsideUnderDialogs() => Runtime.AtShutdown(Shown.Clear);

    protected override void OnCreate() => group = Node.GetOrAdd<CanvasGroup>();

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable()
    {
        Shown.Remove(this);
        (group.Alpha, group.BlocksPointer) = (1, true);
    }

    protected override void OnLateFrame()
    {
        bool aside = IsUnderAnotherDialog();
        (group.Alpha, group.BlocksPointer) = (aside ? 0 : 1, !aside);
    }

    // A full panel lies under every pop-up; a pop-up under those opened after it. What stands on a layer of its own, as
    // the video's curtain, lies under none of them.
    private bool IsUnderAnotherDialog()
    {
        var popUps = UIWindown.popUpList;
        int own = popUps.FindIndex(record => Node.IsWithin(record.panelTransform));
        if (own < 0 && UIWindown.curPanel?.panelTransform is var panel && (panel is null || !Node.IsWithin(panel))) return false;
        for (int above = own + 1; above < popUps.Count; above++)
        {
            var dialog = popUps[above].panelTransform;
            if (dialog.ActiveInScene && Shown.Exists(other => other != this && other.Node.IsWithin(dialog))) return true;
        }
        return false;
    }
}
