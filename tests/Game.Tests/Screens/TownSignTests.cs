namespace Quorvale.Tests;

/// <summary>The signs over locked plots are never read half hidden behind the main screen's bars.</summary>
public sealed class TownSignTests : IDisposable
{
    private const float Faint = 0.3f;

    // The medical room's sign, which asks for nine stars, lies low in the first view.

    private HeadlessGame? game;

    public void Dispose()
    {
        game?.Dispose();
        Runtime.Shutdown();
    }

    [Theory]
    [InlineData(375, 79, false)]   // hanging from the Invite button
    [InlineData(375, 1167, true)]  // from among the tasks: it stands lower over its plot, clear of them
    [InlineData(316, 160, true)]   // from just inside the bottom bar: it stands higher over its plot, clear of it
    [InlineData(316, 580, true)]   // from the open middle
    [InlineData(316, 300, true)]
    public void A_sign_fades_as_the_point_it_hangs_from_goes_under_a_bar_of_the_main_screen(float x, float y, bool isClear)
    {
        var sign = HangAt(13, new(x, y));

        var faces = PlacedParts(sign);
        Assert.All(faces, placed => Assert.Equal(isClear, placed.Alpha > Faint));
        Assert.All(faces, placed => Assert.Equal(faces[0].Alpha, placed.Alpha, 0.001f));
        if (isClear) Assert.Empty(CoveredWritingCheck.FaultsInView());
    }

    [Fact]
    public void A_sign_keeps_the_interfaces_type_size_zoomed_out_as_far_as_the_camera_goes()
    {
        var sign = HangAt(30, new(316, 580));

        var words = PlacedParts(sign).Where(placed => placed.Graphic is Label { Text.Length: > 0 }).ToList();
        Assert.NotEmpty(words);
        Assert.All(words, placed => Assert.True(placed.ScreenBounds.Height >= placed.Graphic.Node.Rect.Height - 0.5f));
        Assert.All(PlacedParts(sign), placed => Assert.True(Screen.Window.Contains(placed.ScreenBounds.Min)
            && Screen.Window.Contains(placed.ScreenBounds.Max), $"{placed.Graphic.Node.Name} at {placed.ScreenBounds}"));
        Assert.All(PlacedParts(sign), placed => Assert.True(placed.Alpha > 0.9f));
    }

    [Theory]
    [InlineData(-260, 580, false)] // its point out of the window, and too little of its plot in
    [InlineData(18, 580, true)]    // at the window's left edge: it steps in over its plot
    [InlineData(732, 500, true)]   // at its right edge
    public void A_sign_that_the_windows_edge_would_cut_steps_in_whole_or_is_gone(float x, float y, bool isShown)
    {
        var sign = HangAt(12, new(x, y));

        Assert.All(PlacedParts(sign), placed => Assert.True(isShown ? placed.Alpha > 0.9f && Screen.Window.Contains(placed.ScreenBounds.Min)
            && Screen.Window.Contains(placed.ScreenBounds.Max) : placed.Alpha < 0.01f, $"{placed.Graphic.Node.Name} at {placed.ScreenBounds}"));
    }

