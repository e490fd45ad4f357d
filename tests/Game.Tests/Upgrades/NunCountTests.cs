/*
 * Plays the guide, then compares the figures on the nuns' card with the nun characters in the
 * town, before and after one level bought by a click. Both figures are read before the purchase,
 * so the later count is held against what the card promised.
 */
using System.Text.RegularExpressions;
using static Quorvale.Tests.PlainChurch;
using static Quorvale.Tests.StateProbes;
using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>The nuns' card counts the nuns that the town has, from the guide's hire on.</summary>
public sealed partial class NunCountTests
{
    private const int Nuns = BuildUnitId.ReceptionNumsNumber;

    /// <summary>New nuns come on duty one a second.</summary>
    private const float ComingOnDuty = 10;

    [Fact]
    public void The_town_has_as_many_nuns_as_the_card_says_after_the_guide_and_after_a_level_bought_by_a_click()
    {
        using var game = HeadlessGame.Start();
        game.PlayGuide();
        game.Run(ComingOnDuty);
        game.Open(Nuns);
        var (now, next) = Figures();
        Assert.Equal(now, All(CharacterType.Nun).Count);

        Grant(ResourcesType.Money, 1_000_000);
        game.Run(0.5f);
        game.Click(Card.ClickBtn);
        game.Run(ComingOnDuty);

        Assert.Equal(next, All(CharacterType.Nun).Count);
        Assert.Equal(next, Figures().Now);
    }

    private static (int Now, int Next) Figures()
    {
        int now = int.Parse(Number().Match(Card.CurEffect.Text).Value);
        // While the next figure is hidden, the current one stands in for it, so that Next is a
        // number either way.
        int next = Card.NextEffect.Node.Active ? int.Parse(Number().Match(Card.NextEffect.Text).Value) : now;
        return (now, next);
    }

    /// <summary>
    /// Matches the first run of digits alone, so a figure written "1,200" would be read as 1.
    /// </summary>
    [GeneratedRegex(@"\d+")]
    private static partial Regex Number();
}
