namespace Quorvale.Tests;

/// <summary>The canteen's line in the town of a player who buys visitors ahead of the tasks.</summary>
public sealed class CanteenLineTests
{
    /// <summary>
    /// A player a quarter of an hour in, at star 3, who has bought the reception's nuns to level 7 and its visitors ahead of
    /// the tasks but has not yet come to the canteen's tables: over ten minutes the canteen keeps its line short, on average
    /// no more than two families, and it never stands a crowd of a dozen outside.
    /// </summary>
    [Fact]
    public void A_town_that_bought_its_nuns_ahead_of_the_tables_stands_no_crowd_outside_the_canteen()
    {
        const float Settling = 60, Watched = 600, Sampling = 1;
        const int Star = 3, AverageWaiting = 6, MostWaiting = 12;
        var setup = AheadOnNuns.Aggregate(
            new GameSetup().With(NoviceGuidance.CompletionKey(HeadlessGame.WorldId), 1).With(G.STAR + HeadlessGame.WorldId, Star),
            (save, level) => save.WithLevel(level.Key, level.Value));
        using var game = HeadlessGame.Start(setup);
        var line = Scene.Find<Canteen>()!.CivilianQueues;

        game.Run(Settling);
        List<int> waiting = [];
        for (float at = 0; at < Watched; at += Sampling)
        {
            game.Run(Sampling);
            waiting.Add(line.GetQueuingCount());
        }

        Assert.True(waiting.Average() <= AverageWaiting, $"{waiting.Average():F1} waited on average outside the canteen.");
        Assert.True(waiting.Max() <= MostWaiting, $"The canteen's line grew to {waiting.Max()} of its {line.queueSeats.Count} places.");
    }

    /// <summary>The levels of that player's town: the reception's nuns far ahead, the canteen as it was built.</summary>
    private static readonly Dictionary<int, int> AheadOnNuns = new()
    {
        [BuildUnitId.Reception] = 1,
        [BuildUnitId.ReceptionNumsNumber] = 7,
        [BuildUnitId.ReceptionIncome] = 9,
        [BuildUnitId.ReceptionTime] = 3,
        [BuildUnitId.ReceptionFrequency] = 3,
        [BuildUnitId.Churches] = 1,
        [BuildUnitId.ChurchesIncome] = 5,
        [BuildUnitId.ChurchesSeatingNumber] = 2,
        [BuildUnitId.ChurchesTime] = 5,
        [BuildUnitId.Canteen] = 1,
        [BuildUnitId.CanteenCookIncome] = 1,
        [BuildUnitId.CanteenSeatingNumber] = 1,
        [BuildUnitId.CanteenCookNumber] = 1,
        [BuildUnitId.Dormitory] = 1,
        [BuildUnitId.DormitoryBedNumber] = 3,
        [BuildUnitId.DormitoryRestoreTime] = 4,
    };
}
