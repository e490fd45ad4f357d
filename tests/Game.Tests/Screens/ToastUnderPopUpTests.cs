namespace Quorvale.Tests;

/// <summary>
/// A star level that comes while the answer to a click on the sheet is still up covers the button that it answered:
/// the answer must not stay over the star level, where its Collect is to come.
/// </summary>
public sealed class ToastUnderPopUpTests : ScreenTest
{
    private const int NunsAtTheFirstCap = 8;

    private static Toast Toast => UIManager.Instance.Node.Parent!.Find(nameof(Toast))!.Require<Toast>();

    [Fact]
    public void An_answer_about_the_sheet_goes_when_a_star_level_comes_over_it()
    {
        Start(change: setup => setup.WithLevel(BuildUnitId.ReceptionNumsNumber, NunsAtTheFirstCap));
        StateProbes.Hub.OpenUpgradeUIByRay(BuildUnitId.ReceptionNumsNumber);
        Game.Run(1);
        Game.Click("UpgradeButton");
        Game.Step(15);
        string answer = Toast.toastText.Text;
        Assert.Contains(answer, Game.VisibleTexts());

        StateProbes.Grant(ResourcesType.StarEXP, G.dc.gsd.starLevels[StarLevelManager.Instance.curStarLevel - 1].LvUpExp);
        Game.RunUntil(() => StateProbes.IsPopUpOpen(UIName.StarRewardPlane), withinSeconds: 2);
        Game.Run(0.5f);

        Assert.DoesNotContain(answer, Game.VisibleTexts());
        Assert.False(Toast.Node.ActiveInScene, "The answer about the sheet stayed over the star level.");
    }
}
