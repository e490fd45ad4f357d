namespace Quorvale.Content;

/// <summary>
/// A thin band of light on the floor round a stretched unit square, of one width in the town however far it is stretched.
/// </summary>
public sealed class GlowBand : Component
{
    /// <summary>How far above the floor the band, and the light it rings, lie.</summary>
    public const float Lift = 0.03f;

    /// <summary>The height of the thickest band.</summary>
    public const float Thickness = 0.05f;

    public MeshRenderer[] sides = [];

    /// <param name="thickness">At most <see cref="Thickness"/>; bands that cross want different ones, lest they flicker.</param>
    public static Node Under(string name, out GlowBand band, float thickness = Thickness)
    {
        band = new GlowBand();
        var node = new Node(name).With(band);
        band.sides = [.. Enumerable.Range(0, 4).Select(_ => Side(node, Math.Min(thickness, Thickness)))];
        return node;
    }

    /// <summary>Lays the band <paramref name="outset"/> outside a square stretched to <paramref name="size"/>.</summary>
    public void Fit(Vector2 size, float width, float outset, Color color)
    {
        var (across, beyond) = (new Vector2(width) / size, new Vector2(outset) / size);
        // Front and back run the whole length, corners included; left and right fill in between.
        float length = 1 + 2 * (beyond.X + across.X);
        Place(sides[0], new(0, 0.5f + beyond.Y + across.Y / 2), new(length, across.Y));
        Place(sides[1], new(0, -0.5f - beyond.Y - across.Y / 2), new(length, across.Y));
        Place(sides[2], new(0.5f + beyond.X + across.X / 2, 0), new(across.X, 1 + 2 * beyond.Y));
        Place(sides[3], new(-0.5f - beyond.X - across.X / 2, 0), new(across.X, 1 + 2 * beyond.Y));
        foreach (var side in sides) side.Material.Tint = color;
    }

    private static void Place(MeshRenderer side, Vector2 centre, Vector2 scale)
    {
        side.Node.LocalPosition = new(centre.X, 0, centre.Y);
        side.Node.LocalScale = new(scale.X, 1, scale.Y);
    }

    private static MeshRenderer Side(Node band, float thickness)
    {
        var model = new Model().Block(new(1, thickness, 1), new(0, Lift, 0), Color.White).Glowing(Glow.Always);
        var side = new MeshRenderer { Mesh = model.ToMesh(), CastsShadow = false };
        band.With(new Node("Side").With(side));
        return side;
    }
}
