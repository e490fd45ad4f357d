/*
 * Assembles the nodes for the time of day and for snow, the latter with three strengths of
 * snowfall under one manager.
 */
namespace Quorvale.Content;

/// <summary>The passing day and the falling snow.</summary>
public static class Weather
{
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
        // The sky node comes first, because Waiting hangs each snowfall on it while the manager's
        // fields are being filled.
        var sky = new Node("Snow");
        return sky.With(new SnowFXMgr
        {
            SnowMin = Waiting(Snowfall.Light(), sky),
            SnowNormal = Waiting(Snowfall.Normal(), sky),
            SnowMax = Waiting(Snowfall.Heavy(), sky),
        });
    }

    private static ParticleSystem Waiting(Node snowfall, Node sky)
    {
        sky.With(snowfall);
        var flakes = snowfall.Require<ParticleSystem>();
        // Without this a snowfall would start as soon as its node is enabled.
        flakes.PlayOnEnable = false;
        return flakes;
    }
}
