using System.Text.Json.Serialization;

namespace Quorvale.Scripts;

/// <summary>One row of a chest's roll.</summary>
public sealed class ChestRewardData : IJsonOnDeserialized
{
    [JsonIgnore] public ResourcesType itemType;

    public int id;
    public string chestItemType = "";

    /// <summary>An amount's bounds, the upper one excluded. For a card: above 0 to be drawn, and its cap.</summary>
    public int[] CountNumber = [0, 0];

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (!Enum.TryParse(chestItemType, out itemType)) Log.Error($"Chest row {id} has the unknown kind \"{chestItemType}\".");
    }
}
