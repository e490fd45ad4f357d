using System.Text.Json.Serialization;

namespace Quorvale.Scripts;

/// <summary>A cost or a reward in a table: so many units of one kind of resource.</summary>
public sealed class ResData : IJsonOnDeserialized
{
    private const string PlainUnit = "1";

    public string type = "";
    public int value;
    public string unit = PlainUnit;
    public ResourcesType eType;
    [JsonIgnore] public bool isInitCurreny;
    [JsonIgnore] public Currency currency;

    public ResData() { }

    public ResData(string type, int value, string unit) : this(Enum.Parse<ResourcesType>(type), value, unit) { }

    public ResData(ResourcesType kind, int value, string unit) =>
        (type, eType, this.value, this.unit) = (kind.ToString(), kind, value, unit);

    public ResData(ResourcesType kind, Currency currency) =>
        (type, eType, this.currency, isInitCurreny) = (kind.ToString(), kind, currency, true);

    /// <summary>Always the same amount: adding to it changes the record.</summary>
    public Currency GetCurrency()
    {
        if (isInitCurreny) return currency;

        if (string.IsNullOrEmpty(unit)) unit = PlainUnit;
        currency = new Currency(value, unit);
        isInitCurreny = true;
        return currency;
    }

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (!string.IsNullOrEmpty(type)) eType = Enum.Parse<ResourcesType>(type);
    }
}
