namespace Quorvale.Content;

/// <summary>Where things stand in the live house. The aisle leads from the stage, in the east, to the way out.</summary>
public static class LiveHousePlan
{
    public const int PlacesPerRow = 4;

    /// <summary>
    /// A place on a row is a little over a metre wide: the rows run across the camera's slant, which draws a step along
    /// them shorter, and at a short metre the four of a row were drawn into one another as they sat.
    /// </summary>
    public const float PlaceGap = 1.2f;
    public const float RowLength = PlacesPerRow * PlaceGap;
    public const float WallFace = 7.25f;

    /// <summary>
    /// How far a row's seats reach behind and in front of the sitters' hips, arms and cushions included. A family walks to
    /// its places along a line a short step in front of the hips, so the seats stop a body's half depth short of it, and a
    /// little more for the figures that are shown a hand aside of that line as they pass each other along it.
    /// </summary>
    public const float SeatBack = 0.6f, SeatFront = 0.04f;

    /// <summary>The way in, from the south door along the back of the rows.</summary>
    public const float CrossAisleX = -5.7f;

    /// <summary>Between the two armchairs of a box.</summary>
    public const float ArmchairGap = 2;

    private const float RowZ = 3.2f, FrontRowX = -0.6f, RowGap = 1.75f, BoxX = 1.65f;

    /// <summary>The middle of each row's seats, from the front, north of the aisle first.</summary>
    public static readonly (float X, float Z)[] Rows =
        [.. Enumerable.Range(0, 6).Select(i => (FrontRowX - i / 2 * RowGap, i % 2 == 0 ? RowZ : -RowZ))];

    public static readonly (float X, float Z)[] Boxes = [(BoxX, 2.9f), (BoxX, -2.9f)];

    public static readonly Area Stage = new(3.35f, -4.7f, WallFace, 4.7f);
    /// <summary>
    /// In the corner beside the stage, past the ends of the rows and the boxes on the picture: against the wall behind the
    /// front row, the organist at her keys was drawn with the head of the one at the row's end in her back.
    /// </summary>
    public static readonly Area Organ = new(2.8f, 5.4f, 7.2f, WallFace);

    /// <summary>
    /// The harp, in the corner by the organ, and the troupe's baggage, along the wall beside the stage. Both stand clear of
    /// the rows on the picture: behind the front rows, whoever sat at a row's end by the wall was drawn inside the harp or
    /// the hat boxes.
    /// </summary>
    public static readonly Area Harp = new(1.7f, 5.8f, 2.8f, WallFace), Baggage = new(-0.7f, -WallFace, 1.7f, -5.95f);
    /// <summary>
    /// The cider bar, in the corner by the west wall, past the end of the back row on the picture: a step nearer the rows,
    /// whoever sat at that end was drawn with the bar's corner in his shoulder.
    /// </summary>
    public static readonly Area CiderBar = new(-WallFace, 5.7f, -4.25f, WallFace);
    public static readonly Area TicketDesk = new(-4.2f, -WallFace, -2.4f, -6.2f);

    public static Area AreaOfRow((float X, float Z) row) => Area.Around(row.X, row.Z, 0.8f, RowLength);
}
