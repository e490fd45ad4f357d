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

    /// <summary>
    /// Reads the tables that the first scene reads, and forgets them: the first reading of a kind of table costs many
    /// times what reading it again does. Any thread may do it, while the window opens.
    /// </summary>
    public static void ReadTablesAhead()
    {
        Tables.ReadAhead<AllLanguageCorresponding>("GameData/Language_data");
        Tables.ReadAhead<AllLanguagInformation>("GameData/Language_Setting");
        Tables.ReadAhead<UIButtonData>("LanguageText/UIButtonData");
        Tables.ReadAhead<UITextData>("LanguageText/UITextData");
        Tables.ReadAhead<UIToastData>("LanguageText/UIToastData");
        Tables.ReadAhead<Dictionary<string, Dictionary<string, string>>>(Languages.TextFolder + "Common");
        Tables.ReadAhead<GameData>("GameData/global_data");
        Tables.ReadAhead<GameSceneData>("GameData/SceneData/game_scene_" + GameScenes.WorldId);
        Tables.ReadAhead<MissionData>("GameData/mission_data");
        Tables.ReadAhead<MunicipalConfig>("GameData/municipal_data");
        Tables.ReadAhead<ShopData>(ShopManager.shopDataPath);
        Tables.ReadAhead<DirectorJsonData>("GameData/manager_data");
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
