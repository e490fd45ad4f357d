/*
 * Checks the shipped tables against one another and against the running scene, where a mismatch
 * would otherwise pass in silence. The constructor starts the game afresh for each test case,
 * since xUnit builds a new instance every time, and the tests then read the live managers and the
 * tables behind World. Most only compare ids, counts and prices. Two also drive the game, by
 * sliding the panels away and by changing the language, and must let it run before they look
 * again.
 */
namespace Quorvale.Tests;

/// <summary>What the main screen, the boosts and the shop expect of the shipped content, and would not complain about.</summary>
public sealed class ScreensCheck : ScreenTest
{
    /// <summary>
    /// Ids compared with a boost button's dataId. Zero must stay out of this list, because it
    /// stands there for an element that is no boost button.
    /// </summary>
    private static readonly int[] WithoutEffect = [2, 7, 11, 13];

    public ScreensCheck() => Start(stars: 1);

    private static GameSceneData World => G.dc.gsd;

    /// <summary>
    /// A plain substring search; with MissingText as the mark, true means that the key has no text.
    /// </summary>
    private static bool Has(string key, string mark) => Words.Of(key).Contains(mark);

    [Fact]
    public void Every_boost_has_a_record_that_keeps_it_coming()
    {
        // The sequence is compared in order, so a record that is moved fails as well as one added
        // or dropped.
        Assert.Equal([1, 2, 4, 5, 6, 7, 11, 12, 13], World.adsmessage.Select(boost => boost.AdsID));
        Assert.Equal(World.adsmessageDict.Keys.Order(), Boosts.adsTagbuttonsDic.Keys.Order());
        Assert.All(World.adsmessage,
            boost => Assert.True((int)boost.aDSTag == boost.AdsID, $"{boost.AdsType} has the wrong id."));

        // Only the buttons in adsEfficients are timed: they take their cooldown without ads from
        // another field and must also have an effect that lasts.
        foreach (var button in Boosts.adsSceneInteractions.Concat(Boosts.adsEfficients))
        {
            var boost = Boost(button.aDSTag);
            bool isTimed = Boosts.adsEfficients.Contains(button);
            int withAdsOff = isTimed ? boost.noAdsResurrectionTime : boost.ResurrectionTimeShortCd;
            Assert.True(boost is { FirstResurrectionTime: > 0, ResurrectionTime: > 0, ReadingTime: > 0 } && withAdsOff > 0
                && (!isTimed || boost.EffectiveTime > 0), $"{boost.AdsType} would go silent.");
            Assert.True(boost.ResurrectionTimeAdd <= 2, $"{boost.AdsType} would grow ever rarer.");
            Assert.True(button.buttonShow.Node == button.Node, $"{button.Node} would never come back.");
        }

        // The cap must be a multiple of 60, so 90 fails, and must hold at least one whole effect.
        // A cap of zero fails too, since the effect itself has to be above zero.
        float cap = World.Adsratiomsg.DoubleUpperTimeLimit;
        Assert.True(cap % 60 == 0 && cap >= Boost(ADSTag.Ads_Double).EffectiveTime && Boost(ADSTag.Ads_Double).EffectiveTime > 0);
        Assert.All(G.dc.gd.levelRelationAdsConfigs, row => Assert.DoesNotContain(0,
            (int[])[row.OneSumCoins.Count(), row.OneSumDiamonds.Count(), row.PlaneMoneyRatio.Count(), row.customer.Count(),
                row.ComeToXCar.Count()]));
    }

    [Fact]
    public void Stars_unlock_every_locked_element_but_the_boosts_without_effect()
    {
        // An element without an AdsTagbutton counts as id 0 and so stays in the comparison.
        var locked = Main.uITags
            .Where(element => element is { IsPanel: false, IsUnlock: false })
            .Where(element => !WithoutEffect.Contains(element.Node.Get<AdsTagbutton>()?.dataId ?? 0));

        // An entry reads level, colon, element name, so "3:Shop" yields "Shop". Both sides are
        // sorted but keep duplicates, so an element listed twice fails.
        Assert.Equal(locked.Select(element => element.Node.Name).Order(),
            World.mainUIShowStarDatas.Select(entry => entry.Split(':')[1]).Order());
    }

