using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

/// <summary>
/// Taps on a locked unit's Unlock, with the town going on round them: each tap buys one step, whatever comes over the
/// sheet meanwhile; only a hold buys on.
/// </summary>
public sealed class UnlockTapTests : ScreenTest
{
    private const int Wreaths = 100501;

    private static int Level => UpgradeManager.instance.UnitDic[Wreaths].curlevel;

    private static bool IsStarLevelUp => IsPopUpOpen(UIName.StarRewardPlane) && Panel<StarRewardPlane>().Node.ActiveInScene;

    private Vector2 OpenLockedWreaths()
    {
        Start(stars: 4, change: setup => setup.WithLevel(100101, 8).WithLevel(100201, 20).WithLevel(100301, 6)
            .WithLevel(100401, 10));
        Grant(ResourcesType.Money, 10_000_000);
        Assert.Equal(0, Level);
        Hub.OpenUpgradeUIByRay(Wreaths);
        var sheet = Panel<UpgradePanel>();
        Game.RunUntil(() => sheet.CloseMaskBtn.IsUsable);
        Game.Run(1);
        var unlock = Game.PointOn(sheet.SelectUnit.ClickBtn.Node)!.Value;
        Game.ReachFor(unlock, 0.3f);
        return unlock;
    }

    public static TheoryData<string, float> Pauses => new()
    {
        // the time between two short taps
        { "a second apart", 1 },
        { "a double tap", 0.15f },
        { "a quarter second apart", 0.25f },
    };

    [Theory]
    [MemberData(nameof(Pauses))]
    public void Two_taps_on_Unlock_buy_the_unit_and_one_level(string gesture, float pause)
    {
        var unlock = OpenLockedWreaths();

        Game.ClickAt(unlock);
        Game.Run(pause);
        Game.ClickAt(unlock);
        Game.Run(3);

        Assert.True(Level == 2, $"{gesture}: two taps took the unit from 0 to {Level}");
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.12f)]
    public void A_tap_on_Unlock_that_a_star_level_comes_into_buys_only_the_unit(float pressed)
    {
        var unlock = OpenLockedWreaths();
        Grant(ResourcesType.StarEXP, StarLevelManager.Instance.ExperienceToNextLevel());

        Game.Press(unlock);
        Game.Run(pressed);
        Game.Release();
        Game.Run(4);
        Assert.True(IsStarLevelUp, "The star level never came.");

        Assert.Equal(1, Level);
    }

    /// <summary>
    /// The frame after the unlock is a slow one, as when the new unit's model and the star level's pop-up are first drawn:
    /// a short tap that spans it, or that follows it, is still one tap.
    /// </summary>
    [Theory]
    [InlineData(0.6f, true)]
    [InlineData(1.2f, true)]
    [InlineData(0.6f, false)]
    public void A_short_tap_across_a_slow_frame_buys_one_step(float slowFrame, bool isWhilePressed)
    {
        var unlock = OpenLockedWreaths();

        Game.ClickAt(unlock);
        Game.Run(1);
        Assert.Equal(1, Level);
        if (!isWhilePressed) Game.StepFrame(slowFrame);
        Game.Press(unlock);
        if (isWhilePressed) Game.StepFrame(slowFrame);
        Game.Release();
        Game.Run(2);

        Assert.True(Level == 2, $"Two short taps took the unit from 0 to {Level}");
    }

    /// <summary>A press held past a tap buys the unit when its first repeat comes, and its release buys nothing more.</summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.7f)]
    public void A_press_held_on_Unlock_buys_the_unit_once(float held)
    {
        var unlock = OpenLockedWreaths();

        Game.Press(unlock);
        Game.Run(held);
        Game.Release();
        Game.Run(2);

        Assert.Equal(1, Level);
    }

    [Fact]
    public void A_star_level_that_comes_while_Unlock_is_pressed_leaves_one_step_bought()
    {
        var unlock = OpenLockedWreaths();
        Game.Press(unlock);
        Game.Run(0.1f);
        Grant(ResourcesType.StarEXP, StarLevelManager.Instance.ExperienceToNextLevel());
        Game.Run(0.3f);
        Game.Release();
        Game.Run(4);

        Assert.True(Level <= 1, $"One press under a star level took the unit from 0 to {Level}");
    }
}
