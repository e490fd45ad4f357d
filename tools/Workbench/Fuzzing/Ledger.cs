namespace Quorvale.Workbench;

/// <summary>
/// What the game has given the player to expect, and what has reached the store. A claim is owed from the moment the game
/// records it (a star level reached, a mission rewarded, an offer of offline pay taken), and by the end of the action that
/// made it, its reward must have arrived. The ledger outlives the game, so it carries on across restarts and crashes.
/// </summary>
public sealed class Ledger
{
    private readonly Dictionary<(string Claim, ResourcesType Item), Currency> owed = [];
    private readonly Dictionary<(string Claim, ResourcesType Item), Currency> arrived = [];
    private readonly List<string> claims = [];
    private GameManager? watched;
    private int starLevel;
    private bool wasOfferOpen;
    private Currency offer = new(0);
    private HashSet<int> rewardedMissions = [];

    /// <summary>What was claimed, oldest first, for a report.</summary>
    public IReadOnlyList<string> Claims => claims;

    /// <summary>Notes what the last action claimed and checks that everything owed so far has arrived.</summary>
    /// <exception cref="BrokenGameException">A reward was promised and never paid.</exception>
    public void Audit()
    {
        if (GameManager.Instance != watched) Watch(GameManager.Instance);
        NoteStarLevels();
        NoteOfflinePay();
        NoteMissions();

        foreach (var ((claim, item), amount) in owed)
            if (Sum(arrived, claim, item) < amount)
                throw new BrokenGameException(
                    $"{amount.GetValueText()} {item} owed for {claim} has not arrived: only " +
                    $"{Sum(arrived, claim, item).GetValueText()} did. Claims: {string.Join(", ", claims.TakeLast(6))}.");
    }

    /// <summary>A new game starts from its save, so what it has claimed is read afresh; what it was owed stays owed.</summary>
    private void Watch(GameManager game)
    {
        watched = game;
        game.ResourceAdded += Arrive;
        starLevel = StarLevelManager.Instance.curStarLevel;
        wasOfferOpen = false;
        rewardedMissions = RewardedMissions();
    }

    private void Arrive(ResourcesType item, Currency amount, string channel)
    {
        if (ClaimOf(channel) is { } claim) Add(arrived, claim, item, amount);
    }

    private static string? ClaimOf(string channel) =>
        channel == StarLevelManager.RewardChannel ? StarLevels
        : channel == OfflinePanel.RewardChannel ? OfflinePay
        : channel.Length > 0 && char.IsAsciiDigit(channel[^1]) && !channel.EndsWith("Income", StringComparison.Ordinal)
            ? Missions
            : null;

    private const string StarLevels = "star levels", OfflinePay = "offline pay", Missions = "missions";

    private void NoteStarLevels()
    {
        var levels = G.dc.gsd.starLevels;
        for (int reached = starLevel + 1; reached <= StarLevelManager.Instance.curStarLevel; reached++)
        {
            claims.Add($"star level {reached}");
            foreach (var reward in levels[reached - 1].resDatas) Add(owed, StarLevels, reward.eType, reward.GetCurrency());
        }
        starLevel = StarLevelManager.Instance.curStarLevel;
    }

    // However the offer is taken, it pays at least once over.
    private void NoteOfflinePay()
    {
        // Looking must not make the panel, which is made on first use.
        var panel = UIManager.Instance.panelNameDict.GetValueOrDefault(UIName.OfflinePanel) as OfflinePanel;
        bool isOpen = panel is { IsActive: true };
        if (isOpen) offer = panel!.CanGetReward.Clone();
        else if (wasOfferOpen)
        {
            claims.Add($"offline pay of {offer.GetValueText()}");
            Add(owed, OfflinePay, ResourcesType.Money, offer);
        }
        wasOfferOpen = isOpen;
    }

    // An income reward is worth the income of its moment, which the ledger cannot know: it is owed something.
    private void NoteMissions()
    {
        var nowRewarded = RewardedMissions();
        foreach (int id in nowRewarded.Except(rewardedMissions))
        {
            var reward = MissionManager.Instance.GetMission(id).resourcesData;
            claims.Add($"mission {id}");
            var (item, amount) = reward.eType == ResourcesType.Income
                ? (ResourcesType.Money, new Currency(1))
                : (reward.eType, reward.GetCurrency());
            Add(owed, Missions, item, amount);
        }
        rewardedMissions = nowRewarded;
    }

    private static HashSet<int> RewardedMissions() =>
        [.. MissionManager.Instance.m_missionData.allMissionDic.Values.Where(mission => mission.IsRewarded).Select(m => m.id)];

    private static void Add(
        Dictionary<(string, ResourcesType), Currency> book, string claim, ResourcesType item, Currency amount) =>
        book[(claim, item)] = Sum(book, claim, item) + amount;

    private static Currency Sum(Dictionary<(string, ResourcesType), Currency> book, string claim, ResourcesType item) =>
        book.TryGetValue((claim, item), out var sum) ? sum : new Currency(0);
}