    [Fact]
    public void Groups_rest_on_the_screen_and_slide_right_off_it()
    {
        // This query is lazy and must stay so: each Assert.All runs it again and reads the boxes
        // as they are at that moment. Turned into a list here, it would give the second check the
        // positions from before the slide.
        var bounds = Main.PanelDic.Values.Select(group => (group.Node.Name, Box: group.Node.Rect.WorldBounds));
        Assert.All(bounds, group => Assert.True(group.Box.Intersect(Screen.Bounds) == group.Box, $"{group.Name} sticks out."));

        Main.AllPanelShow(false);
        // The groups need time to slide out before their boxes are read again.
        Game.Run(1);

        Assert.All(bounds, group => Assert.False(group.Box.Overlaps(Screen.Bounds), $"{group.Name} stays in view."));
        Assert.All(Main.mainPanelShow.mainPanelShowDatas,
            entry => Assert.Equal(Main.PanelDic.Keys.Order(), entry.BoolDic.Keys.Order()));
    }

    [Fact]
    public void Products_have_the_ids_that_their_reports_need_and_whole_prices()
    {
        var table = ShopManager.ShopData;
        // The free chest comes first, which the price check below relies on when it skips one row.
        ProductBaseData[] named = [table.adChest, .. table.chests, .. table.timeMachines];
        Assert.Equal(["FreeChest", "RareChest", "EpicChest", "TimeMachine1", "TimeMachine2", "TimeMachine3"],
            named.Select(row => row.productId));
        Assert.All(named, row => Assert.Equal(row.productId, row.reward.type));
        Assert.Equal(["Coin1", "Coin2", "Coin3"], table.coins.Select(row => row.productId));
        Assert.True(table.adChest is { adCount: > 0, adRefresh: > 0 });
        Assert.All(named.Skip(1).Concat(table.coins),
            row => Assert.True(row.cost > 0 && row.cost % 1 == 0, $"{row.productId} has an odd price."));
        // The unit is tested first, so an amount in a larger unit fails before it is converted to
        // an integer. At 0.01 diamonds a coin, for example, 2000 coins may cost at most 20.
        Assert.All(table.coins, row => Assert.True(row.reward.unit is "1" or "K"
            && row.cost <= row.reward.GetCurrency().GetValueInt() * G.dc.gd.diamondsValue.coin,
                $"{row.productId} is dearer than the exchange."));
    }

    /// <summary>Cards are counted at what the game asks in diamonds for a missing one, and rolls at their mean.</summary>
    [Fact]
    public void A_dearer_offer_of_the_shop_gives_at_least_as_much_for_each_diamond_as_a_cheaper_one()
    {
        var table = ShopManager.ShopData;
        var prices = G.dc.gd.diamondsValue;
        var chests = G.dc.gd.chestData.ToDictionary(chest => chest.name);
        // Sums the mean roll of the chest's rewards of one kind, taking the upper bound as
        // exclusive: bounds of 10 and 21 roll 10 to 20, and (10 + 21 - 1) / 2 gives 15. A chest
        // without that kind yields 0.
        double Mean(string chest, ResourcesType kind) => G.dc.gd.chestRewardDatas
            .Where(row => chests[chest].RewardIdList.Contains(row.id) && row.itemType == kind)
            .Sum(row => (row.CountNumber[0] + row.CountNumber[1] - 1) / 2.0);
        double Cards(string chest) =>
            chests[chest].rareCardCount * prices.rareCard + chests[chest].epicCardCount * prices.epicCard;

        (ProductBaseData[] Offers, string What, Func<ProductBaseData, double> Worth)[] kinds =
        [
            (table.coins, "coins", row => row.reward.GetCurrency().GetValueFloat()),
            (table.timeMachines, "time", row => row.reward.value),
            (table.chests, "cards", row => Cards(row.productId)),
            (table.chests, "coins", row => Mean(row.productId, ResourcesType.Coin)),
            (table.chests, "income", row => Mean(row.productId, ResourcesType.Income)),
        ];
        // Comparing neighbours in order of cost is enough, as a rate that never falls from one to
        // the next never falls over the whole row. 100 coins for 10 diamonds and 180 for 20 give
        // rates of 10 and 9, which is a fault.
        var faults = from kind in kinds
                     let offers = kind.Offers.OrderBy(row => row.cost).ToList()
                     from pair in offers.Zip(offers.Skip(1))
                     where kind.Worth(pair.Second) / pair.Second.cost < kind.Worth(pair.First) / pair.First.cost
                     select $"{pair.Second.productId} gives less {kind.What} for each diamond than {pair.First.productId}";
        Faults.None(faults);
    }

