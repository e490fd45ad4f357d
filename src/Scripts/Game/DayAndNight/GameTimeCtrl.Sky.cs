namespace Quorvale.Scripts;

// Four times a day the sky takes one game hour to move on to the next colour of its ring.
public sealed partial class GameTimeCtrl
{
    private const float DuskHour = 13;
    private const float DawnHour = 23;

    private static readonly (string Clock, float From, float To)[] SkyChanges =
    [
        ("05:00", Day2Night_qx.Night, Day2Night_qx.NextMorning),
        ("08:00", Day2Night_qx.Morning, Day2Night_qx.Noon),
        ("17:00", Day2Night_qx.Noon, Day2Night_qx.Afternoon),
        ("19:00", Day2Night_qx.Afternoon, Day2Night_qx.Night),
    ];

    public Day2Night_qx ColorMat = null!;

    /// <summary>Its scale carries the position on the ring while that is tweened.</summary>
    public Node Pos = null!;

    /// <summary>How far night has fallen, 0 to 1.</summary>
    public float Apha;

    public List<OutRoomLight> RoomOutLight = [];

    private float SecondsPerHour => OneDayTime / HoursPerDay;

    public void ChangeNightColor(float startValue, float endValue, float time)
    {
        Pos.LocalScale = new(startValue);
        Pos.TweenScale(endValue, time).OnUpdate(() => ShowRingPosition(Pos.LocalScale.X, endValue));
    }

    public void UpdateLight()
    {
        foreach (var lamp in RoomOutLight) lamp.NightChange(Apha);
    }

    /// <summary>Sets <see cref="Apha"/> for plain day or night, and gives the matching position on the ring.</summary>
    public float GetNowNightValue(float time)
    {
        bool isNight = time is >= DuskHour and <= DawnHour;
        Apha = isNight ? 1 : 0;
        return isNight ? Day2Night_qx.Night : Day2Night_qx.Noon;
    }

    private void PrepareSky()
    {
        ColorMat = Node.Require<Day2Night_qx>();
        Pos = Node.Child(0);
        foreach (var (clock, from, to) in SkyChanges) AddAction(clock, () => ChangeNightColor(from, to, SecondsPerHour));
    }

    private void SetSky(float time)
    {
        foreach (var (clock, from, to) in SkyChanges)
        {
            if (time - TimeChangeFloat(clock) is not (>= 0 and <= 1 and var progress)) continue;
            ChangeNightColor(from + progress, to, SecondsPerHour * (1 - progress));
            return;
        }

        ColorMat.manualDayTimer = GetNowNightValue(time);
        ColorMat.UpdateColor();
    }

    private void ShowRingPosition(float position, float end)
    {
        ColorMat.manualDayTimer = position;
        float progress = Maths.Clamp01(position - end + 1);
        if (end == Day2Night_qx.Night) ColorMat.ChangeShaderValue = Apha = progress;
        else if (end == Day2Night_qx.NextMorning) ColorMat.ChangeShaderValue = Apha = 1 - progress;

        UpdateLight();
        ColorMat.UpdateColor();
    }
}