    [Fact]
    public void A_sign_that_would_reach_under_a_button_of_the_main_screen_is_not_read_behind_it()
    {
        game = HeadlessGame.AfterGuide(new GameSetup()
            .With(G.STAR + HeadlessGame.WorldId, 6).With(G.FIRST_INIT_WORLD + HeadlessGame.WorldId, 0));
        var offer = AdsData.Instance.adsMessageDic[(int)ADSTag.Ads_ASumOfMoney];
        offer.ads_timer = offer.restime;
        game.RunUntil(() => game.CanClick(nameof(ADSTag.Ads_ASumOfMoney)), withinSeconds: 60);
        var sign = Scene.FindAll<BuildUnlockTips>().Single(tips => tips.BuildId == (int)BuildingType.MedicalRoom);
        Camera.Main!.Size = 20;
        Assert.True(TryHang(new(316, 580)));
        var anchor = AnchorOf(sign);
        var plate = Box2.Around(Plate(sign).ScreenBounds.Centre - anchor, Plate(sign).ScreenBounds.Size);

        List<string> faults = [];
        foreach (var (name, button) in MainScreenButtons())
            foreach (var side in (Vector2[])[-Vector2.UnitX, Vector2.UnitX, -Vector2.UnitY, Vector2.UnitY])
            {
                // The plate's middle lies on the middle of one of the button's sides.
                var centre = button.Centre + side * button.Size / 2;
                if (!TryHang(centre - plate.Centre)) continue;
                faults.AddRange(CoveredWritingCheck.FaultsInView().Select(fault => $"beside {name} ({side}): {fault}"));
            }
        Assert.Empty(faults);
    }

    private bool TryHang(Vector2 point)
    {
        var sign = Scene.FindAll<BuildUnlockTips>().Single(tips => tips.BuildId == (int)BuildingType.MedicalRoom);
        Centre(game!, () => AnchorOf(sign), point, mustReach: false);
        return Vector2.Distance(point, AnchorOf(sign)) < 2;
    }

    private static Vector2 AnchorOf(BuildUnlockTips sign) =>
        Camera.Main!.WorldToScreen(sign.NeedCanvas.GetInParents<Canvas>()!.Node.Position).XY();

    /// <summary>The boxes of the main screen's buttons in view, one for each.</summary>
    private static IEnumerable<(string Name, Box2 Box)> MainScreenButtons()
    {
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        return CoveredWritingCheck.Buttons([.. graphics.Where(CoveredWritingCheck.IsInView)])
            .Where(button => button.Button.Node.GetInParents<MainUI>() is not null && Screen.Window.Contains(button.Box.Centre))
            .Select(button => (button.Button.Node.Name, button.Box)).ToList();
    }

    /// <summary>Puts the point that the medical room's sign hangs from at a point of the screen.</summary>
    private BuildUnlockTips HangAt(float size, Vector2 point)
    {
        game = HeadlessGame.AfterGuide(new GameSetup());
        game.Run(3);
        var sign = Scene.FindAll<BuildUnlockTips>().Single(tips => tips.BuildId == (int)BuildingType.MedicalRoom);
        Camera.Main!.Size = size;
        Centre(game, () => AnchorOf(sign), point);
        return sign;
    }

    // Pans until the point is where it should be, in a few passes or in one; the offset in the screen's units is carried
    // to the ground along the camera's view.
    internal static void Centre(HeadlessGame game, Func<Vector2> where, Vector2 point, bool mustReach = true, int passes = 4)
    {
        var cameras = CameraManager.Instance;
        var view = Camera.Main!;
        for (int pass = 0; pass < passes; pass++)
        {
            var offset = (point - where()) * (2 * view.Size / Screen.Size.Y);
            var rotation = view.Node.Rotation;
            var aim = cameras.cameraRoot.Position - Vector3.Transform(Vector3.UnitX, rotation) * offset.X
                - Vector3.Transform(Vector3.UnitY, rotation) * offset.Y;
            var forward = Vector3.Transform(Vector3.UnitZ, rotation);
            cameras.SetCameraPos(aim - forward * (aim.Y / forward.Y));
            game.Run(0.1f);
        }
        Assert.True(!mustReach || Vector2.Distance(point, where()) < 2, "The camera's bounds kept the sign away.");
    }

    private static PlacedGraphic Plate(BuildUnlockTips sign) =>
        PlacedParts(sign).First(placed => placed.Graphic.Node == sign.NeedCanvas.Find("Plate"));

    private static List<PlacedGraphic> PlacedParts(BuildUnlockTips sign)
    {
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        return [.. graphics.Where(placed => placed.Graphic.Node.IsWithin(sign.NeedCanvas))];
    }
}
