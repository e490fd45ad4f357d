namespace Quorvale.Workbench;

/// <summary>The reception during a check-in, and at each level with every nun it takes at work a few minutes after the start.</summary>
public sealed class ReceptionShots() : BuildingShots(TownPlan.Reception)
{
    public override void Shoot(Studio studio)
    {
        base.Shoot(studio);
        using var game = HeadlessGame.AfterGuide();
        GameManager.Instance.OpenUpgradeUIByRay(BuildUnitId.ReceptionIncome);
        game.Run(2);
        UpgradeManager.instance.DoUpgradeUnit(BuildUnitId.ReceptionIncome);
        BuildManager.Instance.BuildUpGrade(BuildUnitId.Reception, 2);
        game.Run(0.3f);
        studio.Take("reception-level-up");
        ShootEveryNun(studio);
    }

    private static void ShootEveryNun(Studio studio)
    {
        const float Minutes = 4;
        foreach (var grade in Grades.All)
        {
            using var game = HeadlessGame.Start(GrownTown.At(grade).WithLevel(BuildUnitId.ReceptionNumsNumber, int.MaxValue));
            game.Run(Minutes * 60);
            HideInterface();
            Take(studio, TownPlan.Reception, $"every-nun-{(int)grade + 1}");
        }
    }

    protected override bool IsWorthAPicture() =>
        Scene.Find<Reception>()!.receptionSeats.Exists(desk => desk.bar.Node.Active && desk.bar.GetFillAmount() > 0.5f);
}
