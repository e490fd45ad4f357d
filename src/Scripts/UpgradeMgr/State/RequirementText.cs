namespace Quorvale.Scripts;

/// <summary>Puts into words what a building, a unit or a director is waiting for.</summary>
internal static class RequirementText
{
    public static string Stars(int stars) => Words.Of(Words.Keys.Text_NeedStarLevel).Replace("*", $"{stars}");

    public static string Level(string name, int level, bool onTwoLines = false) =>
        Words.Of(onTwoLines ? Words.Keys.Text_NeedBuildLevl_n : Words.Keys.Text_NeedBuildLevl)
            .Replace("@", name).Replace("*", $"{level}");
}
