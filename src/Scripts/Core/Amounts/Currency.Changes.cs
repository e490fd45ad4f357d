/*
 * Changes an amount in place. Additions and subtractions first collect a change per group in a
 * stack buffer, then hand it to Apply, which carries between groups and creates the array if there
 * is none. Plain numbers below zero are refused with a warning before that, and Use checks that
 * the amount suffices before it subtracts.
 */
namespace Quorvale.Scripts;

public partial struct Currency
{
    /// <summary>
    /// One unit of the lowest group; anything smaller cannot be stored.
    /// </summary>
    private const float Smallest = 0.001f;

    public void Add(int amount)
    {
        if (!RefuseNegative(amount)) AddToGroup(Units, amount);
    }

    public void Add(float amount)
    {
        if (MathF.Abs(amount) < Smallest || RefuseNegative(amount)) return;

        Span<long> change = stackalloc long[GroupCount];
        Spread(amount, Units, change);
        Apply(change);
    }

    public bool Add(int amount, string? amountUnit)
    {
        // Zero succeeds before the unit is looked up, so even an unknown unit gives true here,
        // unlike in the float overload.
        if (amount == 0) return true;
        if (RefuseNegative(amount)) return false;

        int group = Array.IndexOf(unit, amountUnit);
        if (group < 0) Log.Warning("单位错误 amountUnit=" + amountUnit);
        else AddToGroup(group, amount);
        return group >= 0;
    }

    public bool Add(float amount, string? amountUnit)
    {
        if (RefuseNegative(amount)) return false;

        int group = Array.IndexOf(unit, amountUnit);
        if (group < 0)
        {
            Log.Warning("单位错误");
            return false;
        }

        Span<long> change = stackalloc long[GroupCount];
        Spread(amount, group, change);
        Apply(change);
        return true;
    }

    public bool Add(Currency currency)
    {
        AddGroups(currency.Groups, 1);
        return true;
    }

    public bool Use(int amount) => !RefuseNegative(amount) && Use(new Currency(amount));

    /// <summary>
    /// An amount under a thousandth becomes zero, so the call takes nothing yet still succeeds.
    /// </summary>
    public bool Use(float amount) => !RefuseNegative(amount) && Use(new Currency(amount));

    /// <summary>Subtracts, if there is enough.</summary>
    public bool Use(Currency currency)
    {
        // Without this check the borrowing in Apply could run up to the top group and leave it
        // negative.
        if (!Enough(currency)) return false;
        AddGroups(currency.Groups, -1);
        return true;
    }

    /// <summary>
    /// Zeroes the array itself, so copies that share it become zero too. Without an array there is
    /// nothing to clear.
    /// </summary>
    public readonly void Clean() => value.AsSpan().Clear();

    /// <summary>Brings every group but the top one into 0..999.</summary>
    public void Adjust() => Apply([]);

    private static bool RefuseNegative(float amount)
    {
        if (amount < 0) Log.Warning("金额参数为负");
        return amount < 0;
    }

    /// <summary>Puts the whole part into a group, and the fraction, three decimals at a time, into those below.</summary>
    private static void Spread(float amount, int group, Span<long> change)
    {
        SpreadWhole(amount, group, change);
        // For 1.5 M, the M group gets 1 and the fraction 0.5 becomes 500 in the K group. The loop
        // ends once less than a thousandth of the current group is left.
        float fraction = amount % 1;
        for (int lower = group - 1; lower >= 0 && fraction >= Smallest; lower--)
        {
            fraction *= Base;
            change[lower] += (int)fraction;
            fraction %= 1;
        }
    }

    private static void SpreadWhole(float amount, int group, Span<long> change)
    {
        // Below this bound the whole number goes into one group and Apply carries it upward. The
        // bound leaves headroom in a long for several such parts to be summed.
        const long Roomy = 1L << 50;
        if (MathF.Abs(amount) < Roomy)
        {
            change[group] += (long)amount;
            return;
        }

        // Larger numbers are cut into base-1000 digits, lowest first. What remains at the top
        // group is clamped, so the cast to long cannot overflow.
        var rest = (Int128)amount;
        for (; group < TopGroup; group++, rest /= Base) change[group] += (long)(rest % Base);
        change[TopGroup] += (long)Int128.Clamp(rest, -Roomy, Roomy);
    }

    private void AddToGroup(int group, int amount)
    {
        // The amount may exceed 999: 1500 in the units group ends as 500 there and 1 in K.
        Span<long> change = stackalloc long[GroupCount];
        change[group] = amount;
        Apply(change);
    }

    private void AddGroups(ReadOnlySpan<int> groups, long factor)
    {
        Span<long> change = stackalloc long[GroupCount];
        // The groups are copied out before Apply writes, so adding an amount that shares this
        // array still works. The long factor keeps the product from overflowing an int.
        for (int i = 0; i < GroupCount; i++) change[i] = groups[i] * factor;
        Apply(change);
    }

    /// <summary>Adds group by group and carries in the same pass. The top group stops at its limit and never wraps.</summary>
    private void Apply(ReadOnlySpan<long> change)
    {
        // A default value has no array yet.
        value ??= new int[GroupCount];
        long carry = 0;
        for (int i = 0; ; i++)
        {
            // The change may be shorter than the array; Adjust passes none at all and only
            // carries.
            long sum = value[i] + carry + (i < change.Length ? change[i] : 0);
            if (i == value.Length - 1)
            {
                value[i] = int.CreateSaturating(sum);
                return;
            }

            (carry, long rest) = Math.DivRem(sum, Base);
            // DivRem rounds toward zero, so a negative rest borrows from the next group. Taking 1
            // from 2 K makes the units -1, which becomes 999 with a carry of -1 and leaves 1 K.
            if (rest < 0) (carry, rest) = (carry - 1, rest + Base);
            value[i] = (int)rest;
        }
    }
}
