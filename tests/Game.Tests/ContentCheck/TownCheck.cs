/*
 * Starts a town grown to the Grand grade and compares what stands in the scene with the upgrade
 * tables, the camera data and the walkable area. Each test collects scene objects by type or takes
 * one building through The, then asserts over all of them, so a failure names the object by its
 * path or id. Most of it guards data placed by hand: child nodes that serve as queue places, seats
 * or candles, and links between nodes.
 */
using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>What the buildings' rules take for granted about the shipped town, and would not complain of.</summary>
public sealed class TownCheck : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start(GrownTown.At(Grade.Grand));

    private static List<BuildSceneBase> Buildings => Scene.FindAll<BuildSceneBase>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_building_has_the_units_levels_and_looks_of_the_table()
    {
        Assert.All(Buildings, building =>
        {
            // Ids are sorted on both sides, so order is free but a missing, foreign or doubled
            // unit fails.
            var state = UpgradeManager.instance.BuildingDic[building.unitId];
            Assert.Equal(state.UnitIdList.Order(), building.units.Select(unit => unit!.unitId).Order());
            // The number of models can be held against the current level only because the building
            // is at its highest.
            Assert.True(state.m_IsBuildingMaxLevel && building.models.Count == state.curLevel, $"{building} lacks a level.");
            // Looks are asked for one above the step's index: index 0 needs look 1. A unit without
            // evolve steps passes.
            Assert.All(building.units, unit => Assert.All(
                state.UnitDic[unit!.unitId].unitELimit?.unitEvolveDatas ?? [],
                step => Assert.True(unit.IsUnitCanEvolve(step.ChangemodelIndex + 1), $"{unit} lacks a look.")));
        });
    }

    [Fact]
    public void Every_building_and_unit_has_a_camera_mark_and_every_unit_a_flash()
    {
        Assert.All(BuildManager.Instance.buildsDict.Keys, id =>
        {
            Assert.True(GameManager.Instance.shotManager.GetNowLevelPos(id, CameraPosType.Normal, out _, out float size));
            Assert.InRange(size, 10, 30);
        });
        // Both lists are sorted and compared whole, so a second flash for the same unit fails just
        // as a missing one does.
        Assert.Equal(UpgradeManager.instance.UnitDic.Keys.Order(),
            Scene.FindAll<UnitFxTag>().Select(flash => flash.UnitId).Order());
    }

    [Fact]
    public void Every_unit_can_be_clicked_somewhere()
    {
        var view = Camera.Main!;
        // Taps the screen where each tag's box has its centre, raised to the box's height, and
        // notes the unit that answers. That may be another unit standing in front, so a unit
        // passes if any of the taps reaches it. A tap that finds no tag counts as 0.
        var reached = Scene.FindAll<BuildingTag>()
            .Select(tag => tag.Node.Get<BoxCollider>()).OfType<BoxCollider>()
            .Select(box => view.WorldToScreen(box.Node.ToWorld(box.Centre with { Y = box.Size.Y })).XY())
            .Select(point => GameManager.TappedAt(point)?.Get<BuildingTag>()?.UnitId ?? 0);

        Assert.Empty(UpgradeManager.instance.UnitDic.Keys.Except(reached));
    }

    [Fact]
    public void Every_seat_that_can_be_bought_has_a_tip()
    {
        int[] wanted = [1301, 110101, 120201, 120301, 140101, 150101, 150401, 150501, 160401];
        Assert.Empty(wanted.Except(Scene.FindAll<UpgradeTipItem>(includeInactive: true).Select(tip => tip.Id)));
    }

    [Fact]
    public void Whatever_people_find_their_own_way_to_is_on_the_walkable_area()
    {
        var (reception, canteen, routes) = (The<Reception>(), The<Canteen>(), NunsPathManager.Instance);
        // Entrances and exits are given by nodes; the children of each entrance count as targets
        // too.
        Node[] targets =
        [
            .. routes.buildPath.Values.SelectMany(entrance => entrance.Node.Children), routes.CivilianOutPath.GetFirstPoint(),
            reception.EndPos, reception.EndPos2, canteen.NunOutPos, canteen.OutPos, canteen.OutPos2,
            The<VIPDormitory>().vipIntoPos,
            .. The<Dormitory>().dormitorySeats.Select(bed => bed.GoPos),
        ];

        // A target may lie up to 0.3 off the walkable area, whereas the queue places below must
        // lie on it.
        Assert.All(targets, target => Assert.True(NavArea.Current!.Nearest(target.Position, 0.3f) is not null, target.Path));
        // For civilians the spot tested is one unit along X from the head of the lane, not the
        // head itself.
        Assert.All(reception.CivilianQueues,
            lane => Assert.True(NavArea.Current!.Contains(lane.GetFirstPos().Position + Vector3.UnitX)));
        Assert.All(reception.NunQueues.SelectMany(line => line.Node.Children),
            place => Assert.True(NavArea.Current!.Contains(place.Position), $"{place.Path} at {place.Position.XZ():F1}"));
    }

    [Fact]
    public void Queues_and_paths_hold_only_points_and_queue_places_keep_apart()
    {
        var queues = Scene.FindAll<CQueue>(includeInactive: true);
        var holders = queues.Select(queue => queue.Node)
            .Concat(Scene.FindAll<LinePath>(includeInactive: true).Select(path => path.Node));

        // Children are taken as places by their order, so a visible prop put under a queue or path
        // would become one of its points.
        Assert.All(holders.SelectMany(holder => holder.Children),
            point => Assert.True(point.Get<MeshRenderer>() is null, point.Path));
        // Pairs each place with the next, up to maxCount: with places a, b, c, d and a maxCount of
        // 3, the pairs are a-b and b-c. Places beyond the count are not measured.
        Assert.All(queues.SelectMany(queue => queue.Node.Children.Zip(queue.Node.Children.Take(queue.maxCount).Skip(1))),
            pair => Assert.True(Vector3.Distance(pair.First.Position, pair.Second.Position) > 0.4f, pair.Second.Path));
        Assert.True(The<Canteen>().CivilianQueues.maxCount >= Canteen.LongLine);
        Assert.True(The<VIPDormitory>().carriageQueue.maxCount == NoviceGuidance.Instance.NobleIntoPath.Count);
    }

    [Fact]
    public void Every_group_fits_every_pew_and_table_and_prays_on_its_candlesticks_side()
    {
        var churches = The<Churches>();
        Assert.All(churches.churchesSeats, pew =>
        {
            // A seat holds one child for each group size, named "1" to "4", with as many places
            // under it as its name says.
            Assert.All(Enumerable.Range(1, 4), size => Assert.Equal(size, pew.seat.Find($"{size}")!.ChildCount));
            // The link is set in the data, so moving a pew or a candlestick can leave it pointing
            // at one that is no longer nearest.
            Assert.Same(churches.Candlesticks.MinBy(stick => Vector3.Distance(stick.Position, pew.seat.Position)),
                pew.candlestick);
        });
        Assert.All(churches.Candlesticks, stick => Assert.Equal(Churches.CandlesPerStick, stick.ChildCount));
        Assert.All(The<Canteen>().TableSeats, table => Assert.True(table.seatUseDatas.Count >= 3));
    }

    [Fact]
    public void The_camera_reaches_every_building()
    {
        var bounds = G.dc.gsd.cameraBoundary.maxBoundary;
        // The boundary's second and third numbers change places here, because Area takes them in
        // another order.
        var reach = new Area(bounds[0], bounds[2], bounds[1], bounds[3]);
        Assert.All(TownPlan.Plots, plot => Assert.True(reach.Contains(plot.Area.Centre), $"{plot.Building}"));
    }
}
