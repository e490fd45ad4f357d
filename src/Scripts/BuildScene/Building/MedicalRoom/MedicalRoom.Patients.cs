namespace Quorvale.Scripts;

public sealed partial class MedicalRoom
{
    /// <summary>How far up or down the z axis a patient who takes no path sets out.</summary>
    public const float FarApproach = 24, NearApproach = -20;

    private const string SicknessName = "PatientFx";
    private const int SickVariants = 3;
    private const float SecondsToReel = 0.5f;

    public PathManager patienLeave = null!;
    public Seat patientPoints = null!;

    /// <summary>Each child is one kind of sickness.</summary>
    public Node patientFx = null!;

    /// <summary>Ways in, each walked from its last point to its first.</summary>
    public List<LinePath> lstPatientPath = [];
    public float patientTimer;
    public float patientDelay = 15;
    public List<PatientSeat> lstIdlePatientSeat = [];
    public List<PatientSeat> lstUsingPatientSeat = [];

    public void CreatePatient()
    {
        if (lstIdlePatientSeat is not [.., var place]) return;

        var way = WayTo(place.seat.Position);
        var patient = CharacterManager.Instance.CreateCharacter(way[0], CharacterType.patient, -1).Require<Character>();
        Infect(patient);
        place.EnterPatient(patient);
        lstIdlePatientSeat.Remove(place);
        patient.LineMove(way, () => Collapse(patient, place));
        patient.PlayAnimation($"SickWalk_{Dice.Range(0, SickVariants) + 1}", 0);
    }

    public void UpdatePatientUsingSeat(float time)
    {
        foreach (var place in lstUsingPatientSeat) place.OnUpdate(time);
        while (lstUsingPatientSeat.Find(static place => place.IsPatientDeath()) is { } bereft) RemoveUsingPatient(bereft);
    }

    public void RemoveUsingPatient(PatientSeat patientSeat)
    {
        patientSeat.LeavePatient();
        lstUsingPatientSeat.Remove(patientSeat);
        if (!lstIdlePatientSeat.Contains(patientSeat)) lstIdlePatientSeat.Add(patientSeat);
    }

    public void PatientLeave(Character character) => character.LineMove(patienLeave.GetPath(1)!, () => OutBuilding(character));

    private void CountDownToNextPatient()
    {
        patientTimer += updateDelay;
        if (patientTimer <= patientDelay) return;
        patientTimer = 0;
        if (unlock) CreatePatient();
    }

    private Vector3[] WayTo(Vector3 place) => Utility.Guess(0.5f)
        ? [.. Across(Dice.Pick(lstPatientPath).GetReversePath(), place), place]
        : [place + Vector3.UnitZ * (Utility.Guess(0.5f) ? FarApproach : NearApproach), place];

    /// <summary>
    /// A way in that ends across the handcarts' lane from her place turns there to come up level with it, so that she
    /// crosses the lane straight up to her place: across the field from the end of the way, she walked through whoever stood
    /// by the lane, beside it, for the cart coming to fetch her.
    /// </summary>
    private Vector3[] Across(Vector3[] way, Vector3 place)
    {
        float lane = handcartEnter.GetPath(FetchLane)![0].Z;
        return (way[^1].Z - lane) * (place.Z - lane) < 0 ? [.. way, way[^1] with { X = place.X }] : way;
    }

    private void Infect(Character patient)
    {
        var sickness = patientFx.Copy(patient.Node);
        sickness.Mount(patient.Node);
        sickness.Name = SicknessName;
        var shown = Dice.Pick(sickness.Children);
        foreach (var kind in sickness.Children) kind.SetActive(kind == shown);
        sickness.SetActive(true);
    }

    private void Collapse(Character patient, PatientSeat place)
    {
        patient.Node.TweenEuler(new Vector3(0, Dice.Range(0, 360), 0), SecondsToReel);
        patient.PlayAnimation($"SickFall_{Dice.Range(0, SickVariants) + 1}", 0);
        place.StandPatient();
        lstUsingPatientSeat.Add(place);
    }
}
