namespace Quorvale.Engine;

/// <summary>Scales a screen canvas that was laid out for the column to the screen's size.</summary>
public sealed class CanvasScaler : Component
{
    [Authored] private float? fixedFactor;

    /// <summary>0 matches the screen's width, 1 its height.</summary>
    public float Match { get; set; }

    /// <summary>Follows the screen's size until a factor is set.</summary>
    public float ScaleFactor
    {
        get => fixedFactor ?? Maths.Lerp(Screen.Size.X / Screen.Column.X, Screen.Size.Y / Screen.Column.Y, Match);
        set => fixedFactor = value;
    }
}
