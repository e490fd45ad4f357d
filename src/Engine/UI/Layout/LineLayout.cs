namespace Quorvale.Engine;

/// <summary>Lines children up along one axis, each at its own size.</summary>
public abstract class LineLayout(int along) : LayoutGroup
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
        var offset = (Room - Measure(children)) * Shares;
        foreach (var child in children)
        {
            offset[Across] = (Room[Across] - child.Size[Across]) * Shares[Across];
            Put(child, offset);
            offset[along] += child.Size[along] + Spacing;
        }
    }
}

/// <summary>Lines children up from left to right.</summary>
public sealed class HorizontalLayout() : LineLayout(along: 0);

/// <summary>Lines children up from top to bottom.</summary>
public sealed class VerticalLayout() : LineLayout(along: 1);
