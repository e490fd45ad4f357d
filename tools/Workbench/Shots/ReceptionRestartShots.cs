namespace Quorvale.Workbench;

/// <summary>
/// The reception of a busy town in the first half minute after it is started again on its save, as the families it had in
/// town come back to the lanes and the nuns come on duty one after another.
/// </summary>
public sealed class ReceptionRestartShots : IShotSet
{
    private static readonly float[] SecondsAfter = [1, 3, 5, 7, 9, 12, 16, 22, 30];

    public void Shoot(Studio studio)
    {
        foreach (var grade in (Grade[])[Grade.Better, Grade.Grand])
        {
            using var game = HeadlessGame.Start(GrownTown.At(grade).WithLevel(BuildUnitId.ReceptionNumsNumber, int.MaxValue));
            game.Run(BuildingShots.SecondsToFill);
            game.Restart();
            float done = 0;
            foreach (var seconds in SecondsAfter)
            {
                game.Run(seconds - done);
                done = seconds;
                BuildingShots.HideInterface();
                GrownTown.LookAt(TownPlan.Reception, G.dc.gsd.cameraBoundary.minSize);
                studio.Take($"reception-restart-{(int)grade + 1}-{seconds:00}", 1000, 1000);
            }
        }
    }
}
