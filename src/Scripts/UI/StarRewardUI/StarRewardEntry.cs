using System.Globalization;

namespace Quorvale.Scripts;

/// <summary>Reads the entries of a star level-up: "Diamond:50" is a reward, anything without a colon the key of a text.</summary>
public static class StarRewardEntry
{
    private const int GroupSize = 1000;

    public static string NameKey(string entry) => entry.Split(':')[0];

    /// <summary>The reward that an entry stands for, if it is one.</summary>
    public static ResData? Reward(string entry) =>
        entry.Split(':') is [var kind, var number]
        && Enum.IsDefined(typeof(ResourcesType), kind)
        && decimal.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out decimal amount)
        && amount >= 0
            ? new ResData(Enum.Parse<ResourcesType>(kind), Exactly(amount))
            : null;

    // A float would lose the last digits of a large amount.
    private static Currency Exactly(decimal amount)
    {
        var exact = new Currency(0);
        exact.value[0] = (int)(amount % 1 * GroupSize);
        decimal rest = decimal.Truncate(amount);
        for (int group = 1; group < exact.value.Length; group++, rest = decimal.Truncate(rest / GroupSize))
            exact.value[group] = (int)(group == exact.value.Length - 1 ? rest : rest % GroupSize);
        return exact;
    }
}
