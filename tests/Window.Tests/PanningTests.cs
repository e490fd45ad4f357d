using System.Runtime.InteropServices;
using Quorvale.Desktop;

namespace Quorvale.Tests;

/// <summary>
/// The kept scenery, scrolled while the camera pans or relit as lanterns move, against the same view painted afresh; and
/// the other pictures that the renderer keeps.
/// </summary>
public sealed partial class PanningTests : IDisposable
{
    private const int Width = 270, Height = 480;
    private const float Size = 20, Pixel = 2 * Size / Height;
    private const int Tolerance = 8;
    private const int FramesOfWalking = 90;
    private const int FramesForTheCurtainsToOpen = 240;

    /// <summary>Whole pixels across and up: small steps, a long one, and both ways at once.</summary>
    private static readonly (float Across, float Up)[] Moves = [(3, 0), (0, -2), (-40, 25), (1, 1), (0, 0), (-2, -7)];

    private static readonly Vector3 Middle = new(19, 0, 19);

    private readonly VirtualDesktop desktop = new();

    public PanningTests() =>
        // The window library reads the process's own environment, which .NET's copy does not reach.
        SetEnvironment("DISPLAY", desktop.Display, overwrite: 1);

    public void Dispose() => desktop.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_panned_town_looks_as_if_painted_afresh(bool atNight)
    {
        using var window = GameWindow.OpenHidden();
        using var game = StartTheTown(atNight);
        using var picture = new OffscreenPicture(Width, Height);
        var renderer = new FrameRenderer();
        renderer.Draw(picture.Surface);
        int pictures = OffscreenPicture.Alive;
        foreach (var move in Moves) MoveAndDraw(renderer, picture, move);
        byte[] scrolled = picture.ReadPixels();

        // The scenery scrolls through the frame, with no spare picture as large as the window.
        Assert.Equal(pictures, OffscreenPicture.Alive);

        // A camera at rest is painted anew, exactly where it is.
        renderer.Draw(picture.Surface);
        Assert.InRange(CountDiffering(scrolled, picture.ReadPixels()), 0, Width * Height / 1000);
    }

    /// <summary>
    /// A pan by parts of pixels comes to rest: the frame that it stops on, and each after it, repaints no more than a
    /// band of the kept scenery, and once every band has been repainted the town looks as if painted afresh. It may move
    /// on up the picture before all are, taking the bands still to be repainted along.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pan_that_stops_between_whole_pixels_repaints_the_kept_scenery_a_band_a_frame(bool movesOnWhileSettling)
    {
        const int FramesOfPanning = 10, FramesToSettle = 24;
        const double MostInAFrame = 1 / 8.0;
        using var window = GameWindow.OpenHidden();
        using var game = StartTheTown(atNight: false);
        using var picture = new OffscreenPicture(Width, Height);
        var renderer = new FrameRenderer();
        renderer.Draw(picture.Surface);
        for (int frame = 0; frame < FramesOfPanning; frame++) MoveAndDraw(renderer, picture, (2.3f, -1.6f));

        double most = 0;
        for (int frame = 0; frame < FramesToSettle; frame++)
        {
            if (movesOnWhileSettling && frame is 4 or 5) MoveAndDraw(renderer, picture, (0, 17));
            else
            {
                renderer.Draw(picture.Surface);
                most = Math.Max(most, (double)DrawStatistics.RepaintedPixels / (Width * Height));
            }
            game.Step();
        }
        renderer.Draw(picture.Surface);
        byte[] kept = picture.ReadPixels();

        Assert.InRange(most, 0, MostInAFrame);
        new FrameRenderer().Draw(picture.Surface);
        Assert.Equal(0, CountDiffering(kept, picture.ReadPixels()));
    }

    /// <summary>
    /// The kept scenery scrolls in place, round its own edges, and a frame that pans takes it back once, whole: not
    /// once into the frame and again back into the kept picture.
    /// </summary>
    [Fact]
    public void A_pan_takes_the_kept_scenery_into_the_frame_once()
    {
        using var window = GameWindow.OpenHidden();
        using var game = StartTheTown(atNight: true);
        using var picture = new OffscreenPicture(Width, Height);
        var renderer = new FrameRenderer();
        renderer.Draw(picture.Surface);
        foreach (var move in Moves.Where(move => move != (0, 0)))
        {
            MoveAndDraw(renderer, picture, move);
            Assert.Equal(Width * Height, DrawStatistics.KeptPixelsCopied);
        }
    }

