/*
 * Builds the developers' canvas: two text overlays, an open button, and a dimmer that holds the
 * sheet of commands. Build creates one GM, and it and Sheet store the buttons and labels in its
 * members; no click handler is bound here. AddToPlayScene registers a scene recipe that adds this
 * canvas after the nodes of GameScenes.PlayScene.
 */
using static Quorvale.Content.Kit;

namespace Quorvale.Content;

/// <summary>The developers' panel. Only the workbench adds it to the scene, so its words are not localised.</summary>
public static class DebugPanel
{
    private const float ButtonWidth = 270;
    /// <summary>
    /// Three of these fill the same width as two wide buttons when Theme.Gap is 18: 3 * 174 + 2 *
    /// 18 = 558 = 2 * 270 + 18.
    /// </summary>
    private const float SpeedButtonWidth = 174;
    private const float ButtonHeight = 76;
    /// <summary>
    /// The curtain of LanguageOverlay uses the same sorting order.
    /// </summary>
    private const int AboveTheGame = 100;

    /// <summary>The open button rests at the left edge above the bottom bar and the guide's speaker, where no control lies.</summary>
    private const float OpenButtonLift = 440;

    /// <summary>Makes the play scene carry the panel from its next load on.</summary>
    public static void AddToPlayScene() => Scene.Register(Prepare.PlayScene, () => [.. GameScenes.PlayScene(), Build()]);

    private static Node Build()
    {
        var panel = new GM();
        // The dimmer is itself the close button and the sheet is its child, so hiding or showing
        // that one node does so for the whole dialog.
        return ScreenCanvas(nameof(GM),
                Overlay(lines: 1).AnchorLeft(Theme.Gap, 330).Named("FPSText").As(out panel.FPSText),
                Overlay(lines: 11).AnchorLeft(Theme.Gap, 140).Named("IncomeText").As(out panel.IncomeText),
                Command("Debug", Frames.RedButton, 140).AnchorBottomLeft(Theme.Gap, OpenButtonLift).With(new KeepClear()).As(out panel.GMOpenBtn),
                Dimmer(Sheet(panel)).Named("CloseBtn").Clickable(squashes: false).Hidden().As(out panel.CloseBtn))
            .Set<Canvas>(canvas => canvas.SortingOrder = AboveTheGame)
            .With(panel);
    }

    private static Node Sheet(GM panel) => Dialog(600, Column(Theme.Gap,
        Row(Theme.Gap,
            Command("+1B money", Frames.GreenButton).As(out panel.Money_10CC_Btn),
            Command("+90K coins", Frames.GreenButton).As(out panel.Coin_10CC_Btn)),
        Row(Theme.Gap,
            Command("+90K diamonds", Frames.GreenButton).As(out panel.Gold_10CC_Btn),
            Command("+100 star exp", Frames.GreenButton).As(out panel.Star_100_Btn)),
        Row(Theme.Gap,
            Command("Speed 1", Frames.BlueButton, SpeedButtonWidth).As(out panel.TimeScale1),
            Command("Speed 2", Frames.BlueButton, SpeedButtonWidth).As(out panel.TimeScale2),
            Command("Speed 3", Frames.BlueButton, SpeedButtonWidth).As(out panel.TimeScale3)),
        Row(Theme.Gap,
            Command("Frame rate", Frames.PurpleButton).As(out panel.ShowFps),
            Command("Income", Frames.PurpleButton).As(out panel.ShowIncome)),
        Command("Reset the world", Frames.RedButton).As(out panel.ResetGame),
        Blank(Theme.Note, 2 * ButtonWidth, "Click outside to close")));

    /// <summary>
    /// The caption also becomes the node's name, so rewording a button renames its node.
    /// </summary>
    private static Node Command(string caption, Sprite face, float width = ButtonWidth) =>
        ThickButton(face, width, ButtonHeight, Blank(Theme.Caption, width, caption).OnFace()).Named(caption);

    /// <summary>
    /// The height is reserved for a fixed number of lines, so text with more lines than asked for
    /// outgrows its rectangle. It starts hidden.
    /// </summary>
    private static Node Overlay(int lines) =>
        Blank(Theme.SmallCaption, 400).Tall(lines * Theme.SmallCaption.LineHeight).Aligned(Alignment.TopLeft).Hidden();
}
