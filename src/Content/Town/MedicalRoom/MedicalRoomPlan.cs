namespace Quorvale.Content;

/// <summary>Where everything in and around the medical room stands, for both its furniture and its people.</summary>
public static class MedicalRoomPlan
{
    public const float BackWallZ = 6.25f, EastWallX = 7.75f;
    public const float BedWidth = 1.2f, BedLength = 2.2f, MattressHeight = 0.62f;

    /// <summary>Doctors and cured patients walk along this line, between the beds and the desks.</summary>
    public const float AisleZ = -2.7f;

    public const float DeskZ = -5.6f;
    public const float BayWidth = 1.6f;

    public static readonly float LaneZ = TownPlan.MedicalRoom.ToLocal(0, TownPlan.HandcartLaneZ).Z;

    /// <summary>Where a bed stands from its point: nearer to the handcart, and with its bar clear of the doctor.</summary>
    public static readonly (float X, float Z) BedOffset = (-1.2f, 1);

    /// <summary>As far west as the nightstands allow, since the way in to the last bed runs past the stove.</summary>
    public static readonly (float X, float Z)[] Beds = Row(4, -5.37f, 3.7f, LaneZ - MedicalBed.HandcartDistance);
    public static readonly (float X, float Z)[] Stations = Row(4, -4.9f, 3, DeskZ + 0.9f);
    public static readonly (float X, float Z)[] Parking = Row(3, -10.4f, -BayWidth, LaneZ - MedicalRoom.ParkingRun);

    /// <summary>Staggered north of the lane. The last one is given out first.</summary>
    public static readonly (float X, float Z)[] WaitingPlaces =
        [(-22.3f, LaneZ + 3), (-20.1f, LaneZ + 2.3f), (-17.9f, LaneZ + 3), (-15.7f, LaneZ + 2.3f)];

    public static readonly Area Cabinet = new(-2.3f, 5.2f, 2.3f, BackWallZ);
    public static readonly Area Still = new(3.2f, 5, 6.6f, BackWallZ);
    public static readonly Area Dressings = new(-7, 5.1f, -3.1f, BackWallZ);

    public static Area BedAt((float X, float Z) point) =>
        Area.Around(Points.At(point) + Points.At(BedOffset), BedWidth + 0.3f, BedLength + 0.3f);

    /// <summary>
    /// How far the nurse stands from her doctor, at their desk and by a bed. The camera looks across the room at a slant, so
    /// that two who stand a metre apart along the desk or the bed are drawn a third of a body inside each other.
    /// </summary>
    public const float NurseFromDoctor = Points.DrawnClearGap;

    /// <summary>The nurse stands west of her doctor, and their desk is in front of both.</summary>
    public static (float X, float Z) DeskOf((float X, float Z) station) => (station.X - NurseFromDoctor / 2, DeskZ);

    private static (float X, float Z)[] Row(int count, float firstX, float gap, float z) =>
        [.. Enumerable.Range(0, count).Select(i => (firstX + i * gap, z))];
}
