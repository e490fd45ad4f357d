namespace Quorvale.Engine;

/// <summary>How a particle without a mesh is drawn.</summary>
public enum ParticleLook
{
    /// <summary>A round puff that darkens with the night: smoke, snow, breath.</summary>
    Puff,

    /// <summary>A soft point of added light.</summary>
    Glow,

    /// <summary>A bright four-pointed star.</summary>
    Sparkle,
}
