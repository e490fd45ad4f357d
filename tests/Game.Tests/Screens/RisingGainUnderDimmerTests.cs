using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

/// <summary>
/// The money that rises over the town is the town's: a pop-up that dims the town hides it as it hides the rest, and a
/// sheet that leaves the town in view leaves it to be read.
/// </summary>
public sealed class RisingGainUnderDimmerTests : ScreenTest
{
    private const float Faint = 0.05f;

    [Fact]
    public void Money_rising_under_a_star_levels_dimmer_is_not_seen_and_shows_again_once_it_is_collected()
    {
        Start();
        Grant(ResourcesType.StarEXP, StarLevelManager.Instance.ExperienceToNextLevel());
        Game.RunUntil(() => IsPopUpOpen(UIName.StarRewardPlane) && Panel<StarRewardPlane>().Node.ActiveInScene, withinSeconds: 8);
        Game.Run(1);

        Assert.True(StrongestRisingFigure() < Faint, $"A figure rising under the star level shows at {StrongestRisingFigure():0.00}.");

        Game.RunUntil(() => Game.CanClick("Collect"), withinSeconds: 5);
        Use("Collect");
        Game.RunUntil(() => !IsPopUpOpen(UIName.StarRewardPlane), withinSeconds: 5);
        Assert.True(StrongestRisingFigure() > 0.5f, "Once the star level is collected, the money rising over the town is hidden still.");
    }

    [Fact]
    public void Money_rising_beside_an_open_building_sheet_is_read()
    {
        Start();
        Hub.OpenUpgradeUIByRay(100101);
        Game.RunUntil(() => Panel<UpgradePanel>().CloseMaskBtn.IsUsable);

        Assert.True(StrongestRisingFigure() > 0.5f, "The money rising beside an open sheet is hidden.");
    }

    /// <summary>Floats a figure in the middle of the view, as a pay-out does, and tells how strongly it is drawn a moment on.</summary>
    private float StrongestRisingFigure()
    {
        var ray = Camera.Main!.ScreenToRay(Screen.Window.Centre);
        SceneCanvas.Instance.ShowMoneyText(ray.Origin + ray.Direction * (-ray.Origin.Y / ray.Direction.Y), "120");
        Game.Run(0.3f);
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        return graphics.Where(placed => placed.IsInWorld && placed.Graphic is Label { Text: "+120" })
            .Select(placed => placed.Alpha * placed.Graphic.Alpha).DefaultIfEmpty(0).Max();
    }
}
