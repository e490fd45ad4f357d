/*
 * Registers a builder method for each template under the key by which it is looked up. Offer adds
 * the panel path to the key and names the built root after it.
 */
using static Quorvale.Content.PanelTemplates;

namespace Quorvale.Content;

/// <summary>The templates of tasks, milestones, directors, chests, star levels, the mayor and the guide.</summary>
public static class ProgressionPanels
{
    public static void Register()
    {
        Offer(UIName.TaskMessage, TaskPopups.Details);
        Offer(UIName.MissionTipsPanel, TaskPopups.Tips);
        Offer(UIName.TaskProgress, MilestonePopups.Strip);
        Offer(UIName.MilstoneRewardPanel, MilestonePopups.RewardBox);
        Offer(UIName.DirectorPanel, DirectorListPanel.Build);
        Offer(UIName.DirectorUpgardePanel, DirectorDetailPanel.Build);
        Offer(UIName.ChestPanel, ChestOpeningPanel.Build);
        Offer(UIName.StarRewardPlane, StarLevelPanel.Build);
        Offer(UIName.MunicipalPanel, TownHallPanel.Build);
        // These two go in under their bare keys, without the panel path, and their roots are not
        // renamed here.
        Resources.Register(UINoviceGuidance.TalkTemplate, TalkDialog.Guide);
        Resources.Register(nameof(ChestBox), ChestModels.Stage);
    }
}
