/*
 * Checks when a director's star requirement is shown, on his card in the building's upgrade sheet
 * and in the details behind it. Each case sets the saved stars, makes Gideon wait for his level,
 * opens the reception's sheet and, where the case asks for it, climbs one star before or during
 * that. WaitsForHisStars has to run before the sheet opens and before any climb, so that the climb
 * is what lifts the requirement.
 */
using static Quorvale.Tests.ProgressionProbes;

namespace Quorvale.Tests;

/// <summary>A director's card asks for a star level only while the town has not reached it.</summary>
public sealed class DirectorRequirementTests
{
    private const int Reception = 10;
    private const int Gideon = 6;
    private const int HisStars = 3;

    private static UpgradePanel Sheet => UIManager.Instance.GetPanel<UpgradePanel>(UpgradePanel.PanelName);

    /// <summary>
    /// Says when the town gains the missing star. WhileOpen covers a sheet that was drawn with the
    /// requirement and has to drop it.
    /// </summary>
    public enum Climb { None, BeforeOpening, WhileOpen }

    [Theory]
    [InlineData(HisStars - 1, Climb.None, true)]
    [InlineData(HisStars, Climb.None, false)]
    [InlineData(HisStars - 1, Climb.BeforeOpening, false)]
    [InlineData(HisStars - 1, Climb.WhileOpen, false)]
    public void The_reception_card_asks_for_stars_only_below_them(int stars, Climb climb, bool asks)
    {
        // The language is fixed because the requirement's text is compared word for word below.
        using var game = HeadlessGame.AfterGuide(new GameSetup { Language = SystemLanguage.Chinese }
            .With(G.STAR + HeadlessGame.WorldId, stars));
        WaitsForHisStars();
        if (climb == Climb.BeforeOpening) ClimbTo(game, stars + 1);
        GameManager.Instance.OpenUpgradeUIByTask(Reception);
        game.RunUntil(() => Sheet.CloseMaskBtn.IsUsable);
        game.Click("DirectorsTab");
        game.Run(0.6f);
        if (climb == Climb.WhileOpen) ClimbTo(game, stars + 1);

        var card = Sheet.DirectorItemLivingList.Select(item => item.Require<DirectorPanelItem>()).Single(item => item.Id == Gideon);
        Assert.Equal(asks, card.NextLevelNeedText.Node.ActiveInScene);
        if (asks) Assert.Equal($"需要星级 {HisStars}", card.NextLevelNeedText.Text);

        game.Click(card.ItemBtn);
        game.Run(0.5f);
        var details = UIManager.Instance.GetPanel<DirectorUpgardePanel>(UIName.DirectorUpgardePanel);
        // The details must agree with the card they were opened from.
        Assert.Equal(asks, details.UnlockLimitText.Node.ActiveInScene);
    }

    /// <summary>Both of the reception's directors may be hired from the first star level: this one is made to wait.</summary>
    private static void WaitsForHisStars()
    {
        var card = Directors.GetDiretor(Gideon)!;
        card.directorData.employCondition = HisStars;
        // Locks him only while the town is below his level. In the case that starts at 3 stars he
        // keeps his state.
        if (!card.IsCompleteUnlockLimit()) card.directorState = DirectorState.Lock;
    }

    /// <summary>
    /// Feeds star experience in steps of 10 until the level is reached, with a short run after each
    /// so the level can rise, then collects the reward if it is on offer.
    /// </summary>
    private static void ClimbTo(HeadlessGame game, int stars)
    {
        while (StarLevelManager.Instance.curStarLevel < stars)
        {
            StateProbes.Grant(ResourcesType.StarEXP, 10);
            game.Run(0.1f);
        }
        game.Run(2.5f);
        // Over an open panel the celebration waits for that panel to close.
        var collect = UIManager.Instance.GetPanel<StarRewardPlane>(UIName.StarRewardPlane).RewardBtn;
        // With the sheet open the reward waits, so there is nothing to click and the climb is
        // already complete.
        if (!collect.IsUsable) return;
        game.Click(collect);
        game.Run(1.5f);
    }
}
