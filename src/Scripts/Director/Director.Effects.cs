using System.Globalization;

namespace Quorvale.Scripts;

// The table gives effects in ten-thousandths. What is shown is rounded up to thousandths; what is applied is not.
public sealed partial class Director
{
    private const decimal TableUnit = 0.0001m;
    private const decimal ShownSteps = 1000;

    /// <summary>The share that each effect adds or takes off, by its name. Empty until the director is hired.</summary>
    public readonly Dictionary<string, float> EffectValue = [];

    private DirectorUpgradeData LastRow => directorData.directorUpgradeData[^1];

    public string GetCurLevelEffectName(int index) => directorData.effect[index];

    public float GetCurLevelEffectValue(int index) => (float)CurrentShown(index);

    public string GetCurLevelEffectValueText(int index) => $"{Percent(CurrentShown(index))}%";

    /// <summary>In whole percent, except for offline time, which is a plain number.</summary>
    public int GetMaxLevelEffectValue(int index) =>
        IsOfflineTime(index) ? LastRow.effectValues[index] : Percent(Shown(LastRow, index));

    public string GetMaxLevelEffectValueText(int index) =>
        GetMaxLevelEffectValue(index).ToString(CultureInfo.InvariantCulture) + (IsOfflineTime(index) ? "" : "%");

    public float GetNextLevelEffectValue() => (float)NextShown(0);

    public string GetNextEffectOffsetText(int index) =>
        Percent(NextShown(index) - CurrentShown(index)).ToString("+0;-0;''", CultureInfo.InvariantCulture) + "%";

    private static decimal Shown(DirectorUpgradeData row, int index) =>
        Math.Ceiling(row.effectValues[index] * TableUnit * ShownSteps) / ShownSteps;

    private static int Percent(decimal share) => (int)Math.Round(share * 100, MidpointRounding.ToEven);

    private decimal CurrentShown(int index) => level == 0 ? 0 : Shown(GetDirectorUpgradeData(), index);

    private decimal NextShown(int index) =>
        level < MaxLevel ? Shown(directorData.directorUpgradeData[level], index) : LastRow.effectValues[index] * TableUnit;

    private bool IsOfflineTime(int index) => directorData.effect[index] == "shopOfflinetime";

    private void UpdateEffect()
    {
        if (!IsUnlock()) return;
        for (int i = 0; i < directorData.effect.Length; i++)
            EffectValue[directorData.effect[i]] = (float)(GetDirectorUpgradeData().effectValues[i] * TableUnit);
    }
}
