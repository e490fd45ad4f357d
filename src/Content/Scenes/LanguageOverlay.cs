/*
 * Builds the LanguageManager's node with a full-screen curtain as its child, which GameScenes
 * places first in the opening scene.
 */
using static Quorvale.Content.Kit;

namespace Quorvale.Content;

/// <summary>The language manager, with the curtain that hides the labels while they change.</summary>
public static class LanguageOverlay
{
    private const int AboveTheGame = 100;

    public static Node Manager() => new Node(nameof(LanguageManager)).With(new LanguageManager()).With(Curtain());

    /// <summary>
    /// The canvas starts hidden, and nothing here shows it; its order of 100 equals that of
    /// DebugPanel.
    /// </summary>
    private static Node Curtain() => ScreenCanvas("ChangeLanguage",
            Dimmer().Tinted(Theme.Night),
            LightRays(520).Faded(0.5f).At(0, 70),
            Picture(Art.Candle, 200).At(0, 70).Bobbing(),
            Text("Language_Changing", Theme.Title, 600).At(0, -120))
        .Set<Canvas>(canvas => canvas.SortingOrder = AboveTheGame)
        .Hidden();
}
