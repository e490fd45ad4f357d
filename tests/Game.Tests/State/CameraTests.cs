/*
 * Drives the town camera with pointer, wheel and touch input and checks where it looks, how large
 * its view is and what a tap opens. Drags are measured by taking the ground point looked at before
 * the press and asking where on screen it lies afterwards. Most wheel and pinch tests count on the
 * view size of 20 that the camera has once the guide is over. Tests that tap a building first call
 * BringIntoView, which moves the camera, so a position to compare with is read after it.
 */
using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

public sealed class CameraTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.Column / 2;

    /// <summary>
    /// The test framework makes a new instance for each test case, so each gets its own game, and
    /// Dispose ends it.
    /// </summary>
    private readonly HeadlessGame game = HeadlessGame.AfterGuide();

    private static CameraManager View => CameraManager.Instance;
    private static Vector3 LookedAt => View.cameraRoot.Position;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_town_follows_a_sideways_drag_and_glides_to_a_stop()
    {
        var grabbed = LookedAt;
        game.Press(Middle);
        // Twenty moves of 3 pixels carry the hand 60 to the right, and the grabbed ground has to
        // stay under it.
        for (int step = 1; step <= 20; step++) game.MovePointer(Middle + new Vector2(3 * step, 0));
        Assert.Equal(Middle.X + 60, Camera.Main!.WorldToScreen(grabbed).X, tolerance: 0.5);

        game.Release();

        Assert.InRange(game.RunUntil(() => !View.inertialMove), 0.5, 2);
        // The glide adds 20 to 60 pixels to the 60 of the drag.
        Assert.InRange(Camera.Main.WorldToScreen(grabbed).X, Middle.X + 80, Middle.X + 120);
    }

    /// <summary>
    /// A quick hand is seen in a frame or two, and the window may hand over its last stretch only with the release. Too
    /// quick to glide, the town stops where the hand let go.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_flick_pans_the_town_by_the_whole_way_the_hand_went(int framesSeenBetween)
    {
        var (from, to) = (Middle - new Vector2(300, 0), Middle + new Vector2(300, 0));
        var grabbed = LookedAt;

        // With no frame seen in between, the loop below is skipped and all 600 pixels come with
        // the release. With one, the hand is seen half way, at the middle.
        game.Press(from);
        for (int frame = 1; frame <= framesSeenBetween; frame++)
            game.MovePointer(Vector2.Lerp(from, to, frame / (framesSeenBetween + 1f)));
        // Fed straight to the input and not through the game, so that the last stretch reaches the
        // camera only together with the release.
        Input.MovePointer(to);
        game.Release();

        Assert.False(View.inertialMove);
        Assert.Equal(Middle.X + 600, Camera.Main!.WorldToScreen(grabbed).X, tolerance: 0.5);
    }

    [Fact]
    public void A_press_that_ended_unseen_does_not_make_the_next_one_jump()
    {
        game.Press(Middle);
        // With user input off the camera does not get to see the release. If it still held the old
        // press, the next one, 100 pixels further right, would look like a drag of that length.
        Hub.isUserInput = false;
        game.Release();
        Hub.isUserInput = true;
        var before = LookedAt;

        game.Press(Middle + new Vector2(100, 0));

        Assert.Equal(before, LookedAt);
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_moves_nothing()
    {
        var before = LookedAt;

        game.Drag(game.PointOn(Hub.mainUI.civilianButton.Node)!.Value, Middle);

        Assert.Equal(before, LookedAt);
    }

    [Theory]
    [InlineData(100, 10)]
    [InlineData(-100, 30)]
    public void Zoom_and_view_stop_at_their_limits(float notches, float size)
    {
        var limits = G.dc.gsd.cameraBoundary;
        // The widest view goes with minBoundary and the closest with maxBoundary, as the limits of
        // the position depend on the zoom.
        float[] bounds = size == limits.maxSize ? limits.minBoundary : limits.maxBoundary;

        game.TurnWheel(notches);
        // Far outside on both axes, so X stops at bounds[1] and Z at bounds[2], while the height
        // of 5 is dropped to 0.
        View.SetCameraPos(new(1000, 5, -1000));
        game.Step();

        Assert.Equal(size, View.GetCameraSize());
        Assert.Equal(new Vector3(bounds[1], 0, bounds[2]), LookedAt);
    }

    /// <summary>
    /// Notches towards the player zoom out; a touchpad turns the wheel by tenths of a notch, and a sliver of one is
    /// too little to count.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 18)]
    [InlineData(1, -1, 22)]
    [InlineData(1, 5, 10)]
    [InlineData(1, -5, 30)]
    [InlineData(10, 0.1, 18)]
    [InlineData(10, 0.02, 20)]
    public void Each_notch_of_the_wheel_is_a_step_one_sees_and_a_handful_reach_a_limit(int turns, float notches, float size)
    {
        // From 20 a notch changes the size by 2, so 5 notches reach 10 or 30. Ten turns of 0.1 add
        // up to one notch and give 18, while ten of 0.02 are each too small and leave 20.
        for (int turn = 0; turn < turns; turn++) game.TurnWheel(notches);

        Assert.Equal(size, View.GetCameraSize(), tolerance: 0.01);
    }

    [Fact]
    public void The_wheel_rests_under_a_masking_panel()
    {
        UIManager.Instance.ShowUI(UIName.SettingsUI);

        game.TurnWheel(3);

        Assert.Equal(20, View.GetCameraSize());
    }

    [Fact]
    public void Spreading_two_fingers_zooms_in()
    {
        // The fingers start 50 pixels apart and end 125 apart; those 75 pixels of spread take the
        // size from 20 to 18.
        Input.FeedTouches(new(0, Middle, TouchPhase.Stationary), new(1, Middle + new Vector2(50, 0), TouchPhase.Began));
        game.MovePointer(Middle);
        Input.FeedTouches(new(0, Middle, TouchPhase.Stationary), new(1, Middle + new Vector2(125, 0), TouchPhase.Moved));
        game.Step();

        Assert.Equal(18, View.GetCameraSize(), tolerance: 0.01);
    }

    [Fact]
    public void A_stretched_zoom_out_overshoots_and_settles()
    {
        View.MoveSizeByTime(25, 0.6f, isStretch: true);

        // The size passes its goal of 25 and gets to at least 25.9 at the end of the 0.6 seconds,
        // then takes another quarter second to come back to exactly 25.
        Assert.Equal(0.6, game.RunUntil(() => View.GetCameraSize() >= 25.9f), tolerance: 0.04);
        Assert.Equal(0.25, game.RunUntil(() => View.GetCameraSize() == 25), tolerance: 0.04);
    }

    [Theory]
    [InlineData(19, true)]
    [InlineData(21, false)]
    public void A_press_that_hardly_moves_opens_and_frames_the_unit_under_it(float travel, bool isTap)
    {
        var point = BringIntoView(BuildingType.Churches);

        // The two rows lie either side of the limit between tap and drag: 19 pixels still open the
        // unit, 21 do not.
        game.Drag(point, point + new Vector2(travel, 0));
        game.Run(0.65f);

        Assert.Equal(isTap, View.InUpgardeUI);
        if (!isTap) return;
        int unit = UpgradeManager.instance.SelectUnitId;
        // The framing expected is the one the shot manager gives for the selected unit, so the
        // test holds no coordinates of its own.
        Hub.shotManager.GetNowLevelPos(unit, CameraPosType.Normal, out var framed, out float size);
        Assert.Equal((framed, size), (LookedAt, View.GetCameraSize()));
    }

    [Fact]
    public void A_tap_on_a_locked_building_offers_to_unlock_it_and_leaves_the_camera()
    {
        var point = BringIntoView(BuildingType.Library);
        var before = LookedAt;

        game.ClickAt(point);
        game.Run(1);

        Assert.True(IsPopUpOpen(UIName.UnlockTip));
        Assert.Equal(before, LookedAt);
    }

    [Fact]
    public void A_paid_unlock_shows_its_effect_and_a_board_that_counts_the_seconds()
    {
        // The highest star level and a large sum of money leave nothing to hinder the unlocking.
        StarLevelManager.Instance.curStarLevel = StarLevelManager.Instance.GetMaxLevel();
        Grant(ResourcesType.Money, int.MaxValue / 2);
        game.ClickAt(BringIntoView(BuildingType.LiveHouse));
        game.Run(1);

        game.Click(UIManager.Instance.GetPanel<UnlockTip>(UIName.UnlockTip).BuildBtn);
        game.Run(3.5f);

        Assert.Equal((int)BuildingType.LiveHouse, UnlockFxMgr.Instance.DataList.Single(effect => effect.ShowFxObj.Active).Id);
        var board = Scene.Find<BuildUnlockTimeText>()!;
        // After 3.5 seconds three whole seconds have been counted, so a build of 30 seconds, for
        // example, would show 27.
        Assert.Contains(GameTimeManager.GetTimeWithHours(board.FillAmoutMaxTime - 3), game.VisibleTexts());
    }

    [Fact]
    public void A_tag_that_holds_a_building_id_opens_that_building()
    {
        Hub.OpenUpgradeUIByRay((int)BuildingType.Canteen);

        // Dividing by 10000 drops the last four digits of the unit id and leaves the id of its
        // building.
        Assert.Equal((int)BuildingType.Canteen, UpgradeManager.instance.SelectUnitId / 10000);
    }

    /// <summary>
    /// Moves the camera over the tagged parts of the building one by one and returns the first
    /// screen point where a press reaches one. The camera stays there. Tags without a box collider
    /// are passed over, and it throws if no part can be reached, so a test does not go on with a
    /// useless point.
    /// </summary>
    private Vector2 BringIntoView(BuildingType building)
    {
        var tags = Scene.FindAll<BuildingTag>().Where(tag => tag.Node.Get<BoxCollider>() is not null);
        foreach (var tag in tags.Where(tag => BuildUnitId.GetUnitId(tag.UnitId) / 10000 == (int)building))
        {
            View.SetCameraPos(tag.Node.Position);
            // The step lets the camera take its new place before the point is looked for.
            game.Step();
            if (game.PointOn(tag.Node) is { } point) return point;
        }
        throw new InvalidOperationException($"Nothing of the {building} can be tapped.");
    }
}
