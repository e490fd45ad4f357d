/*
 * Starts one grown town and compares the live house's seats, walking paths, queue places and stage
 * animators with what its rules rely on. Steps turns each path into closely spaced points, which
 * are then looked up in the current NavArea.
 */
using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>What the live house's rules take for granted about its rows, paths and stage.</summary>
public sealed class LiveHouseCheck
{
    [Fact]
    public void Rows_have_both_layouts_and_their_ways_in_and_out_keep_clear_of_the_furniture()
    {
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Grand));
        var house = The<LiveHouse>();

        Assert.All(house.CivilianSeat.Concat(house.VIPSeat), row =>
        {
            Assert.All((string[])["3", "4"], layout => Assert.Equal(row.MaxNumber, row.SeatObj.Find(layout)!.ChildCount));
            Assert.True(row.OutPathList.Length >= 7);
            Assert.All(Steps(row.InPathList).Concat(Steps(row.OutPathList)),
                step => Assert.True(NavArea.Current!.Contains(step), $"{row.SeatObj.Path} at {step}"));
        });
        Assert.All(house.CivilianQueues.Node.Children.Concat(house.VIPQueues.Node.Children),
            place => Assert.True(NavArea.Current!.Contains(place.Position), place.Path));
        Assert.All(house.models, level => Assert.Equal(3,
            level!.Node.Require<Seat>().animators.Count(act => act.Controller!.Find("StageWall_Show") is not null)));
    }

    /// <summary>
    /// Splits each leg into 20 equal parts and yields both ends too, so a leg of 2 units is probed
    /// every 0.1. Testing the path's corners alone would miss furniture standing between two clear
    /// ones.
    /// </summary>
    private static IEnumerable<Vector3> Steps(Vector3[] path) => path.Zip(path.Skip(1))
        .SelectMany(leg => Enumerable.Range(0, 21).Select(step => Vector3.Lerp(leg.First, leg.Second, step / 20f)));
}
