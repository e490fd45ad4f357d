/*
 * Checks that a reward's amount and its on-screen counter move apart: the amount held changes at
 * once, while the counter's text waits for the icons that fly to it. Rewards come here from a shop
 * purchase, a chest, a direct payment and the flying effect alone. After triggering one, a test
 * advances game time in measured runs and looks at the screen in between, so the seconds passed to
 * Game.Run are part of what is being asserted.
 */
using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

/// <summary>A reward is owned the moment it shows, and its counter rises as its icons land on it.</summary>
public sealed class CounterRiseTests : ScreenTest
{
    private static ChestPlane Opening => UIManager.Instance.GetPanel<ChestPlane>(UIName.ChestPanel);

    private static string Counter(ResourcesType kind) => Panel<ResPanel>().RDic[kind].text.Text;

    [Fact]
    public void A_coin_pack_is_owned_at_the_click_and_counted_as_its_coins_land()
    {
        Start();
        var pack = ShopManager.Instance.lstCoin[0];
        Grant(ResourcesType.Diamond, pack.GetOnceCost());
        Use("CoinAddButton");
        string before = Counter(ResourcesType.Coin);

        Game.Click(Scene.FindAll<UICoinProduct>().First(item => item.cacheItem == pack).btnRes);
        Game.Step();
        Assert.Equal(pack.baseData.reward.value, Held(ResourcesType.Coin));
        Assert.Equal(before, Counter(ResourcesType.Coin));

        Game.Run(0.9f);
        int halfway = int.Parse(Counter(ResourcesType.Coin));
        // The open ends matter: 0 would mean that the rise had not begun, and the full value that
        // the counter had jumped. Both this range and the final equality rely on the player
        // starting with no coins.
        Assert.InRange(halfway, 1, pack.baseData.reward.value - 1);

        Game.Run(0.6f);
        Assert.Equal($"{pack.baseData.reward.value}", Counter(ResourcesType.Coin));
    }

    [Fact]
    public void A_chests_coins_wait_in_its_reveal_and_fly_to_the_counter_at_collect()
    {
        Start();
        Grant(ResourcesType.Ticket, 1);
        Use("ShopBtn");
        Use("ShopPanel/FreeChest");
        string before = Main.GetTag("CoinText")!.UIText!.Text;
        Game.Click(Panel<ChestOpenWindow>().btnOnce);
        Game.Run(1);

        int coins = Held(ResourcesType.Coin);
        Assert.True(coins > 0, "the chest held no coins");
        Game.Click(Opening.IdleWaitClickBtn);
        Game.Click(Opening.SpeedUpBtn);
        // Advances a tenth of a second at a time until the close button works, so the unchanged
        // counter is checked all through the reveal and not just at its end. A coach button that
        // comes up on the way has to be clicked for the reveal to go on.
        for (Game.Run(0.1f); !Opening.CloseUI.IsUsable; Game.Run(0.1f))
        {
            if (Opening.NewCoachNextBtn.IsUsable) Game.Click(Opening.NewCoachNextBtn);
            Assert.Equal(before, Main.GetTag("CoinText")!.UIText!.Text);
        }

        Game.Click(Opening.CloseUI);
        Game.Run(1.5f);
        Assert.Equal($"{coins}", Main.GetTag("CoinText")!.UIText!.Text);
    }

    [Fact]
    public void A_reward_whose_showing_never_comes_reaches_its_counter_all_the_same()
    {
        Start();
        string before = Main.GetTag("DiamondText")!.UIText!.Text;
        Hub.PayReward(ResourcesType.Diamond, 30, "Test", new Currency(30));
        Game.Step();
        Assert.Equal(before, Main.GetTag("DiamondText")!.UIText!.Text);

        Game.Run(CounterLag.LongestLagSeconds);
        Assert.Equal($"{Held(ResourcesType.Diamond)}", Main.GetTag("DiamondText")!.UIText!.Text);
    }

    [Fact]
    public void Icons_land_on_the_counters_picture_and_leave_its_figure_readable()
    {
        Start();
        Hub.AddResourceEffect(ResourcesType.Diamond, new Currency(25), "Test");
        // Taken before time runs, while the icons are in flight. Those that have landed by the
        // later check are inactive and get dropped there.
        var icons = Scene.FindAll<FlyItem>().Where(icon => icon.Node.ActiveInScene).ToList();
        Game.Run(1.19f);

        var figure = Main.GetTag("DiamondText")!.Node.Rect.WorldBounds;
        var picture = Main.GetTag("DiamondIcon")!.Node.Rect.WorldBounds;
        icons.RemoveAll(icon => !icon.Node.ActiveInScene);
        // Assert.All passes on an empty list, so at least one icon must still be showing at 1.19
        // seconds.
        Assert.NotEmpty(icons);
        Assert.All(icons, icon => Assert.True(picture.Contains(Flat(icon)) && !figure.Contains(Flat(icon)),
            $"{icon.Node.Position} against the figure {figure} and the picture {picture}"));

        static Vector2 Flat(FlyItem icon) => new(icon.Node.Position.X, icon.Node.Position.Y);
    }
}