    /// <summary>
    /// Over the middle of the town, and over the live house's stage, where the stage lights come on and the curtains
    /// open. Whatever still moves is drawn loose, which a picture painted afresh cannot know: the stage is compared once
    /// the curtains have come to rest and settled back into the scenery.
    /// </summary>
    [Theory]
    [InlineData(19f, 19f, FramesOfWalking)]
    [InlineData(18f, 42f, FramesForTheCurtainsToOpen)]
    public void A_town_at_rest_whose_lanterns_walk_about_at_night_looks_as_if_painted_afresh(float x, float z, int frames)
    {
        using var window = GameWindow.OpenHidden();
        using var game = StartTheTown(atNight: true);
        GrownTown.LookAt(new Vector3(x, 0, z), Size);
        using var picture = new OffscreenPicture(Width, Height);
        var renderer = new FrameRenderer();
        for (int frame = 0; frame < frames; frame++)
        {
            renderer.Draw(picture.Surface);
            game.Step();
        }
        renderer.Draw(picture.Surface);
        byte[] kept = picture.ReadPixels();

        new FrameRenderer().Draw(picture.Surface);
        Assert.Equal(0, CountDiffering(kept, picture.ReadPixels()));
    }

    /// <summary>
    /// A lantern is carried across the ground below the camera, as a carriage drives down the road, and then stands:
    /// where its pool was and where it is, on the ground a little below the lantern's foot, must be lit as in a picture
    /// painted afresh.
    /// </summary>
    [Fact]
    public void A_town_over_which_a_lantern_is_carried_at_night_looks_as_if_painted_afresh()
    {
        const int FramesOfCarrying = 40, FramesAtRest = 30;
        const float Step = 0.6f;
        using var window = GameWindow.OpenHidden();
        using var game = StartTheTown(atNight: true);
        var road = Scene.FindAll<VIPDormitory>().Single().carriageQueue;
        var (from, to) = (road.GetLastPos().Position, road.GetFirstPos().Position);
        var middle = ((from + to) / 2) with { Y = 0 };
        GrownTown.LookAt(middle, Size);
        var lantern = MeshRenderer.Running.Where(renderer => renderer.Mesh is { Lights.IsEmpty: false })
            .MinBy(renderer => Vector3.Distance(renderer.Node.Position with { Y = 0 }, middle))!.Node;
        var along = Vector3.Normalize((to - from) with { Y = 0 });
        lantern.Position = middle - along * (Step * FramesOfCarrying / 2);
        using var picture = new OffscreenPicture(Width, Height);
        var renderer = new FrameRenderer();
        for (int frame = 0; frame < FramesOfCarrying + FramesAtRest; frame++)
        {
            if (frame < FramesOfCarrying) lantern.Position += along * Step;
            renderer.Draw(picture.Surface);
            game.Step();
        }
        renderer.Draw(picture.Surface);
        byte[] kept = picture.ReadPixels();

        new FrameRenderer().Draw(picture.Surface);
        Assert.Equal(0, CountDiffering(kept, picture.ReadPixels()));
    }

    /// <summary>
    /// The carriage of a lump sum drives into town at night under the camera, with its lantern, its shadow and the snow
    /// its wheels throw up, and stands, at night or while night falls: nothing that it drew or lit on its way may stay
    /// behind in the kept scenery.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(6f)]
    public void A_town_into_which_a_carriage_drives_at_night_looks_as_if_painted_afresh(float duskSeconds)
    {
        const int FramesAtRest = 30;
        using var window = GameWindow.OpenHidden();
        using var game = StartTheTown(atNight: duskSeconds == 0);
        if (duskSeconds > 0) GameTimeCtrl.Instance.ChangeNightColor(2, 3, duskSeconds);
        var yard = GameSceneManager.Instance.Node.Find(Ads_ASumOfResource.CarriageYardPath)!;
        var road = yard.GetAllInChildren<LinePath>().Single(path => path.id == adsplane.EnterPathId).GetReversePath();
        GrownTown.LookAt(road[^1] with { Y = 0 } - Vector3.UnitZ * 6, Size);
        UIManager.Instance.GetPanel<Ads_ASumOfResource>(UIName.Ads_ASumOfResource).ListOneTrue((int)ADSTag.Ads_ASumOfMoney);
        var carriage = Scene.FindAll<adsplane>().Single();
        using var picture = new OffscreenPicture(Width, Height);
        var renderer = new FrameRenderer();
        int frames = 0, atRest = 0;
        for (var before = carriage.Node.Position; atRest < FramesAtRest; frames++)
        {
            Assert.True(frames < 2000, "The carriage never stood.");
            renderer.Draw(picture.Surface);
            game.Step();
            atRest = carriage.Node.Position == before ? atRest + 1 : 0;
            before = carriage.Node.Position;
        }
        renderer.Draw(picture.Surface);
        byte[] kept = picture.ReadPixels();

        new FrameRenderer().Draw(picture.Surface);
        Assert.Equal(0, CountDiffering(kept, picture.ReadPixels()));
    }

