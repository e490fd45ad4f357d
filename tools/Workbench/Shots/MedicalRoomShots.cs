namespace Quorvale.Workbench;

/// <summary>The medical room during an operation, and its yard while a patient is wheeled in.</summary>
public sealed class MedicalRoomShots() : BuildingShots(TownPlan.MedicalRoom)
{
    private const int Pixels = 1200;

    private static MedicalRoom Room => Scene.Find<MedicalRoom>()!;

    public override void Shoot(Studio studio)
    {
        base.Shoot(studio);

        using (var game = HeadlessGame.Start(GrownTown.At(Grade.Better)))
        {
            for (int i = 0; i < MedicalRoomPlan.WaitingPlaces.Length; i++) Room.CreatePatient();
            game.RunUntil(() => Room.lstUsingMedicalBeds.Count > 1, withinSeconds: SecondsToFill);
            game.Run(4.5f);
            HideInterface();
            GrownTown.LookAt(TownPlan.HandcartLane.Centre, size: 9);
            studio.Take("medicalroom-yard", Pixels, Pixels);
        }

        // The yard at the first look, with its litters bare, by day, from the town's usual distance and by the braziers' light.
        using var plain = HeadlessGame.Start(GrownTown.At(Grade.Plain));
        plain.Run(1);
        HideInterface();
        GrownTown.LookAt(TownPlan.HandcartLane.Centre, size: 9);
        studio.Take("medicalroom-yard-plain", Pixels, Pixels);
        GrownTown.LookAt(TownPlan.HandcartLane.Centre, size: CameraManager.NeutralSize);
        studio.Take("medicalroom-yard-plain-far", Pixels, Pixels);
        LetNightFall(plain);
        GrownTown.LookAt(TownPlan.HandcartLane.Centre, size: 9);
        studio.Take("medicalroom-yard-plain-night", Pixels, Pixels);
    }

    protected override bool IsWorthAPicture() => Room.lstUsingMedicalBeds.Exists(bed => bed.timer > 3 && bed.isStartOperation);
}
