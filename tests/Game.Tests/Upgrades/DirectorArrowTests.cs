/*
 * Opens the director cards of two buildings in turn, in one game where a single director can be
 * upgraded, and reads which cards show an arrow. The church comes first, so that a mark left over
 * from its cards would show up on the reception's.
 */
using static Quorvale.Tests.ProgressionProbes;
using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

/// <summary>A building's director cards mark the one that can be upgraded now, and only that one, each time they open.</summary>
public sealed class DirectorArrowTests
{
    private const int Reception = 10;
    private const int Church = 11;
    private const int Agnes = 1;

    private static UpgradePanel Sheet => UIManager.Instance.GetPanel<UpgradePanel>(UpgradePanel.PanelName);

    [Fact]
    public void The_arrow_stands_on_the_card_that_can_go_up_and_leaves_no_mark_on_the_next_building_s_cards()
    {
        using var game = HeadlessGame.AfterGuide(Famous.With("director_level1", 1).With("director_exp1", 100));
        Grant(ResourcesType.Coin, 100_000);
        // Guards the setup: without an upgradable director the first check below could not hold.
        Assert.True(Directors.GetDiretor(Agnes)!.IsCanUpGrade());

        Assert.Equal([Agnes], CardsWithAnArrow(game, Church));
        game.Click(Sheet.CloseMaskBtn);
        game.Run(1);

        Assert.Empty(CardsWithAnArrow(game, Reception));
    }

    private static int[] CardsWithAnArrow(HeadlessGame game, int building)
    {
        GameManager.Instance.OpenUpgradeUIByTask(building);
        // The tab is clicked only once the sheet accepts input, and the cards are read after a
        // further 0.6 seconds.
        game.RunUntil(() => Sheet.CloseMaskBtn.IsUsable);
        game.Click("DirectorsTab");
        game.Run(0.6f);
        return [.. Sheet.DirectorItemLivingList.Select(card => card.Require<DirectorPanelItem>())
            .Where(card => card.UpArrow.ActiveInScene).Select(card => card.Id)];
    }
}
