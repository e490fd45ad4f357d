using System.Text.RegularExpressions;
using static Quorvale.Tests.PlainChurch;

namespace Quorvale.Tests;

/// <summary>
/// Every unit of the shipped table, unbought, at its first level, halfway and at its last, shows on its card figures that
/// say what they count, in both languages: a count names what it counts, a time is in seconds, money and shares stand
/// beside the purse.
/// </summary>
public sealed partial class UnitFiguresCheck
{
    private const float SmallestType = 22;

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Chinese)]
    public void Every_figure_names_what_it_counts(SystemLanguage language)
    {
        using var game = HeadlessGame.AfterGuide(new GameSetup { Language = language });
        game.Open();
        string seconds = Words.Of("Text_Seconds");

        List<string> faults = [];
        foreach (var unit in Upgrades.UnitDic.Values)
        {
            int last = unit.upgradeChargeData.GetMaxLevel();
            foreach (int level in (int[])[0, 1, last / 2, last])
            {
                unit.curlevel = level;
                unit.GetCurEffectAndNextEffect();
                Card.InitPanel(unit);
                game.Step();
                Label[] shown = Card.NextEffect.Node.Active ? [Card.CurEffect, Card.NextEffect] : [Card.CurEffect];
                foreach (var figure in shown)
                {
                    if (Fault(unit.chargeType, figure, isLast: figure == shown[^1], seconds) is { } fault)
                        faults.Add($"{unit.UnitId} at {level}: \"{figure.Text}\" {fault}");
                }
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(40)));
    }

    /// <param name="isLast">A count names what it counts after its last figure only: "6 > 7 nuns".</param>
    private static string? Fault(UpgradeChargeType kind, Label figure, bool isLast, string seconds)
    {
        bool hasIcon = Card.effectIcon.Node.Active && Card.effectIcon.EffectIconDatas.Any(look => look.ShowObj.Active);
        string? fault = kind switch
        {
            UpgradeChargeType.Count when !(isLast ? CountOf() : WholeNumber()).IsMatch(figure.Text) =>
                isLast ? "is not a whole count with its name" : "is not a whole number",
            UpgradeChargeType.Count when hasIcon => "stands beside an icon that says nothing of what it counts",
            UpgradeChargeType.Time when !TimeIn(seconds).IsMatch(figure.Text) => "is not in seconds to a tenth",
            UpgradeChargeType.IncomeDecoration when !ShareOf().IsMatch(figure.Text) => "is not a share",
            UpgradeChargeType.Income when !AmountOf().IsMatch(figure.Text) => "is not an amount",
            not UpgradeChargeType.Count when !hasIcon => "has no icon",
            _ => null,
        };
        return fault ?? (figure.ShownFontSize < SmallestType ? $"shrinks to {figure.ShownFontSize:0}" : null);
    }

    private static Regex TimeIn(string seconds) => new($@"^\d+(\.\d)?{Regex.Escape(seconds)}$");

    [GeneratedRegex(@"^\d+ ?\p{L}{2,}")]
    private static partial Regex CountOf();

    [GeneratedRegex(@"^\d+$")]
    private static partial Regex WholeNumber();

    [GeneratedRegex(@"^(\+\d+(\.\d)?|0)%$")]
    private static partial Regex ShareOf();

    [GeneratedRegex(@"^\d+(\.\d+)?[KMBT]?$|^\d+(\.\d+)?[A-D]{2}$")]
    private static partial Regex AmountOf();
}
