using static Quorvale.Tests.PlainChurch;

namespace Quorvale.Tests;

/// <summary>The card's figures say what the next purchase brings, in the units in which a player thinks of it.</summary>
public sealed class UnitCardTextTests : IDisposable
{
    private const int TimeDirector = 5;

    public void Dispose() => Runtime.Shutdown();

    public static TheoryData<string, int, string, string?, string?> Cases => new()
    {
        // A decoration's points are a share of its building's income.
        { "decoration", Glass, "+10%", "+20%", null },
        { "decoration-locked", Glass, "0%", "+10%", null },
        // A director shortens the psalms to 16 × 0.92 and 15 × 0.92 seconds.
        { "directed-time", Psalms, "14.7 s", "13.8 s", null },
        // An evolve step that multiplies by one changes only the look: no figure repeats itself, no "X 1".
        { "look-only-evolve", Offerings, "120", null, "A finer look" },
        { "multiplying-evolve", Offerings, "40", "80", "X 2" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_card_shows_what_changes(string situation, int unitId, string now, string? next, string? evolve)
    {
        using var game = Start(SetupFor(situation), amend: table => LookOnlyStepAt6(table));
        game.Open(unitId);

        Assert.Equal(now, Card.CurEffect.Text);
        Assert.Equal(next, Card.NextEffect.Node.ActiveInScene ? Card.NextEffect.Text : null);
        Assert.Equal(evolve, Card.EvolveMultipleText.Node.ActiveInScene ? Card.EvolveMultipleText.Text : null);
    }

    private static GameSetup SetupFor(string situation) => situation switch
    {
        "decoration" => Saved().WithLevel(Glass, 1),
        "decoration-locked" => Saved(),
        "directed-time" => Saved().WithLevel(Psalms, 5).With(Director.DIRECTOR_LEVEL + TimeDirector, 2),
        "look-only-evolve" => Saved(offerings: 6, evolved: 1),
        _ => Saved(offerings: 4),
    };

    private static void LookOnlyStepAt6(SceneUpgradeData table) =>
        table.unitEvolveLimits.Single(record => record.UnitEvolveLimitId == Offerings).unitEvolveDatas[1]
            .EvolveReward[0].ResourcesValue = 1;
}
