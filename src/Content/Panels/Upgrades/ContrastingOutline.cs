namespace Quorvale.Content;

/// <summary>Keeps an outlined label readable whatever colour a script gives it: dark letters get a pale outline.</summary>
internal sealed class ContrastingOutline : Component
{
    private const float DarkestPale = 0.4f;

    protected override void OnBeforeDraw()
    {
        var label = Node.Require<Label>();
        bool isDark = (label.Color.R + label.Color.G + label.Color.B) / 3 < DarkestPale;
        label.OutlineColor = isDark ? Theme.Parchment : Theme.Outline;
    }
}
