using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>
/// A chair that faces +z, with its seat 0.5 high: a wooden one with a cushion, an armchair, and one like a throne.
/// </summary>
public static class Armchair
{
    public static Model Of(Grade grade, Color cloth)
    {
        var (wood, back) = (grade.Pick(Walnut, Walnut, Gold), grade.Pick(1.05f, 1.3f, 1.6f));
        return new Model()
            .Block(new(0.9f, 0.36f, 0.72f), default, Walnut)
            .Block(new(0.86f, 0.14f, 0.7f), At(0, 0.04f, 0.36f), cloth.Shaded(1.15f))
            .Pane(new(1, back, 0.1f), At(0, -0.42f), wood, grade.Pick(ArchShape.Square, ArchShape.Round, ArchShape.Round))
            .When(grade > Grade.Plain, padding => padding
                .Pane(new(0.76f, back - 0.62f, 0.08f), At(0, -0.33f, 0.5f), cloth)
                .MirroredInX(arm => arm.Block(new(0.15f, 0.7f, 0.76f), At(0.52f, -0.02f), cloth)));
    }
}
