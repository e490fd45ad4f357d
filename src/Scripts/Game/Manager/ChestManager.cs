/*
 * Turns a chest kind and a number into won cards and resources, credits them, and returns the
 * reveal as a separate action. Init must run first, since it fills the chest table from the global
 * table and creates the chest box that the reveal uses. GrantChest does the work, and OpenChest
 * merely runs its reveal at once. The reveal shows lists already rolled and paid, so delaying or
 * dropping it leaves the grant unchanged.
 */
namespace Quorvale.Scripts;

/// <summary>Opens chests: rolls them, grants everything at once, and only then lets the chest panel reveal it.</summary>
public sealed class ChestManager : SingleInstance<ChestManager>
{
    public const string Channel = "ChestReward";
    private const int FirstChestKind = 100;

    public bool IsInit;
    public ChestData chestData = new();
    public ChestBox M_ChestBox = null!;

    public override void Init()
    {
        if (IsInit) return;

        // The lists are copied but their rows are shared with the global table, so changing a row
        // here changes it there too.
        chestData = new ChestData { chestData = [.. G.dc.gd.chestData], chestRewardDatas = [.. G.dc.gd.chestRewardDatas] };
        chestData.Init();
        M_ChestBox = Resources.Template("ChestBox")!.Copy(Node).Require<ChestBox>();
        IsInit = true;
    }

    public void OpenChest(ResourcesType resourcesType, int number) => GrantChest(resourcesType, number)();

    /// <summary>Grants what the chests hold at once, and hands back their reveal for the moment the player is to see it.</summary>
    public Action GrantChest(ResourcesType resourcesType, int number)
    {
        if (!JudgeIsChestResourcesType(resourcesType)) return () => { };

        List<(string Name, int Number)> items = [];
        for (int i = 0; i < number; i++) items.AddRange(chestData.OpenChest(GetChestId(resourcesType)));
        // For a card item the number is a director's id, not an amount. Both lists are complete
        // before anything is granted, so IsNew is asked before these cards are added and income is
        // read before they count.
        var cards = RemoveDuplicates(items.Where(item => item.Name == ChestData.CardItem).Select(item => item.Number));
        var resources = GetRes(items.Where(item => item.Name != ChestData.CardItem));

        foreach (var won in cards) DirectorManager.Instance.AddDirectorCards(won.DirectorId, won.Count, Channel);
        foreach (var won in resources)
        {
            GameManager.Instance.AddResource(won.eType, won.GetCurrency(), Channel, false, false);
            UIEffect.HoldBack(won.eType, won.GetCurrency(), Channel);
        }

        return () =>
        {
            UIManager.Instance.ShowPopUI(UIName.ChestPanel, [cards, resources]);
            M_ChestBox.OpenChest(resourcesType, NeedRest: true);
        };
    }

    /// <summary>
    /// The id is the enum value less 100: FreeChest (101) gives 1 and EpicChest (103) gives 3,
    /// while other kinds give -1.
    /// </summary>
    public int GetChestId(ResourcesType resourcesType) => IsChest(resourcesType) ? (int)resourcesType - FirstChestKind : -1;

    public bool JudgeIsChestResourcesType(ResourcesType resourcesType)
    {
        if (!IsChest(resourcesType)) Log.Error("传过来的ResourcesType不是宝箱");
        return IsChest(resourcesType);
    }

    /// <summary>The kinds of thing that a chest holds, with their number where they are cards.</summary>
    public List<ChestRewardUIData> GetRewardDatas(ResourcesType resourcesType)
    {
        if (!chestData.chestDataDic.TryGetValue(GetChestId(resourcesType), out var chest)) return [];

        var kinds = chestData.RowsOf(chest).Select(row => row.itemType).Distinct();
        return [.. kinds.Select(kind => new ChestRewardUIData(kind, chest.CardCount(kind)))];
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Persists = true;
    }

    private static bool IsChest(ResourcesType kind) => kind is >= ResourcesType.FreeChest and <= ResourcesType.EpicChest;

    /// <summary>
    /// Three copies of card 7 and one of card 9 become two entries, with counts 3 and 1.
    /// </summary>
    private static List<WonCards> RemoveDuplicates(IEnumerable<int> directorIds) =>
    [
        .. directorIds.GroupBy(id => id).Select(copies =>
            new WonCards(copies.Key, copies.Count(), DirectorManager.Instance.GetDiretor(copies.Key)?.IsNew() == true)),
    ];

    /// <summary>
    /// Income is cashed before grouping, so it merges with plain money: at an income of 100, Money
    /// 50 and Income 3 become one entry of Money 350.
    /// </summary>
    private static List<ResData> GetRes(IEnumerable<(string Name, int Number)> amounts) =>
    [
        .. amounts.Select(item => Cash(Enum.Parse<ResourcesType>(item.Name), item.Number))
            .GroupBy(item => item.Kind, item => item.Amount)
            .Select(sameKind => new ResData(sameKind.Key, sameKind.Aggregate((sum, amount) => sum + amount))),
    ];

    private static (ResourcesType Kind, Currency Amount) Cash(ResourcesType kind, int number) =>
        kind == ResourcesType.Income
            ? (ResourcesType.Money, GameManager.Instance.GetIncome() * number)
            : (kind, new Currency(number));
}
