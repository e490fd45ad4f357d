namespace Quorvale.Scripts;

/// <summary>What people show once they have waited longer than <see cref="Time"/> seconds.</summary>
public sealed class CQueueEmojiData
{
    public float Time;
    public bool UseGroup;
    public EmojiType emojiType;
    public EmojiGroupType groupType;
}

public sealed partial class CQueue
{
    private const int SecondsBetweenBubbles = 2;

    public bool NeedEmoji;

    /// <summary>Where those who wait are hidden from the camera and so show no mood, if anywhere.</summary>
    public Func<Vector3, bool>? OutOfSight;

    /// <summary>In rising order of time.</summary>
    public List<CQueueEmojiData> EmojiDatas = [];

    /// <summary>The seconds that each character has waited.</summary>
    public Dictionary<Character, float> cQueueTimeDic = [];

    private readonly List<Character> impatient = [];
    private int showtime;

    protected override void OnStart()
    {
        if (NeedEmoji) GameManager.perSecondUpdataAction += EmojiTimeUpdate;
    }

    protected override void OnDestroy()
    {
        if (NeedEmoji) GameManager.perSecondUpdataAction -= EmojiTimeUpdate;
    }

    public void EmojiTimeUpdate()
    {
        // One who walked into hiding with his mood still shown puts it away.
        if (OutOfSight is not null)
            foreach (var character in cQueueTimeDic.Keys)
                if (character.IsAlive() && character.emoji is { Active: true } && OutOfSight(character.Node.Position)) character.HideEmoji();

        if (++showtime < SecondsBetweenBubbles) return;

        impatient.Clear();
        foreach (var character in cQueueTimeDic.Keys)
        {
            float waited = cQueueTimeDic[character] += showtime;
            if (character.IsAlive() && character.emoji is null && MoodAfter(waited) is not null) impatient.Add(character);
        }
        showtime = 0;

        // One hidden from the camera keeps his mood to himself: its bubble would float with nobody under it.
        if (impatient.Count > 0 && Dice.Pick(impatient) is var one && OutOfSight?.Invoke(one.Node.Position) != true) ShowMood(one);
    }

    private void ShowMood(Character character)
    {
        var mood = MoodAfter(cQueueTimeDic[character])!;
        if (mood.UseGroup) character.ShowEmoji(mood.groupType, NeedHide: true);
        else character.ShowEmoji(mood.emojiType, NeedHide: true);
    }

    private CQueueEmojiData? MoodAfter(float seconds)
    {
        for (int i = EmojiDatas.Count - 1; i >= 0; i--)
            if (EmojiDatas[i].Time < seconds) return EmojiDatas[i];
        return null;
    }

    private void StartTiming(Node user)
    {
        if (NeedEmoji && user.Get<Character>() is { } character) cQueueTimeDic[character] = 0;
    }

    private void StopTiming(Node user)
    {
        if (NeedEmoji && user.Get<Character>() is { } character) cQueueTimeDic.Remove(character);
    }
}
