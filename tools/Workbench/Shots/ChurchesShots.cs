namespace Quorvale.Workbench;

/// <summary>The churches during a prayer.</summary>
public sealed class ChurchesShots() : BuildingShots(TownPlan.Churches)
{
    public override void Shoot(Studio studio)
    {
        base.Shoot(studio);
        using var game = HeadlessGame.AfterGuide();
        GameManager.Instance.OpenUpgradeUIByRay(BuildUnitId.ChurchesSeatingNumber);
        game.Run(2);
        studio.Take("churches-next-pew");

        // At the last pew that the church's first level allows, only the ghost stands where the next one will go.
        using var held = HeadlessGame.AfterGuide(new GameSetup().WithLevel(BuildUnitId.ChurchesSeatingNumber, 4));
        GameManager.Instance.OpenUpgradeUIByRay(BuildUnitId.ChurchesSeatingNumber);
        held.Run(2);
        studio.Take("churches-held-pew");
    }

    protected override bool IsWorthAPicture() => Scene.Find<Churches>()!.churchesSeats
        .Exists(pew => pew.barList[0].Node.Active && pew.barList[0].GetFillAmount() > 0.5f);
}
