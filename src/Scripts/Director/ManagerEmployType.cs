namespace Quorvale.Scripts;

/// <summary>The kinds of condition under which a director can be hired.</summary>
public static class ManagerEmployType
{
    public const string level = "level";
    public const string star = "star";
    public const string allStar = "all_star";
}
