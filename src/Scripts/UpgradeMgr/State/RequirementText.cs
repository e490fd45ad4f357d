namespace Quorvale.Scripts;

/// <summary>Puts into words what a building, a unit or a director is waiting for.</summary>
internal static class RequirementText
{
    public static string Stars(int stars) => Localised(G.Ltext.TextData.Text_NeedStarLevel).Replace("*", $"{stars}");

    public static string Level(string name, int level, bool onTwoLines = false)
    {
        var keys = G.Ltext.TextData;
        return Localised(onTwoLines ? keys.Text_NeedBuildLevl_n : keys.Text_NeedBuildLevl)
            .Replace("@", name).Replace("*", $"{level}");
    }

    private static string Localised(string key) => LanguageManager.Instance.GetNewLanguage(key);
}
