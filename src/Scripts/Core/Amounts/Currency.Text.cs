using System.Globalization;

namespace Quorvale.Scripts;

public partial struct Currency
{
    private const int MostCharacters = 64;
    private const int MostPlainThousands = 9;
    private const int MostUnitsWithDecimals = 99;
    private const int HalfAHundredth = 5;

    /// <summary>Which way a short text goes with what it leaves out.</summary>
    private enum Rounding { Nearest, Down, Up }

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>The short text that the player sees: 12.35, 9999, 12.35K, 1.05M. The split goes before the unit.</summary>
    public readonly string GetValueText(string split = "") => GetValueText(split, Rounding.Nearest);

    /// <summary>
    /// The short text of what the player holds. It never reads more than there is, so a purse just short of a price
    /// never reads as much as the price.
    /// </summary>
    public readonly string GetHeldText() => GetValueText("", Rounding.Down);

    /// <summary>The short text of a price or a cost. It never reads less than is asked.</summary>
    public readonly string GetPriceText() => GetValueText("", Rounding.Up);

    private readonly string GetValueText(string split, Rounding rounding)
    {
        var groups = Groups;
        int group = HighestGroup;
        if (group < Thousands)
        {
            if (groups[Units] <= MostUnitsWithDecimals)
                return WithDecimals(Hundredths(groups[Units], groups[Thousandths], rounding, false), "", "");
            bool partLeft = rounding == Rounding.Up && groups[Thousandths] > 0;
            return (groups[Units] + (partLeft ? 1 : 0)).ToString(Invariant);
        }

        int whole = groups[group], below = groups[group - 1];
        bool restLeft = groups[..(group - 1)].ContainsAnyExcept(0);
        int plain = whole * Base + below + (rounding == Rounding.Up && restLeft ? 1 : 0);
        if (group == Thousands && plain < (MostPlainThousands + 1) * Base) return plain.ToString(Invariant);

        long hundredths = rounding == Rounding.Nearest
            ? Hundredths(whole, below < 10 ? 0 : below, rounding, false)
            : Hundredths(whole, below, rounding, restLeft);
        bool reachesNextUnit = hundredths == Base * 100 && group < TopGroup;
        return reachesNextUnit ? WithDecimals(100, split, unit[group + 1]) : WithDecimals(hundredths, split, unit[group]);
    }

    /// <summary>The difference between two amounts as they are shown, so that the figures on screen add up.</summary>
    public static string GetDistanceValueText(Currency c1, Currency c2)
    {
        const string Split = "@";
        return GetDistanceValue(new(c1.GetValueText(Split), Split), new(c2.GetValueText(Split), Split)).GetValueText();
    }

    /// <summary>All digits, with up to two decimals.</summary>
    public readonly string GetValueNumber() => GetValueNumber(Rounding.Nearest);

    /// <summary>All digits of what the player holds, with up to two decimals and never more than there is.</summary>
    public readonly string GetHeldNumber() => GetValueNumber(Rounding.Down);

    private readonly string GetValueNumber(Rounding rounding)
    {
        var rounded = Clone();
        if (rounding == Rounding.Nearest) rounded.AddToGroup(Thousandths, HalfAHundredth);
        int hundredths = rounded.value[Thousandths] / 10;
        return rounded.GetValueIntNumber() + (hundredths == 0 ? "" : $".{hundredths:D2}".TrimEnd('0'));
    }

    /// <summary>All digits of the whole part.</summary>
    public readonly string GetValueIntNumber() => new(WriteWholePart(stackalloc char[MostCharacters]));

    /// <summary>The whole part, or 0 if an int cannot hold it.</summary>
    public readonly int GetValueInt()
    {
        if (int.TryParse(WriteWholePart(stackalloc char[MostCharacters]), Invariant, out int whole)) return whole;
        Log.Error("货币转化成int失败！ value:" + GetValueNumber());
        return 0;
    }

    /// <summary>The whole part; the fraction is dropped.</summary>
    public readonly float GetValueFloat()
    {
        if (float.TryParse(WriteWholePart(stackalloc char[MostCharacters]), Invariant, out float whole))
            return whole < 0 ? float.MaxValue : whole;
        Log.Error("货币转化成float失败！ value:" + GetValueNumber());
        return 0;
    }

    public readonly string DebugValue() =>
        string.Concat(unit.Zip(Groups.ToArray(), (name, amount) => string.Create(Invariant, $"[{name} : {amount}]")));

    public override readonly string ToString() => GetValueNumber();

    /// <summary>The amount in hundredths of its unit; the rest says whether anything lies below the thousandths.</summary>
    private static long Hundredths(long whole, int thousandths, Rounding rounding, bool restLeft)
    {
        int dropped = thousandths % 10;
        return whole * 100 + rounding switch
        {
            Rounding.Down => thousandths / 10,
            Rounding.Up => thousandths / 10 + (dropped > 0 || restLeft ? 1 : 0),
            _ => (thousandths + HalfAHundredth) / 10,
        };
    }

    private static string WithDecimals(long hundredths, string split, string unitName) =>
        string.Create(Invariant, stackalloc char[MostCharacters], $"{hundredths / 100m:0.##}{split}{unitName}");

    private readonly ReadOnlySpan<char> WriteWholePart(Span<char> buffer)
    {
        var groups = Groups;
        int length = 0;
        for (int group = TopGroup; group >= Units; group--)
        {
            if (length == 0 && groups[group] == 0 && group > Units) continue;
            groups[group].TryFormat(buffer[length..], out int written, length == 0 ? "" : "D3", Invariant);
            length += written;
        }
        return buffer[..length];
    }
}
