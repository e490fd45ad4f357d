namespace Quorvale.Scripts;

public sealed partial class MedicalRoom
{
    private const float NurseDelay = 1;
    private const float SecondsToRise = 0.5f;
    private const float SecondsToLeaveTheBed = 2;
    private const float WeightHeight = 2;

    /// <summary>
    /// Doctor and nurse come to their station from straight behind it, and step back from it before they go, so that neither
    /// crosses the other, nor brushes past the pair of the next station, on the way to or from a far bed.
    /// </summary>
    private const float StepsBehindTheStation = 1.5f;

    /// <summary>How far to either side of their way those who set out for a bed and those who walk back keep clear.</summary>
    private const float PassingClearance = 1;

    public List<QueueSeat> lstDoctorSeat = [];

    private readonly List<MedicalBed> finishedBeds = [];

    /// <summary>Sends a doctor and his nurse back to their station.</summary>
    public void DoctorIntoBuilding(Character doctor)
    {
        if (lstDoctorSeat.Find(seat => seat.seatState == SeatState.Idle && seat.user == doctor.Node) is not { } station) return;

        station.seatState = SeatState.Going;
        doctor.LineMove(FromBehind(station, doctor, DoctorsSpot(station)), () =>
        {
            station.seatState = SeatState.Using;
            doctor.Node.Forward = station.seat.Forward;
        });
        var nurse = doctor.CList[0];
        nurse.LineMove(FromBehind(station, nurse, NursesSpot(station)), () => nurse.Node.Forward = station.seat.Forward);
    }

    private static Vector3 DoctorsSpot(QueueSeat station) => station.seat.Position;

    /// <summary>Beside her doctor, at the place that the station keeps for her.</summary>
    private static Vector3 NursesSpot(QueueSeat station) => station.seat.Part("Nurse").Position;

    private static Vector3 Behind(QueueSeat station, Vector3 spot) => spot - station.seat.Forward * StepsBehindTheStation;

    private static Vector3[] FromBehind(QueueSeat station, Character walker, Vector3 spot) =>
        Vector3.Distance(walker.Node.Position, spot) <= StepsBehindTheStation ? [spot] : [Behind(station, spot), spot];

    public void UpdateDoctorToWork()
    {
        if (lstDoctorSeat.FirstIn(SeatState.Using) is not { } station) return;
        if (lstUsingMedicalBeds.Find(static bed => bed is { patient: not null, doctor: null }) is not { } waiting) return;
        if (SomebodyWalksBackAcross(station, waiting)) return;

        station.seatState = SeatState.Idle;
        waiting.IntoDoctor(station.user!.Require<Character>(),
            Behind(station, DoctorsSpot(station)), Behind(station, NursesSpot(station)));
    }

    /// <summary>
    /// Whether a carer on her way back from a bed still walks over the stretch of floor between this station and the waiting
    /// bed's way: a pair that set out then met her head-on in the aisle, or stepped out of their station into her as she
    /// went by. They wait at the desk the moment she takes to pass.
    /// </summary>
    private bool SomebodyWalksBackAcross(QueueSeat station, MedicalBed bed)
    {
        var (west, east) = Stretch(station, bed);
        return lstDoctorSeat.Exists(other => other != station && other.user?.Get<Character>() is { } doctor
            && !lstUsingMedicalBeds.Exists(busy => busy.doctor == doctor)
            && doctor.CList.Prepend(doctor).Any(carer => !carer.actor.PathNull() && Within(carer, west, east)));
    }

    /// <summary>
    /// Whether a pair called to another bed has yet to go by, in the aisle or still at their station, on the stretch between
    /// this bed and its doctor's station: he finishes once they have, as walking home he met them head-on.
    /// </summary>
    private bool SomebodySetsOutAcross(MedicalBed bed)
    {
        if (lstDoctorSeat.Find(station => station.user == bed.doctor!.Node) is not { } home) return false;
        var (west, east) = Stretch(home, bed);
        return lstUsingMedicalBeds.Exists(other => other != bed && other.IsDoctorOnTheWay
            && other.doctor!.CList.Prepend(other.doctor).Any(carer =>
                carer.Node.Position.Z < Foot(other).Z + PassingClearance && Within(carer, west, east)));
    }

