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

    private static bool StandsBy(Character nun, Character guest) =>
        nun.Type is CharacterType.Nun or CharacterType.VIPNun && !Crowd.IsWalking(nun) && guest.lastAnimationName == "Movements";
}
