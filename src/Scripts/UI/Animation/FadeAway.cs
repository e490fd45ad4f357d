namespace Quorvale.Scripts;

/// <summary>
/// How a full panel that the main screen's groups make way for closes: it fades over the town while they slide back in
/// under it. Gone at once, it left the town bare for the moment that they took to come in from beyond the window's edges.
/// </summary>
public static class FadeAway
{
    /// <summary>As long as the groups take to come into sight, and a little more.</summary>
    private const float Seconds = 0.4f;

    /// <summary>Fades the panel out of the pointer's way, and then hides it.</summary>
    public static void Fade(Node panel, Action hide)
    {
        var look = panel.GetOrAdd<CanvasGroup>();
        panel.KillTweens();
        look.BlocksPointer = false;
        Tween.To(panel, () => look.Alpha, alpha => look.Alpha = alpha, 0, Seconds).WithEase(Ease.Linear).OnComplete(() =>
        {
            hide();
            Reset(look);
        });
    }

    /// <summary>Whether the panel is fading away.</summary>
    public static bool IsFading(Node panel) => panel.Get<CanvasGroup>() is { BlocksPointer: false };

    /// <summary>Brings a panel that was fading, or has faded, back to its full look.</summary>
    public static void Restore(Node panel)
    {
        panel.KillTweens();
        Reset(panel.GetOrAdd<CanvasGroup>());
    }

    private static void Reset(CanvasGroup look) => (look.Alpha, look.BlocksPointer) = (1, true);
}
