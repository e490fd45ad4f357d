namespace Quorvale.Workbench;

/// <summary>
/// The reception during a check-in, at each level with every nun it takes at work a few minutes after the start, and with the
/// most nuns of its first two levels waiting at the desks, zoomed in as a player looks at them, and with its lanes full and
/// overflowing.
/// </summary>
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
        ShootAfterTheGuide(studio);
        ShootEveryNun(studio);
        ShootWaitingNuns(studio);
        ShootFullLanes(studio);
        ShootOverflowingLanes(studio);
        ShootSignpost(studio);
    }

    /// <summary>The signpost by the court at each grade, close up.</summary>
    private static void ShootSignpost(Studio studio)
    {
        const float Size = 5;
        foreach (var grade in Grades.All)
        {
            using var game = HeadlessGame.Start(GrownTown.At(grade));
            game.Run(1);
            HideInterface();
            GrownTown.LookAt(Points.At(ReceptionSite.Signpost) + TownPlan.Reception.Area.Centre, Size);
            studio.Take($"reception-signpost-{(int)grade + 1}", 600, 600);
        }
    }

    /// <summary>The reception as the guide leaves it, with the nuns that its first level brings, in the window's first shape.</summary>
    private static void ShootAfterTheGuide(Studio studio)
    {
        using var game = HeadlessGame.Start();
        game.PlayGuide();
        game.Run(20);
        GrownTown.LookAt(TownPlan.Reception);
        game.Run(0.5f);
        studio.Take("reception-after-guide", 594, 1056);
    }

    /// <summary>
    /// With no nun at the desks and families coming fast, both lanes outgrow the court and go on round its edge, on the
    /// paving, before the first families give up.
    /// </summary>
    private static void ShootOverflowingLanes(Studio studio)
    {
        const float Size = 20;
        using var game = FamiliesWithNoNun(Grade.Better, families: 15, secondsApart: 2.5f, secondsToStand: 18);
        HideInterface();
        GrownTown.LookAt(TownPlan.Reception.Area.Centre - 8 * Vector3.UnitZ, Size);
        studio.Take("overflowing-lanes", 1200, 1200);
    }

    /// <summary>With no nun at the desks, families stand in every place of both lanes and a little past.</summary>
    private static void ShootFullLanes(Studio studio)
    {
        using var game = FamiliesWithNoNun(Grade.Plain, families: 8, secondsApart: 4, secondsToStand: 30);
        HideInterface();
        Take(studio, TownPlan.Reception, "full-lanes");
    }

    /// <summary>A town with no nun at the reception's desks, to which families come one after another and then stand.</summary>
    private static HeadlessGame FamiliesWithNoNun(Grade grade, int families, float secondsApart, float secondsToStand)
    {
        var game = HeadlessGame.Start(GrownTown.At(grade).WithLevel(BuildUnitId.ReceptionNumsNumber, 0));
        var reception = Scene.Find<Reception>()!;
        reception.CreateTime = float.MaxValue;
        for (int i = 0; i < families; i++)
        {
            reception.CreateOneFamily();
            game.Run(secondsApart);
        }
        game.Run(secondsToStand);
        return game;
    }

    private static void ShootWaitingNuns(Studio studio)
    {
        const float SecondsToGather = 90;
        const int Pixels = 1200;
        foreach (var (grade, level) in new[] { (Grade.Plain, 8), (Grade.Better, 13) })
        {
            using var game = HeadlessGame.Start(GrownTown.At(grade).WithLevel(BuildUnitId.ReceptionNumsNumber, level));
            Scene.Find<Reception>()!.CreateTime = float.MaxValue;
            game.Run(SecondsToGather);
            HideInterface();
            GrownTown.LookAt(TownPlan.Reception, G.dc.gsd.cameraBoundary.minSize);
            studio.Take($"reception-waiting-nuns-{(int)grade + 1}", Pixels, Pixels);
        }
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
