namespace Quorvale.Scripts;

/// <summary>
/// The resource store: an amount under each item key, saved after every change. A target world of 0 means the current
/// one. Game rules gain and spend through <see cref="GameManager"/>, never here.
/// </summary>
public sealed class DataCenter
{
    /// <summary>Where a saved text that cannot be read is kept, so that it can still be rescued by hand.</summary>
    public const string DamagedTextKey = G.DATA_CENTER + Preferences.DamagedSuffix;

    private const string GlobalTable = "GameData/global_data";
    private const string SceneTablePrefix = "GameData/SceneData/game_scene_";
    private const int WorldCount = 9;

    private readonly Dictionary<(string Item, int World), string> worldKeys = [];

    public GameData gd = null!;
    public GameSceneData gsd = null!;
    public Dictionary<string, Currency> items = [];

    public DataCenter()
    {
        PlayerPrefsDictionary.Read();
        LoadGlobal();
    }

    public void LoadGlobal()
    {
        if (gd is not null) return;

        gd = DataManager.GetInstance().ReadObject<GameData>(GlobalTable);
        gd.Init();
    }

    public void Load()
    {
        gsd = DataManager.GetInstance().ReadObject<GameSceneData>(SceneTablePrefix + GameManager.Instance.WorldId);
        gsd.Init();

        string text = PlayerPrefsDictionary.GetString(G.DATA_CENTER, "");
        if (text.Length == 0) return;

        var saved = StoreText.Read(text);
        items = saved.Items;
        if (saved.IsSound) return;

        Mend(saved, text);
        Save();
    }

    public void Save() => PlayerPrefsDictionary.SetString(G.DATA_CENTER, ToJson());

    public void LogData() => Log.Debug(ToJson());

    /// <summary>The key under which an item is stored: money and stars belong to a world, the rest is shared.</summary>
    public string RealityKey(string itemKey, int targetWorld = 0)
    {
        if (SceneData.Instance.isActivityScene) itemKey = ActivityKey(itemKey);
        if (!BelongsToWorld(itemKey)) return itemKey;

        int world = targetWorld == 0 ? GameManager.Instance.WorldId : targetWorld;
        if (!worldKeys.TryGetValue((itemKey, world), out string? key)) worldKeys[(itemKey, world)] = key = $"{itemKey}_{world}";
        return key;
    }

    /// <summary>The stored amount itself, not a copy.</summary>
    public Currency GetItems(string itemKey, int targetWorld = 0)
    {
        string key = RealityKey(itemKey, targetWorld);
        return items.TryGetValue(key, out var amount) ? amount : items[key] = new Currency(0);
    }

    public void AddItem(string itemKey, Currency amount, int targetWorld = 0)
    {
        GetItems(itemKey, targetWorld).Add(amount);
        Save();
    }

    public bool UseItem(string itemKey, Currency amount, int targetWorld = 0)
    {
        if (!GetItems(itemKey, targetWorld).Use(amount)) return false;

        Save();
        return true;
    }

    public bool HasEnoughItems(string itemKey, Currency amount, int targetWorld = 0) => GetItems(itemKey, targetWorld) >= amount;

    /// <summary>Sums over the worlds, so a shared item counts once for each.</summary>
    public bool HasEnoughItemsALL(string itemKey, Currency amount)
    {
        var sum = new Currency(0);
        for (int world = 1; world <= WorldCount; world++)
            if (Find(itemKey, world) is { } held) sum.Add(held);
        return sum >= amount;
    }

    public string GetItemAmountString(string itemKey, int targetWorld = 0) => Find(itemKey, targetWorld)?.GetHeldNumber() ?? "0";

    public string GetItemAmountText(string itemKey, int targetWorld = 0) => Find(itemKey, targetWorld)?.GetHeldText() ?? "0";

    public int GetItemInt(string itemKey, int targetWorld = 0) => Find(itemKey, targetWorld)?.GetValueInt() ?? 0;

    public void CleanItem(string itemKey, int targetWorld = 0)
    {
        if (Find(itemKey, targetWorld) is not { } amount) return;

        amount.Clean();
        Save();
    }

    public void CleanAllItem()
    {
        foreach (var amount in items.Values) amount.Clean();
        Save();
    }

    public void CleanallPlayerPrefsDictionary() => Save();

    public void SetPlayerPrefs(string key, string value) { }

    private Currency? Find(string itemKey, int targetWorld) =>
        items.TryGetValue(RealityKey(itemKey, targetWorld), out var amount) ? amount : default(Currency?);

    private string ToJson() => Json.Write(new TransformDictionary(items));

    // What reads is kept; what does not comes from the last good start, entry by entry.
    private void Mend(StoreText saved, string text)
    {
        var lastGood = Preferences.LastGood(G.DATA_CENTER) is string before ? StoreText.Read(before) : null;
        var lost = saved.IsWhole ? saved.Damaged : [.. saved.Damaged, .. lastGood?.Items.Keys.Except(items.Keys) ?? []];
        bool isRestored = saved.IsWhole || lastGood is { IsWhole: true };
        foreach (string key in lost)
        {
            if (lastGood is not null && lastGood.Items.TryGetValue(key, out var amount)) items[key] = amount;
            else isRestored = false;
        }
        Preferences.ReportDamage(G.DATA_CENTER, text, isRestored);
    }

    private static string ActivityKey(string itemKey) => itemKey switch
    {
        G.MONEY => G.EVENTMONEY,
        G.COIN => G.EVENTCOIN,
        G.STAR => G.EVENTSTAR,
        _ => itemKey,
    };

    private static bool BelongsToWorld(string itemKey) =>
        itemKey is G.MONEY or G.STAR or G.STAREXP or G.EVENTMONEY or G.EVENTCOIN or G.EVENTSTAR
            or G.ACTIVITY_SUM_MONEY or G.VAULTINCOME;
}
