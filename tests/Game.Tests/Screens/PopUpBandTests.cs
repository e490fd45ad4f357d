namespace Quorvale.Tests;

/// <summary>
/// Every pop-up is laid out for what it shows: no band between its rows, or under the last, stands where a line that
/// it has left out would go, as the hire's "or" diamonds once it has cards, or the chest's note on its next free one.
/// </summary>
public sealed class PopUpBandTests : ScreenTest
{
    private const int Agnes = 1;

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(5, false)]
    [InlineData(5, true)]
    public void A_directors_card_leaves_no_empty_band_whatever_it_shows(int cards, bool hired)
    {
        Start();
        var agnes = DirectorManager.Instance.directorDict[Agnes];
        agnes.exp = cards;
        if (hired) Assert.True(DirectorManager.Instance.DirectorUpgrade(Agnes));
        var details = Panel<DirectorUpgardePanel>();
        UIManager.Instance.ShowPopUI(UIName.DirectorUpgardePanel, [Agnes]);
        Game.Run(1);

        AssertNoEmptyBand(details.CloseBtn.Node.Parent!, $"{cards} cards, {(hired ? "hired" : "not hired")}");
    }

    [Theory]
    [InlineData("FreeChest")]
    [InlineData("RareChest")]
    [InlineData("EpicChest")]
    public void A_chests_window_leaves_no_empty_band(string chest)
    {
        Start(change: Earning);
        Use("ShopBtn");
        Use(chest);

        AssertNoEmptyBand(Panel<ChestOpenWindow>().btnClose.Node.Parent!, chest);
    }

    private static void AssertNoEmptyBand(Node dialog, string state)
    {
        var (height, below) = EmptyBands.Tallest(dialog);
        Assert.True(height <= EmptyBands.Margin, $"{state}: an empty band {height:0} high under {below}.");
    }
}
