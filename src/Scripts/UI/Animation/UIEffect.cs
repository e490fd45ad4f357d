namespace Quorvale.Scripts;

/// <summary>Sends bursts of icons across the screen to the figure of the resource that was gained.</summary>
public sealed partial class UIEffect : SingleInstance<UIEffect>
{
    public const int FLY_MAX = 10;

    private const int LargestCountedAmount = 10_000;
    private const int FewestForLargeAmount = 3;
    private const float SecondsBetweenIcons = 0.1f;
    private const float LongestIconDelay = 0.4f;
    private const float FallbackHeightShare = 0.9f;

    private readonly Dictionary<string, Vector3> dicSignUIPosition = [];
    private readonly Dictionary<string, Action> dicSignEndCallback = [];

    public static Vector3 ScreenCentre => new(Screen.Size / 2, 0);

    public static void FlyResCenter(ResourcesType resources, int amount) => FlyResources(resources, ScreenCentre, amount);

    public static void FlyResCenter(string targetKey, ResourcesType resources, int amount) =>
        FlyResources(targetKey, resources, ScreenCentre, amount);

    public static void FlyResources(ResourcesType resources, Vector3 start, int amount) =>
        FlyResources(GetFlyTargetKey(resources), resources, start, amount);

    public static void FlyResources(string targetKey, ResourcesType resources, Vector3 start, int amount) =>
        Instance.FlyRes(targetKey, resources, start, amount);

    /// <summary>The callback runs once for each icon, as it lands.</summary>
    public static void FlyResources(ResourcesType resources, Vector3 start, Vector3 end, int amount, Action? endCallback) =>
        _ = Instance.Launch(resources, start, end, amount, endCallback);

    /// <summary>
    /// A pop-up has come of its own accord: the icons still on their way land at once, rather than fly on over it to a
    /// figure that it covers.
    /// </summary>
    public static void LandAll()
    {
        if (IsNull()) return;
        foreach (var icon in Instance.Node.GetAllInChildren<FlyItem>()) icon.Land();
    }

    /// <summary>Resources have no showing apart from their flight.</summary>
    public static void ShowRes(ResourcesType resources) { }

    public static string GetFlyTargetKey(ResourcesType type) => type.ToString();

    /// <summary>Says where a key's icons land. A callback joins those given before.</summary>
    public void SignUIEndPosition(string nameKey, Vector3 position, Action? endCallback = null)
    {
        dicSignUIPosition[nameKey] = position;
        if (endCallback is not null) dicSignEndCallback[nameKey] = dicSignEndCallback.GetValueOrDefault(nameKey) + endCallback;
    }

    public void SignUIStartPosition(string nameKey, Vector3 position) => SignUIEndPosition(nameKey, position);

    public void FlyRes(string nameKey, ResourcesType resources, Vector3 start, int amount) =>
        FlyRes(nameKey, resources, start, amount, null);

    /// <summary>Tells how many icons were launched; each runs <paramref name="landing"/> after the key's own callback.</summary>
    private int FlyRes(string nameKey, ResourcesType resources, Vector3 start, int amount, Action? landing)
    {
        if (!dicSignUIPosition.TryGetValue(nameKey, out var end))
        {
            Log.Error($"没有标记飞资源特效的终点位置 {resources}");
            end = new(0, FallbackHeightShare * Screen.Height, 0);
        }
        return Launch(resources, start, end, amount, dicSignEndCallback.GetValueOrDefault(nameKey) + landing);
    }

    public List<FlyItem> FlyItem(string poolName, Vector3 start, Vector3 end, int amount, Action? endCallback)
    {
        List<FlyItem> launched = [];
        for (int i = 0, count = IconCount(amount); i < count; i++)
        {
            if (PoolManager.Instance.GetGameObject(poolName, Node)?.Require<FlyItem>() is not { } icon) break;

            icon.Show(poolName, start, end, MathF.Min(i * SecondsBetweenIcons, LongestIconDelay), endCallback);
            launched.Add(icon);
        }
        return launched;
    }

    public void InitProjectPool(ResourcesType resType)
    {
        var pool = PoolManager.Instance.CreateObjectPool(GetFlyUIEffectPoolName(resType));
        if (pool.gameObject is not null) return;

        if (TemplateName(resType) is { } name) pool.gameObject = Node.Find(name);
        else Log.Info($"没有该对象池 {resType}");

        if (resType is ResourcesType.FreeChest or ResourcesType.RareChest or ResourcesType.EpicChest) pool.poolMax = 0;
        if (pool.gameObject is null) Log.Info($"对象池中没有可用对象模板 {resType}");
    }

    public string GetFlyUIEffectPoolName(ResourcesType type) =>
        $"fly_ui_{(type == ResourcesType.Income ? ResourcesType.Money : type)}";

    private int Launch(ResourcesType resources, Vector3 start, Vector3 end, int amount, Action? endCallback)
    {
        InitProjectPool(resources);
        return FlyItem(GetFlyUIEffectPoolName(resources), start, end, amount, endCallback).Count;
    }

    /// <summary>Small amounts are counted out; a large one sends as many icons as its first digit says.</summary>
    private static int IconCount(int amount)
    {
        if (amount <= LargestCountedAmount) return Math.Clamp(amount, 1, FLY_MAX);

        while (amount >= 10) amount /= 10;
        return Math.Max(amount, FewestForLargeAmount);
    }

    private static string? TemplateName(ResourcesType type) => type switch
    {
        ResourcesType.Money or ResourcesType.Income => "FlyMoney",
        ResourcesType.Diamond => "FlyDiamond",
        ResourcesType.Coin => "FlyCoin",
        ResourcesType.FreeChest => "FlyFreeChest",
        ResourcesType.RareChest => "FlyRareChest",
        ResourcesType.EpicChest => "FlyEpicChest",
        ResourcesType.StarEXP => "FlyStar",
        _ => null,
    };
}
