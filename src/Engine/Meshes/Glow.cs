namespace Quorvale.Engine;

/// <summary>When a surface or a light shines by itself.</summary>
public enum Glow : byte
{
    Never,
    AtNight,
    Always,
}
