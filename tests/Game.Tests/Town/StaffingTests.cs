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
}
