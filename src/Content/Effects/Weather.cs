namespace Quorvale.Content;

/// <summary>The passing day and the falling snow.</summary>
public static class Weather
{
    private const float SnowHeight = 22;
    private const float SnowPatch = 40;

    public static Node DayAndNight() => new Node(nameof(GameTimeCtrl))
        .With(new Day2Night_qx
        {
            morningColor = Palette.MorningSky,
            noonColor = Palette.NoonSky,
            afterNoonColor = Palette.AfternoonSky,
            nightColor = Palette.NightSky,
        })
        .With(new GameTimeCtrl())
        .With(new Node("RingPosition"));

    public static Node Snow()
    {
        var sky = new Node("Snow") { LocalPosition = new(0, SnowHeight, 0) };
        return sky.With(new SnowFXMgr
        {
            SnowMin = Snowfall(sky.AddChild("Light"), flakesPerSecond: 22, wind: 0.05f),
            SnowNormal = Snowfall(sky.AddChild("Normal"), flakesPerSecond: 55, wind: 0.12f),
            SnowMax = Snowfall(sky.AddChild("Heavy"), flakesPerSecond: 110, wind: 0.4f),
        });
    }

    private static ParticleSystem Snowfall(Node node, float flakesPerSecond, float wind) => node.Add(new ParticleSystem
    {
        PlayOnEnable = false,
        Looping = true,
        FillsView = true,
        Rate = flakesPerSecond,
        Area = new(SnowPatch, SnowHeight / 2, SnowPatch),
        Lifetime = (7, 9),
        Speed = (-2.4f, -1.6f),
        Spread = 10,
        Acceleration = new(wind, 0, -wind),
        Sway = 0.5f,
        Size = (0.14f, 0.34f),
        FadeShare = 0.2f,
    });
}
