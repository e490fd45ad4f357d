/*
 * Builds the two walls of an open room: Back is tall and windowed, Front is low so that one can
 * see over it. Back divides its length into equal bays and repeats Window and Pier along them.
 * Front makes one half and mirrors it, with a Post at the end and, if there is a gap, another
 * beside it.
 */
namespace Quorvale.Content;

/// <summary>The walls of a doll's-house room. Each runs along x, centred on its origin, with the room on its -z side.</summary>
public static class CutAwayWalls
{
    private const float Height = 4.2f, Thickness = 0.5f;
    private const float Sill = 1.4f, WindowWidth = 1, WindowHeight = 2.1f;
    private const float ParapetHeight = 0.6f;

    /// <summary>A tall wall with glowing windows between piers, and a strip of snowy roof.</summary>
    public static Model Back(float length, int windows)
    {
        // The windows sit in the middle of their bays. A length of 8.5 with 4 windows gives bays
        // of 2, windows at -3, -1, 1 and 3, and piers from -4 to 4. There must be at least one
        // window, since the length is divided by their number.
        float bay = (length - Thickness) / windows, first = -bay * (windows - 1) / 2;
        var opening = new Opening(first, WindowWidth, WindowHeight, Sill, ArchShape.Pointed);
        // These holes use the same start and step as the repeated windows below; if the two drift
        // apart, panes end up inside solid wall.
        Opening[] openings = [.. Enumerable.Range(0, windows).Select(i => opening with { X = first + bay * i })];

        return new Model()
            .Wall(new(length, Height, Thickness), default, Palette.Plaster, openings)
            .Block(new(length + 0.04f, 0.7f, Thickness + 0.12f), default, Palette.Stone)
            .Repeat(windows, new(bay, 0, 0), window => window.Place(Window(), new(first, Sill, 0)))
            .Repeat(windows + 1, new(bay, 0, 0), pier => pier.Place(Pier(), new(first - bay / 2, 0, 0)))
            .Block(new(length + 0.1f, 0.22f, Thickness + 0.24f), new(0, Height, 0), Palette.Walnut)
            .GableRoof(new(length + 0.7f, 0.8f, 1.4f), new(0, Height + 0.15f, 0.1f), Palette.Roof, gable: Palette.Oak)
            .Snowy(cover: 0.5f);
    }

    /// <summary>A knee-high wall under snow, with posts at its ends and on both sides of a way in.</summary>
    public static Model Front(float length, float gap = 0) => new Model().MirroredInX(half => half
        .Block(new((length - gap) / 2, ParapetHeight, 0.4f), new((length + gap) / 4, 0, 0), Palette.Stone).Snowy()
        .Place(Post(), new(length / 2, 0, 0))
        .When(gap > 0, gate => gate.Place(Post(), new(gap / 2 + 0.3f, 0, 0))));

    /// <summary>
    /// The origin is the middle of the sill. The stone arch is shrunk a little to keep its faces
    /// off those of the opening, and the light hangs 1.3 into the room.
    /// </summary>
    private static Model Window() => new Model()
        .Pane(new(WindowWidth, WindowHeight, 0.1f), new(0, 0, -0.1f), Palette.Candle, ArchShape.Pointed).Glowing()
        .Arch(new(WindowWidth, WindowHeight, Thickness + 0.1f), band: 0.14f, default, Palette.Stone, ArchShape.Pointed)
        .Stretched(0.98f, 0.99f)
        .Block(new(0.07f, WindowHeight, 0.16f), new(0, 0, -0.1f), Palette.Walnut)
        .Box(new(WindowWidth, 0.07f, 0.15f), new(0, WindowHeight * 0.55f, -0.1f), Palette.Walnut)
        .Box(new(WindowWidth + 0.4f, 0.12f, Thickness + 0.3f), default, Palette.Stone)
        .Light(new(0, 1, -1.3f), Palette.Lamplight.WithAlpha(0.7f), range: 3.6f);

    /// <summary>
    /// The tapered buttress stands on +z, outside the room, and leans back against the wall.
    /// </summary>
    private static Model Pier() => new Model()
        .Block(new(0.36f, Height, Thickness + 0.2f), default, Palette.Stone)
        .Taper(new(0.5f, 2.8f, 0.9f), top: new(0.5f, 0.3f), new(0, 0, 0.7f), Palette.Stone, lean: new(0, -0.3f)).Snowy();

    /// <summary>
    /// At 0.62 wide and 0.9 high it overtops the 0.4 thick parapet and hides its cut ends.
    /// </summary>
    private static Model Post() =>
        new Model().Block(new(0.62f, ParapetHeight + 0.3f, 0.62f), default, Palette.DarkStone).Snowy(0.14f);
}
