namespace Quorvale.Scripts;

/// <summary>A line of text that fades in, stays a moment and fades out. Its node is active only meanwhile.</summary>
public sealed class Toast : Component
{
    public static int hasdone;

    public float fadeDuration = 0.2f;
    public CanvasGroup cg = null!;
    public Label toastText = null!;

    /// <summary>A toast needs no set-up: the flag is read and decides nothing.</summary>
    public void Init() => _ = PlayerPrefsDictionary.GetInt(nameof(hasdone), 1);

    public void ShowToast(string text, float duration, ResourcesType resourcesType)
    {
        if (Node.Active) return;

        Node.SetActive(true);
        Begin(text, duration);
    }

    /// <summary>Shows the text at once, cutting short a toast that is still up with another text.</summary>
    public void ShowInstead(string text, float duration)
    {
        if (Node.Active && toastText.Text == text) return;

        Node.SetActive(true);
        StopAllRoutines();
        Begin(text, duration);
    }

    private void Begin(string text, float duration)
    {
        toastText.Node.Rect.Width = Qesk.CalculateLengthOfText(text, toastText);
        toastText.Text = text;
        StartRoutine(Show(duration));
    }

    private IEnumerator<Wait> Show(float duration)
    {
        yield return Wait.For(Fade(0, 1));
        yield return Wait.Seconds(duration);
        yield return Wait.For(Fade(1, 0));
        Node.SetActive(false);
    }

    private IEnumerator<Wait> Fade(float from, float to)
    {
        for (float elapsed = 0; elapsed < fadeDuration;)
        {
            elapsed += Clock.DeltaTime;
            cg.Alpha = Maths.Lerp(from, to, elapsed / fadeDuration);
            yield return Wait.Frame;
        }
    }
}
