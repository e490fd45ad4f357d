using static Quorvale.Content.MedicalRoomPlan;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>
/// The medical room: four beds between the handcarts' lane and the doctors' aisle. Patients collapse in the field west of it,
/// and leave cured by the east door.
/// </summary>
public static class MedicalRoomSite
{
    /// <summary>Far enough out that the doctor's head, bent over the patient, stays clear of the bed's frame.</summary>
    private const float DoctorAside = 1.55f;

    /// <summary>The nurse stands as far towards the pillow as the doctor does towards the foot.</summary>
    private const float DoctorTowardsFoot = NurseFromDoctor / 2;

    /// <summary>
    /// How far beyond the doctor the way to the bed runs. Coming in level with the middle of the bed, the nurse walks to
    /// the pillow end and the doctor away from it without coming within arm's reach of whoever stands at the other end.
    /// </summary>
    private const float WayAside = DoctorAside + 0.7f;

    private const float ExitZ = -4.5f;

    /// <summary>
    /// Where a director stands from a bed's middle: a quarter of a metre east of it, away from the doctor's way in, and
    /// two thirds of a metre beyond its foot. Nearer the bed, its frame hid his boots; nearer the aisle or the doctor's way,
    /// the camera drew him in whoever walked there.
    /// </summary>
    private static readonly (float X, float Z) DirectorBeforeTheBed = (0.25f, -BedLength / 2 - 0.65f);

    /// <summary>
    /// The two directors stand at the feet of the two middle beds, where nobody walks or stands: there the camera draws them
    /// clear of the pairs at work by the beds and of those who walk along the aisle. They stay there, since the way between
    /// two beds' feet runs just in front of the doctor at work by one of them. Along the desks, on the spots from which each
    /// pair steps up to its desk and sets out to the beds, they stood in the nurses.
    /// </summary>
    private static readonly (float X, float Z)[] DirectorsStops =
        [.. Beds[1..3].Select(bed => (bed.X + BedOffset.X + DirectorBeforeTheBed.X, bed.Z + BedOffset.Z + DirectorBeforeTheBed.Z))];

    public static void Build(Town town)
    {
        var room = new MedicalRoom();
        var site = new Site(town, TownPlan.MedicalRoom, room);
        site.Levels(MedicalRoomWard.Style, MedicalRoomWard.Fittings, (grade, level) =>
        {
            var bed = SickBeds.Of(grade);
            Node[] spares = [.. Beds.Select(spot => bed.ToGhost("NoBedYet", BedAt(spot).Centre))];
            level.With(spares).With(
                Seats("BedSeat", Beds.Zip(spares, (spot, spare) => Bed(spot, spare, grade))).Node,
                MedicalRoomYard.Of(grade).ToNode("Yard").With(MedicalRoomYard.Nests(grade)).With(MedicalRoomYard.ShadesUnderTheStraw()),
                Vehicles.Handcart().With(new SwingsRound()).Hidden());
        });
        site.DirectorsStroll([.. DirectorsStops]);

        AddWays(site, room);
        AddUnits(site);
    }

    private static void AddWays(Site site, MedicalRoom room)
    {
        room.patientFx = Sicknesses.Template();
        room.patientPoints = site.Add(Seats("PatientPoints", WaitingPlaces.Select(spot => Point("Place", spot))));
        room.lstPatientPath =
        [
            site.Add(Path("NorthWay", (-19, 11), (-20.5f, 15), (-18, 20), (-19.5f, 30))),
            site.Add(Path("SouthWay", (-18.7f, 1.5f), (-20.6f, -3), (-17.6f, -8), (-19.5f, -14))),
        ];
        room.handcartEnter = site.Add(Paths("HandcartEnter", Path(1, (-15, LaneZ)), Path(2, (-13, LaneZ), (-7.2f, LaneZ))));
        room.handcartQueue = site.Add(Queue("HandcartQueue", (-8.9f, LaneZ), (-5.7f, LaneZ)).JoinedDirectly());
        room.patienLeave = site.Add(Paths("PatientLeave", Path(1, (5.6f, AisleZ - 0.4f), (6.9f, ExitZ), (10, ExitZ))));
    }

    private static void AddUnits(Site site)
    {
        Area[] beds = [.. Beds.Select(BedAt)];
        Area[] desks = [.. Stations.Select(DeskOf).Select(desk => Area.Around(desk.X, desk.Z + 0.45f, 2.2f, 1.9f))];
        Area[] bays = [.. Parking.Select(spot => Area.Around(At(spot), 1.35f, 3.2f))];

        // Handcarts are made under the first unit, which therefore has to be active from the start.
        var handcarts = site.Unit(BuildUnitId.MedicalRoomHandcart, bays, alwaysActive: true)
            .Places(Parking.Select(spot => Point("Parking", spot, South)));
        var sickBeds = site.Unit(BuildUnitId.MedicalRoomBedNumber, beds).Places(Beds.Select(spot => Point("Bed", spot)));
        // Each station faces the desk, southwards, and keeps the nurse's place on the doctor's right hand: to the west.
        var doctors = site.Unit(BuildUnitId.MedicalRoomDoctor, desks)
            .Places(Stations.Select(spot => Point("Station", spot, South).With(Point("Nurse", (NurseFromDoctor, 0)))))
            .GrowsWithBuilding(grade => Stations
                .Select((spot, index) => Surgery.Desk(grade, index).UntilBought(IsHired(index), "Desk", At(DeskOf(spot)))));
        foreach (var unit in (BuildUnit[])[handcarts, sickBeds, doctors]) site.FlashFirst(unit, unit.unitId);
        site.Tip(BuildUnitId.MedicalRoomHandcart, bays[0].Width, bays[0].Depth);
        site.Tip(BuildUnitId.MedicalRoomBedNumber, beds[0].Width, beds[0].Depth, At(BedOffset));
        site.Tip(BuildUnitId.MedicalRoomDoctor, 1, 1);

        site.Unit(BuildUnitId.MedicalRoomIncome, [Cabinet, Still]).Looks(grade =>
        [
            Apothecary.Cabinet(grade).ToNode("Cabinet", At(Cabinet.Centre.X, BackWallZ)),
            Apothecary.Still(grade).ToNode("Still", At(Still.Centre.X, BackWallZ)),
        ]);
        site.Unit(BuildUnitId.MedicalRoomTime, Dressings)
            .GrowsWithBuilding(Surgery.Dressings, North, (Dressings.Centre.X, BackWallZ));
    }

    private static Func<Node, bool> IsHired(int desk) => holder =>
        holder.GetInParents<MedicalRoom>()?.lstDoctorSeat.ElementAtOrDefault(desk) is { seatState: not SeatState.Nothing };

    private static Node Bed((float X, float Z) spot, Node spare, Grade grade) => Point("Bed", spot)
        .With(new TakesThePlaceOf { stopgap = spare })
        .With(
            Point("PatientSeat", BedOffset, South, MattressHeight),
            Point("DoctorSeat", (BedOffset.X + DoctorAside, BedOffset.Z - DoctorTowardsFoot), West),
            Point("NurseSeat", (BedOffset.X + DoctorAside, BedOffset.Z + DoctorTowardsFoot), West),
            Point("Model", BedOffset).With(SickBeds.Of(grade).ToNode("Frame"), SickBeds.Bellows(grade)),
            Path("Way", (BedOffset.X + WayAside, BedOffset.Z), (BedOffset.X + WayAside, AisleZ - spot.Z)).Node)
        .Hidden();
}
