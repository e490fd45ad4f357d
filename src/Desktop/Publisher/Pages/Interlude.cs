/*
 * Lays out the whole page as one canvas and attaches a SledgeRide to it. The As calls hand the
 * ride the nodes for the countdown, the progress and the parts of the scene while the tree is
 * being built. Nothing is moved or timed here, and the close button only calls onClose, so taking
 * the canvas away is left to the caller.
 */
using Quorvale.Content;
using static Quorvale.Content.Kit;

namespace Quorvale.Desktop;

/// <summary>What shows in place of an advertisement: a sister sledges home through the night with the player's reward.</summary>
public static class Interlude
{
    public const int SloganCount = 6;

    private const int FlakeCount = 44;

    /// <summary>
    /// The frame, the meter and the offset in Panorama are all derived from this size. Panorama
    /// pictures must be as wide as the stage, 660, or their two copies leave a gap or overlap.
    /// </summary>
    private static readonly Vector2 StageSize = new(660, 700);

    /// <summary>
    /// The number picks the slogan in turn: 0 gives Publisher_Slogan1, 5 gives Publisher_Slogan6,
    /// and 6 begins again at 1. It must not be negative, since -1 would ask for Publisher_Slogan0.
    /// </summary>
    public static Node Build(int number, float seconds, Action onClose)
    {
        var ride = new SledgeRide { Seconds = seconds, StageSize = StageSize };
        return ScreenCanvas(nameof(Interlude),
            Blocker().Tinted(Theme.Night),
            Pill(92, 72, Blank(Theme.Title, 80).As(out ride.countdown)).AnchorTopLeft(28, 32),
            CloseButton().Named("Close").AnchorTopRight(28, 28).OnClick(onClose),
            Surface(Frames.Wood, StageSize.X + 44, StageSize.Y + 44, Stage(ride)).At(0, 100)
                .Titled("Publisher_Video_Title", Frames.BlueRibbon),
            Meter(StageSize.X, 36, Theme.Gold, out ride.progress).At(0, -312),
            Text($"Publisher_Slogan{number % SloganCount + 1}", Theme.Title.In(Theme.Candle), StageSize.X)
                .Wrapped(120).At(0, -416),
            Text("Publisher_Video", Theme.Note.In(Theme.Grey), StageSize.X).Wrapped(100).AnchorBottom(50)).With(ride);
    }

    private static Node Stage(SledgeRide ride)
    {
        // The layers run from the farthest to the nearest. The flakes come in sizes 5, 7, 9 and
        // 11, eleven of each.
        var stage = Group("Stage",
            Piece("Sky"),
            Panorama("FarHills").As(out ride.farHills),
            Panorama("Woods").As(out ride.woods),
            Piece("Convent").Pivoted(Alignment.Bottom).As(out ride.convent),
            Group("Rider", Piece("Spray").At(-150, -84).As(out ride.spray), Piece("Sledge")).As(out ride.sledge),
            Panorama("Drifts").As(out ride.drifts),
            Group("Snow", Enumerable.Range(0, FlakeCount).Select(flake => Picture(Frames.Disc, 5 + flake % 4 * 2).Faded(0.85f)))
                .As(out ride.snow));
        // Clipping hides what reaches beyond the stage, such as the second copy in each panorama.
        return stage.Sized(StageSize.X, StageSize.Y).Clipped();
    }

    /// <summary>Two copies of a picture that joins up with itself, so that it can slide by for ever.</summary>
    private static Node Panorama(string name) =>
        Group(name, Piece(name).AnchorBottom(), Piece(name).AnchorBottom(x: StageSize.X)).Sized(StageSize.X, StageSize.Y);

    private static Node Piece(string name)
    {
        var picture = Art.Get(nameof(Interlude), name);
        return Surface(picture, picture.Size.X, picture.Size.Y);
    }
}
