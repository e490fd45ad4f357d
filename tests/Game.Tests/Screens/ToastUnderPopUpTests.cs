namespace Quorvale.Tests;

/// <summary>
/// A star level that comes while the answer to a click is still up covers what was clicked: the answer goes beneath its
/// veil at once, and must not stay over the star level, where its Collect is to come.
/// </summary>
public sealed class ToastUnderPopUpTests : ScreenTest
{
    private const int NunsAtTheFirstCap = 8;

    private static Toast Toast => UIManager.Instance.Node.Parent!.Find(nameof(Toast))!.Require<Toast>();

    [Theory]
    [InlineData("the sheet's held button")]
    [InlineData("the star badge")]
    public void An_answer_goes_when_a_star_level_comes_over_what_it_answered(string clicked)
    {
        Start(change: setup => setup.WithLevel(BuildUnitId.ReceptionNumsNumber, NunsAtTheFirstCap));
        if (clicked == "the star badge") Game.Click("StarLevel");
        else
        {
            StateProbes.Hub.OpenUpgradeUIByRay(BuildUnitId.ReceptionNumsNumber);
            Game.Run(1);
            Game.Click("UpgradeButton");
        }
        Game.Step(15);
        string answer = Toast.toastText.Text;
        Assert.Contains(answer, Game.VisibleTexts());

        StateProbes.Grant(ResourcesType.StarEXP, G.dc.gsd.starLevels[StarLevelManager.Instance.curStarLevel - 1].LvUpExp);
        Game.RunUntil(() => StateProbes.IsPopUpOpen(UIName.StarRewardPlane), withinSeconds: 2);

        // From the first picture that holds the star level's veil, not only once a shrinking answer would have gone.
        for (float shown = 0; shown < 0.5f; shown += HeadlessGame.FrameSeconds, Game.Step())
        {
            Assert.DoesNotContain(answer, Game.VisibleTexts());
            Assert.False(Toast.Node.ActiveInScene, $"The answer about {clicked} was drawn over the star level {shown:0.00} s after it came.");
        }
    }
}
