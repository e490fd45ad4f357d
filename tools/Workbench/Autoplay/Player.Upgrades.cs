/*
 * Spends coins and diamonds on units, new buildings and building levels, acting only through the
 * pointer. BuyUpgrade takes its ranking from the judgement and hands the choice to Buy or Build;
 * RaiseBuilding goes by ReadyToRise instead. Both return false without a click when nothing suits,
 * so that TakeTurn goes on to its next action. They share one upgrade sheet, which OpenSheet and
 * CloseSheet let finish its slide before the next click.
 */
using static Quorvale.Workbench.TownState;

namespace Quorvale.Workbench;

internal sealed partial class Player
{
    /// <summary>
    /// To save a walk across town, an offer on the open sheet may take so many times longer to repay than the best.
    /// </summary>
    private const double Laziness = 1.5;

    private static UpgradePanel Sheet => Panel<UpgradePanel>(UIName.UpgradePanel);

    private bool BuyUpgrade()
    {
        if (judgement.Rank() is not [var best, ..] ranked) return false;

        // With a best of 100 seconds, an affordable offer on the open sheet is accepted up to 150.
        // When none fits, Find gives a default tuple whose Offer is null, and the best offer
        // stands.
        var choice = ranked.Find(each => each.Offer.Building.BuildingId == Sheet.BuildingId
            && each.Offer.Cost.IsAffordable && each.Seconds <= Laziness * best.Seconds).Offer ?? best.Offer;
        // If the best is still too dear, the player saves up for it rather than buy a lesser offer
        // elsewhere.
        if (!choice.Cost.IsAffordable) return false;

        if (choice.Unit is { } unit) Buy(unit);
        else Build(choice.Building);
        return true;
    }

    private void Buy(UnitStagingData unit)
    {
        // The levels are copied before the click because the purchase changes this same object;
        // equal values afterwards mean that the button did nothing.
        var before = (unit.curlevel, unit.curEvolveLevel);
        OpenSheet(unit.BuildingId);
        if (Sheet.UnitId != unit.UnitId) hands.ScrollToAndClick(Sheet.GetOnItem(unit.UnitId)!);
        hands.Click(Sheet.SelectUnit.ClickBtn);

        if (before == (unit.curlevel, unit.curEvolveLevel)) throw new StuckException($"the button of {unit.UnitId} buys nothing");
        chronicle.NoteDeed(unit.curEvolveLevel > before.curEvolveLevel ? $"{unit.Name_LanguageId} evolves" : null);
    }

    private void Build(BuildingStagingData building)
    {
        CloseSheet();
        hands.TapBuilding(building.BuildingId);
        Leave(Panel<UnlockTip>(UIName.UnlockTip).BuildBtn);
        chronicle.NoteDeed($"{building.LanguageId} is paid for");
    }

    /// <summary>Diamonds make up for missing coins.</summary>
    private bool RaiseBuilding()
    {
        if (ReadyToRise.FirstOrDefault(each => DiamondsToRaise(each) <= Held(ResourcesType.Diamond)) is not { } building)
            return false;

        // Worked out before the click, since paying changes both the coins held and the building's
        // next cost.
        double diamonds = DiamondsToRaise(building);
        // The save has to precede the click, or it would show the town after the level-up.
        chronicle.KeepSave(building.BuildingId);
        OpenSheet(building.BuildingId);
        hands.Click(Sheet.TopPanel.UpgradeBtn);
        if (IsPopUpOpen(UIName.ResourcesTips)) hands.Click(ResourcesTips.tips!.usedBtn);
        chronicle.NoteDeed(
            $"{building.LanguageId} rises to level {building.curLevel}{(diamonds > 0 ? $" with {diamonds} diamonds" : "")}");
        return true;
    }

    /// <summary>
    /// With 300 coins held and a cost of 1000, the missing 700 are multiplied by the diamond rate.
    /// Enough coins give 0, so such a building needs no diamonds.
    /// </summary>
    private static double DiamondsToRaise(BuildingStagingData building) =>
        Math.Max(CoinsToRaise(building) - Held(ResourcesType.Coin), 0) * G.dc.gd.diamondsValue.coin;

    private static double CoinsToRaise(BuildingStagingData building) => building.UpgradeCost.ResourcesCurrency.GetValueFloat();

    private void OpenSheet(int building)
    {
        if (Sheet.BuildingId != building)
        {
            CloseSheet();
            hands.TapBuilding(building);
        }
        AwaitSheet();
        if (Sheet.BuildingId != building) throw new StuckException($"a tap on building {building} opens {Sheet.BuildingId}");
    }

    private void CloseSheet()
    {
        if (!Sheet.IsActive) return;
        // A sheet that is still sliding in does not take the closing click yet.
        AwaitSheet();
        hands.ReadAnnouncements();
        game.ClickAt(Screen.Size * new Vector2(0.5f, 0.7f));
        game.Run(SecondsOfASlide);
        if (Sheet.IsActive) throw new StuckException("the upgrade sheet does not close");
    }

    private void AwaitSheet() => game.RunUntil(() => Sheet is { IsClose: false, CloseMaskBtn.Interactable: true });
}
