using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>People whom the rules put on one spot are shown side by side.</summary>
public sealed class ElbowRoomTests
{
    private const float HeadWidth = 0.66f;

    [Fact]
    public void A_family_on_one_spot_is_shown_apart_and_each_sits_exactly_in_their_place()
    {
        using var game = QuietTown();
        var lead = SendFamily();
        var family = lead.GetClistIncludeMyself();
        game.RunUntil(() => lead.lastAnimationName == "Movements", withinSeconds: 120);
        game.Run(1);
        Assert.Equal(Vector3.Zero, lead.modelParent.LocalPosition);

        var (start, goal) = (TownPlan.CanteenCourt.Centre, TownPlan.MarketStreet.Centre);
        var crowd = family.ConvertAll(_ => CharacterManager.Instance.CreateCharacter(start, CharacterType.Civilian))
            .ConvertAll(node => node.Require<Character>());
        crowd.ForEach(one => one.LineMove(goal, null));
        game.Run(2);

        Assert.Equal(crowd[0].Node.Position, crowd[1].Node.Position);
        Assert.True(Vector3.Distance(crowd[0].modelParent.Position, crowd[1].modelParent.Position) > HeadWidth);
    }
}
