/*
 * Collects the player's rewards and spends coins and diamonds by clicking through the game's own
 * panels. Each step returns false when there is nothing for it to do; otherwise it works the
 * screen, tells the chronicle and returns true. Promotions and diamond purchases both heed
 * CoinsSetAside, which keeps coins back for buildings close to their next level.
 */
using static Quorvale.Workbench.TownState;

namespace Quorvale.Workbench;

internal sealed partial class Player
{
    /// <summary>From so far on the way to a building's next level, its coins are no longer spent on directors.</summary>
    private const float NearlyReady = 0.6f;

    /// <summary>
    /// A building at 0.59 of the way reserves nothing, one at 0.6 all that CoinsToRaise asks for
    /// it. With no such building the sum is 0.
    /// </summary>
    private static double CoinsSetAside => Buildings
        .Where(building => building is { IsUnlock: true, m_IsBuildingMaxLevel: false, NowProgress: >= NearlyReady })
        .Sum(CoinsToRaise);

    private bool ClaimTask()
    {
        if (ClaimableTask is not { } row) return false;

        // Held on to before the click, because the check afterwards is about this task, whatever
        // the row shows by then.
        var task = row.Mission;
        CloseSheet();
        hands.Click(row.getRewardsBtn);
        game.Run(SecondsOfASlide);
        // A claim that did not go through is not noted, though the method still returns true.
        if (task.IsRewarded) chronicle.NoteTask(task);
        return true;
    }

    private bool ClaimMilestone()
    {
        if (!HasMilestoneToClaim) return false;

        CloseSheet();
        hands.Click(TasksPanel.OnMainScreen.gift);
        // ReadAnnouncements returns as soon as it sees nothing to click, so the gift must be up
        // before it is called.
        game.RunUntil(() => MilstoneRewardPanel.Popup.cotinueHideBtn.IsUsable);
        // The box, the chest it may pay, and the milestones that come back after that chest.
        hands.ReadAnnouncements();
        game.Run(SecondsOfASlide);
        // Counted after the claim, so the number includes this milestone.
        chronicle.NoteDeed($"milestone {Missions.curAchieveList.Count(milestone => milestone.IsRewarded)}");
        return true;
    }

    private bool ClaimCandleGoal()
    {
        if (!HasCandleGoalToClaim) return false;

        var townHall = Panel<MunicipalPanel>(UIName.MunicipalPanel);
        Visit("MunicipalBtn");
        // The button for the double reward leads to a video, which has to be sat through before
        // the panel can be left.
        hands.Click(watchesVideos ? townHall.rewardProgress.doubleRewardBtn : townHall.rewardProgress.getRewardBtn);
        if (watchesVideos) SitThroughVideo();
        Leave(townHall.hideBtn);
        chronicle.NoteDeed($"the mayor's goal {Missions.curMunicipalList.Count(goal => goal.IsRewarded)}");
        return true;
    }

    private bool PromoteDirector()
    {
        // Asked before the panel is opened, so that the player does not go there for nothing.
        if (!IsUnlocked("ManageBtn") || NextToPromote() is null) return false;

        var (list, details) =
            (Panel<DirectorPanel>(UIName.DirectorPanel), Panel<DirectorUpgardePanel>(UIName.DirectorUpgardePanel));
        Visit("ManageBtn");
        // Chosen afresh after each promotion, as the coins held have changed.
        while (NextToPromote() is { } director)
        {
            // Compared after the clicks: if the level had not moved, the loop could pick the same
            // director again without end.
            int level = director.level;
            hands.ScrollToAndClick(
                list.WindowList.SelectMany(window => window.DirectorItemList)
                    .Single(card => card.Id == director.directorData.id));
            hands.Click(details.ClickBtn);
            Leave(details.CloseBtn);

            if (director.level == level) throw new StuckException($"director {director.directorData.id} cannot be promoted");
            // Only a first hiring, from level 0, gets a line. Other promotions pass null, which
            // still ends the pause between deeds.
            chronicle.NoteDeed(level == 0 ? $"{director.GetDirectorNameText()} is hired" : null);
        }
        Leave(list.CloseBtn);
        return true;
    }

    private static Director? NextToPromote()
    {
        // With 500 coins held and 350 set aside, 150 may be spent. With 300 held the difference is
        // negative and counts as 0.
        double spareCoins = Math.Max(Held(ResourcesType.Coin) - CoinsSetAside, 0);
        // The cheapest comes first, and none is returned if no promotion is both allowed and
        // affordable.
        return Directors.Where(director => director.IsCanUpGrade() && director.GetCurLevelNeedCoinCount() <= spareCoins)
            .MinBy(director => director.GetCurLevelNeedCoinCount());
    }

    /// <summary>Chests pay best while their directors have hours of work ahead, and time machines after that.</summary>
    private bool SpendDiamonds()
    {
        // Diamonds stay unspent until the coins held cover the whole reserve; exactly enough will
        // do.
        if (Held(ResourcesType.Coin) < CoinsSetAside) return false;

        var shop = ShopManager.Instance;
        // Chests are bought as long as any building can still rise, and the first time machine
        // once all are at their last level.
        ProductBase product = Buildings.All(building => building.m_IsBuildingMaxLevel)
            ? shop.lstTimeMachine[0]
            : shop.lstChest.First(each => !each.isAdProduct);
        if (Held(ResourcesType.Diamond) < product.GetOnceCost()) return false;

        BuyInShop(product);
        return true;
    }

    private void BuyInShop(ProductBase product)
    {
        // Chests and other products are reached by different buttons of the main screen.
        Visit(product is ProductChest ? "ShopBtn" : "MoneyAddButton");
        game.Run(SecondsOfASlide);
        if (product is ProductChest)
        {
            hands.Click($"ShopPanel/{product.baseData.productId}");
            // Clicking a chest only opens a window, and the purchase is made there.
            hands.Click(Panel<ChestOpenWindow>(UIName.ChestOpenWindow).btnOnce);
        }
        else
        {
            var card = Scene.FindAll<UICashProduct>().First(item => item.cacheItem == product);
            // Whether it is free and how many diamonds are held must be read before the click,
            // which may change both.
            bool free = card.btnOpen.Node.ActiveInScene;
            double diamonds = Held(ResourcesType.Diamond);
            hands.Click(free ? card.btnOpen : card.btnRes);
            // A buy that took nothing would bring the player back to it for ever.
            if (!free && Held(ResourcesType.Diamond) >= diamonds)
                throw new InvalidOperationException($"{product.baseData.productId} took no diamonds at its price button.");
        }
        // A chest paid for with a video plays it now, before the shop can be closed.
        if (product is ProductChest { isAdProduct: true }) SitThroughVideo();
        Leave(Panel<ShopPanel>(UIName.ShopPanel).btnClose);
        chronicle.NoteDeed($"a {product.baseData.productId} from the shop");
    }
}
