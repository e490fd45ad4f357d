/*
 * Builds one node that holds three named particle clouds, one for each sickness. Haze lifts each
 * cloud 1.1 above the node's origin and fills it with an emitter from Puffs.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>What hangs about a patient until he is cured.</summary>
public static class Sicknesses
{
    public static Node Template() => new Node("Sickness").With(
        Haze("Fever", ParticleLook.Puff, Red, Rose),
        Haze("Queasiness", ParticleLook.Puff, Leaf, Color.Hex(0xB5D94E)),
        Haze("Chills", ParticleLook.Sparkle, Blue, Ice));

    private static Node Haze(string name, ParticleLook look, params Color[] colors) =>
        Point(name, y: 1.1f).With(Puffs(look, colors));

    /// <summary>
    /// The clouds differ only in look and colours; the colours are thinned here to an alpha of 0.8.
    /// </summary>
    private static ParticleSystem Puffs(ParticleLook look, Color[] colors) => new()
    {
        Looping = true,
        Rate = 5,
        Look = look,
        Area = new(1.1f, 0.4f, 1.1f),
        Lifetime = (1, 1.5f),
        Speed = (0.4f, 0.8f),
        Sway = 0.12f,
        Size = (0.16f, 0.3f),
        Growth = 1.4f,
        Colors = [.. colors.Select(color => color.WithAlpha(0.8f))],
    };
}
