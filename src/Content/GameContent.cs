namespace Quorvale.Content;

/// <summary>Offers everything that is authored to the engine: tables, texts, templates and scenes.</summary>
public static class GameContent
{
    public const string FirstScene = "Bootstrap";

    public static void Register()
    {
        Tables.Register();
        Languages.Register();
        InterfaceRoot.Register();
        GameScenes.Register();
        Art.Register();
        DirectorFigures.Register();
        UpgradeSheet.Register();
        ScreenPanels.Register();
        ProgressionPanels.Register();
    }
}
