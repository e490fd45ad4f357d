namespace Quorvale.Scripts;

/// <summary>
/// Brings into view the plot that a star level has just opened: it may lie anywhere in the town, and nothing else would
/// lead the player to it.
/// </summary>
public static class OpenedPlot
{
    public static void Show(int starLevel)
    {
        if (UIWindown.HavePanel() || !NoviceGuidance.Instance.isFinishGuide) return;

        var plot = UpgradeManager.instance.BuildingDic.Values.FirstOrDefault(building =>
            building.UnlockNeedStartCount == starLevel && !building.IsUnlock && !building.IsUnlocking);
        if (plot is not null) GameManager.Instance.UpdateCamera(plot.BuildingId, CameraPosType.LevelUp);
    }
}
