namespace Quorvale.Engine;

/// <summary>Gives all children one size and sets them in rows. A last row that is not full follows the alignment.</summary>
public sealed class GridLayout : LayoutGroup
{
    private const float RoundingSlack = 0.001f;

    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);

    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>At 0 a row takes as many cells as fit.</summary>
    public int Columns { get; set => Change(ref field, value); }

    private Vector2 Pitch => CellSize + Spacing;

    private int CellsInARow => Columns > 0 ? Columns : Math.Max(1, (int)((Room.X + Spacing.X) / Pitch.X + RoundingSlack));

    private protected override Vector2 SizeFor(UiRect child) => CellSize;

    private protected override Vector2 Measure(List<UiRect> children)
    {
        var cells = new Vector2(Math.Min(children.Count, CellsInARow), (children.Count + CellsInARow - 1) / CellsInARow);
        return Vector2.Max(cells * Pitch - Spacing, Vector2.Zero);
    }

    private protected override void Arrange(List<UiRect> children)
    {
        float top = (Room.Y - Measure(children).Y) * Shares.Y;
        for (int i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, CellsInARow);
            float width = Math.Min(children.Count - row * CellsInARow, CellsInARow) * Pitch.X - Spacing.X;
            Put(children[i], new Vector2((Room.X - width) * Shares.X, top) + new Vector2(column, row) * Pitch);
        }
    }
}
