namespace Quorvale.Scripts;

/// <summary>The progress bar over a seat. It hides itself when a run ends at exactly 1.</summary>
public sealed class Bar : Component
{
    /// <summary>Room over a figure's head: the camera looks down, so the back of a hat shows higher than its middle.</summary>
    private const float Headroom = 0.6f;

    public Image? barImage;

    /// <summary>Whom the bar measures, if it goes with somebody rather than standing where it was put.</summary>
    private Node? measured;

    /// <summary>From the measured one's feet to the top of what is drawn of her.</summary>
    private Vector3 overHead;

    public Image bar => barImage ??= Node.Find("BarBg/Bar")!.Require<Image>();

    protected override void OnCreate()
    {
        if (Camera.Main is { } camera) Node.Forward = camera.Node.Forward;
    }

    /// <summary>
    /// Stands the bar just over the top of the one it measures and keeps it there as she moves, so that it never floats
    /// over the floor she has left; it hides if she is gone.
    /// </summary>
    public void Over(Node figure)
    {
        measured = figure;
        overHead = TopOf(figure) - figure.Position + Vector3.UnitY * Headroom;
        Follow();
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
        if (!measured.ActiveInScene) Hide();
        else Node.Position = measured.Position + overHead;
    }

    /// <summary>The middle of the top of everything drawn of a figure; her feet if nothing is drawn yet.</summary>
    private static Vector3 TopOf(Node figure)
    {
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var renderer in figure.GetAllInChildren<MeshRenderer>())
        {
            if (renderer.Mesh is not { Extent.IsEmpty: false } mesh) continue;
            for (int corner = 0; corner < 8; corner++)
            {
                var local = new Vector3((corner & 1) == 0 ? mesh.Extent.Min.X : mesh.Extent.Max.X,
                    (corner & 2) == 0 ? mesh.Extent.Min.Y : mesh.Extent.Max.Y, (corner & 4) == 0 ? mesh.Extent.Min.Z : mesh.Extent.Max.Z);
                var world = Vector3.Transform(local, renderer.Node.LocalToWorld);
                (low, high) = (Vector3.Min(low, world), Vector3.Max(high, world));
            }
        }
        if (low.X > high.X) return figure.Position;
        return new Vector3((low.X + high.X) / 2, high.Y, (low.Z + high.Z) / 2);
    }
}
