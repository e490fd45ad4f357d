/*
 * Tests how amounts and durations are written from two sides. A table of sample texts goes through
 * FigureCheck.FaultOf, where a non-null answer counts as a fault. The game's own output is then
 * read back, a granted resource as its held amount and a duration from Utility.FormatSeconds.
 */
namespace Quorvale.Tests;

/// <summary>Figures on screen: whole things stay whole, and times carry the precision that a player can use.</summary>
public sealed class FigureTests : ScreenTest
{
    /// <summary>
    /// The pictures decide along with the digits: 37.29 is a fault beside Coin and passes beside
    /// Money.
    /// </summary>
    public static TheoryData<string, string[], bool> Texts => new()
    {
        { "37.29", ["Coin"], true },
        { "X3.5", ["RareCard"], false },
        { "+5.75", [], true },
        { "37.29", ["Money"], false },
        { "12.35K", ["Coin"], false },
        { "X 1.5", [], false },
        { "12.5%", [], false },
        { "21.62 > 20.774", ["Clock"], true },
        { "21.6 > 20.8", ["Clock"], false },
        { "19.504s", [], true },
        { "2.5s", [], false },
        { "V1.0.0(1)", [], false },
        { "<size=30>3</size> / 5", ["Diamond"], false },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void The_check_finds_fractions_only_where_a_thing_comes_whole(string text, string[] pictures, bool isFault) =>
        Assert.Equal(isFault, FigureCheck.FaultOf(text, pictures) is not null);

    [Theory]
    [InlineData(ResourcesType.Coin, "2")]
    [InlineData(ResourcesType.Diamond, "2")]
    [InlineData(ResourcesType.RareCard, "2")]
    [InlineData(ResourcesType.Money, "2.75")]
    public void A_gain_of_a_whole_thing_drops_its_fraction(ResourcesType kind, string held)
    {
        Start();
        GameManager.Instance.AddResource(kind, new Currency(2.75f), "Test");
        Assert.Equal(held, G.dc.GetItemAmountString(kind.ToString()));
    }

    /// <summary>
    /// 4.96 rounds to 5.0 and must also lose its trailing zero, so it reads the same as a plain 5.
    /// </summary>
    [Theory]
    [InlineData(21.62f, "21.6")]
    [InlineData(20.774f, "20.8")]
    [InlineData(19.504f, "19.5")]
    [InlineData(5f, "5")]
    [InlineData(4.96f, "5")]
    public void A_service_time_is_shown_to_a_tenth(float seconds, string shown) =>
        Assert.Equal(shown, Utility.FormatSeconds(seconds));
}
