namespace Quorvale.Desktop;

/// <summary>
/// The squares of the kept picture whose depth the scenery itself drew at this very camera, so that drawing the same
/// scenery again gives the same depth to the last bit. A scrolled picture's depth was drawn at another camera, and a
/// fresh draw may round it differently.
/// </summary>
internal sealed class TrueDepth
{
    private const int Side = TouchedTiles.Side;

    private bool[] squares = [];
    private int width, height, columns, rows;

    /// <summary>Fits the squares to a surface of that size; a new size holds no true depth anywhere.</summary>
    public void Fit(int width, int height)
    {
        if ((width, height) == (this.width, this.height)) return;
        (this.width, this.height, columns, rows) = (width, height, (width + Side - 1) / Side, (height + Side - 1) / Side);
        squares = new bool[columns * rows];
    }

    public void Forget() => Array.Clear(squares);

    /// <summary>Notes the squares that a box of pixels from the bottom left covers whole, as the surface's edge allows.</summary>
    public void Note(int x, int y, int boxWidth, int boxHeight)
    {
        int fromColumn = Math.Max((x + Side - 1) / Side, 0), fromRow = Math.Max((y + Side - 1) / Side, 0);
        int toColumn = Math.Min(Whole(x + boxWidth, width) / Side, columns);
        int toRow = Math.Min(Whole(y + boxHeight, height) / Side, rows);
        for (int row = fromRow; row < toRow; row++)
            for (int column = fromColumn; column < toColumn; column++)
                squares[row * columns + column] = true;
    }

    /// <summary>Whether every square that a box of pixels from the bottom left reaches into holds true depth.</summary>
    public bool Holds(int x, int y, int boxWidth, int boxHeight)
    {
        int fromColumn = Math.Max(x, 0) / Side, fromRow = Math.Max(y, 0) / Side;
        int toColumn = Math.Min((Math.Min(x + boxWidth, width) + Side - 1) / Side, columns);
        int toRow = Math.Min((Math.Min(y + boxHeight, height) + Side - 1) / Side, rows);
        for (int row = fromRow; row < toRow; row++)
            for (int column = fromColumn; column < toColumn; column++)
                if (!squares[row * columns + column]) return false;
        return fromColumn < toColumn && fromRow < toRow;
    }

    /// <summary>A box that reaches the surface's far edge covers the last square, however narrow it is.</summary>
    private static int Whole(int end, int edge) => end >= edge ? edge + Side - 1 : end;
}
