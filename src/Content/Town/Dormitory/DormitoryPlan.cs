namespace Quorvale.Content;

/// <summary>Where things stand in the dormitory: four cells off a corridor, which ends at the stove in the east wall.</summary>
public static class DormitoryPlan
{
    public const float EastWallX = 6.75f;
    public const float CellDoorWidth = 1.3f;
    public const float ScreenThickness = 0.14f;

    /// <summary>From the middle of a cell to each of its bunks.</summary>
    public static readonly Vector3 ToBunk = new(1.5f, 0, 0.8f);

    public static readonly Vector2 CellSize = new(5.5f, 4.5f);

    /// <summary>In the order in which they open.</summary>
    public static readonly Area[] Cells = [Cell(-4, 4), Cell(-4, -4), Cell(1.6f, 4), Cell(1.6f, -4)];

    public static readonly Vector3[] Bunks =
        [.. Cells.SelectMany(cell => (Vector3[])[cell.Centre + ToBunk with { X = -ToBunk.X }, cell.Centre + ToBunk])];

    public static readonly Area Stove = new(5.1f, -1.1f, EastWallX, 1.1f);
    public static readonly Area QuiltPress = new(5.9f, -5.3f, EastWallX, -2.3f);

    /// <summary>The low walls round the cells. The building's own walls do for the rest.</summary>
    public static IEnumerable<Area> Screens => Cells.SelectMany(cell =>
    {
        float z = DoorZ(cell), half = ScreenThickness / 2, jamb = CellDoorWidth / 2;
        return (Area[])
        [
            new(cell.West, z - half, cell.Centre.X - jamb, z + half),
            new(cell.Centre.X + jamb, z - half, cell.East + ScreenThickness, z + half),
            cell with { West = cell.East, East = cell.East + ScreenThickness },
        ];
    });

    public static float DoorZ(Area cell) => cell.Centre.Z > 0 ? cell.South : cell.North;

    private static Area Cell(float x, float z) => Area.Around(x, z, CellSize.X, CellSize.Y);
}
