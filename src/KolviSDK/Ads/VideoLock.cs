namespace KolviSDK;

/// <summary>Refuses video requests for some real seconds after it is taken.</summary>
public sealed class VideoLock
{
    private readonly float seconds;
    private readonly string refusal;
    private double? end;

    private VideoLock(float seconds, string refusal) => (this.seconds, this.refusal) = (seconds, refusal);

    public static VideoLock AfterPlay(float seconds) => new(seconds, "目前正处于视频播放CD中:");

    public static VideoLock AfterClick(float seconds) => new(seconds, "目前正处于视频点击CD中");

    public void Take() => end = Clock.PreciseUnscaledTime + seconds;

    public void Release() => end = null;

    public void ReleaseIfOver()
    {
        if (Clock.PreciseUnscaledTime > end) Release();
    }

    /// <summary>Whether the lock is taken; if so, it logs for how much longer.</summary>
    public bool Refuses()
    {
        if (end is not null) Log.Info(FormattableString.Invariant($"{refusal}{end - Clock.PreciseUnscaledTime:0.###}"));
        return end is not null;
    }
}
