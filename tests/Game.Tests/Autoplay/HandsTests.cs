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
