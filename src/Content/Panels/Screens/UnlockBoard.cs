using static Quorvale.Content.Kit;
using static Quorvale.Content.ScreenPieces;

namespace Quorvale.Content;

/// <summary>The board that counts down over a building site, for the world's canvas.</summary>
public static class UnlockBoard
{
    /// <summary>At the camera's starting size the board is as large as a piece of the screen's own interface.</summary>
    private const float Zoom = 1.5f * WorldScale;
    private const float ButtonWidth = 184;
    private const float ButtonHeight = 76;

    public static Node Build()
    {
        var board = new BuildUnlockTimeText();
        var plate = Plate(420, 232,
                Blank(Theme.Heading, 380).AnchorTop(14).As(out board.TitleText),
                Meter(350, 44, Theme.Green, out board.TimeSlider).AnchorTop(70, x: 14).With(
                    Blank(Theme.Caption).At(0, 1).As(out board.TimeText),
                    Picture(Art.Get("Boosts", "Hammer"), 68).Astride(Alignment.Left, -2).Bobbing(3)),
                ThickButton(Frames.BlueButton, ButtonWidth, ButtonHeight,
                        Marked(Art.Video, Blank(Theme.SmallCaption, 108).As(out board.SkipAdText), 40).OnFace())
                    .At(-98, -54).As(out board.AdBtn),
                PriceButton(Art.Diamond, ButtonWidth, ButtonHeight).At(98, -54)
                    .With(GreyWhenIdle.Costing(board.FinishPrice)).As(out board.FinishBtn)
                    .As(out board.FinishNumberText))
            .Named("UnlockBoard").Zoomed(Zoom).Hidden().With(board).With(new Canvas { StaysInView = true });
        plate.LocalRotation = CameraRig.Facing;
        return plate;
    }
}
