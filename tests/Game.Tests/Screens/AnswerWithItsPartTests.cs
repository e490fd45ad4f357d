using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

/// <summary>What a panel answers about one of its parts, such as a tab of a building's sheet, goes with that part.</summary>
public sealed class AnswerWithItsPartTests : ScreenTest
{
    public enum Away { OtherTab, OtherUnit, CloseSheet }

    private static UpgradePanel Sheet => UIManager.Instance.GetPanel<UpgradePanel>(UpgradePanel.PanelName);

    /// <summary>
    /// The player presses an upgrade that the purse cannot pay for, and at once goes to the directors, picks another unit
    /// or closes the sheet: the note that the purse is light leaves with the upgrade it was about, and is not read as said
    /// of the directors, of the other unit or of the town.
    /// </summary>
    [Theory]
    [InlineData(Away.OtherTab)]
    [InlineData(Away.OtherUnit)]
    [InlineData(Away.CloseSheet)]
    public void The_note_that_the_purse_is_light_leaves_with_the_upgrade_it_answered(Away away)
    {
        Start();
        Hub.OpenUpgradeUIByRay(BuildUnitId.ReceptionNumsNumber);
        Game.RunUntil(() => Sheet.CloseMaskBtn.IsUsable);
        Game.Run(0.5f);
        string light = Words.Of(G.Ltext.ToastData.Toast_NO_MONEY);

        Game.Click("UpgradeButton");
        Game.Run(0.3f);
        Assert.Contains(light, Game.VisibleTexts());
        switch (away)
        {
            case Away.OtherTab: Game.Click("DirectorsTab"); break;
            case Away.OtherUnit: Game.Click(Sheet.LiveItemList.First(tile => tile.Node.ActiveInScene && tile.UnitId != Sheet.UnitId).Node); break;
            default: Game.Click("UpgradePanel/Sheet/Close"); break;
        }
        Game.Run(0.3f);

        Assert.DoesNotContain(light, Game.VisibleTexts());
    }

    /// <summary>An answer about the sheet as a whole, above its tabs, stays while the player changes tab.</summary>
    [Fact]
    public void A_note_about_the_building_itself_stays_through_a_change_of_tab()
    {
        Start();
        Hub.OpenUpgradeUIByRay(BuildUnitId.ReceptionNumsNumber);
        Game.RunUntil(() => Sheet.CloseMaskBtn.IsUsable);
        Game.Run(0.5f);
        string text = "A word about the building";
        ToastManager.Answer(text, about: Sheet.TopPanel.Node);

        Game.Click("DirectorsTab");
        Game.Run(0.3f);

        Assert.Contains(text, Game.VisibleTexts());
    }

    /// <summary>A build that the purse cannot pay for is pressed, and the player closes its dialog at once: the note goes with it.</summary>
    [Fact]
    public void The_note_that_the_purse_is_light_goes_with_the_build_dialog()
    {
        Start(stars: 20);
        Hub.OpenUpgradeUIByTask((int)BuildingType.LiveHouse);
        Game.Run(1);
        string light = Words.Of(G.Ltext.ToastData.Toast_NO_MONEY);
        var tip = Panel<UnlockTip>();

        Game.Click(tip.BuildBtn);
        Game.Run(0.3f);
        Assert.Contains(light, Game.VisibleTexts());
        UIManager.Instance.HideUI(UIName.UnlockTip);
        Game.Run(0.6f);

        Assert.DoesNotContain(light, Game.VisibleTexts());
    }
}