    /// <summary>
    /// Each frame takes back from the kept scenery only where the last one drew over it: anything drawn and not noted
    /// would stay behind as a trail once it has moved on or gone.
    /// </summary>
    [Theory]
    [InlineData(Unrest.InterfaceByDay)]
    [InlineData(Unrest.InterfaceAtNight)]
    [InlineData(Unrest.ChestAtNight)]
    [InlineData(Unrest.Guide)]
    [InlineData(Unrest.PanAndZoomAtNight)]
    [InlineData(Unrest.Resize)]
    [InlineData(Unrest.BareShadowsAndGlassWalkers)]
    public void A_town_drawn_over_for_a_while_and_then_at_rest_looks_as_if_painted_afresh(Unrest unrest)
    {
        using var window = GameWindow.OpenHidden();
        using var game = unrest == Unrest.Guide ? HeadlessGame.Start() : StartTheTown(
            atNight: unrest is Unrest.InterfaceAtNight or Unrest.ChestAtNight or Unrest.PanAndZoomAtNight,
            withInterface: unrest != Unrest.BareShadowsAndGlassWalkers);
        using var picture = new OffscreenPicture(Width, Height);
        using var wider = new OffscreenPicture(Height, Width);
        var renderer = new FrameRenderer();
        for (int frame = 0; frame < FramesOfWalking; frame++)
        {
            var target = unrest == Unrest.Resize && frame is >= 20 and < 30 ? wider : picture;
            renderer.Draw(target.Surface);
            Unsettle(unrest, frame, game);
            game.Step();
        }
        renderer.Draw(picture.Surface);
        byte[] kept = picture.ReadPixels();

        new FrameRenderer().Draw(picture.Surface);
        Assert.Equal(0, CountDiffering(kept, picture.ReadPixels()));
    }

    public enum Unrest
    {
        InterfaceByDay,
        InterfaceAtNight,

        /// <summary>A pop-up with a model's picture in it comes over the town, is opened and goes.</summary>
        ChestAtNight,

        /// <summary>A town just begun, under the guide's hand.</summary>
        Guide,

        /// <summary>The camera pans by whole pixels, zooms in and out, and comes to rest.</summary>
        PanAndZoomAtNight,

        /// <summary>The window is turned on its side for a while and back.</summary>
        Resize,

        /// <summary>Half the walkers show only their blob shadows and the others are see-through, in a town without snow.</summary>
        BareShadowsAndGlassWalkers,
    }

    private static void Unsettle(Unrest unrest, int frame, HeadlessGame game)
    {
        var cameraRoot = CameraManager.Instance.cameraRoot;
        var camera = Camera.Main!;
        switch (unrest, frame)
        {
            case (Unrest.BareShadowsAndGlassWalkers, 0):
                // Snowflakes fall all over the view, and would leave no square untouched to show a trail in.
                foreach (var snow in ParticleSystem.Running.Where(system => system.FillsView).ToList()) snow.Enabled = false;
                var walkers = Scene.FindAll<Character>();
                for (int i = 0; i < walkers.Count; i++)
                    foreach (var body in walkers[i].Node.GetAllInChildren<MeshRenderer>())
                        if (i % 2 == 0) body.Enabled = false;
                        else body.Material.Tint = Color.White.WithAlpha(0.5f);
                break;
            case (Unrest.ChestAtNight, 10):
                ChestManager.Instance.OpenChest(ResourcesType.EpicChest, 1);
                break;
            case (Unrest.ChestAtNight, 30):
                game.Click("OpenChest");
                break;
            case (Unrest.ChestAtNight, 60):
                UIManager.Instance.HideUI(UIName.ChestPanel);
                break;
            case (Unrest.PanAndZoomAtNight, < 20):
                cameraRoot.Position += (camera.Node.Right * (frame % 5 - 2) + camera.Node.Up * (frame % 3 - 1)) * 3 * Pixel;
                break;
            case (Unrest.PanAndZoomAtNight, < 30):
                camera.Size *= frame < 25 ? 0.97f : 1 / 0.97f;
                break;
        }
    }

