using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

public sealed class HandsTests : ScreenTest
{
    private static UpgradePanel Sheet => Panel<UpgradePanel>();

    /// <summary>
    /// The offer in the column runs out while the hand is on its way to the church behind it. The spot it leaves takes no
    /// press for a moment, so a single tap there would open nothing and leave the player waiting on a sheet.
    /// </summary>
    [Fact]
    public void A_building_tapped_just_as_an_offer_in_front_of_it_runs_out_opens_its_sheet()
    {
        Start();
        var offer = Boost(ADSTag.Ads_ASumOfDiamonds);
        offer.ads_timer = offer.restime;
        Game.RunUntil(() => Game.CanClick(nameof(ADSTag.Ads_ASumOfDiamonds)), withinSeconds: 60);
        var spot = Game.PointOn(HeadlessGame.Named(nameof(ADSTag.Ads_ASumOfDiamonds)).Single())!.Value;
        var church = Scene.FindAll<BuildingTag>().Select(tag => tag.Node.Get<BoxCollider>())
            .First(collider => collider is not null && BuildUnitId.GetBuildingId(collider.Node.Require<BuildingTag>().UnitId)
                == BuildUnitId.Churches)!;
        BringUnder(church.Node.ToWorld(church.Centre), spot);
        Game.MovePointer(spot - new Vector2(150, 0));
        Game.RunUntil(() => !Game.CanClick(nameof(ADSTag.Ads_ASumOfDiamonds)), withinSeconds: offer.ReadingTime + 2);
        Assert.Equal(church, GameManager.TappedAt(spot)?.Get<BoxCollider>());

        new Hands(Game).TapBuilding(BuildUnitId.Churches);
        Game.Run(1);

        Assert.True(Sheet.IsActive, "The tap on the church opened no sheet.");
        Assert.Equal(BuildUnitId.Churches, Sheet.BuildingId);
    }

    /// <summary>
    /// A new star level comes over the directors' list, which stays open beneath it, just as the hand sets off to scroll
    /// the list to a card far down. The level hides the list, so a drag on it moves nothing: the hand collects it first,
    /// as a player does, and then scrolls to the card and opens it.
    /// </summary>
    [Fact]
    public void A_star_level_over_the_directors_list_is_collected_before_the_hand_scrolls_to_a_card()
    {
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Plain).With(G.STAR + HeadlessGame.WorldId, 3));
        var list = Panel<DirectorPanel>();
        game.Click("ManageBtn");
        game.RunUntil(() => list.CloseBtn.IsUsable);
        game.Run(1);
        var card = list.WindowList.Last(window => window.Node.Active).DirectorItemList[^1];
        Assert.False(game.CanClick(card.Node), "The card is in view without scrolling.");

        Grant(ResourcesType.StarEXP, StarLevelManager.Instance.ExperienceToNextLevel());
        game.RunUntil(() => IsPopUpOpen(UIName.StarRewardPlane), withinSeconds: 5);
        Assert.Equal(UIName.DirectorPanel, UIWindown.curPanel?.panelTransform.Name);

        new Hands(game).ScrollToAndClick(card);
        game.Run(0.5f);

        Assert.False(IsPopUpOpen(UIName.StarRewardPlane), "The star level was not collected.");
        Assert.True(IsPopUpOpen(UIName.DirectorUpgardePanel), "The card was not opened.");
        Assert.Equal(card.Id, Panel<DirectorUpgardePanel>().DId);
    }

    private static void BringUnder(Vector3 place, Vector2 spot)
    {
        GrownTown.LookAt(place, size: 8);
        var here = Camera.Main!.WorldToScreen(place).XY();
        GrownTown.LookAt(place + Ground(here, place.Y) - Ground(spot, place.Y), size: 8);
    }

    private static Vector3 Ground(Vector2 point, float height)
    {
        var ray = Camera.Main!.ScreenToRay(point);
        return ray.PointAt((height - ray.Origin.Y) / ray.Direction.Y);
    }
}
