namespace Quorvale.Tests;

public sealed class StarRewardTests
{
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

    [Fact]
    public void The_button_pops_in_last_and_survives_a_press_that_slips_off_it()
    {
        using var game = HeadlessGame.AfterGuide();
        StateProbes.Grant(ResourcesType.StarEXP, G.dc.gsd.starLevels[0].LvUpExp);
        var button = ProgressionProbes.Panel<StarRewardPlane>(UIName.StarRewardPlane).RewardBtn.Node;
        Assert.Equal(0.3 + 1 + 0.5 + 0.5, game.RunUntil(() => button.LocalScale == Vector3.One), tolerance: 0.05);

        game.Drag(button.Position.XY(), Screen.Bounds.Centre);
        game.Run(1);

        Assert.Equal(Vector3.One, button.LocalScale);
    }
}
