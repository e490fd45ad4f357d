/*
 * Describes one needed resource, built in code through a constructor or read from JSON, where the
 * kind's name is turned into the enum once the fields are filled.
 */
using System.Text.Json.Serialization;

namespace Quorvale.Scripts;

/// <summary>A resource that an action needs, as the exchange pop-up and the upgrade screens list it.</summary>
public sealed class ResourcesUsed : IJsonOnDeserialized
{
    public ResourcesType resourceType;
    public string resourceTypeStr = "";
    public int useValue;
    public Currency currency = new(0);
    public int cardId;

    public ResourcesUsed() { }

    /// <summary>
    /// The amount is kept twice: 5 gives a useValue of 5 and a currency of 5.
    /// </summary>
    public ResourcesUsed(ResourcesType type, int useValue, int cardId = 0) =>
        (resourceType, this.useValue, this.cardId, currency) = (type, useValue, cardId, new Currency(useValue));

    public ResourcesUsed(ResourcesType type, Currency currency) => (resourceType, this.currency) = (type, currency);

    public ResourcesUsed(string type) => (resourceTypeStr, resourceType) = (type, Enum.Parse<ResourcesType>(type));

    void IJsonOnDeserialized.OnDeserialized()
    {
        // An empty name leaves resourceType as it was; an unknown one throws.
        if (!string.IsNullOrEmpty(resourceTypeStr)) resourceType = Enum.Parse<ResourcesType>(resourceTypeStr);
    }
}
