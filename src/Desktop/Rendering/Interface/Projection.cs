namespace Quorvale.Desktop;

/// <summary>How one graphic's own space maps to the target's pixels.</summary>
internal readonly struct Projection
{
    private const float SmallestZoomDrawnAtFullSize = 0.62f;
    private const float LargestZoomDrawnAtFullSize = 1.3f;
    private const float WorldOversampling = 1.3f;

    private readonly Matrix3x2 toPixels;
    private readonly bool liesOnGrid;

    public Projection(in PlacedGraphic placed, Matrix3x2 screenToPixels)
    {
        toPixels = placed.ToScreen * screenToPixels;
        liesOnGrid = !placed.IsInWorld && placed.ToScreen is { M12: 0, M22: 1 };
        float zoom = MathF.Sqrt(MathF.Abs(placed.ToScreen.GetDeterminant()));
        Density = screenToPixels.M22 * (placed.IsInWorld ? Stepped(zoom) * WorldOversampling : SteppedOnScreen(zoom));
    }

    /// <summary>The pixels to a unit to rasterise for. It moves in steps, so that a zoom reuses its pictures.</summary>
    public float Density { get; }

    public Vector2 ToPixel(Vector2 point) => Vector2.Transform(point, toPixels);

    /// <summary>The shift that puts a baseline on a whole pixel row, which keeps small type crisp.</summary>
    public Vector2 SnapToRow(Vector2 baseline)
    {
        // Corners of one glyph give baselines that differ by rounding; the bias keeps them from parting at half a pixel.
        const float Bias = 0.513f;
        float row = ToPixel(baseline).Y;
        return liesOnGrid ? new(0, MathF.Floor(row + Bias) - row) : Vector2.Zero;
    }

    private static float SteppedOnScreen(float zoom) => zoom switch
    {
        < SmallestZoomDrawnAtFullSize => 0.5f,
        < LargestZoomDrawnAtFullSize => 1,
        _ => Stepped(zoom),
    };

    private static float Stepped(float zoom) => MathF.Pow(2, MathF.Round(MathF.Log2(zoom) * 2) / 2);
}
