namespace Quorvale.Tests;

/// <summary>A unit held back by its building's level answers a click with the way on, long enough to be read.</summary>
public sealed class HeldAtBuildingLevelTests : ScreenTest
{
    private const int NunsAtTheFirstCap = 8;

    /// <summary>Long enough for a player to look up from the button, find the answer and read it.</summary>
    private const float SecondsToRead = 2;

    [Fact]
    public void A_click_on_the_held_button_says_how_to_go_on_and_the_saying_stays_to_be_read()
    {
        Start(change: setup => setup.WithLevel(BuildUnitId.ReceptionNumsNumber, NunsAtTheFirstCap));
        StateProbes.Hub.OpenUpgradeUIByRay(BuildUnitId.ReceptionNumsNumber);
        Game.Run(1);
        var unit = UpgradeManager.instance.UnitDic[BuildUnitId.ReceptionNumsNumber];
        Assert.Equal(UIStatusType.BuildingLimit, unit.uIStatusType);
        var shownBefore = Game.VisibleTexts();

        Game.Click("UpgradeButton");
        Game.Run(SecondsToRead);

        var toast = UIManager.Instance.Node.Parent!.Find(nameof(Toast))!.Require<Toast>();
        Assert.True(toast.Node.ActiveInScene && toast.cg.Alpha == 1, "The answer was gone before it could be read.");
        Assert.DoesNotContain(toast.toastText.Text, shownBefore);
        Assert.Contains(toast.toastText.Text, Game.VisibleTexts());
    }
}
