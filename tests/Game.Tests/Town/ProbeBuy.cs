/*
 * Fills the canteen's queue, buys a seating upgrade while people wait, and logs the queue's
 * length, places and head before and after; it asserts nothing, so the log is its only result.
 */
using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

public sealed class ProbeBuy
{
    [Fact]
    public void Buy()
    {
        var log = new System.Text.StringBuilder();
        using var game = HeadlessGame.Start(GrownTown.AfterTasks(5).With(G.STAR + HeadlessGame.WorldId, 2));
        The<Reception>().MaxNunNumber = 8;
        var c = The<Canteen>();
        var line = c.CivilianQueues;
        int s = 0;
        // A family is sent every third second until eight are queued; after 400 seconds the run
        // goes on with however many came.
        for (; s < 400 && line.GetQueuingCount() < 8; s++) { if (s % 3 == 0) SendFamily(); game.Run(1); }
        log.AppendLine($"t={s} queued {line.GetQueuingCount()} places {line.queueSeats.Count} max {line.maxCount} head {line.GetFirstPos().Position.XZ():F2}");
        // Stops at the lowest level whose value is at least 3.
        int level = 1; while (UpgradeManager.instance.GetUnitValue(BuildUnitId.CanteenSeatingNumber, level) < 3) level++;
        c.UnitUpGrade(BuildUnitId.CanteenSeatingNumber, level);
        log.AppendLine($"bought level {level}: tables {c.TableSeats.Count} places {line.queueSeats.Count} max {line.maxCount} head {line.GetFirstPos().Position.XZ():F2}");
        for (int i = 0; i < 12; i++)
        {
            // Families come only in the first six rounds, so readings from +70s on follow the
            // queue without new ones sent here.
            if (i < 6) SendFamily();
            game.Run(10);
            log.AppendLine($"+{(i + 1) * 10}s queued {line.GetQueuingCount()} places {line.queueSeats.Count} max {line.maxCount} head {line.GetFirstPos().Position.XZ():F2} headUser {line.GetQueueLast()?.Position.XZ():F2} arrive {line.IsArrive()}");
        }
        File.WriteAllText("/tmp/door-buy.txt", log.ToString());
    }
}
