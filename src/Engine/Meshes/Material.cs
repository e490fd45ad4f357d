namespace Quorvale.Engine;

/// <summary>A surface's adjustable look: a tint, whose alpha makes it see-through, and colours and floats by name.</summary>
public sealed class Material(string name = "") : IAsset
{
    /// <summary>The float, 0 to 1, that lights a lamp's night glow and pool in place of the time of day.</summary>
    public const string LampStrength = "_Apha";

    private Dictionary<string, float> floats = [];
    private Dictionary<string, Color> colors = [];

    public string Name { get; } = name;
    public Color Tint { get; set; } = Color.White;

    /// <summary>The renderer that this copy was made for, if any.</summary>
    internal object? Owner { get; set; }

    public float GetFloat(string key, float otherwise = 0) => floats.GetValueOrDefault(key, otherwise);

    public void SetFloat(string key, float value) => floats[key] = value;

    public Color GetColor(string key) => colors.GetValueOrDefault(key, Color.White);

    public void SetColor(string key, Color value) => colors[key] = value;

    public Material Copy() => new(Name) { Tint = Tint, floats = new(floats), colors = new(colors) };
}
