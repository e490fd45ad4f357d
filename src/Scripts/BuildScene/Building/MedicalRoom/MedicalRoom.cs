/*
 * Fills the infirmary's seat lists once, then drives the whole room from a single routine that
 * ticks every updateDelay seconds. InitBuidling does the setup and is reached from both OnStart
 * and BuildUpGrade. A level upgrade swaps in the new models, while a unit upgrade opens beds,
 * hires doctors, adds handcarts or resets treatment time. Bed visibility follows seatState
 * throughout, so a bed in state Nothing stays hidden.
 */
namespace Quorvale.Scripts;

/// <summary>The infirmary. Patients collapse outside, handcarts bring them to beds, and doctors operate for pay.</summary>
public sealed partial class MedicalRoom : BuildSceneBase
{
    private const float SecondsToFirstPatient = 3;

    public float updateDelay = 0.1f;
    public bool isInitBuilding;

    /// <summary>Lists the bed models of the current level.</summary>
    public Seat? bedSeat;
    public List<MedicalBed> lstAllMedicalBeds = [];
    public List<MedicalBed> lstUsingMedicalBeds = [];
    public List<MedicalBed> lstIdleMedicalBeds = [];

    protected override void OnStart() => InitBuidling();

    public void InitBuidling()
    {
        // A second pass would list each place twice and start a second update routine, doubling
        // the speed of the timers.
        if (isInitBuilding) return;
        isInitBuilding = true;
        patientDelay = G.dc.gsd.sceneBase.patientDelay;
        // With a delay of 15 the timer starts at 12, so the first patient falls due after about 3
        // seconds of ticks instead of 15.
        patientTimer = patientDelay - SecondsToFirstPatient;

        lstHandcartSeat.AddRange(Service.ClosedSeats(PlacesOf(BuildUnitId.MedicalRoomHandcart)));
        lstDoctorSeat.AddRange(Service.ClosedSeats(PlacesOf(BuildUnitId.MedicalRoomDoctor)));
        foreach (var place in PlacesOf(BuildUnitId.MedicalRoomBedNumber))
            lstAllMedicalBeds.Add(new MedicalBed { seat = place, seatState = SeatState.Nothing });
        foreach (var place in patientPoints.gameObjects) lstIdlePatientSeat.Add(new PatientSeat { seat = place });
        StartRoutine(DelayUpdate());
    }

    public IEnumerator<Wait> DelayUpdate()
    {
        // Nothing in the room ticks, patient countdown included, until the guide is finished.
        yield return Wait.Until(static () => NoviceGuidance.Instance.isFinishGuide);
        while (true)
        {
            yield return Wait.Seconds(updateDelay);
            CountDownToNextPatient();
            UpdatePatientUsingSeat(updateDelay);
            UpdateHandcart();
            UpdateCarQueue();
            UpdateHandcartSeatCar();
            UpdateDoctorToWork();
            UpdateMedicalBed(updateDelay);
        }
    }

    public override void BuildUpGrade(int level)
    {
        base.BuildUpGrade(level);
        // The bed list must be filled before the loop below pairs beds with models, and an upgrade
        // may arrive before OnStart.
        InitBuidling();
        // A level model without this child keeps the seat already held.
        bedSeat = curLevelModel?.Find("BedSeat")?.Get<Seat>() ?? bedSeat;
        handcartPrefab = curLevelModel?.Find("Handcart") ?? handcartPrefab;
        handcartPrefab?.SetActive(false);

        // Pairing is by index and stops at the shorter list, so the order of the models decides
        // which bed gets which.
        foreach (var (bed, model) in lstAllMedicalBeds.Zip(bedSeat?.gameObjects ?? []))
        {
            bed.ResetBedModel(model);
            model.SetActive(bed.seatState != SeatState.Nothing);
        }
    }

    public override void UnitUpGrade(int unitId, int level)
    {
        base.UnitUpGrade(unitId, level);
        switch (unitId)
        {
            case BuildUnitId.MedicalRoomBedNumber:
                // A fraction counts as a whole bed, whereas doctors and handcarts drop it: 2.5
                // opens up to 3 beds but only 2 of the others.
                OpenBeds((int)MathF.Ceiling(Value()));
                break;
            case BuildUnitId.MedicalRoomTime:
                UpdateBuildingTime();
                break;
            case BuildUnitId.MedicalRoomDoctor:
                foreach (var station in lstDoctorSeat.Open((int)Value())) HireDoctor(station);
                break;
            case BuildUnitId.MedicalRoomHandcart:
                foreach (var place in lstHandcartSeat.Open((int)Value()))
                {
                    CreatHandcart(place);
                    Service.SparkleIfNew(place.seat);
                }
                break;
        }

        float Value() => UpgradeManager.instance.GetUnitValue(unitId, level);
    }

    public override void UpdateBuildingTime()
    {
        foreach (var bed in lstAllMedicalBeds) bed.duration = Service.Seconds(BuildUnitId.MedicalRoomTime);
    }

    public override void CreateGreenMode(int Id)
    {
        var places = Id switch
        {
            BuildUnitId.MedicalRoomBedNumber => bedSeat?.gameObjects,
            BuildUnitId.MedicalRoomDoctor or BuildUnitId.MedicalRoomHandcart => PlacesOf(Id),
            _ => null,
        };
        // An index past the last place yields null, so no tip is shown once there is nothing left
        // to build.
        if (places?.ElementAtOrDefault(Service.NextPlaceOf(Id)) is { } next) Service.ShowTip(Id, next);
    }

    private void OpenBeds(int count)
    {
        foreach (var bed in lstAllMedicalBeds.Open(count))
        {
            lstIdleMedicalBeds.Add(bed);
            Service.SparkleIfNew(bed.bedModel);
        }
        foreach (var bed in lstAllMedicalBeds) bed.bedModel.SetActive(bed.seatState != SeatState.Nothing);
    }
}
