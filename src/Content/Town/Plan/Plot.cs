namespace Quorvale.Content;

/// <summary>A wall of a building. The north and east ones are tall; the player looks over the other two.</summary>
public enum Side
{
    North,
    East,
    South,
    West,
}

/// <summary>
/// A way through a wall, <c>At</c> an x or z from the building's middle, with a paved step of length <c>Reach</c>.
/// </summary>
public readonly record struct Door(Side Side, float At, float Width = 2.2f, float Reach = 4.5f);

/// <summary>Where a building stands. Its walls run along the edges of the area.</summary>
public sealed record Plot(BuildingType Building, Area Area, params Door[] Doors)
{
    /// <summary>Where the route manager hands families, patients and nuns to the building, in the world.</summary>
    public required (float X, float Z) Entrance { get; init; }

    /// <summary>The same for VIP parties, if they have an entrance of their own.</summary>
    public (float X, float Z)? VipEntrance { get; init; }

    public int Id => (int)Building;

    /// <summary>The area as the building itself sees it, round the origin.</summary>
    public Area Floor => Area.Moved(-Area.Centre);

    public Vector3 ToWorld(float x, float z) => Area.Centre + new Vector3(x, 0, z);

    /// <summary>A point of the world in the building's own coordinates.</summary>
    public (float X, float Z) ToLocal(float x, float z) => (x - Area.Centre.X, z - Area.Centre.Z);

    public float LengthOf(Side side) => side is Side.North or Side.South ? Area.Width : Area.Depth;

    /// <summary>The point at an x or z along a wall, so far out from its middle line, in the building's coordinates.</summary>
    public Vector3 OnWall(Side side, float at, float outward = 0) => side switch
    {
        Side.North => new(at, 0, Floor.North + outward),
        Side.South => new(at, 0, Floor.South - outward),
        Side.East => new(Floor.East + outward, 0, at),
        _ => new(Floor.West - outward, 0, at),
    };

    /// <summary>
    /// The ground between two places along a wall and two distances out from it, in the building's coordinates.
    /// </summary>
    public Area Strip(Side side, float from, float to, float inner, float outer) =>
        Area.Around(OnWall(side, from, inner), 0, 0).Including(Area.Around(OnWall(side, to, outer), 0, 0));

    /// <summary>The paving outside a door, in the world.</summary>
    public Area StepOf(Door door) =>
        Strip(door.Side, door.At - door.Width / 2, door.At + door.Width / 2, 0, door.Reach).Moved(Area.Centre);

    /// <summary>The stretches of a wall between its doors.</summary>
    public IEnumerable<(float From, float To)> SolidStretches(Side side)
    {
        float from = -LengthOf(side) / 2;
        foreach (var door in Doors.Where(door => door.Side == side).OrderBy(door => door.At))
        {
            yield return (from, door.At - door.Width / 2);
            from = door.At + door.Width / 2;
        }
        yield return (from, LengthOf(side) / 2);
    }
}
