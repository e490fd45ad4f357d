namespace Quorvale.Scripts;

/// <summary>
/// Brings into view the plot that a star level has just opened: it may lie anywhere in the town, and nothing else would
/// lead the player to it.
/// </summary>
public static class OpenedPlot
{
    /// <summary>Shows the first plot that one of the levels from <paramref name="lowest"/> to <paramref name="highest"/> opened.</summary>
    public static void Show(int lowest, int highest)
    {
        if (UIWindown.HavePanel() || !NoviceGuidance.Instance.isFinishGuide) return;

        var plot = UpgradeManager.instance.BuildingDic.Values
            .Where(building => building.UnlockNeedStartCount >= lowest && building.UnlockNeedStartCount <= highest)
            .Where(building => !building.IsUnlock && !building.IsUnlocking)
            .MinBy(building => building.UnlockNeedStartCount);
        if (plot is not null) GameManager.Instance.UpdateCamera(plot.BuildingId, CameraPosType.LevelUp);
    }
}
