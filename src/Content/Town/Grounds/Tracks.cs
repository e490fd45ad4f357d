/*
 * Draws the roads and footpaths as thin ribbons stacked in one model. Build takes the footpaths
 * from the table here and the roads from GroundsPlan and TownPlan, turns each into a line of
 * closely spaced points and passes the roads to AddRoad for their layers. The same footpaths,
 * widened to squares, answer IsOnAFootpath.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>The unpaved ways: rutted roads for wheels, and paths trodden into the snow.</summary>
public static class Tracks
{
    /// <summary>
    /// All above Snowfield's -0.03 and 0.004 apart, so that the layers never share a plane.
    /// </summary>
    private const float VergeHeight = -0.016f, BedHeight = -0.012f, RutHeight = -0.008f;

    private static readonly Color Slush = Color.Hex(0xC9D2E6), Mud = Color.Hex(0xA9AFC6);

    /// <summary>
    /// A branch starts at a corner of the path it leaves, such as (-17, 14.5), so that the strips
    /// join. The church's line is held at least 1.5 south of the wall.
    /// </summary>
    private static readonly (float X, float Z)[][] Footpaths =
    [
        [(-13, 12), (-17, 14.5f), (-20.5f, 16), (-21, 19.5f)],
        [(-17, 14.5f), (-27, 16), (-29.5f, 24), (-29, 35), (-25, 41), (-24.5f, 50), (-22, 58), (-12, 60.5f), (-2, 59), (5, 56)],
        [(5, 39.5f), (0, 40.5f), (-3, 43)],
        [(4, -12.5f), (9, -13.5f), (14, -12), (24, -11.5f), (32, -12.5f), (39.5f, -12), (39.5f, -9.5f)],
        [(-17, -13), (-21, -12.5f), (-26, -14.5f), (-30, -14.5f)],
        [(-4, -11.5f), (-7, -11), (-10.5f, -12)],
        [.. TownPlan.ChurchLineOnward[1..].Select(spot => spot with { Z = Math.Min(spot.Z, GroundsPlan.Walled.South - 1.5f) })],
        [(-42, 6), (-43, 13.5f), (-44.5f, 17.5f), (-42.5f, 22.5f), (-43.5f, 32)],
        [(-42, 6), (-44.4f, -0.5f), (-42, -5.5f), (-43.5f, -11.5f)],
    ];

    /// <summary>
    /// Must stay below Footpaths, since static fields are set in the order they are written. The
    /// squares are wider than the stride between points and so overlap without gaps.
    /// </summary>
    private static readonly Area[] Trodden =
        [.. Footpaths.SelectMany(Ribbons.Through).Select(point => Area.Around(point, 3.4f, 3.4f))];

    public static bool IsOnAFootpath(Vector3 point) => GroundsPlan.Walled.Contains(point) && Trodden.AnyContains(point);

    public static Model Build()
    {
        var tracks = new Model();
        foreach (var path in Footpaths) tracks.Ribbon(Ribbons.Through(path), 1.5f, VergeHeight, TroddenSnow, fray: 0.25f);
        foreach (var road in (Area[])[GroundsPlan.SouthTrack, GroundsPlan.NorthTrack])
            AddRoad(tracks, Northwards(road), road.Width, gauge: 1.5f);

        var carriageRoad = TownPlan.CarriageRoad with { South = GroundsPlan.World.South };
        // The lanes are offsets from the road's middle: with this gauge the ruts run at -2, -0.6,
        // 1.2 and 2.6.
        AddRoad(tracks, Northwards(carriageRoad), carriageRoad.Width, gauge: 1.4f, lanes: [-1.3f, 1.9f]);
        // The arrival is turned round to run on into the departure, which makes a single road of
        // both.
        AddRoad(tracks, Ribbons.Through([.. TownPlan.AdArrival.Reverse(), .. TownPlan.AdDeparture[1..]]), GroundsPlan.AdLaneWidth,
            gauge: 1.4f);

        var adRoad = GroundsPlan.AdRoad;
        tracks.Place(Bridges.Planks(adRoad.Width + 0.6f), At(adRoad.Centre.X, Brook.ZAt(adRoad.Centre.X)));

        var lane = TownPlan.HandcartLane;
        // This lane runs along x, so its width is the area's depth.
        AddRoad(tracks, Ribbons.Through((lane.East, lane.Centre.Z), (lane.West, lane.Centre.Z)), lane.Depth, gauge: 0.9f);
        return tracks;
    }

    private static Vector3[] Northwards(Area road) =>
        Ribbons.Through((road.Centre.X, road.South), (road.Centre.X, road.North + 1.4f));

    private static void AddRoad(Model tracks, Vector3[] line, float width, float gauge, float[]? lanes = null)
    {
        // For a width of 3 the verge is 3.9 wide and the slush 2.7, which leaves a trodden border
        // on either side.
        tracks.Ribbon(line, width + 0.9f, VergeHeight, TroddenSnow, fray: 0.35f)
            .Ribbon(line, width - 0.3f, BedHeight, Slush, fray: 0.3f);
        foreach (float lane in lanes ?? [0])
        {
            tracks.Ribbon(line, 0.3f, RutHeight, Mud, fray: 0.13f, lane - gauge / 2)
                .Ribbon(line, 0.3f, RutHeight, Mud, fray: 0.13f, lane + gauge / 2)
                .Ribbon(line, gauge * 0.3f, RutHeight, GroundSnow, fray: 0.25f, lane);
        }
    }
}
