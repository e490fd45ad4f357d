/*
 * Builds two shared cottages from one plan that differ in their roof colour alone. The walls, roof
 * and windows are placed from the three size constants, but the chimney and door have fixed x
 * positions.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>The small houses of those who work for the convent. The door is on the south side.</summary>
public static class Cottages
{
    private const float Width = 4.4f, Depth = 3.4f, Height = 2.3f;

    /// <summary>
    /// Made facing south with the wall at its origin, so Cottage can also turn it for the side
    /// walls. It has to be declared before Red and Blue, which place it as they are initialized.
    /// </summary>
    private static readonly Model Window = new Model()
        .Block(new(0.7f, 0.75f, 0.1f), At(0, 0, 0.95f), Candle).Glowing()
        .Block(new(0.07f, 0.75f, 0.14f), At(0, 0, 0.95f), Walnut).Block(new(1, 0.1f, 0.3f), At(0, 0, 0.85f), Walnut)
        .MirroredInX(side => side.Block(new(0.26f, 0.8f, 0.12f), At(0.49f, 0, 0.95f), YoungPine))
        .Light(At(0, -1.2f, 1.2f), Lamplight.WithAlpha(0.85f), range: 4.5f);

    public static readonly Model Red = Cottage(Roof), Blue = Cottage(Slate.Shaded(1.2f));

    /// <summary>
    /// The chimney ends at Height + 2.5, and its dark opening lies 0.01 above that so as not to
    /// flicker.
    /// </summary>
    private static Model Cottage(Color roof) => new Model()
        .Block(new(Width + 0.14f, 0.5f, Depth + 0.14f), default, DarkStone)
        .Block(new(Width, Height, Depth), default, Plaster)
        .MirroredInX(side => side
            .MirroredInZ(corner => corner.Block(new(0.22f, Height, 0.22f), At(Width / 2, Depth / 2), Walnut)))
        .Block(new(Width + 0.1f, 0.18f, Depth + 0.1f), At(0, 0, Height - 0.18f), Walnut)
        .GableRoof(new(Width + 0.7f, 1.8f, Depth + 0.6f), At(0, 0, Height), roof, gable: Oak).Snowy(0.16f, cover: 0.68f)
        .Block(new(0.6f, 1.7f, 0.6f), At(1.2f, -0.5f, Height + 0.8f), Terracotta)
        .Flat(new Vector2(0.36f), At(1.2f, -0.5f, Height + 2.51f), Habit)
        .Pane(new(0.95f, 1.7f, 0.22f), At(-0.9f, -Depth / 2), Wine)
        .Block(new(1.3f, 0.14f, 0.6f), At(-0.9f, -Depth / 2 - 0.3f), Stone)
        .Place(Window, At(0.9f, -Depth / 2))
        .MirroredInX(side => side.Place(Window, At(-Width / 2, 0), East));
}
