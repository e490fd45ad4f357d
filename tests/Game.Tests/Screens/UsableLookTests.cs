/*
 * Checks the look of buttons against what the player can afford or is allowed to do. The diamond
 * tests set a balance just below a price, expect the grey frame, grant the rest and expect gold
 * after a single step. The last two tests press a button that cannot act and look for the reason
 * among the visible texts, while the level or the number of families stays as it was.
 */
using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

/// <summary>A button that cannot act looks grey, and still says why when it is pressed.</summary>
public sealed class UsableLookTests : ScreenTest
{
    /// <summary>
    /// Two rare cards, the same number the exchange is asked for below.
    /// </summary>
    private static int Price => 2 * G.dc.gd.diamondsValue.rareCard;

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void The_exchange_pays_in_gold_only_when_the_diamonds_are_there(int spare, bool isGold)
    {
        Start();
        // A spare of -1 leaves the player one diamond short, and 0 gives exactly the price, which
        // already has to count as enough.
        Grant(ResourcesType.Diamond, Price + spare);
        ResourcesTips.tips.ShowTips(null, ResourcesType.Diamond, "", [new(ResourcesType.RareCard, 2, cardId: 1)], "DirectorUpgrade");
        Game.Run(0.5f);

        Assert.Same(isGold ? Frames.GoldButton : Frames.GreyButton, ResourcesTips.tips.usedBtn.Image.Sprite);
        // Grants 2 in the short case and 1 in the exact one, so both end one diamond above the
        // price.
        Grant(ResourcesType.Diamond, 1 - spare);
        Game.Step();
        Assert.Same(Frames.GoldButton, ResourcesTips.tips.usedBtn.Image.Sprite);
    }

    [Fact]
    public void The_offer_to_triple_the_takings_away_is_gold_only_for_a_player_with_the_diamonds()
    {
        Start();
        int price = Hub.StarRelationData.OfflineTripeDiamonds;
        // Clears the diamonds first, so that the grant leaves exactly one fewer than the price.
        G.dc.CleanItem(nameof(ResourcesType.Diamond));
        Grant(ResourcesType.Diamond, price - 1);
        UIManager.Instance.ShowPopUI(UIName.OfflinePanel, [3600, 0f]);
        Game.Run(1);
        var triple = Panel<OfflinePanel>().TripleBtn;
        Assert.Same(Frames.GreyButton, triple.Image.Sprite);

        Grant(ResourcesType.Diamond, 1);
        Game.Step();
        Assert.Same(Frames.GoldButton, triple.Image.Sprite);
    }

    [Fact]
    public void A_shop_item_that_costs_more_diamonds_than_are_held_is_grey()
    {
        Start();
        G.dc.CleanItem(nameof(ResourcesType.Diamond));
        Game.Click("CoinAddButton");
        Game.Run(1);
        var prices = Scene.FindAll<UICoinProduct>().Select(item => (item.btnRes, Cost: item.cacheItem.GetOnceCost())).ToList();
        Assert.All(prices, price => Assert.Same(Frames.GreyButton, price.btnRes.Image.Sprite));

        // Exactly the lowest price is held, so the cheapest item turns gold while a dearer one
        // stays grey. This needs at least two different prices in the shop.
        Grant(ResourcesType.Diamond, prices.Min(price => price.Cost));
        Game.Step();
        Assert.Contains(prices, price => price.btnRes.Image.Sprite == Frames.GoldButton);
        Assert.Contains(prices, price => price.btnRes.Image.Sprite == Frames.GreyButton);
    }
    /// <summary>The reception's first expansion asks for four stars.</summary>
    [Fact]
    public void An_expansion_that_wants_more_stars_looks_locked_and_says_so_when_pressed()
    {
        // Three stars are one fewer than the expansion wants. The unit levels are raised so that
        // the stars are what stands in the way.
        Start(stars: 3, change: setup => setup.WithLevel(100101, 8).WithLevel(100201, 20).WithLevel(100301, 6)
            .WithLevel(100401, 10).WithLevel(100501, 3));
        Hub.OpenUpgradeUIByRay(100101);
        Game.Run(1);
        var expand = PlainChurch.Sheet.TopPanel.UpgradeBtn;

        // The button keeps its green sprite and is greyed only in the drawing, so the sprite alone
        // would not show that it looks locked.
        Assert.Equal((true, true), (DrawnGrey(expand.Node), expand.Image.Sprite == Frames.GreenButton));
        Game.Click(expand);
        Game.Run(0.3f);

        Assert.Contains(Words.Of("Toast_NO_STAR"), Game.VisibleTexts());
        // The level is still 1, so the press gave an answer and expanded nothing.
        Assert.Equal(1, UpgradeManager.instance.BuildingDic[(int)BuildingType.Reception].curLevel);
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.ChineseSimplified)]
    public void Invite_pressed_while_it_recharges_says_when_the_next_family_may_be_invited(SystemLanguage language)
    {
        Start(change: setup => setup with { Language = language });
        // This first press uses up the invitation and starts the recharge. The families are
        // counted three seconds later, so that any change after that belongs to the second press.
        Game.Click(Main.civilianButton);
        Game.Run(3);
        int families = Families;

        Game.Click(Main.civilianButton);
        // A single step, since the answer is compared with the time the button shows right now.
        Game.Step();

        string answer = Words.Of("Toast_NextFamilyIn").Replace("*", Main.civi_time.Text);
        // Makes sure the phrase really held a "*" to put the time into; without one the next check
        // could pass on an answer that names no time.
        Assert.Contains(Main.civi_time.Text, answer);
        Assert.Contains(answer, Game.VisibleTexts());
        Assert.Equal(families, Families);
    }

    /// <summary>
    /// Looks at the graphics actually drawn for the node and its children. The count is needed
    /// because All is true for an empty list, so a node that draws nothing would otherwise pass as
    /// grey.
    /// </summary>
    private static bool DrawnGrey(Node node)
    {
        List<PlacedGraphic> graphics = [];
        Canvas.CollectAll(graphics);
        var drawn = graphics.Where(placed => placed.Graphic.Node.IsWithin(node)).ToList();
        return drawn.Count > 0 && drawn.All(placed => placed.IsGrey);
    }
}