    [Fact]
    public void A_picture_taken_straight_after_a_move_shows_the_camera_exactly_where_it_is()
    {
        using var window = GameWindow.OpenHidden();
        using var game = StartTheTown(atNight: false);
        using var picture = new OffscreenPicture(Width, Height);
        var renderer = new FrameRenderer(scrollsWhilePanning: false);
        renderer.Draw(picture.Surface);
        MoveAndDraw(renderer, picture, (2.5f, -1.4f));
        byte[] moved = picture.ReadPixels();

        renderer.Draw(picture.Surface);
        Assert.Equal(0, CountDiffering(moved, picture.ReadPixels()));
    }

    [Fact]
    public void The_frame_and_the_kept_scenery_hold_no_texture_of_themselves_while_panning()
    {
        using var window = GameWindow.OpenHidden();
        using var game = StartTheTown(atNight: false);
        using var picture = new OffscreenPicture(Width, Height);
        int textures = OffscreenPicture.Resolvable;
        var renderer = new FrameRenderer();
        renderer.Draw(picture.Surface);
        MoveAndDraw(renderer, picture, Moves[0]);

        Assert.Equal(textures, OffscreenPicture.Resolvable);
    }

    [Fact]
    public void The_chest_picture_is_let_go_once_the_chest_is_put_away_and_made_again_for_the_next()
    {
        using var window = GameWindow.OpenHidden();
        using var game = HeadlessGame.AfterGuide();
        using var frame = new OffscreenPicture(Width, Height);
        var renderer = new FrameRenderer();
        renderer.Draw(frame.Surface);
        int withoutChest = OffscreenPicture.Alive;

        for (int chest = 0; chest < 2; chest++)
        {
            ChestManager.Instance.OpenChest(ResourcesType.EpicChest, 1);
            game.Step();
            renderer.Draw(frame.Surface);
            Assert.Equal(withoutChest + 1, OffscreenPicture.Alive);

            UIManager.Instance.HideUI(UIName.ChestPanel);
            game.Step();
            renderer.Draw(frame.Surface);
            Assert.Equal(withoutChest, OffscreenPicture.Alive);
        }
    }

    [Fact]
    public void A_window_of_a_new_shape_never_holds_the_pictures_of_the_old_beside_the_new()
    {
        const int Long = 1600, Short = 1400, BytesPerPixel = 4 * 4, PicturesWithDepth = 2 * 2;
        using var window = GameWindow.OpenHidden();
        using var game = StartTheTown(atNight: false);
        using var tall = new OffscreenPicture(Short, Long);
        using var wide = new OffscreenPicture(Long, Short);
        var renderer = new FrameRenderer();
        renderer.Draw(tall.Surface);

        long before = ResidentMemory.ResetPeak();
        renderer.Draw(wide.Surface);
        long growth = ResidentMemory.Peak - before;

        // The frame and the kept scenery, each in colour and depth: held twice over, they would all be more.
        Assert.InRange(growth, long.MinValue, (long)Long * Short * BytesPerPixel * PicturesWithDepth / 2);
    }

    private static HeadlessGame StartTheTown(bool atNight, bool withInterface = false)
    {
        var game = HeadlessGame.Start(GrownTown.At(Grade.Grand));
        game.Run(BuildingShots.SecondsToFill);
        if (!withInterface) BuildingShots.HideInterface();
        if (atNight) BuildingShots.LetNightFall(game);
        GrownTown.LookAt(Middle, Size);
        return game;
    }

    private static void MoveAndDraw(FrameRenderer renderer, OffscreenPicture picture, (float Across, float Up) pixels)
    {
        var camera = Camera.Main!.Node;
        CameraManager.Instance.cameraRoot.Position += (camera.Right * pixels.Across + camera.Up * pixels.Up) * Pixel;
        renderer.Draw(picture.Surface);
    }

    private static int CountDiffering(byte[] one, byte[] other) =>
        Enumerable.Range(0, one.Length / 4).Count(pixel =>
            Enumerable.Range(pixel * 4, 3).Any(channel => Math.Abs(one[channel] - other[channel]) > Tolerance));

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
