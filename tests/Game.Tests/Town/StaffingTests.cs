using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>Whether the nuns of a town grown half way keep up with the families that its reception draws.</summary>
public sealed class StaffingTests
{
    private const float Watched = 15 * 60;
    private const float SecondsPerLook = 5;

    [Fact]
    public void After_a_restart_the_nuns_tire_by_turns_and_few_families_leave_unserved()
    {
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Better));
        game.Run(60);
        game.Restart(TimeSpan.FromMinutes(1));
        var (served, turnedAway) = (0, 0);
        void Count(Visitor visitor, bool isServed) => _ = visitor != Visitor.Family ? 0 : isServed ? served++ : turnedAway++;
        Footfall.Visited += Count;

        int mostResting = 0;
        try
        {
            for (float time = 0; time < Watched; time += SecondsPerLook)
            {
                game.Run(SecondsPerLook);
                mostResting = Math.Max(mostResting, All(CharacterType.Nun).Count(nun => nun.PhysicalStrength <= 0));
            }
        }
        finally
        {
            Footfall.Visited -= Count;
        }

        int nuns = The<Reception>().MaxNunNumber;
        Assert.True(mostResting <= nuns / 2, $"{mostResting} of {nuns} nuns were tired at once");
        Assert.True(turnedAway <= 0.1 * (served + turnedAway), $"{turnedAway} of {served + turnedAway} families left unserved");
    }

    /// <summary>
    /// A player who buys what the tasks ask and no more sees the line at the reception move, once the church has the pews
    /// that the tasks ask for: few families give up, and the desks seldom stand empty before a long line.
    /// </summary>
    [Theory]
    [InlineData(25)]
    [InlineData(32)]
    public void The_reception_of_a_town_that_does_what_the_tasks_ask_keeps_its_line_moving(int tasks)
    {
        const float Minutes = 20, MostTurnedAway = 0.1f, MostAtAStandstill = 0.1f;
        const int LongLine = 4;
        using var game = HeadlessGame.Start(GrownTown.AfterTasks(tasks));
        var reception = The<Reception>();
        var (served, turnedAway) = (0, 0);
        void Count(Visitor visitor, bool isServed) => _ = visitor != Visitor.Family ? 0 : isServed ? served++ : turnedAway++;
        Footfall.Visited += Count;

        float atAStandstill = 0;
        try
        {
            for (float time = 0; time < Minutes * 60; time += HeadlessGame.FrameSeconds)
            {
                game.Step();
                bool isDeskManned = reception.NunQueues.Exists(line => !line.Null());
                if (!isDeskManned && Waiting(reception) >= LongLine) atAStandstill += HeadlessGame.FrameSeconds;
            }
        }
        finally
        {
            Footfall.Visited -= Count;
        }

        Assert.True(turnedAway <= MostTurnedAway * (served + turnedAway), $"{turnedAway} of {served + turnedAway} families left unserved");
        Assert.True(atAStandstill <= MostAtAStandstill * Minutes * 60, $"{atAStandstill:F0} s with a long line and nobody at the desks");
    }

    private static int Waiting(Reception reception) => reception.CivilianQueues.Sum(line =>
        line.queueSeats.Count(place => place.user?.Get<Character>() is { FollowCharacter: null, CList.Count: > 0 }));

    /// <summary>A grand reception has more nuns than families at times, and those waiting stand in line, not heaped on its end.</summary>
    [Fact]
    public void The_nuns_waiting_at_a_grand_reception_have_places_of_their_own()
    {
        const int MostSharing = 2;
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Grand));
        var lines = The<Reception>().NunQueues;
        int[] own = [.. lines.Select(line => line.maxCount)];

        game.Run(Watched);

        Assert.All(lines.Select((line, i) => line.queueSeats.Count - own[i]), grown => Assert.InRange(grown, 0, MostSharing));
    }
}
