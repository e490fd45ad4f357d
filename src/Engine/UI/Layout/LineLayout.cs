namespace Quorvale.Engine;

/// <summary>Lines children up along one axis, each at its own size.</summary>
public abstract partial class LineLayout(int along) : LayoutGroup
{
    public float Spacing { get; set => Change(ref field, value); }

    private int Across => 1 - along;

    private protected override Vector2 SizeFor(UiRect child) => child.Size;

    private protected override Vector2 Measure(List<UiRect> children)
    {
        var size = Vector2.Zero;
        foreach (var child in children)
        {
            size[along] += child.Size[along];
            size[Across] = MathF.Max(size[Across], child.Size[Across]);
        }
        size[along] += Spacing * Math.Max(children.Count - 1, 0);
        return size;
    }

    private protected override void Arrange(List<UiRect> children)
    {
        if (KeepsPlacesNow(children)) ArrangeAroundKeptPlaces(children);
        else ArrangeInLine(children);
        RememberPlaces(children);
    }

    private void ArrangeInLine(List<UiRect> children)
    {
        isKeeping = false;
        var offset = (Room - Measure(children)) * Shares;
        offset[along] += OffsetForThoseToCome(children);
        foreach (var child in children)
        {
            PutAlong(child, offset[along]);
            offset[along] += child.Size[along] + Spacing;
        }
    }

    /// <summary>Puts a child's leading edge so far along the line, and aligns it across.</summary>
    private void PutAlong(UiRect child, float lead)
    {
        var offset = Vector2.Zero;
        offset[along] = lead;
        offset[Across] = (Room[Across] - child.Size[Across]) * Shares[Across];
        Put(child, offset);
    }
}

/// <summary>Lines children up from left to right.</summary>
public sealed class HorizontalLayout() : LineLayout(along: 0);

/// <summary>Lines children up from top to bottom.</summary>
public sealed class VerticalLayout() : LineLayout(along: 1);
