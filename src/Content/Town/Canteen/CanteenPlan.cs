namespace Quorvale.Content;

/// <summary>Where everything in the canteen stands, for both its furniture and its people.</summary>
public static class CanteenPlan
{
    /// <summary>
    /// The top leaves the broadest figure who sits at it clear of its edge: a metre wide, it ran into the bodies of those who
    /// sat at it.
    /// </summary>
    public const float TableLength = 2.4f, TableWidth = 0.76f, TableHeight = 0.8f;
    public const float VipTableLength = 3, VipTableHeight = 0.66f;

    /// <summary>
    /// How far a diner sits from the table's middle line, and from its middle along it. The camera looks along the hall's
    /// diagonal: two on one bench a metre apart were drawn one inside the other, so they sit at its ends. 1.3 m apart, the
    /// two were still drawn half in each other, and their bars met, so that one of them gave way and the table showed a
    /// ladder of bars or one bar for two diners.
    /// </summary>
    public const float SitterOut = 0.72f, SitterAlong = 0.8f;

    public const float VipSitterOut = 0.82f, VipSitterAlong = 0.72f;

    /// <summary>A station is a stove and, east of it, a counter. Its cook works behind them, facing the hall.</summary>
    public const float StationWidth = 2.4f, StationDepth = 0.9f, StoveX = -0.6f, CounterX = 0.6f;

    public const float BackWallZ = 8.25f, EastWallX = 8.75f;

    /// <summary>In the order of purchase, spreading from the corner between the kitchen and the way out.</summary>
    public static readonly (float X, float Z)[] TableSpots =
    [
        Table(0, 0), Table(1, 0), Table(0, 1), Table(1, 1), Table(2, 0),
        Table(2, 1), Table(0, 2), Table(1, 2), Table(2, 2), Table(3, 0),
    ];

    /// <summary>
    /// The stations stand back from the kitchen's front, where the walk along the counters keeps its room, by as much as the
    /// leads who wait at the counters need for their robes, and leave the cooks' aisle behind them its width.
    /// </summary>
    public static readonly (float X, float Z)[] Stations =
        [.. Enumerable.Range(0, 6).Select(i => (-6.2f + i * StationWidth, 5.89f))];

    public static readonly (float X, float Z) VipTable = (6.1f, -4.3f);

    public static readonly Area Kitchen = new(-7.4f, 5.3f, 7, 6.34f);
    public static readonly Area Worktops = new(-EastWallX, 7.4f, EastWallX, BackWallZ);
    public static readonly Area Hearth = new(-1.9f, 7, 1.9f, BackWallZ);
    public static readonly Area Larder = new(7.6f, 0.5f, EastWallX, 4.9f);
    public static readonly Area Sideboard = new(8.05f, -2.1f, EastWallX, -0.1f);
    public static readonly Area Cellar = new(-EastWallX, -8.2f, -7.85f, -0.2f);

    /// <summary>
    /// The planter that sets the VIP corner apart, clear of the walk between the last column of tables and the corner, where
    /// diners stand on getting up.
    /// </summary>
    public static readonly Area Hedge = new(3.6f, -8.2f, 4, -2.4f);

    /// <summary>
    /// The tables stand in rows along x, and nobody walks between two tables of a row: through that gap a walker passed
    /// within a metre of the diners at both tables' ends, and the camera, which looks along the hall's diagonal, drew him
    /// inside each of them. Walkers go along the rows and round their ends. The rows lie so far apart that one who stands
    /// between two is drawn clear of the diners back to back on either side of him.
    /// </summary>
    public static IEnumerable<Area> Rows => TableSpots.GroupBy(spot => spot.Z).Select(row =>
        new Area(row.Min(spot => spot.X) - RowEnd, row.Key - RowSide, row.Max(spot => spot.X) + RowEnd, row.Key + RowSide));

    public static Area Dining((float X, float Z) table) => Area.Around(table.X, table.Z, TableLength, 2 * SitterOut + 0.55f);

    /// <summary>
    /// How far a row's ends lie from the middles of its end tables. Walkers keep their room from them besides, and so pass
    /// the row's end diners, on the walk from the door to the counter and round the row's east end, far enough off to be
    /// drawn clear of them.
    /// </summary>
    private const float RowEnd = 2.2f - NavArea.Clearance;

    /// <summary>
    /// How far a row's sides lie from its middle line. Walkers keep their room from them besides, and so go along a row no
    /// nearer its benches than where each diner steps up to his chair: walking round the table's corner to it, or up to
    /// the next table, they passed behind those seated at its end near enough to be drawn half inside them.
    /// </summary>
    private const float RowSide = 1.55f;

    /// <summary>
    /// The middle of the walk along the south benches of the southernmost row that the first so many tables stand in. It
    /// is entered only from the west walk, along the carpet: a hedge closes its east end, or the south wall runs along it.
    /// </summary>
    public static float WalkSouthOfTheTables(int tables) =>
        TableSpots.Take(Math.Max(tables, 1)).Min(spot => spot.Z) - RowSide - (RowPitch - 2 * RowSide) / 2;

    private const float RowPitch = 4;

    private static (float X, float Z) Table(int column, int row) => (-4.9f + column * 3.3f, 2.1f - row * RowPitch);
}
