namespace Quorvale.Scripts;

public partial struct Currency : IEquatable<Currency>
{
    public static Currency operator +(Currency c1, Currency c2) => c1.Plus(c2, 1);

    public static Currency operator *(Currency amount, int factor)
    {
        var product = new Currency();
        product.AddGroups(amount.Groups, factor);
        return product;
    }

    /// <summary>Each group's product spills its fraction into the lower groups, as far as single precision carries it.</summary>
    public static Currency operator *(Currency amount, float factor)
    {
        var groups = amount.Groups;
        Span<long> change = stackalloc long[GroupCount];
        for (int group = TopGroup; group >= 0; group--)
        {
            if (groups[group] == 0) continue;

            float part = groups[group] * factor;
            SpreadWhole(part, group, change);
            for (int lower = group - 1; lower >= 0 && part != 0; lower--)
            {
                part = part * Base % Base;
                change[lower] += (int)part;
            }
        }

        var product = new Currency();
        product.Apply(change);
        return product;
    }

    public static bool operator >(Currency c1, Currency c2) => Order(c1, c2) > 0;

    public static bool operator <(Currency c1, Currency c2) => Order(c1, c2) < 0;

    public static bool operator >=(Currency c1, Currency c2) => Order(c1, c2) >= 0;

    public static bool operator <=(Currency c1, Currency c2) => Order(c1, c2) <= 0;

    public static bool operator ==(Currency c1, Currency c2) => Order(c1, c2) == 0;

    public static bool operator !=(Currency c1, Currency c2) => Order(c1, c2) != 0;

    public readonly bool IsZero => this == default;

    /// <summary>An equal amount that shares nothing with this one.</summary>
    public readonly Currency Clone() => this with { value = Groups.ToArray() };

    /// <summary>A fresh amount of the whole units only.</summary>
    public readonly Currency WholeUnits()
    {
        var whole = Clone();
        whole.value[Thousandths] = 0;
        return whole;
    }

    public readonly bool Enough(Currency currency) => this >= currency;

    /// <summary>Answers 1 for equal amounts too, so it is no order to sort by.</summary>
    public readonly int CompareTo(Currency other) => this < other ? -1 : 1;

    public readonly bool Equals(Currency other) => this == other;

    public override readonly bool Equals(object? obj) => obj is Currency other && this == other;

    public override readonly int GetHashCode() => HashCode.Combine(Groups[Units], Groups[Thousands], HighestGroup);

    public static Currency GetDistanceValue(Currency c1, Currency c2) => c1 >= c2 ? c1.Plus(c2, -1) : c2.Plus(c1, -1);

    /// <summary>The first amount over the second, from as many of their highest groups as the accuracy says.</summary>
    public static float GetRatio(Currency c1, Currency c2, int accuracy)
    {
        int top = Math.Max(c1.HighestGroup, c2.HighestGroup);
        float dividend = 0, divisor = 0;
        for (int group = top; group >= 0 && top - group < accuracy; group--)
        {
            dividend = dividend * Base + c1.Groups[group];
            divisor = divisor * Base + c2.Groups[group];
        }
        return dividend == 0 ? 0 : divisor == 0 ? float.MaxValue : dividend / divisor;
    }

    /// <summary>The highest group above 0, or -1 for a zero amount.</summary>
    private readonly int HighestGroup => Groups[..GroupCount].LastIndexOfAnyInRange(1, int.MaxValue);

    private readonly Currency Plus(Currency other, int factor)
    {
        var sum = Clone();
        sum.AddGroups(other.Groups, factor);
        return sum;
    }

    private static int Order(Currency c1, Currency c2)
    {
        ReadOnlySpan<int> first = c1.Groups, second = c2.Groups;
        for (int group = TopGroup; group >= 0; group--)
            if (first[group] != second[group]) return first[group] < second[group] ? -1 : 1;
        return 0;
    }
}
