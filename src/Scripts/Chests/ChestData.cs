/*
 * Rolls a chest's contents from two tables, which Init must index by id before OpenChest can find
 * anything. OpenChest walks the chest's rows in order: money-like rows add a random amount at
 * once, while card rows bring directors into a rare or an epic CardDeal. Both deals add to the
 * same result list, one entry per card, so three copies of a director make three items.
 */
namespace Quorvale.Scripts;

/// <summary>The chest tables and the roll of one chest.</summary>
public sealed class ChestData
{
    /// <summary>The name of a rolled item whose number is a director's id and not an amount.</summary>
    public const string CardItem = "Director";

    public const string FirstCardKey = G.FIRST_CHEST_OPEN;

    private const int BaseWeight = 5;

    public ChestJsonData[] chestData = [];
    public ChestRewardData[] chestRewardDatas = [];
    public int LockDirectorAddWeight = 5;
    public Dictionary<int, ChestJsonData> chestDataDic = [];
    public Dictionary<int, ChestRewardData> chestRewardDic = [];

    /// <summary>
    /// Run this after both arrays are filled. A repeated id overwrites the earlier entry.
    /// </summary>
    public void Init()
    {
        foreach (var chest in chestData) chestDataDic[chest.id] = chest;
        foreach (var row in chestRewardDatas) chestRewardDic[row.id] = row;
    }

    /// <summary>
    /// Keeps the order of RewardIdList and skips ids that have no row.
    /// </summary>
    public IEnumerable<ChestRewardData> RowsOf(ChestJsonData chest) =>
        chest.RewardIdList.Where(chestRewardDic.ContainsKey).Select(id => chestRewardDic[id]);

    public List<(string Name, int Number)> OpenChest(int ChestId)
    {
        List<(string Name, int Number)> items = [];
        if (!chestDataDic.TryGetValue(ChestId, out var chest)) return items;

        var rare = new CardDeal(chest.rareCardCount, GetCardIds(DirectorQuality.Rare), id => items.Add((CardItem, id)));
        var epic = new CardDeal(chest.epicCardCount, GetCardIds(DirectorQuality.Epic), id => items.Add((CardItem, id)));
        foreach (var row in RowsOf(chest))
        {
            var (low, high) = (row.CountNumber[0], row.CountNumber[1]);
            switch (row.itemType)
            {
                case ResourcesType.Money or ResourcesType.Coin or ResourcesType.Income:
                    items.Add((row.itemType.ToString(), Dice.Range(low, high)));
                    break;
                // A row reached after the budget is spent draws nobody, so later rows may give
                // nothing.
                case ResourcesType.EpicCard when epic.HasCardsLeft && low > 0:
                    epic.Introduce(Draw(epic), cap: high);
                    break;
                case ResourcesType.RareCard when rare.HasCardsLeft && low > 0:
                    // The first-card flag is used up only here, by a rare row that passed the
                    // guard. That card skips the weighted draw and need not be among the
                    // candidates.
                    rare.Introduce(TakeFirstCardEver() ?? Draw(rare), cap: high);
                    break;
            }
        }

        // Sharing waits until all rows are through, so that later directors still find budget for
        // their first card.
        rare.SpreadTheRest();
        epic.SpreadTheRest();
        return items;
    }

    public static List<int> GetCardIds(DirectorQuality quality) => DirectorManager.Instance.GetGainNormalDirector(quality);

    /// <summary>Draws a director, favouring those of whom the player has no card yet.</summary>
    public int GetCardId(List<int> candidates)
    {
        // Each id is repeated by its weight: with the default bonus, a new director fills 10
        // places and a known one 5, so she is twice as likely. Draw makes sure that candidates
        // remain.
        List<int> pool = [.. candidates.SelectMany(id => Enumerable.Repeat(id, WeightOf(id)))];
        Shuffle(pool, 2 * pool.Count);
        return Dice.Pick(pool);
    }

    public static void Shuffle(List<int> list, int ShuffleNumber)
    {
        for (int k = 0; k < ShuffleNumber && list.Count > 0; k++)
        {
            // The first index walks the list in order and wraps, so 2 * Count swaps visit each
            // place twice.
            int here = k % list.Count, there = Dice.Range(0, list.Count);
            (list[here], list[there]) = (list[there], list[here]);
        }
    }

    private int WeightOf(int id) =>
        BaseWeight + (DirectorManager.Instance.GetDiretor(id)?.IsNew() == true ? LockDirectorAddWeight : 0);

    private int? Draw(CardDeal deal) => deal.Candidates.Count > 0 ? GetCardId(deal.Candidates) : null;

    private static int? TakeFirstCardEver()
    {
        if (PlayerPrefsDictionary.GetInt(FirstCardKey, 0) != 0) return null;

        PlayerPrefsDictionary.SetInt(FirstCardKey, 1);
        int id = G.dc.gd.baseData.FristCoachId;
        Log.Debug($"宝箱：第一次必定教练Id = {id}");
        return id;
    }
}
