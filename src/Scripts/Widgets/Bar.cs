namespace Quorvale.Scripts;

/// <summary>The progress bar over a seat. It hides itself when a run ends at exactly 1.</summary>
public sealed class Bar : Component
{
    /// <summary>Room over a figure's head: the camera looks down, so the back of a hat shows higher than its middle.</summary>
    private const float Headroom = 0.45f;

    /// <summary>Further than this from one in bed, somebody is on her way to the bed or from it rather than standing by it.</summary>
    private const float ByTheBed = 2.4f;

    public Image? barImage;

    /// <summary>Whom the bar measures, if it goes with somebody rather than standing where it was put.</summary>
    private Character? measured;

    /// <summary>Whether she lies, and the bar goes over her figure as it is drawn rather than over her standing height.</summary>
    private bool lying;

    /// <summary>Those who stand by her as she lies, over whose heads the bar is drawn.</summary>
    private Character[] standingBy = [];

    public Image bar => barImage ??= Node.Find("BarBg/Bar")!.Require<Image>();

    protected override void OnCreate()
    {
        if (Camera.Main is { } camera) Node.Forward = camera.Node.Forward;
    }

    /// <summary>
    /// Stands the bar just over the head of the one it measures, as high as she is when she stands, and keeps it there as
    /// she moves, so that it never floats over the floor she has left; it hides if she is gone. Taken from how she
    /// stands rather than from her pose, it stays level while she walks, sits down and gets up again.
    /// </summary>
    public void Over(Character figure) => Measure(figure, lying: false);

    /// <summary>
    /// The same over somebody lying in bed, whose figure keeps still; raised, if need be, so that the camera draws it over
    /// the heads of those who stand by the bed rather than across their faces.
    /// </summary>
    public void OverLying(Character figure, params Character[] by)
    {
        standingBy = by;
        Measure(figure, lying: true);
    }

    protected override void OnLateFrame() => Follow();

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

    private void Follow()
    {
        if (measured is null || !Node.Active) return;
        if (!measured.Node.ActiveInScene) Hide();
        else StandOver(measured);
    }

    private void Measure(Character figure, bool lying)
    {
        (measured, this.lying) = (figure, lying);
        if (!lying) standingBy = [];
        StandOver(figure);
    }

    /// <summary>Over where her figure is shown, which may be a sidestep away from where she is.</summary>
    private void StandOver(Character figure)
    {
        var top = lying ? Drawn.Top(figure.modelParent) : figure.modelParent.Position + Vector3.UnitY * figure.StandingHeight;
        Node.Position = Vector3.UnitY * Headroom + top with { Y = standingBy.Aggregate(top.Y, (highest, one) => MathF.Max(highest, LevelWithTheTop(one, top))) };
    }

    /// <summary>
    /// How high over <paramref name="spot"/> a point is drawn level with the top of the head of one who stands by: the
    /// camera looks down, so that the further back she stands, the higher her head is drawn.
    /// </summary>
    private static float LevelWithTheTop(Character one, Vector3 spot)
    {
        if (!one.Node.ActiveInScene || Camera.Main is not { } camera
            || Vector2.Distance(one.modelParent.Position.XZ(), spot.XZ()) > ByTheBed) return float.MinValue;
        var forward = camera.Node.Forward;
        var level = Vector2.Normalize(forward.XZ());
        float slope = -forward.Y / forward.XZ().Length(), back = Vector2.Dot(one.modelParent.Position.XZ() - spot.XZ(), level);
        return one.modelParent.Position.Y + one.StandingHeight + back * slope;
    }
}
