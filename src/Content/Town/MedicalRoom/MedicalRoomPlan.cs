namespace Quorvale.Content;

/// <summary>Where everything in and around the medical room stands, for both its furniture and its people.</summary>
public static class MedicalRoomPlan
{
    public const float BackWallZ = 6.25f, EastWallX = 7.75f;
    public const float BedWidth = 1.2f, BedLength = 2.2f, MattressHeight = 0.62f;

    /// <summary>A bed stands this far north of its point, and so nearer to the handcart that stops for it.</summary>
    public const float BedAhead = 1;

    /// <summary>Doctors and cured patients walk along this line, between the beds and the desks.</summary>
    public const float AisleZ = -2.7f;

    public const float DeskZ = -5.6f;

    public static readonly float LaneZ = TownPlan.MedicalRoom.ToLocal(0, TownPlan.HandcartLaneZ).Z;

    public static readonly (float X, float Z)[] Beds = Row(4, -5.5f, 3.4f, LaneZ - MedicalBed.HandcartDistance);
    public static readonly (float X, float Z)[] Stations = Row(4, -4.9f, 3, DeskZ + 0.9f);
    public static readonly (float X, float Z)[] Parking = Row(3, -10.4f, -1.55f, LaneZ - MedicalRoom.ParkingRun);

    /// <summary>Staggered north of the lane. The last one is given out first.</summary>
    public static readonly (float X, float Z)[] WaitingPlaces =
        [(-21.4f, LaneZ + 2.2f), (-19.6f, LaneZ + 3.6f), (-17.8f, LaneZ + 2.2f), (-16, LaneZ + 3.6f)];

    public static readonly Area Cabinet = new(-2.3f, 5.2f, 2.3f, BackWallZ);
    public static readonly Area Still = new(3.2f, 5, 6.6f, BackWallZ);
    public static readonly Area Dressings = new(-7, 5.1f, -3.1f, BackWallZ);

    public static Area BedAt((float X, float Z) point) => Area.Around(point.X, point.Z + BedAhead, BedWidth + 0.3f, BedLength + 0.3f);

    /// <summary>The nurse stands one step west of her doctor, and their desk is in front of both.</summary>
    public static (float X, float Z) DeskOf((float X, float Z) station) => (station.X - 0.5f, DeskZ);

    private static (float X, float Z)[] Row(int count, float firstX, float gap, float z) =>
        [.. Enumerable.Range(0, count).Select(i => (firstX + i * gap, z))];
}
