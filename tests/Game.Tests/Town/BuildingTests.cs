/*
 * Runs the game headless and compares what a building's scene nodes show with the state its
 * managers hold. Apart from the camera mark test, which needs only a bare node, each test starts
 * and disposes a game of its own. Those that follow a change make it first, then advance the
 * game's clock, and only then look at the nodes.
 */
using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>What all buildings share: ids, level models, signs and camera marks.</summary>
public sealed class BuildingTests
{
    [Fact]
    public void Ids_are_taken_apart_and_put_together()
    {
        using var game = HeadlessGame.AfterGuide();

        Assert.Equal(130102, BuildUnitId.GetUnitId(UnitType.LiveHouseSeatingNumber, 2));
        // Missing pairs of digits are filled up with 01: 17 becomes 170101 and 1601 becomes
        // 160101, while a full id comes back unchanged.
        Assert.Equal([170101, 160101, 160201], ((int[])[17, 1601, 160201]).Select(BuildUnitId.GetUnitId));
        Assert.Equal([0, 10, 10], ((int[])[5, 101, 10101]).Select(id => (int)BuildUnitId.GetBuildingType(id)));
        Assert.Equal(15, BuildManager.Instance.GetBuildIdFromUnitId(BuildUnitId.MedicalRoomIncome));
    }

    [Fact]
    public void A_level_up_swaps_the_model_with_a_pop_that_ends_at_full_size()
    {
        using var game = HeadlessGame.AfterGuide();
        var reception = The<Reception>();
        var old = reception.Node.Find("Level1")!;
        Assert.Equal(Vector3.One, old.Find("Walls")!.LocalScale);

        reception.BuildUpGrade(2);
        // Stops partway through the pop, while the walls' height is still off 1 and the floor
        // already has its full size.
        game.Run(0.2f);
        var model = reception.Node.Find("Level2")!;

        Assert.False(old.IsAlive());
        Assert.NotEqual(1, model.Find("Walls")!.LocalScale.Y);
        Assert.Equal(Vector3.One, model.Find("Floor")!.LocalScale);
        game.Run(0.6f);
        Assert.Equal(Vector3.One, model.Find("Walls")!.LocalScale);

        // No swap may follow a request for level 9: the Level2 model has to outlive it.
        reception.BuildUpGrade(9);
        game.Step();
        Assert.True(model.IsAlive());
    }

    [Fact]
    public void A_locked_building_shows_only_its_ruin_and_sign_until_it_is_unlocked()
    {
        using var game = HeadlessGame.AfterGuide();
        var house = The<LiveHouse>();
        var (sign, state) = (house.buildUnlockTips!, UpgradeManager.instance.BuildingDic[house.unitId]);
        Assert.Equal($"{state.UnlockNeedStartCount}", sign.StarText.Text);
        Assert.True(sign.NeedCanvas.ActiveInScene && sign.LimitObj.ActiveInScene);
        Assert.Equal(["Ruin", "Relics"], house.Node.GetAllInChildren<MeshRenderer>().Select(shown => shown.Node.Name));
        Assert.Empty(house.CivilianSeat);

        // This call sets the building work going, so the wait below is bounded by the state's own
        // unlocking time plus five seconds.
        state.CreateUnlockTips();
        game.RunUntil(house.IsUnlock, withinSeconds: state.UnlockMaxTime + 5);
        game.Run(1);

        Assert.False(sign.BuildUnlocking.Active);
        Assert.Equal([BuildUnitId.LiveHouseSeatingNumber1, BuildUnitId.LiveHouseSeatingNumber2, BuildUnitId.LiveHouseSeatingNumber3],
            house.CivilianSeat.Select(row => row.UnitId));
    }

    [Fact]
    public void Builders_at_work_clear_away_the_relics_of_the_old_house_and_keep_its_ruin()
    {
        using var game = HeadlessGame.AfterGuide();
        var lodge = The<VIPDormitory>();
        var bedAndBanner = GuestHall.Style.Accent;
        // Without this check first, the colour's absence at the end would prove nothing.
        Assert.Contains(bedAndBanner, ShownColours(lodge));

        UpgradeManager.instance.BuildingDic[lodge.unitId].CreateUnlockTips();
        game.Run(1);

        Assert.True(lodge.buildUnlockTips!.BuildUnlocking.ActiveInScene);
        Assert.DoesNotContain(bedAndBanner, ShownColours(lodge));
    }

    /// <summary>
    /// Below the first mark the first is used, so 0 gives 1; 7 falls back to 5, and 10 takes its
    /// own mark.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(7, 5)]
    [InlineData(10, 10)]
    public void A_camera_mark_frames_the_highest_level_reached(int level, float size)
    {
        // Each mark's size equals its level, so the size returned tells which mark was chosen.
        var tag = new Node().Add(new BuildingTag
        {
            cameraList = [.. ((int[])[1, 5, 10]).Select(from => new LevelCamera { Level = from, orthoSize = from })],
        });

        tag.GetCameraPos(level, out _, out float chosen);

        Assert.Equal(size, chosen);
    }

    private static HashSet<Color> ShownColours(BuildSceneBase building) =>
    [
        .. building.Node.GetAllInChildren<MeshRenderer>().SelectMany(shown => shown.Mesh!.Faces.ToArray().Select(face => face.Color)),
    ];
}
