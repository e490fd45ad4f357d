namespace Quorvale.Tests;

/// <summary>
/// A seat, table, row, bed or staff station that the player has not bought yet is drawn faint, so that a purchase shows what it added;
/// one that is bought is drawn solid.
/// </summary>
public sealed class UnboughtPlaceTests
{
    private const int All = int.MaxValue;

    /// <summary>
    /// The building, its units that bring places into service, and how many of their places to look at: a dormitory's
    /// rooms after its first are shut under a padlock until a bed in them is bought, so only the first room's are.
    /// </summary>
    public static TheoryData<int, int[], int> PlacesBoughtOneByOne => new()
    {
        { BuildUnitId.Churches, [BuildUnitId.ChurchesSeatingNumber], All },
        { BuildUnitId.Canteen, [BuildUnitId.CanteenSeatingNumber], All },
        { BuildUnitId.Canteen, [BuildUnitId.CanteenCookNumber], All },
        { BuildUnitId.MedicalRoom, [BuildUnitId.MedicalRoomBedNumber], All },
        { BuildUnitId.MedicalRoom, [BuildUnitId.MedicalRoomDoctor], All },
        { BuildUnitId.Dormitory, [BuildUnitId.DormitoryBedNumber], Dormitory.BedsPerRoom },
        {
            BuildUnitId.LiveHouse,
            [.. Enumerable.Range(0, 6).Select(row => BuildUnitId.LiveHouseSeatingNumber1 + row)], All
        },
    };

    [Theory]
    [MemberData(nameof(PlacesBoughtOneByOne))]
    public void A_place_not_yet_bought_is_drawn_faint_and_a_bought_one_solid(int buildingId, int[] unitIds, int looked)
    {
        using var game = HeadlessGame.AfterGuide();
        Townsfolk.StopArrivals();
        var staging = UpgradeManager.instance.BuildingDic[buildingId];
        if (!staging.IsUnlock)
        {
            staging.CreateUnlockTips();
            staging.AddOfflineTime(staging.UnlockMaxTime);
            game.RunUntil(() => staging.IsUnlock);
        }

        game.Run(2);
        var building = Scene.FindAll<BuildSceneBase>().Single(one => one.unitId == buildingId);
        var (bought, unbought) = (0, 0);
        foreach (int unitId in unitIds)
        {
            int open = OpenPlaces(unitId, isOneOfARow: unitIds.Length > 1);
            var footprints = building.Node.Find($"Flash{unitId}")!.Children;
            foreach (var (index, footprint) in footprints.Take(looked).Index())
            {
                var drawn = DrawnOn(building, footprint);
                string where = $"{footprint.Path} #{index}: {string.Join(", ", drawn.Select(piece => piece.Node.Path))}";
                if (index < open)
                {
                    bought++;
                    Assert.True(drawn.Any(piece => !IsFaint(piece)), $"Nothing solid is drawn on the bought {where}");
                    Assert.False(drawn.Any(IsFaint), $"A ghost is still drawn on the bought {where}");
                }
                else
                {
                    unbought++;
                    Assert.True(drawn.Count > 0, $"Nothing is drawn on the unbought {where}");
                    Assert.True(drawn.All(IsFaint), $"Something solid is drawn on the unbought {where}");
                }
            }
        }

        Assert.True(bought > 0 && unbought > 0, $"{bought} bought and {unbought} unbought places");
    }

    private static int OpenPlaces(int unitId, bool isOneOfARow)
    {
        var upgrades = UpgradeManager.instance;
        int level = upgrades.GetUnitLevel(unitId);
        return isOneOfARow ? Math.Min(level, 1) : (int)MathF.Round(upgrades.GetUnitValue(unitId, level));
    }

    /// <summary>What the building draws with its origin on a unit's footprint, leaving out the people and carts.</summary>
    private static List<MeshRenderer> DrawnOn(BuildSceneBase building, Node footprint)
    {
        Matrix4x4.Invert(footprint.LocalToWorld, out var toFootprint);
        return
        [
            .. building.Node.GetAllInChildren<MeshRenderer>().Where(piece =>
            {
                if (piece.Node.GetInParents<Character>() is not null || piece.Node.GetInParents<Car>() is not null) return false;
                var at = Vector3.Transform(piece.Node.Position, toFootprint);
                return Math.Abs(at.X) < 0.5f && Math.Abs(at.Z) < 0.5f;
            }),
        ];
    }

    private static bool IsFaint(MeshRenderer piece)
    {
        if (piece.CastsShadow || piece.Mesh is not { } mesh) return false;
        foreach (var face in mesh.Faces)
            if (face.Color.A > Ghosts.MostOpacity)
                return false;
        return true;
    }
}
