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

    /// <summary>The nun of the right desk sees her family off towards the aisle, past the head of the lane.</summary>
    [Fact]
    public void A_nun_leaving_the_right_desk_goes_round_the_next_family_and_not_through_them()
    {
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Plain));
        var desk = The<Reception>().receptionSeats.Single(seat => seat.CivilianQueues.GetFirstPos().Position.X > 0);
        for (int checkIn = 0; checkIn < 3; checkIn++)
        {
            game.RunUntil(() => desk.IsWork && desk.CivilianQueues.GetSeatUseNumber() > 2, withinSeconds: 300);
            var nun = desk.Num!;
            game.RunUntil(() => !desk.IsWork);

            for (int frame = 0; frame < 3 * Clock.FramesPerSecond; frame++)
            {
                game.Step();
                foreach (var other in CharacterManager.Instance.characters.Where(other => other != nun && !nun.CList.Contains(other)))
                    Assert.True(Figures(nun, other) >= HeadWidth, $"The nun walks through {other.Type} at {other.Node.Position}.");
            }
        }
    }

    private static float Figures(Character one, Character other) =>
        Vector2.Distance(one.modelParent.Position.XZ(), other.modelParent.Position.XZ());
}
