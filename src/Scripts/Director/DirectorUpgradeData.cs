namespace Quorvale.Scripts;

/// <summary>One level of a director: its effects, and what the step to the next level costs.</summary>
public sealed class DirectorUpgradeData
{
    public int level;

    /// <summary>One for each of the director's effects, in ten-thousandths.</summary>
    public int[] effectValues = [];

    public int needBuildLevel;
    public string needLevelType = "";
    public int needLevelCount;
    public int needCoin;
    public int needExp;
    public string needUpgradeType = "";
}
