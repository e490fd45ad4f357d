/*
 * Checks a director's card, from the save it loads through its percentages to the price of a
 * level, and then the figure that walks about town for a hired director. The card tests write
 * level and cards into the preferences and build a Director on small made-up data, so nothing
 * depends on the real tables. The figure tests go through the managers instead and follow the
 * figure from point to point.
 */
using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

public sealed class DirectorCardTests : IDisposable
{
    private const int Id = 900;

    private readonly HeadlessGame game = Walkers.EmptyTown();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// At level 0 the state is Lock only if no cards are held and the condition is unmet; either
    /// one alone gives HoldButLock. From level 1 on the condition no longer matters, so "star" with
    /// 9 is still Unlock.
    /// </summary>
    [Theory]
    [InlineData(0, -3, "all_star", 1, DirectorState.HoldButLock)]
    [InlineData(0, 0, "all_star", 2, DirectorState.Lock)]
    [InlineData(0, 2, "all_star", 2, DirectorState.HoldButLock)]
    [InlineData(0, 0, "level", 1, DirectorState.HoldButLock)]
    [InlineData(0, 0, "level", 2, DirectorState.Lock)]
    [InlineData(1, 0, "star", 9, DirectorState.Unlock)]
    [InlineData(7, 0, "star", 9, DirectorState.FullLevel)]
    public void A_card_loads_in_the_state_that_its_save_and_its_condition_give(
        int level, int cards, string condition, int needed, DirectorState state)
    {
        var card = Card(level, cards, [100, 200], condition, needed);

        // Saved values are brought into range on loading: level 7 becomes 2, the number of levels
        // in the data, and -3 cards become 0.
        Assert.Equal((state, Math.Min(level, 2), Math.Max(cards, 0)), (card.directorState, card.level, card.exp));
    }

    /// <summary>
    /// Values are in ten-thousandths, and halves round to the even number: 12.5 shows as 12, 11.5
    /// also as 12, and 12.51 as 13. The change is rounded from the exact difference, so 1250 to
    /// 2500 is +12 although 12 and 25 lie 13 apart. No change leaves a bare percent sign.
    /// </summary>
    [Theory]
    [InlineData(1234, 1234, "12%", "%")]
    [InlineData(1250, 2500, "12%", "+12%")]
    [InlineData(1150, 850, "12%", "-3%")]
    [InlineData(1251, 1251, "13%", "%")]
    [InlineData(50, 700, "0%", "+6%")]
    public void What_is_shown_is_rounded_and_what_is_applied_is_not(int now, int next, string shown, string change)
    {
        var card = Card(level: 1, cards: 0, [now, next]);

        Assert.Equal((shown, change), (card.GetCurLevelEffectValueText(0), card.GetNextEffectOffsetText(0)));
        Assert.Equal(now / 10_000f, card.EffectValue["Income"]);
    }

    [Fact]
    public void A_level_costs_cards_and_coins_and_the_last_one_offers_no_more()
    {
        var card = Card(level: 1, cards: 10, [100, 200]);
        // Ten cards are enough for the 3 needed, but there are no coins yet.
        Assert.False(card.IsCanUpGrade());
        Grant(ResourcesType.Coin, 100);
        Assert.True(card.IsCanUpGrade());

        card.Upgrade();

        Assert.Equal((2, 7, 80), (Director.GetAnyLevel(Id), card.exp, Held(ResourcesType.Coin)));
        // Cards and coins would pay for another level, but 2 is the last one.
        Assert.False(card.IsCanUpGrade());
    }

    [Fact]
    public void A_hired_director_appears_at_once_rests_and_then_strolls_from_point_to_point()
    {
        DirectorManager.Instance.AddDirectorCards(1, 100, "GM");
        DirectorManager.Instance.DirectorUpgrade(1, null);
        var figure = Scene.Find<DirectorAI>()!;
        Walkers.AssertNear(figure.lastPoint!.Node.Position, figure.Node.Position);

        // The figure stands at its first point for 5 to 9 seconds before it sets off.
        Assert.InRange(game.RunUntil(() => figure.lastAnimationName == Character.Walk), 5, 9.1f);
        game.RunUntil(() => figure.lastAnimationName == Character.Idle, withinSeconds: 300);

        // Exactly one point may hold the figure once it has arrived, so the point it left must
        // have let go of it.
        var point = Assert.Single(Scene.FindAll<DirectorPathPoint>(), point => point.directorAI == figure);
        Walkers.AssertNear(point.Node.Position, figure.Node.Position);
    }

    [Fact]
    public void A_figure_for_which_there_is_no_point_stays_hidden()
    {
        var figure = CharacterManager.Instance.CreateCharacter(default, CharacterType.Director, 1).Require<DirectorAI>();

        // This parent has no points beneath it, so the figure cannot be given a place.
        Scene.Create("NoPoints").Add<DirectorPointParent>().CreateOne(figure);

        Assert.False(figure.Node.Active);
    }

    private static Director Card(int level, int cards, int[] values, string condition = "all_star", int needed = 1)
    {
        // The save must be written before the card is built, because the constructor reads it.
        // Each entry in values becomes one level costing 3 cards and 20 coins, so their number is
        // also the highest level.
        PlayerPrefsDictionary.SetInt(Director.DIRECTOR_LEVEL + Id, level);
        PlayerPrefsDictionary.SetInt(Director.DIRECTOR_EXP + Id, cards);
        return new Director(new DirectorData
        {
            id = Id,
            OnBuildId = BuildUnitId.Churches,
            employType = condition,
            employCondition = needed,
            effect = ["Income"],
            directorUpgradeData =
                [.. values.Select(value => new DirectorUpgradeData { effectValues = [value], needExp = 3, needCoin = 20 })],
        });
    }
}
