namespace Quorvale.Content;

/// <summary>Lifts a new label by whole lines until it is clear of its siblings, as when a family pays at once.</summary>
public sealed class MakesRoom : Component
{
    private const int MostLines = 4;

    /// <summary>The height of the figures and their outline, as a share of the label's rectangle.</summary>
    private const float LineShare = 0.75f;

    /// <summary>The room that a full-grown label takes, in world units.</summary>
    private static readonly Vector2 Room = new(2.8f, 0.75f);

    private bool hasItsLine;
    private int line;

    protected override void OnEnable() => hasItsLine = false;

    protected override void OnBeforeDraw()
    {
        if (hasItsLine) return;

        line = 0;
        while (line < MostLines - 1 && IsCrowded()) line++;
        Node.Rect.Pivot = new(0.5f, 0.5f - line * LineShare);
        hasItsLine = true;
    }

    private bool IsCrowded()
    {
        var siblings = Node.Parent!.Children;
        for (int i = 0; i < siblings.Count; i++)
        {
            if (!siblings[i].Active || siblings[i].Get<MakesRoom>() is not { hasItsLine: true } other) continue;

            var apart = other.Node.Position - Node.Position;
            float across = Vector3.Dot(apart, Node.Right);
            float up = Vector3.Dot(apart, Node.Up) + (other.line - line) * Room.Y;
            if (MathF.Abs(across) < Room.X && MathF.Abs(up) < 0.9f * Room.Y) return true;
        }
        return false;
    }
}
