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
        // Her sleep and the walk back take most of the while, and getting into the berth and out of it a few seconds more.
        game.RunUntil(() => nuns.TrueForAll(nun => TownPlan.Reception.Area.Contains(nun.Node.Position)), 2 * LongEnough);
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
            foreach (var nun in nuns.Where(nun => !IsAsleep(nun) && !IsGettingIntoBed(nun)))
                Assert.DoesNotContain(furniture, piece => piece.Contains(nun.Node.Position - House.Node.Position));
            return nuns.TrueForAll(IsAsleep);
        }, LongEnough);
    }

    /// <summary>
    /// A tired nun climbs into her berth, the upper one by its ladder, lies down, and after her sleep gets out the way she
    /// got in. She went from where she stood by the bunk's foot to lying in it, or back, from one frame to the next.
    /// </summary>
    [Fact]
    public void A_nun_gets_into_her_bunk_and_out_of_it_without_a_leap()
    {
        const float Seconds = 60, MostInAFrame = 0.1f, OnTheFloor = 0.01f;
        using var game = QuietTown();
        House.SleepTime = 5;
        var nuns = SendToBed(4);
        var was = nuns.ToDictionary(nun => nun, nun => nun.modelParent.Position);
        HashSet<Character> slept = [];
        List<string> leaps = [];

        for (int frame = 0; frame < Seconds * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            foreach (var nun in nuns)
            {
                var now = nun.modelParent.Position;
                bool upOnABerth = Math.Max(was[nun].Y, now.Y) > OnTheFloor;
                if (upOnABerth && Vector3.Distance(was[nun], now) > MostInAFrame)
                    leaps.Add($"{nun.lastAnimationName} from {was[nun]:F2} to {now:F2}");
                was[nun] = now;
                if (IsAsleep(nun)) slept.Add(nun);
            }
        }

        Assert.Equal(nuns.Count, slept.Count);
        Assert.All(nuns, nun => Assert.False(IsAsleep(nun)));
        Assert.True(leaps.Count == 0, string.Join(Environment.NewLine, leaps));
    }

    /// <summary>
    /// As drawn, a nun lies in her berth from the moment she lies down to the moment she sits up, never with her feet
    /// through the posts or the board at its foot: she lay down where she knelt, just in from the berth's end, and slid up
    /// it lying, her legs through the end of the bunk.
    /// </summary>
    [Fact]
    public void A_nun_lies_down_inside_her_berth_as_drawn()
    {
        const float Seconds = 40, Posts = 0.13f;
        using var game = QuietTown();
        House.SleepTime = 5;
        var nuns = SendToBed(4);
        float inside = Bunk.Length / 2 - 0.06f - Posts / 2;
        List<string> through = [];
        HashSet<Character> lay = [];

        for (int frame = 0; frame < Seconds * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            Runtime.PrepareDraw();
            foreach (var bed in House.dormitorySeats.Where(bed => bed.Sleeper is { } nun && IsAsleep(nun)))
            {
                var nun = bed.Sleeper!;
                lay.Add(nun);
                var berth = bed.SleepPos.Parent!;
                var (low, high) = LocalBox(nun.modelParent, berth);
                if (low.Z < -inside || high.Z > Bunk.Length / 2 || Math.Max(-low.X, high.X) > Bunk.BerthWidth / 2)
                    through.Add($"Drawn from {low:F2} to {high:F2} of her berth, whose foot's posts stand {inside:F2} from its middle");
            }
        }

        Assert.Equal(nuns.Count, lay.Count);
        Assert.True(through.Count == 0, $"{through.Count} frames, such as:{Environment.NewLine}" + string.Join(Environment.NewLine, through.Take(10)));
    }

    /// <summary>The box of everything drawn of a figure, in the frame of another node.</summary>
    private static (Vector3 Low, Vector3 High) LocalBox(Node figure, Node frame)
    {
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var renderer in figure.GetAllInChildren<MeshRenderer>())
        {
            if (!renderer.Node.ActiveInScene || renderer.Mesh is not { Extent.IsEmpty: false } mesh) continue;
            foreach (var x in (float[])[mesh.Extent.Min.X, mesh.Extent.Max.X])
                foreach (var y in (float[])[mesh.Extent.Min.Y, mesh.Extent.Max.Y])
                    foreach (var z in (float[])[mesh.Extent.Min.Z, mesh.Extent.Max.Z])
                    {
                        var at = frame.ToLocal(Vector3.Transform(new(x, y, z), renderer.Node.LocalToWorld));
                        (low, high) = (Vector3.Min(low, at), Vector3.Max(high, at));
                    }
        }
        return (low, high);
    }

    private static bool IsAsleep(Character nun) => nun.GetNowAnimationName() == "Sleep";

    /// <summary>Whether she is climbing over the end of her own bunk, into her berth or out of it.</summary>
    private static bool IsGettingIntoBed(Character nun) => House.dormitorySeats.Exists(bed => bed.Sleeper == nun);

    private static List<Character> SendToBed(int count) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        var nun = CharacterManager.Instance.CreateNuns(CharacterType.Nun);
        nun.Node.Position = Points.At(TownPlan.Dormitory.Entrance);
        nun.PhysicalStrength = 0;
        NunsPathManager.Instance.NunGoToDormitory(nun);
        return nun;
    })];
}
