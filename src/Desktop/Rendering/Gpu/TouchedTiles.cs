namespace Quorvale.Desktop;

/// <summary>
/// The squares of a surface that something was drawn into, in colour alone or in depth too, so that only those need be
/// restored from a copy of the surface that was kept clean.
/// </summary>
internal sealed class TouchedTiles
{
    /// <summary>
    /// Half the square that a software driver fills at once: finer squares copy less around each figure, and the rows of
    /// squares that a copy is cut into stay few.
    /// </summary>
    public const int Side = 32;

    /// <summary>A touched square's neighbours too: an edge sample may fall a pixel outside the corners given.</summary>
    private const float Spill = 2;

    private byte[] tiles = [];
    private int columns, rows;

    [Flags]
    public enum Buffers : byte
    {
        None = 0,
        Color = 1,
        ColorAndDepth = 3,
    }

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Fits the squares to a surface of that size; a new size counts as touched all over.</summary>
    public void Fit(int width, int height)
    {
        if ((width, height) == (Width, Height)) return;
        (Width, Height, columns, rows) = (width, height, (width + Side - 1) / Side, (height + Side - 1) / Side);
        tiles = new byte[columns * rows];
        TouchEverything();
    }

    public void TouchEverything() => Array.Fill(tiles, (byte)Buffers.ColorAndDepth);

    public void Clear() => Array.Clear(tiles);

    /// <summary>Notes a box in pixels from the bottom left, grown by a little for the edges' samples.</summary>
    public void Touch(float minX, float minY, float maxX, float maxY, Buffers buffers)
    {
        if (!(maxX + Spill >= 0 && maxY + Spill >= 0 && minX - Spill < Width && minY - Spill < Height)) return;
        int fromColumn = Math.Max((int)MathF.Floor((minX - Spill) / Side), 0);
        int fromRow = Math.Max((int)MathF.Floor((minY - Spill) / Side), 0);
        int toColumn = Math.Min((int)MathF.Floor((maxX + Spill) / Side), columns - 1);
        int toRow = Math.Min((int)MathF.Floor((maxY + Spill) / Side), rows - 1);
        for (int row = fromRow; row <= toRow; row++)
            for (int column = fromColumn; column <= toColumn; column++)
                tiles[row * columns + column] |= (byte)buffers;
    }

    /// <summary>
    /// Notes every triangle of a batch from the first index given, drawn with that transform into clip space. A
    /// transform that gives no point a finite place, or one behind the camera, counts as touching everything.
    /// </summary>
    public void Touch(PolygonBatch batch, in Matrix4x4 worldToClip, Buffers buffers, int firstIndex = 0)
    {
        var vertices = batch.Vertices;
        var indices = batch.Indices;
        var (halfWidth, halfHeight) = (Width / 2f, Height / 2f);
        for (int i = firstIndex; i + 2 < indices.Length; i += 3)
        {
            var a = PixelOf(vertices[indices[i]].Position, worldToClip, halfWidth, halfHeight);
            var b = PixelOf(vertices[indices[i + 1]].Position, worldToClip, halfWidth, halfHeight);
            var c = PixelOf(vertices[indices[i + 2]].Position, worldToClip, halfWidth, halfHeight);
            var (min, max) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
            if (float.IsFinite(min.X + min.Y + max.X + max.Y)) Touch(min.X, min.Y, max.X, max.Y, buffers);
            else TouchEverything();
        }
    }

    /// <summary>Notes a box in clip space, as an affine transform gives it; anything that reaches no finite place touches everything.</summary>
    public void Touch(in Extent inClip, Buffers buffers)
    {
        var (halfWidth, halfHeight) = (Width / 2f, Height / 2f);
        var (min, max) = (inClip.Min.XY() + Vector2.One, inClip.Max.XY() + Vector2.One);
        if (float.IsFinite(min.X + min.Y + max.X + max.Y))
            Touch(min.X * halfWidth, min.Y * halfHeight, max.X * halfWidth, max.Y * halfHeight, buffers);
        else TouchEverything();
    }

    /// <summary>
    /// Copies the touched squares from one surface of this size to another, in runs along each row of squares, and
    /// forgets them. The source may wrap round its edges, with the target's bottom left pixel at the origin given in
    /// it. The target is left bound.
    /// </summary>
    public void CopyTouched(Surface from, Surface to, (int X, int Y) origin = default)
    {
        to.Bind();
        for (int row = 0; row < rows; row++)
        {
            int column = 0;
            while (column < columns)
            {
                var buffers = (Buffers)tiles[row * columns + column];
                int end = column + 1;
                while (end < columns && tiles[row * columns + end] == (byte)buffers) end++;
                if (buffers != Buffers.None) Copy(from, to, origin, column, end, row, buffers);
                column = end;
            }
        }
        Clear();
    }

    private unsafe void Copy(Surface from, Surface to, (int X, int Y) origin, int fromColumn, int toColumn, int row, Buffers buffers)
    {
        int x0 = fromColumn * Side, y0 = row * Side;
        int x1 = Math.Min(toColumn * Side, Width), y1 = Math.Min(y0 + Side, Height);
        uint bits = buffers == Buffers.ColorAndDepth ? Gl.ColorBit | Gl.DepthBit : Gl.ColorBit;
        Raylib_cs.Rlgl.BindFramebuffer(Gl.ReadFramebuffer, from.Framebuffer);

        // Up to four pieces, on either side of where the source wraps round.
        foreach (int offsetX in (int[])[origin.X, origin.X - Width])
            foreach (int offsetY in (int[])[origin.Y, origin.Y - Height])
            {
                int fromX = Math.Max(x0, -offsetX), toX = Math.Min(x1, Width - offsetX);
                int fromY = Math.Max(y0, -offsetY), toY = Math.Min(y1, Height - offsetY);
                if (fromX >= toX || fromY >= toY) continue;
                Gl.Blit(fromX + offsetX, fromY + offsetY, toX + offsetX, toY + offsetY, fromX, fromY, toX, toY, bits, Gl.Nearest);
                DrawStatistics.CountKeptCopy((long)(toX - fromX) * (toY - fromY));
            }
    }

    private static Vector2 PixelOf(Vector3 position, in Matrix4x4 worldToClip, float halfWidth, float halfHeight)
    {
        var clip = Vector4.Transform(position, worldToClip);
        var (x, y) = (clip.X / clip.W, clip.Y / clip.W);
        return clip.W > 0 ? new((x + 1) * halfWidth, (y + 1) * halfHeight) : new(float.NaN);
    }
}
