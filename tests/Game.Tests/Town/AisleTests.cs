using static Quorvale.Tests.Bodies;
using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>Families led up the church's middle aisle to their pew by their nun, in an early town with its first two pews.</summary>
public sealed class AisleTests
{
    private const int TasksDone = 13, Star = 2, Nuns = 8;

    /// <summary>
    /// The player invites a family every few seconds for three minutes, so that each pew takes a family as soon as it is free:
    /// for six minutes, nobody who walks up the middle aisle is drawn inside anybody else there for longer than it takes to turn
    /// into a pew. Leaving the line at its spacing and walking on at one pace, each family went up the aisle as one heap, its
    /// nun drawn inside the traveller behind her, for four to six seconds at a time.
    /// </summary>
    [Fact]
    public void A_family_walks_up_the_aisle_in_file_behind_its_nun()
    {
        const int Minutes = 6, InvitingSeconds = 180, SecondsBetween = 4;
        const float Turning = 0.35f;
        using var game = HeadlessGame.Start(GrownTown.AfterTasks(TasksDone).With(G.STAR + HeadlessGame.WorldId, Star));
        The<Reception>().MaxNunNumber = Nuns;
        // Between the inner ends of the pews, from a step inside the door, past the line's head, to beyond the front pews.
        const float HalfWidth = 1.05f, FromTheDoor = -6.5f, ToTheFront = 3.5f;
        var middle = TownPlan.Churches.ToWorld(0, 0);
        var aisle = new Area(middle.X - HalfWidth, middle.Z + FromTheDoor, middle.X + HalfWidth, middle.Z + ToTheFront);

        new Crowd(aisle)
        {
            Counts = (one, other) => Crowd.IsWalking(one) || Crowd.IsWalking(other),
            Reach = DrawnApart,
            AsDrawn = true,
            Brush = Turning,
            BeforeEachFrame = frame =>
            {
                if (frame < InvitingSeconds * Clock.FramesPerSecond && frame % (SecondsBetween * Clock.FramesPerSecond) == 0) SendFamily();
            },
        }.Watch(game, Minutes);
        Assert.True(The<Churches>().churchesSeats.Count == 2, $"{The<Churches>().churchesSeats.Count} pews");
    }
}
