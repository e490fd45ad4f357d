namespace Quorvale.Engine;

/// <summary>Scales a screen canvas that was laid out for the column to the screen's size.</summary>
public sealed class CanvasScaler : Component
{
    [Authored] private float? fixedFactor;

    /// <summary>0 matches the screen's width, 1 its height.</summary>
    public float Match { get; set; }

    /// <summary>
    /// Follows the screen's size until a factor is set. A screen taller than the column's shape is the column grown in
    /// height alone, and its height is no measure of the size the interface is drawn at: there the width is matched.
    /// </summary>
    public float ScaleFactor
    {
        get
        {
            float across = Screen.Size.X / Screen.Column.X, down = Screen.Size.Y / Screen.Column.Y;
            return fixedFactor ?? Maths.Lerp(across, MathF.Min(down, across), Match);
        }
        set => fixedFactor = value;
    }
}
