namespace Quorvale.Scripts;

/// <summary>How a mission looks and reads, wherever it is shown.</summary>
public static class MissionView
{
    public const string iconPath = "SpriteAtlas/UnitIcon";

    private const int RatioAccuracy = 3;

    public static Sprite? Icon(string name) => Resources.Load<SpriteAtlas>(iconPath)?.GetSprite(name);

    /// <summary>The text of a key, with "**" replaced by the target and "$$" by the last digit of the unit's id.</summary>
    public static string Describe(string key, Mission mission, Func<string, string>? emphasise = null)
    {
        string text = Words.Of(key), target = mission.conditionValue1.GetPriceText();
        if (mission.dataId.Length == 0) return text.Replace("**", target);

        emphasise ??= plain => plain;
        return text.Replace("**", emphasise(target)).Replace("$$", emphasise(mission.dataId[^1..]));
    }

    public static (string Text, float Fill) Progress(Mission mission, bool inFull = false)
    {
        if (!MissionManager.IsProgressType(mission.m_conditionType)) return mission.IsFinished ? ("1 / 1", 1) : ("0 / 1", 0);

        var (done, target) = (mission.progressValue, mission.conditionValue1);
        string text = inFull ? $"{done} / {target}" : $"{done.GetHeldText()} / {target.GetPriceText()}";
        return (text, Currency.GetRatio(done, target, RatioAccuracy));
    }
}
