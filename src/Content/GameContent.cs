namespace Quorvale.Content;

/// <summary>Offers everything that is authored to the engine: tables, texts, templates and scenes.</summary>
public static class GameContent
{
    public const string FirstScene = "Bootstrap";

    /// <summary>
    /// What is wrong with the upgrade table, if anything. Ask before the save is opened, so that it comes to no harm.
    /// </summary>
    public static string? FindFault()
    {
        Tables.Register();
        try
        {
            SceneUpgradeData.CheckAhead(UpgradeManager.TablePath + GameScenes.WorldId);
            return null;
        }
        catch (InvalidDataException fault)
        {
            return fault.Message;
        }
    }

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
