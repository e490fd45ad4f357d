namespace Quorvale.Scripts;

/// <summary>Scales a screen canvas so that the reference column fits the screen, or with <see cref="IsMax"/> covers it.</summary>
public sealed class UIScale : Component
{
    public CanvasScaler? canvasScaler;
    public bool IsMax;

    private int NowOrientWidth;

    protected override void OnCreate() => Rescale();

    protected override void OnFrame()
    {
        if (Screen.Width != NowOrientWidth) Rescale();
    }

    private void Rescale()
    {
        NowOrientWidth = Screen.Width;
        var factors = Screen.Size / Screen.Column;
        canvasScaler ??= Node.Require<CanvasScaler>();
        canvasScaler.ScaleFactor = IsMax ? MathF.Max(factors.X, factors.Y) : MathF.Min(factors.X, factors.Y);
    }
}
