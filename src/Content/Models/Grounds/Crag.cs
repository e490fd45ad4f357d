/*
 * Builds one shared outcrop round a dark, flat tunnel mouth, piling boulders with trees on top
 * behind and beside it.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>A wooded outcrop that swallows a road. The tunnel's mouth is at the origin and faces south.</summary>
public static class Crag
{
    /// <summary>
    /// Declared ahead of WithTunnel, whose boulders read it while that field is being initialized.
    /// </summary>
    private static readonly Color Rock = Color.Hex(0x9C9CAE);

    /// <summary>
    /// The trees stand at 5.2, 6.6 and 3.2, the heights of the boulders beneath them, so a boulder
    /// and its trees must change together.
    /// </summary>
    public static readonly Model WithTunnel = new Model()
        .Block(new(6.4f, 4.3f, 2.4f), At(0, 1.2f), DarkStone).Snowy(0.2f)
        .Pane(new(4.4f, 3.5f, 0.1f), default, Habit)
        .Arch(new(4.4f, 3.5f, 0.5f), band: 0.45f, default, Stone)
        .Block(new(0.6f, 0.8f, 0.7f), At(0, 0, 3.4f), PaleStone)
        .Place(Boulder(4.9f, 5.2f), At(0, 5.4f), yaw: 30).Place(Boulder(4.2f, 6.6f), At(2.4f, 9), yaw: 10)
        .Place(Boulder(2.2f, 3.6f), At(-4.2f, 2.9f), yaw: 50).Place(Boulder(2.6f, 4.2f), At(4.9f, 2.2f))
        .Place(Boulder(3, 3.2f), At(-4, 7.4f), yaw: 20).Place(Boulder(1.2f, 1.4f), At(4.6f, -0.6f), yaw: 40)
        .Place(Pines.Of(1), At(-1, 5, 5.2f), scale: 0.8f).Place(Pines.Of(3), At(1.2f, 3.8f, 5.2f))
        .Place(Pines.Of(4), At(2.8f, 9, 6.6f), scale: 0.9f).Place(Pines.Of(3), At(-4.4f, 7.4f, 3.2f))
        .MirroredInX(side => side
            .Place(Furnishings.Lantern, At(2.9f, -0.25f, 2), scale: 1.3f)
            .Light(At(2.9f, -0.6f, 2.3f), Lamplight, range: 4.2f, halo: 0.8f));

    /// <summary>
    /// The snow starts below the rock's upper rim and slightly wider, so no gap shows between them.
    /// At height 5.2 the rock ends at 4.47, and the snow runs from 4.37 to 5.3. The height also
    /// picks the shade of the rock.
    /// </summary>
    private static Model Boulder(float radius, float height) => new Model()
        .Lathe([(radius, 0), (radius * 0.94f, height * 0.5f), (radius * 0.78f, height * 0.86f)], default,
            Rock.Varied((int)(height * 10)), sides: 7)
        .Lathe([(radius * 0.8f, height * 0.84f), (radius * 0.76f, height * 0.93f), (radius * 0.5f, height * 1.02f)], default,
            Snow, sides: 7);
}
