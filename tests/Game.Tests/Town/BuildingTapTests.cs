using Quorvale.Content;

namespace Quorvale.Tests;

/// <summary>A tap anywhere on a building, on its floor, its people, its furniture or its back walls, opens it.</summary>
public sealed class BuildingTapTests
{
    private const float Step = 0.2f;

    /// <summary>Heights at which a player sees the floor, a desk, a head, and a stage's performer or a back wall.</summary>
    private static readonly float[] Heights = [0, 1, 1.7f, 2.6f];

    /// <summary>Shares of a side: the middle of the floor and the edges along the walls.</summary>
    private static readonly float[] Across = [0.04f, 0.3f, 0.5f, 0.7f, 0.96f];

    [Theory]
    [InlineData(Grade.Plain)]
    [InlineData(Grade.Grand)]
    public void A_tap_on_any_part_of_a_building_opens_it(Grade grade)
    {
        using var game = HeadlessGame.Start(GrownTown.At(grade));
        game.Run(40);
        Assert.Contains(Scene.FindAll<Character>(), person => TownPlan.Plots.Any(plot => plot.Area.Contains(person.Node.Position)));
        List<string> missed = [];

        foreach (var plot in TownPlan.Plots)
            foreach (var point in PointsOn(plot))
                if (!OpensOnTap(game, plot, point)) missed.Add($"{plot.Building} at {point}");

        Assert.True(missed.Count == 0, $"{missed.Count} taps did not open their building: {string.Join("; ", missed)}");
    }

    private static IEnumerable<Vector3> PointsOn(Plot plot) =>
        from x in Across
        from z in Across
        from height in Heights
        select new Vector3(plot.Area.West + x * plot.Area.Width, height, plot.Area.South + z * plot.Area.Depth);

    private static bool OpensOnTap(HeadlessGame game, Plot plot, Vector3 point)
    {
        GrownTown.LookAt(plot);
        game.Step();
        game.ClickAt(Camera.Main!.WorldToScreen(point).XY());
        game.Run(Step);
        bool opened = CameraManager.Instance.InUpgardeUI && UpgradeManager.instance.SelectUnitId / 10000 == plot.Id;
        while (UIWindown.IsHasShowUI())
        {
            UIWindown.HideCurUI();
            game.Run(Step);
        }
        game.Run(1);
        return opened;
    }
}
