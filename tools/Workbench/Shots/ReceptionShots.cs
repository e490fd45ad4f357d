namespace Quorvale.Workbench;

/// <summary>The reception during a check-in.</summary>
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
    }

    protected override bool IsWorthAPicture() =>
        Scene.Find<Reception>()!.receptionSeats.Exists(desk => desk.bar.Node.Active && desk.bar.GetFillAmount() > 0.5f);
}
