using static Quorvale.Tests.Bodies;

namespace Quorvale.Tests;

/// <summary>A nun who stands by her family's pew while they pray, as the camera draws her.</summary>
public sealed class PewNunTests
{
    /// <summary>
    /// For six minutes in a grown town: a nun who stands still in the nave is drawn beside the guests who pray in the pews,
    /// not half inside the one at the pew's end. As she comes to her place she may brush one for a moment.
    /// </summary>
    [Theory]
    [InlineData(Grade.Plain)]
    [InlineData(Grade.Better)]
    [InlineData(Grade.Grand)]
    public void A_nun_standing_by_her_pew_is_drawn_clear_of_those_who_pray_in_it(Grade grade)
    {
        const float Minutes = 6, Arriving = 1;
        using var game = HeadlessGame.Start(GrownTown.At(grade));

        new Crowd(TownPlan.Churches.Area)
        {
            Counts = (one, other) => StandsBy(one, other) || StandsBy(other, one),
            Reach = DrawnApart,
            AsDrawn = true,
            Allowance = Arriving,
        }.Watch(game, Minutes);
    }

    /// <summary>
    /// For eight minutes in a grown town: whoever walks a side aisle of the nave, a nun on her way to the candles and back,
    /// or a family that leaves by it, goes by the nuns who stand at the ends of their pews drawn clear of them. A nun stood
    /// at her pew's end on the very line along which the aisle is walked, and everybody walked through her: in the grand
    /// town some 70 s of it.
    /// </summary>
    [Theory]
    [InlineData(Grade.Better)]
    [InlineData(Grade.Grand)]
    public void Those_who_walk_a_side_aisle_pass_the_nuns_at_their_pews_drawn_clear_of_them(Grade grade)
    {
        const float Minutes = 8, MostSeconds = 6;
        using var game = HeadlessGame.Start(GrownTown.At(grade));
        var census = new Census { Counts = (one, other) => PassesBy(one, other) || PassesBy(other, one) };
        census.Watch(game, Minutes);

        var inTheNave = census.Sources().Where(source => source.Place == "inside Churches").ToList();
        float seconds = inTheNave.Sum(source => source.Seconds);
        Assert.True(seconds < MostSeconds, $"{seconds:F1} s in all, at: " + string.Join(Environment.NewLine, inTheNave.Take(8)));
    }

    private static bool PassesBy(Character walker, Character nun) => Crowd.IsWalking(walker)
        && nun.Type is CharacterType.Nun or CharacterType.VIPNun && !Crowd.IsWalking(nun) && nun.lastAnimationName != "Movements";

    private static bool StandsBy(Character nun, Character guest) =>
        nun.Type is CharacterType.Nun or CharacterType.VIPNun && !Crowd.IsWalking(nun) && guest.lastAnimationName == "Movements";
}
