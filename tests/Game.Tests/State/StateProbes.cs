namespace Quorvale.Tests;

/// <summary>Short ways of looking at the running game.</summary>
internal static class StateProbes
{
    public static GameManager Hub => GameManager.Instance;

    public static int Held(ResourcesType kind) => G.dc.GetItemInt(kind.ToString());

    public static void Grant(ResourcesType kind, int amount) => Hub.AddResource(kind, new Currency(amount), "GM");

    public static bool IsPopUpOpen(string name) => UIWindown.popUpList.Exists(open => open.panelTransform.Name == name);

    /// <summary>A list that gathers the names of the sounds that start from now on.</summary>
    public static List<string> ListenToSounds()
    {
        List<string> heard = [];
        Voice.Started += voice => heard.Add(voice.Clip.Name);
        return heard;
    }
}
