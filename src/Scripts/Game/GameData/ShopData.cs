namespace Quorvale.Scripts;

/// <summary>The shop table. Its lists are in display order.</summary>
public sealed class ShopData
{
    public AdProduct adChest = new();
    public ProductBaseData[] chests = [];
    public ProductBaseData[] timeMachines = [];
    public ProductBaseData[] coins = [];
}

/// <summary>One product of the shop table.</summary>
public class ProductBaseData
{
    /// <summary>Also the prefix of the product's saved keys and the channel of its spends and grants.</summary>
    public string productId = "000";

    /// <summary>A text key.</summary>
    public string productName = "Null";

    /// <summary>For a time machine, the value is minutes of income.</summary>
    public ResData reward = new();

    /// <summary>In diamonds.</summary>
    public float cost;
    public string label = "";
    public int productType;
}

/// <summary>The chest that videos open.</summary>
public sealed class AdProduct : ProductBaseData
{
    /// <summary>The most uses that the chest holds.</summary>
    public int adCount;
    public int adCD;

    /// <summary>The seconds of play or absence that refill one use.</summary>
    public int adRefresh;
}
