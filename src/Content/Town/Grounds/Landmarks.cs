/*
 * Lists the props whose places were chosen one by one, in a group for each part of the town. All
 * joins the groups, and Grounds.Build turns them into nodes and also passes them to Forest. These
 * are properties, not fields, so each read makes the props again. A bare fourth argument such as
 * West is the yaw in degrees; a scale without a yaw has to be named.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>The things that were put on the grounds by hand, corner by corner.</summary>
public static class Landmarks
{
    public static IEnumerable<Prop> All =>
        [.. ByTheSouthGate, .. WoodYard, .. Gardens, .. ByTheChurch, .. ByThePond, .. AlongTheStreets];

    /// <summary>
    /// The scale also shrinks what Prop.Covers reports: at 0.85, a model 2 wide covers 1.7.
    /// </summary>
    private static Prop[] ByTheSouthGate =>
    [
        new(StreetFurniture.Well, 9.6f, -13.2f),
        new(StreetFurniture.Stall(Red, Straw), 17.5f, -14.6f), new(StreetFurniture.Stall(Teal, Red), 21.8f, -14.4f),
        new(StreetFurniture.Signpost, 3, -24.5f), new(StreetFurniture.Snowman, -5.5f, -16.3f, Yaw: 40),
        new(StreetFurniture.Bench, -5.7f, -9, West), new(StreetFurniture.Sledge, -4.4f, -17.4f, Yaw: 70),
        new(Shrubs.Holly, -8.0f, -0.4f), new(Shrubs.Box, -9.7f, -0.2f), new(Shrubs.Holly, -8.6f, 4.2f, Yaw: 100),
        new(StreetFurniture.Woodpile, -8.6f, 1.5f, East), new(StreetFurniture.Stores, 9.5f, -6.5f),
        new(Pines.Of(1), -6.3f, -24.5f), new(Pines.Of(3), -5.8f, -28.1f), new(Drifts.Of(1), -5.2f, -21.6f),
        new(Shrubs.Rowan, 12.8f, -7.5f, Scale: 0.85f),
    ];

    /// <summary>
    /// A footpath in Tracks passes the chopping block and ends at (-30, -14.5), 3 south of the
    /// cottage's origin, so the two lists should change together.
    /// </summary>
    private static Prop[] WoodYard =>
    [
        new(Cottages.Red, -29.5f, -11.5f), new(StreetFurniture.Woodpile, -24, -9.5f), new(StreetFurniture.Woodpile, -22.8f, -7.6f),
        new(StreetFurniture.ChoppingBlock, -23.5f, -11.6f), new(StreetFurniture.Sledge, -21.5f, -15.5f, Yaw: 110),
    ];

    /// <summary>
    /// The footpath from the south gate's side ends at (39.5, -9.5), 5 south of the kitchen
    /// garden's origin, after passing north of the blue cottage.
    /// </summary>
    private static Prop[] Gardens =>
    [
        new(KitchenGarden.Model, 39.5f, -4.5f), new(Cottages.Blue, 39, -16.2f, Scale: 0.85f),
        new(StreetFurniture.Woodpile, 26.5f, -9.9f), new(StreetFurniture.Stores, 33.5f, -15.5f, Yaw: 90),
        new(Shrubs.Rowan, 28, -16), new(Shrubs.Rowan, 33.2f, 4.5f, Yaw: 70, Scale: 0.9f),
    ];

    /// <summary>
    /// One footpath ends at (-21, 19.5), short of the churchyard, and another winds past the three
    /// cottages.
    /// </summary>
    private static Prop[] ByTheChurch =>
    [
        new(Churchyard.Model, -21, 25.5f), new(StreetFurniture.Bench, -17, 17), new(Shrubs.Rowan, -25, 18, Yaw: 200),
        new(StreetFurniture.Signpost, -11.5f, 14.7f, Yaw: 20), new(Cottages.Blue, -31, 45, East),
        new(Cottages.Red, -29.5f, 55, East),
        new(Cottages.Red, -21, 63), new(StreetFurniture.Woodpile, -31, 50), new(StreetFurniture.Stores, -16, 63.5f),
    ];

    /// <summary>
    /// The pond follows TownPlan.PondGarden, while the things around it have fixed places and must
    /// be moved by hand if the garden moves.
    /// </summary>
    private static Prop[] ByThePond =>
    [
        new(FrozenPond.Model, TownPlan.PondGarden.Centre.X - 1, TownPlan.PondGarden.Centre.Z + 0.5f),
        new(StreetFurniture.Bench, -11, 57.8f), new(StreetFurniture.Bench, 2.6f, 48, East),
        new(StreetFurniture.Snowman, 1.6f, 44.6f, Yaw: 50), new(StreetFurniture.Sledge, -4, 40.4f, Yaw: 30),
        new(Shrubs.Rowan, 0, 55.5f), new(Shrubs.Rowan, -21, 43, Yaw: 120),
    ];

    /// <summary>
    /// The small box bush stands about 1.1 from the signpost that ByTheChurch puts at (-11.5,
    /// 14.7).
    /// </summary>
    private static Prop[] AlongTheStreets =>
    [
        new(Shrubs.FestiveFir, 34.4f, 62.6f), new(StreetFurniture.Bench, 33.3f, 44.9f), new(StreetFurniture.Bench, 33.6f, 52, West),
        new(StreetFurniture.Signpost, 9.3f, 44.9f), new(StreetFurniture.Signpost, 63.6f, 12),
        new(StreetFurniture.Woodpile, 9.7f, 31.5f, East), new(StreetFurniture.Bench, 9.3f, 19.6f, East),
        new(Shrubs.Box, 9.7f, 24.6f), new(Shrubs.Holly, 10.1f, 57), new(Shrubs.Holly, 3.5f, 35),
        new(Shrubs.Box, 18.5f, 8.6f), new(Shrubs.Holly, 27, 8.6f), new(Shrubs.Box, -11.1f, 15.7f, Scale: 0.8f),
        new(StreetFurniture.Sledge, 51, 38.5f, Yaw: 60),
    ];
}
