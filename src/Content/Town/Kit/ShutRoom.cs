/*
 * Models a closed room around its own middle, which Site.Room moves to the room's centre. Of lays
 * the boards and sets the pieces in from the walls, and Sheeted shapes the two large covered ones.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>A room that is not in service yet: grey boards, crates, and furniture under dust sheets.</summary>
public static class ShutRoom
{
    private static readonly Color Dust = Color.Hex(0x9A94A6), DustSheet = Color.Hex(0xDAD9E6);

    public static Model Of(Vector2 size, int seed)
    {
        // An even seed gives flip -1 and an odd one 1, which mirrors the positions in x; seeds
        // must not be negative. A room of 6 by 5 has a reach of (1.7, 1).
        var (flip, reach) = (seed % 2 * 2 - 1, size / 2 - new Vector2(1.3f, 1.5f));
        // The darker sheet lies 0.01 below the boards and shows through their gaps as joints.
        return new Model()
            .Flat(size, At(0, 0, Shell.RugHeight), Dust.Shaded(0.7f))
            .Tiles(size, new Vector2(size.X, 0.5f), At(0, 0, Shell.RugHeight + 0.01f), (_, board) => Dust.Varied(board, seed),
                gap: 0.04f)
            .Place(Sheeted(2.1f, 1.1f), At(flip * (reach.X - 0.4f), reach.Y), yaw: 6 * flip)
            .Place(Sheeted(0.95f, 1.2f), At(flip * -reach.X, reach.Y - 0.2f), yaw: -25 * flip)
            .Lathe([(0.75f, 0), (0.6f, 0.7f), (0.15f, 0.74f), (0.1f, 1)], At(flip * 0.3f, -reach.Y + 0.4f), DustSheet, sides: 7)
            .Place(Furnishings.Crate, At(flip * reach.X, -reach.Y), yaw: 15)
            .Place(Furnishings.Crate, At(flip * (reach.X + 0.3f), 0.85f - reach.Y), yaw: -10, scale: 0.75f)
            .Rod(At(flip * -reach.X, -reach.Y - 0.4f, 0.22f), At(flip * (0.4f - reach.X), 1.3f - reach.Y, 0.22f), 0.18f,
                Wine.Shaded(0.8f));
    }

    /// <summary>
    /// The upper part starts at 0.55, so height is the total and has to exceed that.
    /// </summary>
    private static Model Sheeted(float width, float height) => new Model()
        .Taper(new(width + 0.2f, 0.55f, 1.1f), top: new(width, 0.9f), default, DustSheet)
        .Taper(new(width, height - 0.55f, 0.5f), top: new(width - 0.25f, 0.16f), At(0, 0.2f, 0.55f), DustSheet,
            lean: new(0, 0.1f));
}
