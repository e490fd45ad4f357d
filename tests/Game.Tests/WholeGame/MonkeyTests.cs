namespace Quorvale.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_input_breaks_nothing_and_leaves_a_way_back_to_the_town(int seed)
    {
        if (new FuzzRound(seed).Play(actions: 600) is { } fault) Assert.Fail(fault);
    }

    /// <summary>
    /// Some buttons swell or shrink for a moment by themselves, as a boost's Watch button does once its dialog is up. A
    /// click aimed at the rim of one that has not settled may miss it, and the button is not to blame for that.
    /// </summary>
    [Fact]
    public void A_button_that_swells_by_itself_is_not_taken_for_one_that_does_nothing()
    {
        var round = new FuzzRound(5);
        Assert.Null(round.Play(actions: 500));
        Assert.Empty(round.SilentButtons);
    }

    /// <summary>
    /// A shop tab clicked while the list still glides, to the tab's section (seed 12) or on from a flick (seed 57), or while
    /// the section's card still swells, answers within that same motion; the check lets the motion end before it watches.
    /// </summary>
    [Theory]
    [InlineData(12)]
    [InlineData(57)]
    public void A_tab_clicked_while_its_list_still_moves_is_not_taken_for_one_that_does_nothing(int seed)
    {
        var round = new FuzzRound(seed);
        Assert.Null(round.Play(FuzzRound.UsualLength));
        Assert.Empty(round.SilentButtons);
    }
}
