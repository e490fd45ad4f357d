using System.Text.Json;

namespace Quorvale.Scripts;

/// <summary>
/// Reads the saved resource store entry by entry, so that one damaged amount costs only that amount. An amount is
/// damaged when a group is negative, fractional, beyond an int, not a number, or when the amount is no object of groups.
/// </summary>
internal sealed class StoreText
{
    private const int GroupCount = 10;

    private StoreText() { }

    /// <summary>Every entry that reads whole; of a repeated key the last amount wins.</summary>
    public Dictionary<string, Currency> Items { get; } = [];

    /// <summary>Keys whose amounts are damaged.</summary>
    public HashSet<string> Damaged { get; } = [];

    /// <summary>False when entries may be lost unseen: the text is no store, or an amount has no key to go with.</summary>
    public bool IsWhole { get; private set; } = true;

    public bool IsSound => IsWhole && Damaged.Count == 0;

    public static StoreText Read(string text)
    {
        var reading = new StoreText();
        try
        {
            using var document = JsonDocument.Parse(text);
            reading.ReadPairs(document.RootElement);
        }
        catch (JsonException)
        {
            reading.IsWhole = false;
        }
        return reading;
    }

    private void ReadPairs(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object
            || !root.TryGetProperty("keys", out var keys) || keys.ValueKind != JsonValueKind.Array
            || !root.TryGetProperty("values", out var values) || values.ValueKind != JsonValueKind.Array)
        {
            IsWhole = false;
            return;
        }

        int count = keys.GetArrayLength();
        IsWhole = count == values.GetArrayLength();
        foreach (var (key, amount) in keys.EnumerateArray().Zip(values.EnumerateArray()))
        {
            if (key.ValueKind != JsonValueKind.String)
            {
                IsWhole = false;
                continue;
            }
            if (ReadAmount(amount) is { } held) Items[key.GetString()!] = held;
            else Damaged.Add(key.GetString()!);
        }
        foreach (var key in keys.EnumerateArray().Skip(values.GetArrayLength()))
            if (key.ValueKind == JsonValueKind.String) Damaged.Add(key.GetString()!);
        Damaged.ExceptWith(Items.Keys);
    }

    private static Currency? ReadAmount(JsonElement amount)
    {
        if (amount.ValueKind != JsonValueKind.Object || !amount.TryGetProperty("value", out var groups)
            || groups.ValueKind != JsonValueKind.Array || groups.GetArrayLength() > GroupCount)
            return null;

        var held = new Currency();
        int at = 0;
        foreach (var group in groups.EnumerateArray())
        {
            if (group.ValueKind != JsonValueKind.Number || !group.TryGetInt32(out int count) || count < 0) return null;
            held.value[at++] = count;
        }
        return held;
    }
}
