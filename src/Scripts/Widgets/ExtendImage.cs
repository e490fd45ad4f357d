/*
 * Draws a sliced sprite as a grid of three by three cells, bounded on either axis by four lines,
 * with positions in one array and texture coordinates in the other. For each build LayOutLines
 * sets the lines for the whole box, CutAtFill then moves the one where the fill ends, and AddCell
 * reads the result. The arrays are reused between builds, so the lines must be laid out afresh
 * before they are cut.
 */
namespace Quorvale.Scripts;

/// <summary>A filled image that cuts a sliced sprite off at the fill, so that its borders keep their shape.</summary>
public sealed class ExtendImage : Image
{
    private const int Cells = 3;

    public bool m_SlicedClipMode;

    private readonly Vector2[] s_VertScratch = new Vector2[Cells + 1];
    private readonly Vector2[] s_UVScratch = new Vector2[Cells + 1];

    protected override void BuildMesh(UiMesh mesh)
    {
        if (Type != ImageType.Filled || !m_SlicedClipMode || FillMethod == FillMethod.Radial
            || Sprite is not { HasBorder: true } sprite)
        {
            base.BuildMesh(mesh);
            return;
        }

        LayOutLines(sprite);
        bool isHorizontal = FillMethod == FillMethod.Horizontal;
        int filledCells = CutAtFill(axis: isHorizontal ? 0 : 1);
        // The fill limits only the axis it runs along; across it all three cells are drawn. Column
        // 1, row 1 is the centre, left out when it is not to be filled or the sprite is hollow.
        for (int column = 0; column < (isHorizontal ? filledCells : Cells); column++)
            for (int row = 0; row < (isHorizontal ? Cells : filledCells); row++)
                if ((FillCenter && !sprite.IsHollow) || column != 1 || row != 1) AddCell(mesh, column, row);
    }

    private void LayOutLines(Sprite sprite)
    {
        var border = sprite.Border * (1 / PixelsPerUnitMultiplier);
        var squeeze = Vector2.Min(Vector2.One, Box.Size / Vector2.Max(border.Total, new(float.Epsilon)));
        var outer = Box.Grown(sprite.Bleed / PixelsPerUnitMultiplier);

        s_VertScratch[0] = outer.Min;
        s_VertScratch[1] = Box.Min + new Vector2(border.Left, border.Bottom) * squeeze;
        s_VertScratch[2] = Box.Max - new Vector2(border.Right, border.Top) * squeeze;
        s_VertScratch[3] = outer.Max;
        (s_UVScratch[0], s_UVScratch[3]) = (Vector2.Zero, Vector2.One);
        (s_UVScratch[1], s_UVScratch[2]) = sprite.InnerUv;
    }

    /// <summary>Pulls in the far line of the cell where the fill ends, and tells how many cells show.</summary>
    private int CutAtFill(int axis)
    {
        float end = float.Lerp(s_VertScratch[0][axis], s_VertScratch[Cells][axis], FillAmount);
        int cell = end >= s_VertScratch[2][axis] ? 2 : end >= s_VertScratch[1][axis] ? 1 : 0;

        // The centre is stretched anyway, so its picture is not cut.
        if (cell != 1)
        {
            // Measured before the far line is moved to the end; afterwards the share would come
            // out as 1 and the texture would stay uncut.
            float shown = Maths.InverseLerp(s_VertScratch[cell][axis], s_VertScratch[cell + 1][axis], end);
            s_UVScratch[cell + 1][axis] = float.Lerp(s_UVScratch[cell][axis], s_UVScratch[cell + 1][axis], shown);
        }
        s_VertScratch[cell + 1][axis] = end;
        return cell + 1;
    }

    private void AddCell(UiMesh mesh, int column, int row) => mesh.AddQuad(
        Crossing(s_VertScratch, column, row), Crossing(s_VertScratch, column + 1, row + 1), Color,
        Crossing(s_UVScratch, column, row), Crossing(s_UVScratch, column + 1, row + 1));

    private static Vector2 Crossing(Vector2[] lines, int column, int row) => new(lines[column].X, lines[row].Y);
}
