/*
 * Checks the "Needs Noble" signs over a lodge whose rooms 3 and 4 are at level 0: which sign shows
 * at which lodge level, and how large the plates are drawn. A test starts its own game, aims the
 * camera with GrownTown.LookAt and runs a moment before reading. SignsOverTheLodge does that
 * itself and gives the words alone; RoomPlates measures what is drawn and leaves the aiming to its
 * caller.
 */
using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>A shut room of the lodge says what it waits for only while it waits: the sign goes when the lodge is raised.</summary>
public sealed class RoomSignTests
{
    private const string WaitsForLevel2 = "Needs Noble Lodge level 2";
    private const string WaitsForLevel3 = "Needs Noble Lodge level 3";

    [Fact]
    public void A_room_sign_goes_the_moment_the_lodge_reaches_its_level_and_stays_gone_after_a_restart()
    {
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Plain)
            .WithLevel(BuildUnitId.VIPDormitoryNumber3, 0).WithLevel(BuildUnitId.VIPDormitoryNumber4, 0)
            .With(G.STAR + HeadlessGame.WorldId, 17));
        game.Run(2);
        Assert.Equal([WaitsForLevel2], SignsOverTheLodge(game));

        // The price is read before the upgrade and paid in its own resource, so that the upgrade
        // can be afforded whatever it costs.
        var cost = UpgradeManager.instance.BuildingDic[BuildUnitId.VIPDormitory].UpgradeCost;
        GameManager.Instance.AddResource(cost.GetResourcesType(), cost.ResourcesCurrency, "GM");
        UpgradeManager.instance.UpgradeBuilding(BuildUnitId.VIPDormitory);
        game.Run(0.5f);
        Assert.Equal(2, UpgradeManager.instance.BuildingDic[BuildUnitId.VIPDormitory].curLevel);
        // The whole list is compared, so a level 2 sign left behind, or a second copy of the level
        // 3 one, fails here.
        Assert.Equal([WaitsForLevel3], SignsOverTheLodge(game));
        Assert.True(The<VIPDormitory>().lstDormitory[2].lockItem!.ActiveInScene);

        game.Restart();
        game.Run(2);
        Assert.Equal([WaitsForLevel3], SignsOverTheLodge(game));
    }

    /// <summary>The widest that a room's plate may be drawn, as a share of the window.</summary>
    private const float WidestPlate = 0.55f;

    [Fact]
    public void The_lodges_room_plates_stay_readable_and_no_larger_than_a_room_at_every_zoom()
    {
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Plain)
            .WithLevel(BuildUnitId.VIPDormitoryNumber3, 0).WithLevel(BuildUnitId.VIPDormitoryNumber4, 0)
            .With(G.STAR + HeadlessGame.WorldId, 17));
        game.Run(2);
        var lodge = TownPlan.Plots.Single(plot => plot.Id == BuildUnitId.VIPDormitory);

        List<string> faults = [];
        // Faults are gathered over all the sizes instead of stopping at the first, so one failing
        // run shows at which zooms the plates go wrong.
        foreach (float size in (float[])[5, 8, 10, 13, 16, 22, 30])
        {
            GrownTown.LookAt(lodge, size);
            game.Run(0.2f);
            foreach (var (text, plate, type) in RoomPlates())
            {
                if (plate.Width > WidestPlate * Screen.Window.Width)
                    faults.Add($"at size {size}, \"{text}\" is on a plate {plate.Width:0} wide in a window {Screen.Window.Width:0} wide");
                if (type < Theme.Caption.Size - 0.5f) faults.Add($"at size {size}, \"{text}\" is written {type:0.#} high");
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>The room plates in view: their words, the plate's box and the height of the type as drawn.</summary>
    private static IEnumerable<(string Text, Box2 Plate, float Type)> RoomPlates()
    {
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        // Grouping by the nearest canvas pairs a sign's words with its own plate. Alphas multiply,
        // so a graphic at 0.5 on a parent at 0.5 counts as 0.25 and is left out.
        foreach (var sign in graphics.Where(placed => placed.Alpha * placed.Graphic.Alpha > 0.3f)
                     .GroupBy(placed => placed.Graphic.Node.GetInParents<Canvas>()!))
        {
            if (sign.Select(placed => placed.Graphic).OfType<Label>().FirstOrDefault(label => label.Text.StartsWith("Needs Noble", StringComparison.Ordinal))
                is not { } words) continue;
            var drawn = sign.First(placed => placed.Graphic == words);
            var plate = sign.Where(placed => placed.Graphic is Image).Select(placed => placed.ScreenBounds).Aggregate((all, box) => all.Union(box));
            // The root of the determinant is the scale whatever the rotation: doubling both axes
            // gives 4, hence 2, and type of size 20 is drawn 40 high.
            float scale = MathF.Sqrt(MathF.Abs(drawn.ToScreen.M11 * drawn.ToScreen.M22 - drawn.ToScreen.M12 * drawn.ToScreen.M21));
            yield return (words.Text.Replace('\n', ' '), plate, words.ShownFontSize * scale);
        }
    }

    /// <summary>
    /// Sorted and with line breaks made spaces, so that neither drawing order nor wrapping matters
    /// to the comparison.
    /// </summary>
    private static List<string> SignsOverTheLodge(HeadlessGame game)
    {
        // Far enough out that the plates of all its rooms fit the window whole.
        GrownTown.LookAt(TownPlan.Plots.Single(plot => plot.Id == BuildUnitId.VIPDormitory), 24);
        game.Run(0.2f);
        return [.. game.VisibleTexts().Where(text => text.StartsWith("Needs Noble", StringComparison.Ordinal)).Select(text => text.Replace('\n', ' ')).Order()];
    }
}
