namespace Quorvale.Engine;

/// <summary>
/// Finds where a board of controls that hangs over the town is drawn when its own spot lies under a bar or past the
/// window's edge: it is slid, as little as it must, into the room that the bars leave, so that it stays whole and can be
/// pressed. The room is one rectangle, below the bars along the window's top, above those along its foot and beside those
/// down its sides, so that the board glides along its edges as the view is dragged and never jumps between gaps.
/// </summary>
internal static class ControlFit
{
    /// <summary>In the screen's units, the room kept between the board and a bar or the window's edge.</summary>
    public const float Gap = 8;

    /// <summary>A side button is narrower than this share of the column, as the task cards and the milestone strip are not.</summary>
    private const float SideButtonShare = 0.2f;

    /// <summary>The share of the column's width, at either side, in which the side buttons stand.</summary>
    private const float OuterShare = 0.25f;

    private static readonly List<Box2> Bars = [];

    static ControlFit() => Runtime.AtShutdown(Bars.Clear);

    /// <summary>Whether the board lies whole in the window and clear of the bars, a hair's touch aside.</summary>
    public static bool Fits(Box2 board)
    {
        var inner = board.Grown(-Touch);
        return Screen.Window.Contains(inner.Min) && Screen.Window.Contains(inner.Max) && KeepClear.ShareCovered(inner) == 0;
    }

    /// <summary>Less than this, in the screen's units, is a touch of edges and not a board lying under a bar.</summary>
    private const float Touch = 1;

    /// <summary>The slide that brings the board into the room the bars leave, or nothing where it is in it already.</summary>
    public static Vector2 ToFit(Box2 board)
    {
        var room = Room(board);
        return new(Slide(board.Min.X, board.Max.X, room.Min.X, room.Max.X, keepHigh: false),
            Slide(board.Min.Y, board.Max.Y, room.Min.Y, room.Max.Y, keepHigh: true));
    }

    // The screen's y runs up. The band along the window's top takes in the bars that reach into it, one under another,
    // where they leave no room for the board between them, and the band along its foot likewise; the room lies between
    // them. The buttons down the column's sides stay out of the bands: the board keeps to the side of them that its own
    // centre is on, unless only the other has room for it.
    private static Box2 Room(Box2 board)
    {
        Bars.Clear();
        KeepClear.AddWritingBoundsInView(Bars);
        var window = Screen.Window.Grown(-Gap);
        float top = Band(window.Max.Y, board.Height, fromTop: true), bottom = Band(window.Min.Y, board.Height, fromTop: false);
        float left = window.Min.X, right = window.Max.X;
        foreach (var bar in Bars)
        {
            if (bar.Max.Y <= bottom || bar.Min.Y >= top) continue;

            bool roomLeft = bar.Min.X - Gap - left >= board.Width, roomRight = right - bar.Max.X - Gap >= board.Width;
            bool keepsLeft = board.Centre.X < bar.Centre.X ? roomLeft || !roomRight : roomLeft && !roomRight;
            if (keepsLeft) right = MathF.Min(right, bar.Min.X - Gap);
            else left = MathF.Max(left, bar.Max.X + Gap);
        }
        return new(new(left, bottom), new(right, MathF.Max(top, bottom)));
    }

    /// <summary>Where the band of bars along the window's top or foot ends, the gap left before it.</summary>
    private static float Band(float edge, float boardHeight, bool fromTop)
    {
        float end = edge;
        for (bool grew = true; grew;)
        {
            grew = false;
            foreach (var bar in Bars)
            {
                if (IsDownASide(bar)) continue;
                bool reaches = fromTop ? bar.Max.Y > end - boardHeight && bar.Min.Y - Gap < end
                    : bar.Min.Y < end + boardHeight && bar.Max.Y + Gap > end;
                if (!reaches) continue;
                end = fromTop ? bar.Min.Y - Gap : bar.Max.Y + Gap;
                grew = true;
            }
        }
        return end;
    }

    /// <summary>A button down a side of the column: narrow, and in its outer quarter.</summary>
    private static bool IsDownASide(Box2 bar)
    {
        var column = Screen.Bounds;
        return bar.Width < column.Width * SideButtonShare
            && (bar.Centre.X < column.Min.X + column.Width * OuterShare || bar.Centre.X > column.Max.X - column.Width * OuterShare);
    }

    // Where the board is longer than the room, a board that is too wide keeps its middle in the room's, and one that is
    // too tall keeps its top, where its title is, in the room.
    private static float Slide(float low, float high, float roomLow, float roomHigh, bool keepHigh)
    {
        if (high - low > roomHigh - roomLow) return keepHigh ? roomHigh - high : (roomLow + roomHigh - low - high) / 2;
        if (low < roomLow) return roomLow - low;
        if (high > roomHigh) return roomHigh - high;
        return 0;
    }
}
