namespace Quorvale.Desktop;

/// <summary>One frame's pools of light by place and reach, so that a lit night finds each of another frame's at once.</summary>
internal sealed class PoolIndex
{
    private readonly Dictionary<(Vector3 At, float Range), int> lastOfPlace = [];
    private readonly List<int> earlierOfPlace = [];
    private List<Pool> pools = [];

    public void Fill(List<Pool> these)
    {
        lastOfPlace.Clear();
        earlierOfPlace.Clear();
        pools = these;
        for (int i = 0; i < these.Count; i++)
        {
            var place = (these[i].At, these[i].Range);
            earlierOfPlace.Add(lastOfPlace.GetValueOrDefault(place, -1));
            lastOfPlace[place] = i;
        }
    }

    public bool Holds(in Pool pool)
    {
        for (int i = lastOfPlace.GetValueOrDefault((pool.At, pool.Range), -1); i >= 0; i = earlierOfPlace[i])
            if (pool.LooksLike(pools[i])) return true;
        return false;
    }
}
