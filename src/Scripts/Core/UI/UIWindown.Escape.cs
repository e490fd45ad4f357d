namespace Quorvale.Scripts;

// On a desktop, Escape does what the close button of the topmost dialog does. Bars that stand beside a dialog, such as
// the counters, are looked past; a dialog that covers the window without a close button, such as a reward that waits for
// its tap, keeps the key, and so does the guide while it holds the screen.
public sealed partial class UIWindown
{
    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Escape)) PressTopmostClose();
    }

    /// <summary>Presses the close button of the topmost dialog, and tells whether there was one to press.</summary>
    public static bool PressTopmostClose()
    {
        if (NoviceGuidance.Instance.HoldsTheScreen) return false;

        List<PanelHaviour> newestFirst = [.. popUpList];
        newestFirst.Reverse();
        if (curPanel is not null) newestFirst.Add(curPanel);
        foreach (var layer in newestFirst.Select(shown => shown.panelTransform))
        {
            if (layer.GetAllInChildren<EscapeCloses>().Any(close => close.TryPress())) return true;
            if (layer.GetInChildren<WindowCover>() is not null) return false;
        }
        return false;
    }
}
