using Kind = Quorvale.Scripts.ResourcesType;

namespace Quorvale.Scripts;

/// <summary>A cost or a reward of the upgrade table.</summary>
public sealed class ResourcesData
{
    public string ResourcesType = null!;

    /// <summary>A plain number, such as the multiplier of an evolve step.</summary>
    public float ResourcesValue;

    public string ResourcesUnit = "0";

    /// <summary>The amount as it was written, such as "150/K".</summary>
    public string ResourcesValueUnit = "0";

    public int cardId;
    public Currency ResourcesCurrency;

    private Kind cacheType;

    public ResourcesData() { }

    public ResourcesData(string Type, string Key)
    {
        ResourcesType = Type;
        ResourcesValueUnit = Key;
        ResourcesCurrency = ParseAmount(Key);
    }

    public ResourcesData(string type, int Value, string Unit)
    {
        ResourcesType = type;
        ResourcesValue = Value;
        ResourcesUnit = Unit;
        ResourcesCurrency = new Currency(Value, Unit);
        GetResourcesType();
    }

    public bool IsFree => ResourcesCurrency.GetValueFloat() <= 0;

    public bool IsAffordable => G.dc.HasEnoughItems(ResourcesType, ResourcesCurrency, 0);

    /// <summary>The amount as a price is written: never less than is asked.</summary>
    public string PriceText => ResourcesCurrency.GetPriceText();

    public static Currency ParseAmount(string text) => new(text, "/");

    public Kind GetResourcesType() => cacheType != Kind.None ? cacheType : cacheType = Enum.Parse<Kind>(ResourcesType);

    /// <summary>Spends the amount if the player has it.</summary>
    public bool TryPay(string channel) => GameManager.Instance.UseResource(GetResourcesType(), ResourcesCurrency, channel, 0);
}
