namespace Quorvale.Desktop;

/// <summary>The switches of Town.vert and Town.frag.</summary>
[Flags]
internal enum TownFeatures
{
    None = 0,
    Shadows = 1,
    Soft = 2,
    Pools = 4,
}

/// <summary>The town's shader in every variant that was asked for, so that a pixel pays only for what the hour shows.</summary>
internal sealed class TownShaders
{
    private readonly Dictionary<TownFeatures, ShaderProgram> variants = [];

    public ShaderProgram With(TownFeatures features) =>
        variants.TryGetValue(features, out var variant)
            ? variant
            : variants[features] = new("Town", features.ToString().ToUpperInvariant().Split(", "));
}
