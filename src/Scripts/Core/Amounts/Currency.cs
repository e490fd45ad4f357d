using System.Globalization;
using System.Text.Json.Serialization;

namespace Quorvale.Scripts;

/// <summary>
/// An amount of any size, as base-1000 groups from thousandths up. Copies share their groups, so a change through one
/// shows in all; the constructors and operators make fresh ones.
/// </summary>
public partial struct Currency : IJsonOnDeserialized
{
    private const int GroupCount = 10;
    private const int TopGroup = GroupCount - 1;
    private const int Base = 1000;
    private const int Thousandths = 0;
    private const int Units = 1;
    private const int Thousands = 2;

    /// <summary>The name of each group, lowest first.</summary>
    public static readonly string[] unit = [".1", "1", "K", "M", "B", "T", "AA", "BB", "CC", "DD"];

    public int[] value = new int[GroupCount];

    public Currency() { }

    public Currency(int amount) => Add(amount);

    public Currency(float amount) => Add(amount);

    public Currency(int amount, string amountUnit) => Add(amount, amountUnit);

    public Currency(float amount, string amountUnit) => Add(amount, amountUnit);

    public Currency(ResData? resData)
    {
        if (resData is not null) Add(resData.value, resData.unit);
    }

    /// <summary>Reads a number and its unit, such as "90/K" split at "/". The unit may be left out.</summary>
    public Currency(string amountUnit, string? split)
    {
        if (string.IsNullOrEmpty(split)) return;

        string[] pieces = amountUnit.Split(split);
        Add(float.Parse(pieces[0], CultureInfo.InvariantCulture), pieces.Length > 1 ? pieces[1] : unit[Units]);
    }

    /// <summary>Reads digits that count thousandths, so "1000" is 1.</summary>
    public Currency(string intStr)
    {
        const int DigitsPerPiece = 9, GroupsPerPiece = 3;
        for (int end = intStr.Length, group = 0; end > 0 && group < GroupCount; end -= DigitsPerPiece, group += GroupsPerPiece)
        {
            var piece = intStr.AsSpan(Math.Max(end - DigitsPerPiece, 0)..end);
            if (!int.TryParse(piece, NumberStyles.None, CultureInfo.InvariantCulture, out int amount))
            {
                Log.Error("存在非帧数字符 " + intStr);
                return;
            }
            AddToGroup(group, amount);
        }
    }

    /// <summary>The groups to read. The language's default value has no array, and reads as zero.</summary>
    private readonly ReadOnlySpan<int> Groups => value is null ? NoGroups : value;

    private static ReadOnlySpan<int> NoGroups => [0, 0, 0, 0, 0, 0, 0, 0, 0, 0];

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (value is not { Length: >= GroupCount }) Array.Resize(ref value, GroupCount);
    }
}
