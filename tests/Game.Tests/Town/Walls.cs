namespace Quorvale.Tests;

/// <summary>The walls and low railings of every building, where nobody on foot is ever to stand.</summary>
internal static class Walls
{
    private static readonly (Plot Plot, Area Wall)[] All =
    [
        .. TownPlan.Plots.SelectMany(plot => Enum.GetValues<Side>().SelectMany(side => plot.SolidStretches(side)
            .Select(wall => (plot, plot.Strip(side, wall.From, wall.To, -Shell.Thickness / 2, Shell.Thickness / 2)
                .Moved(plot.Area.Centre))))),
    ];

    /// <summary>
    /// Whether the building's tall walls, at the north and east, built so high, stand between the point and the camera,
    /// which looks along the way given.
    /// </summary>
    public static bool Hide(Plot plot, float height, Vector3 point, Vector3 looking)
    {
        const float Step = 0.05f, Farthest = 12;
        var tall = Tall(plot).ToList();
        var back = -Vector3.Normalize(looking);
        for (float along = Step; along < Farthest; along += Step)
        {
            var at = point + back * along;
            if (at.Y >= height) return false;
            if (tall.Any(wall => wall.Contains(at))) return true;
        }
        return false;
    }

    private static IEnumerable<Area> Tall(Plot plot) =>
        from side in (Side[])[Side.North, Side.East]
        from wall in plot.SolidStretches(side)
        select plot.Strip(side, wall.From, wall.To, -Shell.Thickness / 2, Shell.Thickness / 2).Moved(plot.Area.Centre);

    /// <summary>
    /// Whoever stands in a wall now, where the rules or the figure have them, and which wall that is; with a margin, whoever
    /// comes so near a wall that their clothes are drawn in it.
    /// </summary>
    public static IEnumerable<(Character One, string Where)> StoodIn(float margin = 0) =>
        from one in CharacterManager.Instance.characters.Where(one => one.Node.ActiveInScene)
        from at in (Vector3[])[one.Node.Position, one.modelParent.Position]
        let wall = All.FirstOrDefault(wall => wall.Wall.Grown(margin).Contains(at))
        where wall.Plot is not null
        select (one, $"{one.Type} {one.lastAnimationName} in the wall of the {wall.Plot.Building} at {at.XZ():F2}");
}