    [Fact]
    public void The_chest_window_shows_the_true_odds_and_has_a_picture_and_a_name_for_all_contents()
    {
        var window = Panel<ChestOpenWindow>();
        var pictures = window.rewards.GetInChildren<Icon>()!.resourcesIcons.Select(icon => icon.resourcesType);
        foreach (var chest in G.dc.gd.chestData)
        {
            // One epic card among four gives 25. The window has a single figure for all chests, so
            // they must all share these odds exactly; a chest without cards gives NaN and fails.
            float epicShare = 100f * chest.epicCardCount / (chest.epicCardCount + chest.rareCardCount);
            Assert.True(epicShare == window.probability.EpicQuality, $"{chest.name} holds {epicShare}% Epic cards.");
        }
        foreach (var content in ShopManager.Instance.lstChest.SelectMany(chest =>
            ChestManager.Instance.GetRewardDatas(chest.chestType)))
        {
            Assert.Contains(content.itemType, pictures);
            // Content with a Number above zero passes without a name; the rest needs a text under
            // its item type.
            Assert.True(content.Number > 0 || Words.Of($"{content.itemType}") != LanguageManager.MissingText,
                $"{content} has no name.");
        }
    }

    [Fact]
    public void Every_locked_building_has_a_picture_a_cost_in_money_and_a_priced_countdown()
    {
        foreach (var building in UpgradeManager.instance.BuildingDic.Values.Where(building => !building.IsUnlock))
        {
            Assert.Contains(building.BuildingId, Panel<UnlockTip>().UnlockIconDic);
            // The skip time must come in whole minutes' worth of 60, and zero passes; the other
            // two times must be above zero.
            Assert.True(building is { UnlockTimeDiamond: > 0, UnlockMaxTime: > 0, UnlockCost.ResourcesType: G.MONEY }
                && building.UnlockAdSkipTime % 60 == 0, $"Building {building.BuildingId} has an odd unlock.");
        }
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.ChineseSimplified)]
    public void Texts_have_their_blanks(SystemLanguage language)
    {
        LanguageManager.Instance.ChangeText(language);
        // The change of language is not finished when ChangeText returns, so the texts are read
        // only once InChange has cleared.
        Game.RunUntil(() => !LanguageManager.Instance.InChange);

        Assert.True(Has("Ads_Civilians", "**") && Has("Ads_Bus", "**") && !Has("Ads_ReducePlayProject", "**"));
        Assert.True(Has("Text_OpenOnce", "{0}") && Has("Text_FreeChestTips", "{0}"));
        // Exactly one asterisk is wanted here, unlike the double mark in the boost texts.
        Assert.Equal(1, Words.Of("BuildUnlock_SkipMinu").Count('*'));
        Assert.All(ShopManager.Instance.lstChest, chest => Assert.False(
            Has($"ShopPanel_{chest.chestType}", LanguageManager.MissingText)
                || Has($"ShopPanel_{chest.chestType}_Dec", LanguageManager.MissingText)));
    }
}
