/*
 * Supplies the wall's bay, tower, gate post and gate as models that are built once and shared by
 * whoever places them. Each stands on its own origin, with its front towards negative z. Masonry
 * is read while the models are being built, so it must stay declared above them.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>The pieces of the town wall, which runs along x. They are kept low so that the town shows over them.</summary>
public static class Ramparts
{
    /// <summary>
    /// Bays set this far apart along x join without a gap.
    /// </summary>
    public const float BayLength = 4.4f;

    private const float Height = 1.45f, Thickness = 0.8f;

    private static readonly Color Masonry = Color.Hex(0xC9B8A2);

    /// <summary>
    /// The battlements stand 1.467 apart, with gaps of 0.667 between them. Half a gap, 0.333, is
    /// left at either end, so the rhythm carries on into the next bay. Each sinks 0.05 into the
    /// wall so that no seam shows.
    /// </summary>
    public static readonly Model Bay = new Model()
        .Block(new(BayLength, Height, Thickness), default, Masonry).Snowy(0.1f)
        .Block(new(BayLength, 0.35f, Thickness + 0.16f), default, DarkStone)
        .Repeat(3, new(BayLength / 3, 0, 0), (row, i) => row
            .Block(new(0.8f, 0.55f, Thickness + 0.08f), At(-BayLength / 3, 0, Height - 0.05f), Masonry.Varied(i)).Snowy(0.14f)
            .Block(new(0.62f, 0.26f, Thickness + 0.06f), At(0.3f - BayLength / 3, 0, 0.5f + i % 2 * 0.42f),
                i == 1 ? PaleStone : DarkStone));

    /// <summary>
    /// The window and its light sit in a group turned by the camera's yaw, so they face the viewer
    /// as long as the tower itself is placed unturned.
    /// </summary>
    public static readonly Model Tower = new Model()
        .Lathe([(1.4f, 0), (1.2f, 0.6f)], default, DarkStone)
        .Lathe([(1.18f, 0.6f), (1.1f, 2.5f), (1.35f, 2.75f), (1.35f, 3.1f)], default, Masonry)
        .Cone(1.65f, 2, At(0, 0, 3.1f), Roof).Snowy(0.08f, cover: 0.62f)
        .Group(yaw: CameraRig.Yaw, build: front => front
            .Pane(new(0.4f, 0.8f, 0.2f), At(0, -1.1f, 1.4f), Candle).Glowing()
            .Light(At(0, -2, 1.5f), Lamplight.WithAlpha(0.6f), range: 4.5f));

    public static readonly Model GatePost = new Model()
        .Block(new(1.1f, 2.1f, 1.1f), default, Masonry)
        .Block(new(1.3f, 0.2f, 1.3f), At(0, 0, 2.1f), DarkStone).Snowy()
        .Place(Furnishings.Lantern, At(0, 0, 2.4f), scale: 1.4f)
        .Light(At(0, 0, 2.7f), Lamplight, range: 4.2f, halo: 1);

    /// <summary>
    /// The side towers span 2.2 to 3.9, which buries the wall's ends at 2.5 and clears the
    /// opening's edge at 1.85. The pennants are placed singly, outside the mirrored part, so both
    /// fly the same way.
    /// </summary>
    public static readonly Model Gate = new Model()
        .Wall(new(5, 3.9f, 1), default, Masonry, new Opening(0, 3.7f, 3.3f, 0, ArchShape.Round))
        .Arch(new(3.66f, 3.28f, 1.16f), band: 0.3f, default, PaleStone)
        .GableRoof(new(5, 0.7f, 1.6f), At(0, 0, 3.9f), Roof).Snowy(cover: 0.6f)
        .Place(Furnishings.Star(0.5f), At(0, -0.85f, 3.75f))
        .MirroredInX(side => side
            .Block(new(1.9f, 0.5f, 1.9f), At(3.05f, 0), DarkStone)
            .Block(new(1.7f, 4.2f, 1.7f), At(3.05f, 0), Masonry)
            .Block(new(2, 0.35f, 2), At(3.05f, 0, 4.1f), PaleStone)
            .HipRoof(new(2.3f, 1.7f, 2.3f), At(3.05f, 0, 4.45f), Roof).Snowy(0.08f, cover: 0.55f)
            .Place(Furnishings.Banner(Wine, length: 1.7f, width: 0.9f), At(3.05f, -0.92f, 3.8f))
            .Place(Furnishings.Lantern, At(3.05f, -1.05f, 1.3f), scale: 1.2f)
            .Light(At(2.6f, -1.5f, 1.7f), Lamplight, range: 4.2f, halo: 0.6f))
        .Place(Furnishings.Pennant(Wine), At(-3.05f, 0, 6.1f)).Place(Furnishings.Pennant(Wine), At(3.05f, 0, 6.1f));
}
