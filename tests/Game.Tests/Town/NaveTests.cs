using static Quorvale.Tests.Bodies;
using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>The pews of the church, as those who walk past them are drawn.</summary>
public sealed class NaveTests
{
    /// <summary>
    /// For six minutes in a town grown to the full: families and nuns who walk up the middle aisle to their rows, and back
    /// down it, are drawn clear of the pews' inner ends. The heads of the two lines inside the door stand either side of the
    /// aisle's middle, and whoever walked up from there to a row went straight along the ends of the pews, her legs in
    /// every one of them on the way: some 150 s of it.
    /// </summary>
    [Fact]
    public void Those_who_walk_up_the_middle_aisle_are_drawn_clear_of_the_pews_ends()
    {
        const float Minutes = 6, MostSeconds = 5;
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Grand));
        var bench = ChurchesFurniture.Pew(Grade.Grand).Extent;
        Assert.Equal(-bench.Min.X, bench.Max.X, 2);
        var pews = The<Churches>().churchesSeats.ConvertAll(pew => pew.seat.Position - Vector3.UnitZ * ChurchesSite.BenchBehind);
        float middle = TownPlan.Churches.Area.Centre.X, seconds = 0;
        List<string> where = [];

        for (int frame = 0; frame < Minutes * 60 * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            foreach (var one in CharacterManager.Instance.characters.Where(one => one.modelParent.ActiveInScene && Crowd.IsWalking(one)))
            {
                var feet = one.modelParent.Position;
                foreach (var pew in pews)
                {
                    // Beside the end, out in the aisle, and not at its front corner, where a row is walked into.
                    float innerEnd = MathF.Abs(pew.X - middle) - bench.Max.X, fromTheMiddle = MathF.Abs(feet.X - middle);
                    bool besideTheEnd = MathF.Sign(feet.X - middle) == MathF.Sign(pew.X - middle) && fromTheMiddle < innerEnd && fromTheMiddle > innerEnd - Skirts
                        && feet.Z > pew.Z + bench.Min.Z - Skirts && feet.Z < pew.Z + bench.Max.Z - Skirts;
                    if (!besideTheEnd) continue;
                    seconds += HeadlessGame.FrameSeconds;
                    if (where.Count < 10) where.Add($"{one.Type} at {feet.XZ():F2} by the pew at {pew.XZ():F2}");
                }
            }
        }

        Assert.True(seconds < MostSeconds, $"{seconds:F1} s in all, such as " + string.Join(", ", where));
    }
}
