namespace Quorvale.Scripts;

/// <summary>Moves a progress bar: it flashes, glides to its new fill and carries a glint, its first child, on its tip.</summary>
internal sealed class GlidingBar(Image bar)
{
    private const float GlideSeconds = 0.3f;

    private Tween? glide;
    private Tween? flash;

    public void JumpTo(float fill)
    {
        Stop();
        bar.FillAmount = fill;
    }

    public void GlideTo(float fill, Action? onStep = null, Action? onArrival = null)
    {
        Stop();
        var glint = bar.Node.Child(0);
        glint.SetActive(false);
        glint.SetActive(true);
        flash = new Sequence(bar).Append(bar.TweenFlash(1, GlideSeconds / 2)).Append(bar.TweenFlash(0, GlideSeconds / 2));
        glide = bar.TweenFill(fill, GlideSeconds).OnComplete(onArrival).OnUpdate(() =>
        {
            glint.Rect.AnchoredPosition = glint.Rect.AnchoredPosition with { X = (bar.FillAmount - 0.5f) * bar.Rect.Width };
            onStep?.Invoke();
        });
    }

    private void Stop()
    {
        glide?.Kill();
        flash?.Kill();
        bar.Flash = 0;
    }
}
