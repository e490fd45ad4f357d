namespace Quorvale.Scripts;

/// <summary>Sets a container's width or height to the sum of its active children.</summary>
public abstract class SizeFitter : Component
{
    private const int X = 0;
    private const int Y = 1;

    public bool fitterX;
    public bool fitterY;

    /// <summary>The rectangle to size; the node's own unless another is set.</summary>
    public UiRect? content;

    public void UpdateValue()
    {
        content ??= Node.Get<UiRect>();
        if (content is null) return;

        if (fitterY) content.Height = Length(content.Node, Y, content.Node.Get<VerticalLayout>());
        if (fitterX) content.Width = Length(content.Node, X, content.Node.Get<HorizontalLayout>());
    }

    private static float Length(Node container, int axis, LineLayout? line)
    {
        var grid = container.Get<GridLayout>();
        float spacing = line?.Spacing ?? grid?.Spacing[axis] ?? 0;
        float length = (line?.Padding ?? grid?.Padding ?? default).Total[axis] - spacing;
        bool isEmpty = true;
        for (int i = 0; i < container.ChildCount; i++)
        {
            if (container.Child(i) is not { Active: true } child) continue;
            length += child.Rect.Size[axis] + spacing;
            isEmpty = false;
        }
        return isEmpty ? 0 : length;
    }
}

/// <summary>A fitter that can follow its children from frame to frame.</summary>
public sealed class UIContentSizeFitter : SizeFitter
{
    public bool autoUpdate;

    protected override void OnFrame()
    {
        if (autoUpdate) UpdateValue();
    }
}

/// <summary>A fitter that acts only when it is asked to.</summary>
public sealed class UISizeFitterEditor : SizeFitter;
