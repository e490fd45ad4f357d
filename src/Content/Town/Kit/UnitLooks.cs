namespace Quorvale.Content;

/// <summary>Gives a unit its places and its looks. All of it is measured from the middle of the building.</summary>
public static class UnitLooks
{
    /// <summary>The unit's seat holder: the pews, tables, beds or stations that it brings into service, in order.</summary>
    public static BuildUnit Places(this BuildUnit unit, IEnumerable<Node> places)
    {
        unit.Node.With(Points.Seats("Places", places).Node);
        return unit;
    }

    /// <summary>What appears, with a pop, when the unit reaches level 1.</summary>
    public static BuildUnit Shows(this BuildUnit unit, params IEnumerable<Node> pieces)
    {
        unit.level0 = unit.Node.AddChild("Bought").With(pieces).Hidden();
        return unit;
    }

    /// <summary>For a unit that never evolves: it appears at level 1 and grows grander with its building.</summary>
    public static BuildUnit GrowsWithBuilding(this BuildUnit unit, Func<Grade, IEnumerable<Node>> piecesOf)
    {
        unit.Shows(Grades.All.Select(grade => Points.Point($"{grade}Look").With(piecesOf(grade))));
        unit.level0!.Add<FollowsBuildingLevel>();
        return unit;
    }

    public static BuildUnit GrowsWithBuilding(this BuildUnit unit, Func<Grade, Model> modelOf, float yaw,
        (float X, float Z) spot) =>
        unit.GrowsWithBuilding(grade => modelOf(grade).On([spot], yaw));

    /// <summary>
    /// The three evolve looks. Each piece pops about its own origin, and the look's seat holder lists them in order;
    /// what <paramref name="unlisted"/> gives joins the pieces without being listed. Each look is built when it is
    /// first wanted, so that what it is built from must not change after this call.
    /// </summary>
    public static BuildUnit Looks(this BuildUnit unit, Func<Grade, IEnumerable<Node>> piecesOf,
        Func<Grade, Node>? unlisted = null)
    {
        unit.evolveModels = [.. Grades.All.Select(grade => Town.Later(() => Look(grade, [.. piecesOf(grade)], unlisted)))];
        return unit;
    }

    /// <summary>Looks that are one model, set on each of these spots.</summary>
    public static BuildUnit Looks(this BuildUnit unit, Func<Grade, Model> modelOf, float yaw,
        params (float X, float Z)[] spots) =>
        unit.Looks(grade => modelOf(grade).On(spots, yaw));

    /// <summary>One node of the model on each spot.</summary>
    public static IEnumerable<Node> On(this Model model, IEnumerable<(float X, float Z)> spots, float yaw = 0) =>
        spots.Select(spot => model.ToNode(at: Points.At(spot), yaw: yaw));

    private static Node Look(Grade grade, Node[] pieces, Func<Grade, Node>? unlisted)
    {
        var all = new Node("Pieces").With(pieces);
        if (unlisted is not null) all.With(unlisted(grade));
        return new Node($"{grade}Look").With(new Seat { gameObjects = pieces }).With(all);
    }
}
