namespace Quorvale.Scripts;

/// <summary>Brings each tag's badge together with the callback that says whether it shows, whichever comes first.</summary>
public sealed class RedDotMgr : SingleInstance<RedDotMgr>
{
    private readonly Dictionary<RedDotTag, RedDot> m_dicRedDots = [];
    private readonly Dictionary<RedDotTag, ResultCallBack<bool>> m_dicCacheListener = [];

    public bool IsExist(RedDotTag tag) => m_dicRedDots.ContainsKey(tag);

    /// <summary>The first badge of a tag wins.</summary>
    public void AddRedDot(RedDotTag tag, RedDot dot)
    {
        if (m_dicRedDots.TryAdd(tag, dot) && m_dicCacheListener.Remove(tag, out var waiting)) dot.statusCallback = waiting;
    }

    public void AddRedDotCallBack(RedDotTag tag, ResultCallBack<bool> callback)
    {
        if (m_dicRedDots.TryGetValue(tag, out var dot)) dot.statusCallback += callback;
        else m_dicCacheListener[tag] = m_dicCacheListener.GetValueOrDefault(tag) + callback;
    }

    public void UpdateRedDot(RedDotTag tag) => m_dicRedDots.GetValueOrDefault(tag)?.UpdateStatus();

    public void UpdateRedDot(RedDotTag tag, bool status) => m_dicRedDots.GetValueOrDefault(tag)?.UpdateStatus(status);

    public void UpdateAllRedDots()
    {
        foreach (var dot in m_dicRedDots.Values) dot.UpdateStatus();
    }

    /// <summary>Forgets the tag's badge, and its callbacks with it.</summary>
    public void RemoveRedDotCallBack(RedDotTag tag)
    {
        if (!m_dicRedDots.Remove(tag)) Log.Warning("不存在红点信息");
    }
}
