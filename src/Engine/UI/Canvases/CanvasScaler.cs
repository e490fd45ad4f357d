namespace Quorvale.Engine;

/// <summary>Scales a screen canvas that was laid out for one size to the screen's size.</summary>
public sealed class CanvasScaler : Component
{
    [Authored] private float? fixedFactor;

    public Vector2 ReferenceSize { get; set; } = Screen.Column;

    /// <summary>0 matches the screen's width, 1 its height.</summary>
    public float Match { get; set; }

    /// <summary>Follows the screen's size until a factor is set.</summary>
    public float ScaleFactor
    {
        get => fixedFactor ?? Maths.Lerp(Screen.Size.X / ReferenceSize.X, Screen.Size.Y / ReferenceSize.Y, Match);
        set => fixedFactor = value;
    }
}
