namespace Quorvale.Scripts;

/// <summary>Turns a position on the ring of the day's colours into the light of the whole picture.</summary>
public sealed class Day2Night_qx : Component
{
    public const float Morning = 0, Noon = 1, Afternoon = 2, Night = 3, NextMorning = 4;

    private Color[] colors = [];

    public Color morningColor = Color.White;
    public Color noonColor = Color.White;
    public Color afterNoonColor = Color.White;
    public Color nightColor = Color.White;
    public Color currentColor;

    /// <summary>The position on the ring.</summary>
    public float manualDayTimer;

    /// <summary>How far night has fallen, 0 to 1.</summary>
    public float ChangeShaderValue;

    public void InitializeColors() => colors = [morningColor, noonColor, afterNoonColor, nightColor, morningColor];

    public void UpdateColor()
    {
        UpdateColors(manualDayTimer);
        UpdateGlobalShaderValue();
    }

    public void UpdateColors(float timer)
    {
        if (colors.Length == 0) InitializeColors();

        int passed = (int)timer;
        currentColor = Color.Lerp(colors[passed], colors[(int)MathF.Ceiling(timer)], timer - passed);
        ShaderGlobals.SetColor(ShaderGlobals.SkyColor, currentColor);
    }

    public void UpdateGlobalShaderValue() => ShaderGlobals.SetFloat(ShaderGlobals.NightValue, ChangeShaderValue);

    protected override void OnStart()
    {
        InitializeColors();
        UpdateColor();
    }
}
