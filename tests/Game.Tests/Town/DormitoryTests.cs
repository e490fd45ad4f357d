using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>The nuns' cells, bunks and sleep.</summary>
public sealed class DormitoryTests
{
    private const float LongEnough = 120;

    private static Dormitory House => The<Dormitory>();

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 2, 1)]
    [InlineData(3, 3, 2)]
    [InlineData(8, 8, 4)]
    public void Every_four_beds_open_a_cell_and_stay_open_through_a_rebuilding(int bedLevel, int bunks, int cells)
    {
        using var game = HeadlessGame.AfterGuide(new GameSetup().WithLevel(BuildUnitId.DormitoryBedNumber, bedLevel));
        foreach (int look in (int[])[1, 2, 3])
        {
            Assert.Equal(bunks, House.BedSeat!.gameObjects.Count(bunk => bunk.ActiveInScene));
            Assert.Equal(cells, House.RoomSeat!.gameObjects.Count(cell => cell.ActiveInScene));
            Assert.Equal(House.LockList[cells..], House.LockList.Where(sign => sign.Active));

            House.BuildUpGrade(look);
            House.UnitEvolve(BuildUnitId.DormitoryRestoreTime, look);
            game.Run(1);
        }
    }

    [Fact]
    public void A_third_nun_waits_for_one_of_two_beds_and_the_sleepers_sleep_through_a_rebuilding()
    {
        using var game = HeadlessGame.AfterGuide();
        StopArrivals();
        var nuns = SendToBed(3);

        game.RunUntil(() => nuns.Count(IsAsleep) == 2 && House.cQueue.IsArrive(), LongEnough);
        var waiting = nuns.Single(nun => !IsAsleep(nun));
        House.BuildUpGrade(2);
        House.UnitEvolve(BuildUnitId.DormitoryRestoreTime, 2);
        game.Run(2);

        Assert.Same(waiting.Node, House.cQueue.GetQueueLast());
        Assert.All(House.dormitorySeats, bed => Assert.Single(nuns, nun => nun.Node.Position == bed.SleepPos.Position));
        game.RunUntil(() => IsAsleep(waiting), LongEnough);
        game.RunUntil(() => nuns.TrueForAll(nun => TownPlan.Reception.Area.Contains(nun.Node.Position)), LongEnough);
        Assert.All(nuns, nun => Assert.Equal(G.dc.gd.baseData.NunPhysicalStrength, nun.PhysicalStrength));
    }

    [Fact]
    public void Nuns_reach_all_sixteen_beds_without_walking_through_a_bunk_or_a_screen()
    {
        using var game = QuietTown(Grade.Grand);
        House.SleepTime = 10 * LongEnough;
        var nuns = SendToBed(16);
        Area[] furniture =
            [.. DormitoryPlan.Screens, .. DormitoryPlan.Bunks.Select(at => Area.Around(at, Bunk.Width, Bunk.Length))];

        game.RunUntil(() =>
        {
            foreach (var nun in nuns.Where(nun => !IsAsleep(nun)))
                Assert.DoesNotContain(furniture, piece => piece.Contains(nun.Node.Position - House.Node.Position));
            return nuns.TrueForAll(IsAsleep);
        }, LongEnough);
    }

    private static bool IsAsleep(Character nun) => nun.GetNowAnimationName() == "Sleep";

    private static List<Character> SendToBed(int count) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        var nun = CharacterManager.Instance.CreateNuns(CharacterType.Nun);
        nun.Node.Position = Points.At(TownPlan.Dormitory.Entrance);
        nun.PhysicalStrength = 0;
        NunsPathManager.Instance.NunGoToDormitory(nun);
        return nun;
    })];
}
