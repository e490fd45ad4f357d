namespace Quorvale.Scripts;

/// <summary>The slide table: which groups of the main screen slide in or out when a panel opens.</summary>
public sealed class MainPanelShow : Component
{
    public List<MainPanelShowData> mainPanelShowDatas = [];
    public Dictionary<string, MainPanelShowData> mainPanelShowDataDic = [];

    public void Init()
    {
        foreach (var entry in mainPanelShowDatas)
        {
            entry.Init();
            mainPanelShowDataDic[entry.PanelName] = entry;
        }
    }
}

/// <summary>The slides that one panel asks for.</summary>
public sealed class MainPanelShowData
{
    public string PanelName = "";
    public List<MainPanelShowBoolData> BoolDatas = [];
    public Dictionary<string, bool> BoolDic = [];

    public void Init()
    {
        foreach (var row in BoolDatas) BoolDic[row.PanelName] = row.IsShow;
    }
}

/// <summary>One group by name, and whether it slides in or out.</summary>
public sealed record MainPanelShowBoolData(string PanelName, bool IsShow);
