namespace Quorvale.Tests;

/// <summary>Nobody in the town is put from one spot to another: each gets there on foot, by a step or a climb.</summary>
public sealed class LeapTests
{
    /// <summary>
    /// For ten minutes in a town grown to the full, everybody drawn at the music hall, the infirmary with its handcarts and
    /// the guest house with its carriages moves no farther in a frame than a walk goes. Guests sat down in the hall and got
    /// up in one frame, patients were put onto a handcart, into a bed and back beside it, and nobles were put from a
    /// carriage's bench onto the road three metres off, and from the road onto the bench.
    /// </summary>
    [Theory]
    [InlineData(BuildingType.LiveHouse)]
    [InlineData(BuildingType.MedicalRoom)]
    [InlineData(BuildingType.VIPDormitory)]
    public void Nobody_is_moved_farther_in_a_frame_than_a_walk_goes(BuildingType building)
    {
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Grand));
        var leaps = new Leaps();
        leaps.Watch(game, minutes: 10);

        var here = leaps.Seen.Where(leap => leap.Where == building).ToList();
        Assert.True(here.Count == 0, $"{here.Count} leaps, the longest first:{Environment.NewLine}"
            + string.Join(Environment.NewLine, here.OrderByDescending(leap => leap.Metres).DistinctBy(leap => leap.What).Take(20).Select(leap => leap.Seen)));
    }
}
