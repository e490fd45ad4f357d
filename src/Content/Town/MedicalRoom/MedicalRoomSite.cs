using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>The medical room: four beds south of the handcarts' aisle, and the patients' field outside its west door.</summary>
public static class MedicalRoomSite
{
    private const float LaneZ = 3.5f;

    private static readonly (float X, float Z)[] Beds = [.. Enumerable.Range(0, 4).Select(i => (-4.6f + i * 3.4f, LaneZ - 4))];

    public static void Build(Town town)
    {
        var room = new MedicalRoom();
        var site = new Site(town, TownPlan.MedicalRoom, room);
        foreach (var level in site.Levels(new ShellStyle(Palette.Teal)))
            level.With(Seats("BedSeat", Beds.Select(Bed)).Node, Vehicles.Handcart().Named("Handcart"));

        room.handcartEnter = site.Add(Paths("HandcartEnter", Path(1, (-16, LaneZ)), Path(2, (-12, LaneZ), (-7, LaneZ))));
        room.patienLeave = site.Add(Paths("PatientLeave", Path(1, (6.5f, -4.5f), (11, -4.5f))));
        room.handcartQueue = site.Add(Queue("HandcartQueue", (-13, LaneZ), (-9.5f, LaneZ)));
        room.patientPoints = site.Add(Seats("PatientPoints", Enumerable.Range(0, 4).Select(i => Point("Place", (-22 + i * 2, LaneZ + 2)))));
        room.patientFx = new Node("Sickness").With(new Node("Fever"));
        room.lstPatientPath = [site.Add(Path("PatientPath", (-19, 10), (-19, 30)))];

        site.Unit(BuildUnitId.MedicalRoomBedNumber, [new Area(-6, -2, 7, 1)], alwaysActive: true)
            .Places(Beds.Select(spot => Point("Bed", spot)));
        site.Unit(BuildUnitId.MedicalRoomTime, new Area(-6, 5, 0, 6));
        site.Unit(BuildUnitId.MedicalRoomIncome, new Area(0, 5, 6, 6)).Looks(_ => []);
        site.Unit(BuildUnitId.MedicalRoomDoctor, new Area(-6, -6, 5, -5))
            .Places(Enumerable.Range(0, 4).Select(i => Point("Station", (-4.5f + i * 2.6f, -5.4f))));
        site.Unit(BuildUnitId.MedicalRoomHandcart, new Area(-14, -1.5f, -9, 1.5f))
            .Places(Enumerable.Range(0, 3).Select(i => Point("Parking", (-9.6f - i * 1.7f, LaneZ - MedicalRoom.ParkingRun))));
        site.Tip(BuildUnitId.MedicalRoomBedNumber, 1.4f, 2.4f);
        site.Tip(BuildUnitId.MedicalRoomDoctor, 1, 1);
        site.Tip(BuildUnitId.MedicalRoomHandcart, 1.3f, 3);
        site.DirectorsStroll((-6, -3.8f), (-2, -3.8f), (2, -3.8f), (6, -3.8f));
    }

    private static Node Bed((float X, float Z) spot) => Point("Bed", spot).With(
        Point("PatientSeat", y: 0.7f), Point("DoctorSeat", (1.1f, -0.4f), West), Point("Model"), Path("Way", (1.1f, -1.6f), (1.1f, -3)).Node);
}
