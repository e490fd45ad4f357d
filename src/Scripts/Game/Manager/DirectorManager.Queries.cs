/*
 * Answers questions about directors from the manager's dictionaries and the director table, mostly
 * without changing them. Many lookups by id go through GetDiretor, which logs an unknown id and
 * may fall back to the table; those that read directorDict directly give a default without
 * logging. The queries for winnable directors share CanBeWon and differ in whether they cover the
 * manager's own cards or all open worlds.
 */
namespace Quorvale.Scripts;

public sealed partial class DirectorManager
{
    /// <summary>
    /// Serves as the count of a range that starts at 1, so worlds 1 to 9 are examined.
    /// </summary>
    private const int LastWorld = 9;

    /// <summary>A director of another world gives a loose card that the manager does not keep.</summary>
    public Director? GetDiretor(int id)
    {
        if (directorDict.TryGetValue(id, out var card)) return card;

        Log.Error($"场景中不存在经理 id:{id}, 请检查配置");
        return DJD.directorDatasDict.TryGetValue(id, out var record) ? new Director(record) : null;
    }

    public bool IsContainsDirector(int id) => directorDict.ContainsKey(id);

    /// <summary>
    /// An id the manager does not keep counts as Rare, whatever the table says of it.
    /// </summary>
    public DirectorQuality GetDirectorQuality(int id) =>
        directorDict.GetValueOrDefault(id)?.directorData.quality ?? DirectorQuality.Rare;

    public int GetDiretorLevel(int id) => directorDict.GetValueOrDefault(id)?.level ?? Director.GetAnyLevel(id);

    public int GetDiretorCardCount(int id) => GetDiretor(id)?.exp ?? 0;

    public int GetDirectorCardNeedCount(int id) => GetDiretor(id)?.GetCurLevelNeedCardCount() ?? 0;

    public string GetDirectorName(int id) => GetDiretor(id)?.directorData.NamdLanguageId ?? "";

    public string GetDiretorModeName(int id) => GetDiretor(id)?.directorData.modelName ?? "";

    /// <summary>
    /// With no such director the result is the bare path, not an empty string.
    /// </summary>
    public string GetDiretorIconName(int id) => directorIconPath + GetDiretor(id)?.directorData.headIconName;

    public Sprite? GetSpriteByAtlas(string name) => directorAtlas?.GetSprite(name);

    public Sprite? GetDiretorIconSprite(int id)
    {
        var portrait = GetDiretor(id) is { } card ? GetSpriteByAtlas(card.directorData.headIconName) : null;
        if (portrait is null) Log.Error("获取经理头像失败:" + id);
        return portrait;
    }

    /// <summary>The building's cards as they are displayed: those in play before the locked ones.</summary>
    public List<Director> GetDirectorsByBuilding(int buildingId)
    {
        if (!dicBuildingDirectors.TryGetValue(buildingId, out var cards)) return [];

        // Sorts the manager's own list in place and returns it, so a caller that adds or removes
        // cards changes the manager's state.
        cards.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        return cards;
    }

    /// <summary>The share by which the hired directors together raise a unit's income or shorten its time.</summary>
    public float GetDirectorEffect(int unitid)
    {
        // Shares are added, not multiplied: 0.1 and 0.25 give 0.35. A card without the unit's
        // upgrade type adds nothing.
        if (!dicEffectDirectors.TryGetValue(unitid, out var cards)) return 0;

        string effect = UpgradeManager.instance.GetUnitUpgradeType(unitid);
        float sum = 0;
        foreach (var card in cards) sum += card.EffectValue.GetValueOrDefault(effect);
        return sum;
    }

    public bool HaveOneDirector() => directorDict.Values.Any(card => card.level > 0 || card.exp > 0);

    public int GetManagerLevelCount(int level) => directorDict.Values.Count(card => card.level >= level);

    /// <summary>
    /// Looks only at cards the manager keeps, unlike GetGainNormalDirector.
    /// </summary>
    public List<int> GetGainDirector(DirectorQuality quality) => [.. directorDict.Keys.Where(id => CanBeWon(id, quality))];

    /// <summary>The directors whose cards a chest may hold, over all worlds that are open.</summary>
    public List<int> GetGainNormalDirector(DirectorQuality quality) =>
    [
        .. Enumerable.Range(1, LastWorld)
            .Where(world => world == 1 || Preferences.GetInt(G.WORLD_SKIP_UNLOCK + world) == 1)
            .SelectMany(DirectorIdsOf)
            .Distinct()
            .Where(id => CanBeWon(id, quality)),
    ];

    /// <summary>
    /// GetDiretor's loose cards let directors of other worlds be judged here too.
    /// </summary>
    private bool CanBeWon(int id, DirectorQuality quality) =>
        GetDiretor(id) is { } card && card.IsCanGain() && card.directorData.quality == quality;

    private int[] DirectorIdsOf(int world) => DJD.sceneSettingsDataDict.GetValueOrDefault(world)?.directorIds ?? [];
}
