namespace Quorvale.Scripts;

/// <summary>One bed of the medical room and the operation on it. Its model changes with the building's level.</summary>
public sealed class MedicalBed : QueueSeat
{
    /// <summary>A handcart stops this far up the z axis from the bed.</summary>
    public const float HandcartDistance = 4;

    /// <summary>Long enough for the doctor to stand at his place before his nurse walks past it to hers.</summary>
    private const float NurseDelay = 1;

    /// <summary>From the middle of the bed to where one stands at its side, clear of its frame, and to the mattress's edge.</summary>
    private const float FromTheMiddle = 1.2f, ToTheEdge = 0.6f;

    public float duration = 10;
    public float timer;

    /// <summary>Leads from the bed to the doctors' area.</summary>
    public LinePath path = null!;
    public Character? doctor;
    public Character? patient;
    public Bar bar = null!;
    public Node bedModel = null!;
    public Animator[] decorationAnimator = [];
    public Node bedPoint = null!;
    public Node doctorPoint = null!;
    public Node nursePoint = null!;
    public Node modelPoint = null!;
    public bool isStartOperation;
    public bool isInit;

    /// <summary>Whether the patient lies in the bed yet, or is still on her way to it from the handcart.</summary>
    private bool isLying;

    /// <summary>Whether the doctor has come to the bed before his patient got into it.</summary>
    private bool isDoctorWaiting;
    public int curOperation = 1;

    /// <summary>
    /// How many times the doctor's pair has been sent to this bed: a nurse sent again, straight to a new model's place, before
    /// she set off behind her doctor, walked up to the bed, back to her desk and round to the bed again.
    /// </summary>
    private int sendings;

    public void Init()
    {
        bar = Service.NewBar();
        isInit = true;
    }

    public void ResetBedModel(Node bed)
    {
        if (!isInit) Init();
        bedModel = bed;
        seat.Position = bed.Position;
        (bedPoint, doctorPoint, nursePoint, modelPoint) =
            (bed.Part("PatientSeat"), bed.Part("DoctorSeat"), bed.Part("NurseSeat"), bed.Part("Model"));
        decorationAnimator = [.. modelPoint.GetAllInChildren<Animator>(includeInactive: true)];
        path = bed.GetInChildren<LinePath>(includeInactive: true)!;
        if (patient is not null && isLying) SetPatientSeat();
        if (doctor is not null) SetDoctorSeat();
    }

    /// <summary>On the floor beside the bed's middle, on the side of its way, from where a patient gets in and out.</summary>
    public static Vector3 Bedside(Vector3 pillow, Vector3 way) =>
        new(pillow.X + MathF.CopySign(FromTheMiddle, way.X - pillow.X), way.Y, pillow.Z);

    /// <summary>On the mattress at its edge on that side, where she sits before she lies down or stands up.</summary>
    public static Vector3 EdgeOfTheBed(Vector3 pillow, Vector3 way) =>
        pillow with { X = pillow.X + MathF.CopySign(ToTheEdge, way.X - pillow.X) };

    public Vector3 GetHandcartPoint() => bedModel.Position + Vector3.UnitZ * HandcartDistance;

    public void PreparePatient() => seatState = SeatState.Going;

    /// <summary>The bed is the patient's, and her doctor is called, as she steps off the handcart to walk to it.</summary>
    public void PutDownPatient(Character character) =>
        (patient, timer, isStartOperation, seatState, isLying, isDoctorWaiting) = (character, 0, false, SeatState.Using, false, false);

    /// <summary>She is in the bed, and her doctor, if he is there already, begins.</summary>
    public void LieDown()
    {
        if (patient is null) return;
        isLying = true;
        SetPatientSeat();
        if (!isDoctorWaiting) return;
        isDoctorWaiting = false;
        BeginOperation();
    }

    public void SetPatientSeat()
    {
        patient!.PlayAnimation("BedLie", 0);
        patient.Node.Mount(bedPoint);
    }

    /// <summary>Calls a doctor and his nurse from their station, from where each first steps back to the given spot.</summary>
    public void IntoDoctor(Character doctor, Vector3 doctorsStepBack, Vector3 nursesStepBack)
    {
        curOperation = Dice.Range(1, 3);
        this.doctor = doctor;
        // The way comes up level with the middle of the bed, from where the nurse goes on towards the pillow. The doctor,
        // who goes ahead, turns off as soon as he is level with his own place, rather than back into her at his heels.
        var way = path.GetReversePath();
        doctor.Clean();
        doctor.LineMove([doctorsStepBack, .. way[..^1], way[^1] with { Z = doctorPoint.Position.Z }, doctorPoint.Position],
            DoctorArrives);

        var nurse = doctor.CList[0];
        int sending = ++sendings;
        MonoHelper.DelayAction(NurseDelay, () =>
        {
            if (sending == sendings) nurse.LineMove([nursesStepBack, .. way, nursePoint.Position], () => Assist(nurse));
        });
    }

    /// <summary>Brings the doctor to a new model's operating spot.</summary>
    public void SetDoctorSeat()
    {
        if (isStartOperation)
        {
            doctor!.Node.TakePose(doctorPoint);
            return;
        }

        doctor!.Clean();
        doctor.LineMove(doctorPoint.Position, DoctorArrives);
        var nurse = doctor.CList[0];
        sendings++;
        nurse.Clean();
        nurse.LineMove(nursePoint.Position, () => Assist(nurse));
    }

    public void StartOperation()
    {
        BedStartOperation();
        isStartOperation = true;
        bar.OverLying(patient!, [.. doctor!.CList.Take(1)]);
        bar.Show();
    }

    public void UpdateUsingTime(float delay)
    {
        if (!isStartOperation) return;
        timer += delay;
        bar.SetBar(timer / duration);
        if (timer > duration) OperationEnd();
    }

    /// <summary>Whether the doctor has been called here and has yet to begin: he, or his nurse, is still on the way.</summary>
    public bool IsDoctorOnTheWay => doctor is not null && !isStartOperation && timer <= duration;

    public bool IsOperationEnd() => doctor is not null && patient is not null && seatState == SeatState.Using && timer > duration;

    public void OperationEnd()
    {
        bar.Hide();
        isStartOperation = false;
    }

    public void ClearBed()
    {
        BedStopOperation();
        (doctor, patient, isStartOperation, seatState, isLying, isDoctorWaiting) = (null, null, false, SeatState.Idle, false, false);
    }

    public void BedStartOperation() => PlayDecorations("Walk");

    public void BedStopOperation() => PlayDecorations("Idle");

    private void PlayDecorations(string state)
    {
        foreach (var animator in decorationAnimator)
            if (animator.IsAlive()) animator.Play(state);
    }

    private void DoctorArrives()
    {
        doctor!.Node.TakePose(doctorPoint);
        if (isLying) BeginOperation();
        else isDoctorWaiting = true;
    }

    private void BeginOperation()
    {
        doctor!.PlayAnimation($"Operation_{curOperation}", 0);
        patient!.PlayAnimation($"Operation_{curOperation}_Feedback", 0);
        StartOperation();
    }

    private void Assist(Character nurse)
    {
        nurse.Node.TakePose(nursePoint);
        nurse.PlayAnimation("Operation", 0);
    }
}
