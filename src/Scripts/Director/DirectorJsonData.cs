/*
 * Holds the director table and indexes it by id; Init must run once the arrays are filled and
 * before either dictionary is read.
 */
using System.Text.Json.Serialization;

namespace Quorvale.Scripts;

/// <summary>The director table.</summary>
public sealed class DirectorJsonData
{
    public DirectorData[] directorDatas = [];
    public DirectorSceneSetting[] sceneSettings = [];

    [JsonIgnore] public Dictionary<int, DirectorSceneSetting> sceneSettingsDataDict = [];
    [JsonIgnore] public Dictionary<int, DirectorData> directorDatasDict = [];

    public void Init()
    {
        // Assigning through the indexer lets the last entry win when an id occurs twice, where Add
        // would throw.
        foreach (var setting in sceneSettings) sceneSettingsDataDict[setting.sceneId] = setting;
        foreach (var director in directorDatas) directorDatasDict[director.id] = director;
    }
}

/// <summary>The directors of one world.</summary>
public sealed class DirectorSceneSetting
{
    public int sceneId;
    public int[] directorIds = [];
}
