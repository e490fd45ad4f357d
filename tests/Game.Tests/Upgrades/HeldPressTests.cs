using static Quorvale.Tests.PlainChurch;

namespace Quorvale.Tests;

/// <summary>A press on the upgrade button that loses its button, as the sheet goes out of the way, buys no more.</summary>
public sealed class HeldPressTests
{
    [Fact]
    public void A_hold_that_brings_a_show_off_ends_with_it_and_buys_nothing_when_the_sheet_is_back()
    {
        using var game = Start(Saved(offerings: 3), money: 20 * LevelPrice);
        game.Open();
        game.Press(game.PointOn(Card.ClickBtn.Node)!.Value);
        game.RunUntil(() => Sheet.IsClose, withinSeconds: 5);
        int levelAtShowOff = Unit().curlevel;

        game.Run(4);
        game.Release();
        game.Run(1);

        Assert.Equal(levelAtShowOff, Unit().curlevel);
        Assert.True(Sheet.IsActive);
        Assert.Empty(UIWindown.popUpList);
    }
}
