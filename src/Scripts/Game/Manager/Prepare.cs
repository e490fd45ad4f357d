namespace Quorvale.Scripts;

/// <summary>The whole of the bootstrap scene: starts the analytics client and hands over to the town.</summary>
public sealed class Prepare : Component
{
    public const string PlayScene = "Scene_1";

    /// <summary>Not bound in any scene: the day index expects a day stamp under this key, which this does not write.</summary>
    public void FirstLoginMark()
    {
        if (!PlayerPrefsDictionary.HasKey(G.FIRST_LOGIN_TIME)) AppMgr.MarkNow(G.FIRST_LOGIN_TIME, "Saving first login time:");
    }

    public void LoginMark() => AppMgr.MarkNow(G.LOGIN_TIME, "Saving login time:");

    protected override void OnStart()
    {
        SDKManager.GAInit();
        Scene.Load(PlayScene);
    }
}
