namespace Quorvale.Content;

public sealed partial class Town
{
    [ThreadStatic] private static bool buildsLooksAtOnce;

    /// <summary>
    /// Builds every building's levels and every unit's looks ahead of their first use, the grandest first. Any thread
    /// may do it while a game runs, and the game builds whatever it wants sooner itself.
    /// </summary>
    /// <remarks>
    /// Only a town that has grown shows many looks as it starts, and it shows mostly its grander ones; a new town shows
    /// a few plain ones, and builds them quickly enough itself.
    /// </remarks>
    public static void PrepareLooks()
    {
        foreach (var grade in Grades.All.Reverse())
            foreach (var building in Blueprint.Value.Buildings)
            {
                building.models.ElementAtOrDefault((int)grade)?.Prepare();
                foreach (var unit in building.units) unit?.evolveModels.ElementAtOrDefault((int)grade)?.Prepare();
            }
    }

    /// <summary>
    /// A town of its own that builds each look the moment it is given, as if none waited to be wanted: looks built late
    /// must not differ from these.
    /// </summary>
    public static Town DrawWithEveryLook()
    {
        buildsLooksAtOnce = true;
        try
        {
            return Draw(new(Grounds.Build));
        }
        finally
        {
            buildsLooksAtOnce = false;
        }
    }

    /// <summary>The levels of each building and the looks of each of its units, in the town's order.</summary>
    public static IEnumerable<LazyTemplate> LooksOf(Town town) => town.Buildings.SelectMany(building =>
        building.models.Concat(building.units.SelectMany(unit => unit?.evolveModels ?? [])).OfType<LazyTemplate>());

    private List<BuildSceneBase> Buildings => Scenery.GetAllInChildren<BuildSceneBase>(includeInactive: true);

    /// <summary>A look that is built when it is first wanted. What it is built from must not change after this call.</summary>
    internal static LazyTemplate Later(Func<Node> build)
    {
        var look = new LazyTemplate(build);
        if (buildsLooksAtOnce) _ = look.Node;
        return look;
    }
}
