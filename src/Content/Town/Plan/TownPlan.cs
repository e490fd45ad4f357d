namespace Quorvale.Content;

// North (+z)
//                      north gate
//        pond              |   LIVE HOUSE      LIBRARY        ||
//                          +---- Upper Street -----+          ||
//            CHURCHES      |    CANTEEN    |  VIP DORMITORY   ||
//           +------------- Market Street --+--- forecourt     || carriage road
//  patients | MEDICAL   RECEPTION  |  DORMITORY               || yard
//           ad road        | south gate                       ||      East (+x)

/// <summary>The plan of the town, in world coordinates. All ground is at height 0.</summary>
public static partial class TownPlan
{
    public static readonly Plot Reception = new(BuildingType.Reception, new(-7, -6, 7, 6),
        new Door(Side.South, 0, Width: 7.6f), new Door(Side.North, 0, Width: 2.8f))
    {
        Entrance = (0, 4.9f),
    };

    public static readonly Plot Churches = new(BuildingType.Churches, new(-12.5f, 17, 1.5f, 33),
        new Door(Side.South, 0, Width: 2.8f), new Door(Side.East, -5.9f, Width: 1.9f, Reach: 4))
    {
        Entrance = (0.8f, 14.4f),
        VipEntrance = (1.4f, 15.6f),
    };

    public static readonly Plot Canteen = new(BuildingType.Canteen, new(11, 17, 29, 34),
        new Door(Side.South, -6.5f), new Door(Side.South, 6.5f), new Door(Side.West, 2, Reach: 3.5f))
    {
        Entrance = (11.5f, 13),
        VipEntrance = (9.8f, 12),
    };

    public static readonly Plot LiveHouse = new(BuildingType.LiveHouse, new(12, 44, 27, 59),
        new Door(Side.South, -5.7f), new Door(Side.West, 0))
    {
        // Out on the street before the south door, so that a party that comes up stands clear of the heads of both lines and
        // joins its own from the head's side, its first places first.
        Entrance = (14.5f, 38.5f),
        VipEntrance = (12.7f, 38.5f),
    };

    public static readonly Plot Dormitory = new(BuildingType.Dormitory, new(16, -8, 30, 5),
        new Door(Side.West, 0))
    {
        Entrance = (13.3f, 8),
    };

    public static readonly Plot MedicalRoom = new(BuildingType.MedicalRoom, new(-32, -4, -16, 9),
        new Door(Side.West, 3.5f, Width: 2.8f), new Door(Side.East, -4.5f))
    {
        Entrance = (-14, -2),
    };

    public static readonly Plot VIPDormitory = new(BuildingType.VIPDormitory, new(37, 17, 53, 33),
        new Door(Side.South, 0, Width: 3))
    {
        Entrance = (39, 14),
    };

    public static readonly Plot Library = new(BuildingType.Library, new(35, 44, 53, 60),
        new Door(Side.South, 0, Width: 3))
    {
        Entrance = (38, 42.5f),
    };

    public static readonly Plot[] Plots =
        [Reception, Churches, Canteen, LiveHouse, Dormitory, MedicalRoom, VIPDormitory, Library];
}
