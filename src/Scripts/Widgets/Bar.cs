namespace Quorvale.Scripts;

/// <summary>The progress bar over a seat. It hides itself when a run ends at exactly 1.</summary>
public sealed class Bar : Component
{
    public Image? barImage;

    public Image bar => barImage ??= Node.Find("BarBg/Bar")!.Require<Image>();

    protected override void OnCreate()
    {
        if (Camera.Main is { } camera) Node.Forward = camera.Node.Forward;
    }

    public void SetBar(float value) => bar.FillAmount = value;

    public void SetBar(float value, float time) => SetBar(bar.FillAmount, value, time);

    public void SetBar(float start, float end, float time, Action? EndCallBack = null)
    {
        bar.FillAmount = start;
        Show();
        bar.TweenFill(end, time).WithEase(Ease.Linear).OnComplete(() =>
        {
            EndCallBack?.Invoke();
            if (end == 1) Hide();
        });
    }

    public void StopBarTween() => Tween.PauseAll(bar);

    public void PlayBarTween() => Tween.ResumeAll(bar);

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    public float GetFillAmount() => bar.FillAmount;
}
