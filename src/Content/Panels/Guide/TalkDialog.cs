using static Quorvale.Content.Kit;

namespace Quorvale.Content;

/// <summary>A speaker looking over a speech bubble at the foot of the screen.</summary>
public static class TalkDialog
{
    private const float BubbleWidth = 700;
    private const float BubbleHeight = 170;

    /// <summary>
    /// The guide waits for clicks, so her bubble has an arrow that invites one. The bubble catches the pointer without
    /// being a button of its own (her tap is read wherever it lands): the panel or building beneath it gets none of it.
    /// </summary>
    public static Node Guide() => Build("Guide")
        .Set<PlayerTallGuide>(dialog => dialog.TallWindow.Node
            .With(Picture(Art.Right, 44).Astride(Alignment.BottomRight, -44, 40).Pulsing(0.12f)
                .Set<Graphic>(arrow => arrow.CatchesPointer = true))
            .Set<Graphic>(bubble => bubble.CatchesPointer = true))
        // Her overlay lets the town through while the family eats; she may talk then, and her bubble still takes its taps.
        .With(new CanvasGroup { BlocksPointerOfItsOwn = true });

    /// <summary>The mayor talks over his own panel, whose buttons take the clicks.</summary>
    public static Node Mayor() => Build("Mayor");

    private static Node Build(string speaker)
    {
        var dialog = new PlayerTallGuide();
        float bubbleTop = PlayerTallGuide.BubbleRest.Y + BubbleHeight;
        return Stack(nameof(PlayerTallGuide),
                Picture(Art.Get("Speakers", speaker), 260).AnchorBottom(bubbleTop - 14, x: -215).As(out dialog.Man),
                Surface(Frames.Plate, BubbleWidth, BubbleHeight,
                        Surface(Frames.Badge, 270, 52, Blank(Theme.Caption).Stretch(16, 3, 16, 7).As(out dialog.NameText))
                            .Tinted(Theme.Red).Astride(Alignment.Top, 60, 4),
                        Blank(Theme.Heading with { Typeface = Typeface.Bold, Size = 30 }).Wrapped(0).Aligned(Alignment.Left)
                            .Stretch(36, 30, 64, 18).With(new TrendsText()).As(out dialog.TallText),
                        Picture(Art.Right, 40).AnchorBottomRight(18, 14).Hidden().As(out dialog.Arrow))
                    .AnchorBottom(PlayerTallGuide.BubbleRest.Y).As(out dialog.TallWindow))
            .ClickThrough().Hidden().With(dialog);
    }
}
