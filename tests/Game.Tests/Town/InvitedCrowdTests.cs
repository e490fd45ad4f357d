using static Quorvale.Tests.Bodies;
using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>The lines that stand outside the reception and at the church's door while the player invites family after family.</summary>
public sealed class InvitedCrowdTests
{
    /// <summary>
    /// A grown town whose player invites three families every twelve seconds, so that both lanes of the reception run out
    /// of the hall, round the court and down the road, and the church's line winds round its court: for eight minutes those
    /// who stand in these lines are drawn clear of one another. Spaced on the ground alone, the stretches that ran or cut
    /// a corner along the camera's view were drawn a head shorter, and families stood two and three inside each other by
    /// the reception's south-west wall and at the church's door: in the better town some 1,000 s of it, in the grand 800 s.
    /// </summary>
    [Theory]
    [InlineData(Grade.Better)]
    [InlineData(Grade.Grand)]
    public void Invited_families_wait_outside_the_reception_and_the_church_drawn_clear_of_one_another(Grade grade)
    {
        var census = WhileInviting(grade, (one, other) => !Crowd.IsWalking(one) && !Crowd.IsWalking(other));

        var waiting = census.Sources().Where(source => source.Place is "line Reception/Lane" or "line Churches/Queue"
            or "line Churches/VIPQueue" or "door of Reception" or "door of Churches").ToList();
        float seconds = waiting.Sum(source => source.Seconds);
        Assert.True(seconds < MostSeconds, $"{seconds:F1} s in all, at: " + string.Join(Environment.NewLine, waiting.Take(10)));
    }

    /// <summary>
    /// The same town and player, for eight minutes: the families who come up the south road, and those who gave up waiting
    /// and walk home down it, pass each other drawn clear. The way home ran down the road's middle, between the two files
    /// that come up either side of it a hand's breadth off, and each family that went home walked through every newcomer
    /// on its way: in the better town 55 s of it, in the grand 174 s. Further off the middle, the newcomers came up into
    /// those who stood in the lanes' overflow down the road's edges, until these stood right at the edges.
    /// </summary>
    [Theory]
    [InlineData(Grade.Better)]
    [InlineData(Grade.Grand)]
    public void Families_walking_home_down_the_south_road_pass_those_coming_up_drawn_clear(Grade grade)
    {
        var census = WhileInviting(grade, (one, other) => Crowd.IsWalking(one) && Crowd.IsWalking(other));

        var onTheRoad = census.Sources().Where(source => source.Place == "on SouthRoad").ToList();
        float seconds = onTheRoad.Sum(source => source.Seconds);
        Assert.True(seconds < MostSeconds, $"{seconds:F1} s in all, at: " + string.Join(Environment.NewLine, onTheRoad.Take(10)));
    }

    private const float MostSeconds = 15;

    /// <summary>Eight minutes of the grown town while the player invites three families every twelve seconds, counted as asked.</summary>
    private static Census WhileInviting(Grade grade, Func<Character, Character, bool> counts)
    {
        const float Minutes = 8, InvitingEvery = 12;
        const int Invited = 3;
        using var game = HeadlessGame.Start(GrownTown.At(grade));
        var census = new Census { Counts = counts };
        for (int frame = 0; frame < Minutes * 60 * Clock.FramesPerSecond; frame++)
        {
            if (frame % (int)(InvitingEvery * Clock.FramesPerSecond) == 0) The<Reception>().AdsComeFamily(Invited);
            game.Step();
            census.Look();
        }
        return census;
    }
}
