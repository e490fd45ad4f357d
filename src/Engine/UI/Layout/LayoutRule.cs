namespace Quorvale.Engine;

/// <summary>A component that sizes or places rectangles, and is run again whenever what it depends on changes.</summary>
public abstract class LayoutRule : Component
{
    protected override void OnEnable()
    {
        Node.Rect.RunningLayoutRules++;
        Layout.Invalidate(Node);
    }

    protected override void OnDisable() => Node.Rect.RunningLayoutRules--;

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Layout.Invalidate(Node);
    }
}
