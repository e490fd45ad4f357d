/*
 * Makes a new node with its own particle system at each call. The strengths differ in rate, speed
 * and slant only, and share the rest through Falling.
 */
namespace Quorvale.Content;

/// <summary>Falling snow in three strengths. Each fills the whole view wherever its node stands, and plays when shown.</summary>
public static class Snowfall
{
    private const float RepeatDistance = 26;

    public static Node Light() => Falling("SnowMin", rate: 16, speed: 1.8f, slant: 8);

    public static Node Normal() => Falling("SnowNormal", rate: 40, speed: 2.4f, slant: 14);

    public static Node Heavy() => Falling("SnowMax", rate: 110, speed: 4, slant: 28);

    /// <summary>
    /// The half turn about z points the node's up axis downwards, and the slant leans it from
    /// there. Speeds range up to 1.6 times the given one: 4 to 6.4 for heavy snow.
    /// </summary>
    private static Node Falling(string name, float rate, float speed, float slant) =>
        new Node(name) { LocalEuler = new(0, 45, 180 + slant) }.With(new ParticleSystem
        {
            Looping = true,
            FillsView = true,
            Rate = rate,
            Area = new(RepeatDistance),
            Lifetime = (5, 7),
            Speed = (speed, speed * 1.6f),
            Spread = 10,
            Sway = 0.3f,
            Size = (0.1f, 0.24f),
            Colors = [Color.White, Color.White.WithAlpha(0.75f)],
            FadeShare = 0.2f,
        });
}
