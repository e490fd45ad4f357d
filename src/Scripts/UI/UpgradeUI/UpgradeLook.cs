namespace Quorvale.Scripts;

/// <summary>The colours, words and pictures that the parts of the upgrade panel share.</summary>
internal static class UpgradeLook
{
    public static readonly Color Ink = Color.Bytes(39, 37, 61);
    public static readonly Color Shortage = Color.Bytes(178, 25, 0);
    public static readonly Color DarkBadge = Color.Bytes(29, 33, 45);
    public static readonly Color MaxBadge = Color.Bytes(250, 158, 40);

    public static string MaxWord => Words.Of(Words.ButtonKeys.Button_Max);
    public static string NeedWord => Words.Of(Words.Keys.Text_Need);

    public static Sprite? UnitIcon(string name) => ResourceMgr.Instance.UnitIcon?.GetSprite(name);
}
