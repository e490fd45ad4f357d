/*
 * Checks that a star level's entry becomes a reward only as a named resource, a colon and a
 * number; feature names, unknown kinds, numeric kinds and unreadable amounts give null.
 */
namespace Quorvale.Tests;

public sealed class StarRewardEntryTests
{
    /// <summary>
    /// The amount 1.234567E+19 is beyond the range of a long, so it shows that large numbers are
    /// kept whole.
    /// </summary>
    [Theory]
    [InlineData("Diamond:50", "50")]
    [InlineData("Money:1.5E+07", "15000000")]
    [InlineData("Money:1.234567E+19", "12345670000000000000")]
    [InlineData("Coin:2.25", "2.25")]
    [InlineData("Feature_Shop", null)]
    [InlineData("Turnips:5", null)]
    [InlineData("1:5", null)]
    [InlineData("Coin:many", null)]
    public void Only_a_resource_with_a_number_is_a_reward_and_it_keeps_every_digit(string entry, string? amount) =>
        Assert.Equal(amount, StarRewardEntry.Reward(entry)?.GetCurrency().ToString());
}
