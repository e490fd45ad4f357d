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
    [InlineData(375, 79, false)]   // on the Invite button
    [InlineData(316, 150, false)]  // mostly over the bottom bar
    [InlineData(375, 1167, false)] // among the tasks
    [InlineData(316, 580, true)]   // in the open middle
    [InlineData(316, 300, true)]
    public void A_sign_fades_as_it_slides_under_a_bar_of_the_main_screen(float x, float y, bool isClear)
    {
        using var game = HeadlessGame.AfterGuide(new GameSetup());
        game.Run(3);
        var sign = Scene.FindAll<BuildUnlockTips>().Single(tips => tips.BuildId == (int)BuildingType.MedicalRoom);

        Centre(game, sign, new(x, y));

        var faces = PlacedParts(sign);
        Assert.All(faces, placed => Assert.Equal(isClear, placed.Alpha > Faint));
        Assert.All(faces, placed => Assert.Equal(faces[0].Alpha, placed.Alpha, 0.001f));
    }

    [Theory]
    [InlineData(30, 316, 580)]   // zoomed out as far as the camera goes
    [InlineData(12, 18, 580)]    // hanging at the window's left edge
    [InlineData(12, 732, 500)]   // at its right edge
    public void A_sign_keeps_the_interfaces_type_size_and_stays_whole_inside_the_window(float size, float x, float y)
    {
        var sign = HangAt(size, new(x, y));

        var words = PlacedParts(sign).Where(placed => placed.Graphic is Label { Text.Length: > 0 }).ToList();
        Assert.NotEmpty(words);
        Assert.All(words, placed => Assert.True(placed.ScreenBounds.Height >= placed.Graphic.Node.Rect.Height - 0.5f));
        Assert.All(PlacedParts(sign), placed => Assert.True(Screen.Window.Contains(placed.ScreenBounds.Min)
            && Screen.Window.Contains(placed.ScreenBounds.Max), $"{placed.Graphic.Node.Name} at {placed.ScreenBounds}"));
        Assert.All(PlacedParts(sign), placed => Assert.True(placed.Alpha > 0.9f));
    }

    [Fact]
    public void A_sign_whose_point_has_left_the_window_is_gone_rather_than_cut()
    {
        var sign = HangAt(12, new(-260, 580));

        Assert.All(PlacedParts(sign), placed => Assert.True(placed.Alpha < 0.01f, placed.Graphic.Node.Name));
    }

    /// <summary>Puts the point that the medical room's sign hangs from at a point of the screen.</summary>
    private BuildUnlockTips HangAt(float size, Vector2 point)
    {
        game = HeadlessGame.AfterGuide(new GameSetup());
        game.Run(3);
        var sign = Scene.FindAll<BuildUnlockTips>().Single(tips => tips.BuildId == (int)BuildingType.MedicalRoom);
        Camera.Main!.Size = size;
        Centre(game, () => Camera.Main.WorldToScreen(sign.NeedCanvas.GetInParents<Canvas>()!.Node.Position).XY(), point);
        return sign;
    }

    // Pans until the sign's plate is centred on the point; the offset in the screen's units is carried to the ground
    // along the camera's view.
    private static void Centre(HeadlessGame game, BuildUnlockTips sign, Vector2 point) =>
        Centre(game, () => Plate(sign).ScreenBounds.Centre, point);

    private static void Centre(HeadlessGame game, Func<Vector2> where, Vector2 point)
    {
        var cameras = CameraManager.Instance;
        var view = Camera.Main!;
        for (int pass = 0; pass < 4; pass++)
        {
            var offset = (point - where()) * (2 * view.Size / Screen.Size.Y);
            var rotation = view.Node.Rotation;
            var aim = cameras.cameraRoot.Position - Vector3.Transform(Vector3.UnitX, rotation) * offset.X
                - Vector3.Transform(Vector3.UnitY, rotation) * offset.Y;
            var forward = Vector3.Transform(Vector3.UnitZ, rotation);
            cameras.SetCameraPos(aim - forward * (aim.Y / forward.Y));
            game.Run(0.1f);
        }
        Assert.True(Vector2.Distance(point, where()) < 2, "The camera's bounds kept the sign away.");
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
