namespace Quorvale.Scripts;

/// <summary>The colours, words and pictures that the parts of the upgrade panel share.</summary>
internal static class UpgradeLook
{
    public static readonly Color Ink = Color.Bytes(39, 37, 61);
    public static readonly Color Shortage = Color.Bytes(178, 25, 0);
    public static readonly Color DarkBadge = Color.Bytes(29, 33, 45);
    public static readonly Color MaxBadge = Color.Bytes(250, 158, 40);

    public static string MaxWord => Text(G.Ltext.ButtonData.Button_Max);
    public static string NeedWord => Text(G.Ltext.TextData.Text_Need);

    public static string Text(string key) => LanguageManager.Instance.GetNewLanguage(key);

    public static Sprite? UnitIcon(string name) => ResourceMgr.Instance.UnitIcon?.GetSprite(name);
}