    /// <summary>The floor that a pair walks over between their station and a bed's way, with room to pass on either side.</summary>
    private static (float West, float East) Stretch(QueueSeat station, MedicalBed bed)
    {
        var ends = (float[])[Foot(bed).X, DoctorsSpot(station).X, NursesSpot(station).X];
        return (ends.Min() - PassingClearance, ends.Max() + PassingClearance);
    }

    private static bool Within(Character carer, float west, float east) => carer.Node.Position.X > west && carer.Node.Position.X < east;

    /// <summary>Where the bed's way meets the aisle.</summary>
    private static Vector3 Foot(MedicalBed bed) => bed.path.GetPath()[^1];

    public void UpdateMedicalBed(float time)
    {
        finishedBeds.Clear();
        foreach (var bed in lstUsingMedicalBeds)
        {
            bed.UpdateUsingTime(time);
            if (!bed.IsOperationEnd() || SomebodySetsOutAcross(bed)) continue;
            Service.Pay(Service.Income(BuildUnitId.MedicalRoomIncome), bed.seat, "MedicalRoomIncome");
            finishedBeds.Add(bed);
        }
        foreach (var bed in finishedBeds) lstUsingMedicalBeds.Remove(bed);
        DoctorOperationEnd(finishedBeds);
    }

    public void DoctorOperationEnd(List<MedicalBed> endBed)
    {
        foreach (var bed in endBed) Discharge(bed, bed.doctor!, bed.patient!);
    }

    private void Discharge(MedicalBed bed, Character doctor, Character patient)
    {
        bed.ClearBed();
        doctor.LineMoveWithCList(bed.path.GetPath(), () => DoctorIntoBuilding(doctor), NurseDelay);

        // The bed's model goes with the next level-up, and would take the patient along.
        patient.Node.Dismount(CharacterManager.Instance.Node);
        patient.Node.Find(SicknessName)?.SetActive(false);
        Service.Sparkle(patient.Node);
        MunicipalManager.Instance.AddWeight(1, patient.Node.Above(WeightHeight));

        var (pillow, way) = (patient.Node.Position, bed.path.GetPath()[0]);
        MonoHelper.DelayAction(SecondsToRise, () => Rise(patient, MedicalBed.EdgeOfTheBed(pillow, way), MedicalBed.Bedside(pillow, way)));
        MonoHelper.DelayAction(SecondsToLeaveTheBed, () =>
        {
            lstIdleMedicalBeds.Add(bed);
            patient.LineMove(bed.path.GetPath(), () => PatientLeave(patient));
        });
    }

    /// <summary>
    /// She moves to the edge of the bed on its way's side, steps down beside it and turns to it: she was put from the bed
    /// to her doctor's place.
    /// </summary>
    private static void Rise(Character patient, Vector3 edge, Vector3 bedside)
    {
        if (!patient.IsAlive()) return;
        var bed = patient.Node.Position with { Y = bedside.Y };
        patient.Node.StepTo(edge, () => patient.Node.StepTo(bedside, () =>
        {
            patient.Node.LookAt(bed);
            patient.PlayAnimation("Strong", 0);
        }));
    }

    private void HireDoctor(QueueSeat station)
    {
        var (doctor, nurse) = (CharacterManager.Instance.CreateDoctor(), CharacterManager.Instance.CreateNurse());
        doctor.Node.TakePose(station.seat);
        nurse.Node.TakePose(station.seat);
        nurse.Node.Position = NursesSpot(station);
        doctor.CList.Add(nurse);
        Service.SparkleIfNew(doctor.Node);
        Service.SparkleIfNew(nurse.Node);
        station.user = doctor.Node;
        DoctorIntoBuilding(doctor);
    }
}
