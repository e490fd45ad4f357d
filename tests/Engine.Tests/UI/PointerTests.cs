/*
 * Drives the pointer over small interface trees and checks which node gets the press, the release
 * and the click. Buttons and triggers write to one shared list in the order they are called, so a
 * test compares a whole sequence and also notices calls that should not have come. Time matters in
 * many of them: after an arrival or a request for a fresh press, the same click can be ignored,
 * pass beneath or count, depending on how long the test waited and whether the pointer moved.
 */
namespace Quorvale.Engine.Tests;

public sealed class PointerTests : InterfaceTest
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the list starts empty every time.
    /// </summary>
    private readonly List<string> heard = [];

    [Fact]
    public void A_click_goes_to_the_nearest_button_of_the_topmost_graphic_only()
    {
        Listen(Box(Root), "under");
        var outer = Listen(Box(Root), "outer");
        var inner = Listen(Box(outer.Node), "inner");
        // This topmost box has no button of its own, so the click climbs to inner. The second
        // click, on an inner that is not interactable, is swallowed; once inner is disabled, the
        // search goes on up to outer.
        Box(inner.Node);

        ClickAt(Middle);
        inner.Interactable = false;
        ClickAt(Middle);
        inner.Enabled = false;
        ClickAt(Middle);

        Assert.Equal(["inner", "outer"], heard);
    }

    [Theory]
    [InlineData(0, true, "over")]
    [InlineData(1, false, "under")]
    public void A_group_decides_who_gets_the_click(float alpha, bool blocks, string expected)
    {
        Listen(Box(Root), "under");
        var group = Root.AddChild("Group").With(new CanvasGroup { Alpha = alpha, BlocksPointer = blocks });
        Listen(Box(group), "over");

        ClickAt(Middle);

        Assert.Equal(expected, heard.SingleOrDefault());
    }

    [Fact]
    public void A_press_that_hides_its_target_stays_off_the_town_and_still_gets_its_release()
    {
        var trigger = Listen(Box(Root), "click").Node.Add<EventTrigger>();
        trigger.OnDown.AddListener(_ => trigger.Node.SetActive(false));
        trigger.OnUp.AddListener(_ => heard.Add("up"));

        PressAt(Middle);
        Assert.True(Pointer.IsOverInterface);
        // The release comes far from the target, which is hidden by now. The trigger still hears
        // it because it took the press, but no click follows.
        MoveTo(new(-500, -500));
        Release();

        Assert.Equal(["up"], heard);
    }

    [Fact]
    public void After_a_change_under_a_still_pointer_a_press_there_needs_the_pointer_to_move_or_a_moment_to_pass()
    {
        var empty = new Vector2(50, 50);
        MoveTo(empty);
        // Nothing lies at this spot, yet the press counts as over the interface, so it does not
        // reach the town.
        Pointer.AskForFreshPress();
        PressAt(empty);
        Assert.True(Pointer.IsOverInterface);
        Release();

        Listen(Box(Root), "click");
        MoveTo(Middle);
        Pointer.AskForFreshPress();
        // Of the three clicks on the button this one is lost, since the pointer has not moved
        // since the request. The next counts after a move of 30, the last after a second's wait,
        // which makes two.
        ClickAt(Middle);
        MoveTo(Middle + new Vector2(30, 0));
        ClickAt(Middle);
        Pointer.AskForFreshPress();
        RunSeconds(1);
        ClickAt(Middle);

        Assert.Equal(["click", "click"], heard);
    }

    [Theory]
    [InlineData(0.3, new string[0])]
    [InlineData(1.2, new[] { "down", "up", "click" })]
    public void A_press_held_back_after_a_change_reaches_what_lies_under_it_once_the_player_still_holds_it(
        double holdSeconds, string[] expected)
    {
        var trigger = Listen(Box(Root), "click").Node.Add<EventTrigger>();
        trigger.OnDown.AddListener(_ => heard.Add("down"));
        trigger.OnUp.AddListener(_ => heard.Add("up"));
        MoveTo(Middle);
        Pointer.AskForFreshPress();

        PressAt(Middle);
        RunSeconds((float)holdSeconds);
        Release();

        Assert.Equal(expected, heard);
    }

    /// <summary>
    /// A hand slows at the end of its way, so that its last steps onto a button's rim are a few pixels each: it went to the
    /// button, which takes the press at once. A button that slides under the still pointer by as much came to it, and waits
    /// until the pointer goes to it.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { "button" })]
    [InlineData(false, new string[0])]
    public void A_pointer_that_creeps_onto_a_button_has_gone_to_it_but_one_that_a_button_slides_under_has_not(
        bool pointerCreeps, string[] expected)
    {
        var button = Listen(Box(Root), "button").Node;
        // The button reaches 50 from the middle, so the pointer starts 4 outside the rim. Steps of
        // 3 leave it at 51, then 48, then 45 from the button's middle, whichever of the two moves.
        var outside = Middle + new Vector2(54, 0);
        MoveTo(outside);
        RunSeconds(1);

        for (int step = 1; step <= 3; step++)
        {
            if (pointerCreeps) MoveTo(outside - new Vector2(3 * step, 0));
            else
            {
                button.Rect.AnchoredPosition += new Vector2(3, 0);
                RunFrames(1);
            }
        }
        // The button is under the pointer in both cases, so the different outcomes come from who
        // moved, not from where things ended up.
        Assert.Same(button, Pointer.TopHit(Input.PointerPosition)?.Node);
        ClickAt(Input.PointerPosition);

        Assert.Equal(expected, heard);
    }

    [Fact]
    public void A_press_that_begins_before_an_arrival_can_be_seen_goes_beneath_it_to_its_end()
    {
        Listen(Box(Root), "under");
        var arrival = Listen(Box(Root, width: 400, height: 400), "arrival").Node;
        MoveTo(Middle);
        Pointer.Arrived(arrival);
        Assert.False(Pointer.IsHeld(Middle));
        Assert.True(Pointer.PassesBeneathArrival(Middle));

        PressAt(Middle);
        // The press outlasts the time in which presses pass beneath the arrival, and its click
        // still goes to the box under it. What decides is when the press began; the next click
        // lands on the arrival.
        RunSeconds(1);
        Release();
        Assert.False(Pointer.PassesBeneathArrival(Middle));
        ClickAt(Middle);

        Assert.Equal(["under", "arrival"], heard);
    }

    /// <summary>
    /// A button that comes into sight later on a pop-up that came of its own accord, as its Collect growing in, takes no
    /// tap in its first half second from a hand that comes to it, and a press begun before it came never clicks it.
    /// </summary>
    [Fact]
    public void A_button_that_comes_into_sight_on_an_unbidden_arrival_waits_to_be_seen()
    {
        var arrival = Box(Root, width: 400, height: 400);
        var aside = Middle + new Vector2(150, 150);
        MoveTo(aside);
        Pointer.ArrivedUnbidden(arrival);
        RunSeconds(1);
        var button = Listen(Box(arrival), "button").Node;
        button.LocalScale = Vector3.Zero;

        // The press begins while the button has no size, and ends 0.6 seconds after it grew. The
        // wait is over by then, but the press did not start on the button.
        PressAt(Middle);
        button.LocalScale = Vector3.One;
        RunSeconds(0.6f);
        Release();
        Assert.Empty(heard);

        button.LocalScale = Vector3.Zero;
        MoveTo(aside);
        button.LocalScale = Vector3.One;
        RunFrames(1);
        // Two clicks fail here, one just after the button appears and one 0.3 seconds later, both
        // within its first half second.
        ClickAt(Middle);
        RunSeconds(0.3f);
        ClickAt(Middle);
        Assert.Empty(heard);

        RunSeconds(0.3f);
        // More than 0.6 seconds have passed since the button appeared, and going aside first makes
        // the pointer come to it anew.
        MoveTo(aside);
        ClickAt(Middle);
        Assert.Equal(["button"], heard);
    }

    [Fact]
    public void A_press_let_through_an_arrival_with_no_control_beneath_stays_off_the_town()
    {
        var arrival = Listen(Box(Root, width: 400, height: 400), "arrival").Node;
        MoveTo(Middle);
        Pointer.Arrived(arrival);

        PressAt(Middle);
        // With no control underneath to take it, the press is still kept by the interface, and the
        // arrival does not get the click either.
        Assert.True(Pointer.IsOverInterface);
        Release();

        Assert.Empty(heard);
    }

    [Fact]
    public void A_button_that_squashes_keeps_a_click_on_its_rim_unless_the_pointer_is_taken_away()
    {
        var button = Listen(Box(Root), "click").Node;
        // At a scale of 0.9 the rim moves from 50 in to 45, so a release at 49 is outside the
        // squashed shape but still clicks. A release at 90 lies outside the full size too and
        // gives nothing.
        foreach (float releaseAt in new[] { 49, 90 })
        {
            button.LocalScale = Vector3.One;
            PressAt(Middle + new Vector2(49, 0));
            button.LocalScale = new(0.9f);
            MoveTo(Middle + new Vector2(releaseAt, 0));
            Release();
        }

        Assert.Equal(["click"], heard);
    }

    [Fact]
    public void A_squashed_button_that_slides_away_under_the_press_gets_no_click()
    {
        var button = Listen(Box(Root), "click").Node;
        PressAt(Middle);
        button.LocalScale = new(0.9f);
        // The squash alone would be forgiven; a slide of 600 takes even the unsquashed button away
        // from the pointer.
        button.Position += new Vector3(0, -600, 0);
        Release();

        Assert.Empty(heard);
    }

    [Fact]
    public void Beside_the_column_only_a_window_cover_catches_the_pointer()
    {
        Screen.FitInto(1920, 1080);
        var beside = new Vector2(-200, Middle.Y);
        // The box is wide enough to reach the point left of the column, so it is the column's
        // limit that keeps it from being hit.
        Box(Root, width: 3000);
        Assert.Null(Pointer.TopHit(beside));

        var cover = Box(Root).With(new WindowCover());
        Box(cover, width: 3000);
        Assert.Same(cover, Pointer.TopHit(beside)?.Node);

        cover.LocalScale = Vector3.Zero;
        Assert.Null(Pointer.TopHit(beside));
    }

    [Fact]
    public void A_world_canvas_takes_clicks_on_its_buttons_only_and_lies_under_the_screen()
    {
        var camera = Scene.Add(new Node("Camera") { Tag = Camera.MainTag, Euler = new(50, 45, 0) }).Add<Camera>();
        // The sorting order of 9 is there to show that it does not lift a world canvas above the
        // screen's own interface.
        var sign = Box(Scene.Create("Signs").With(new Canvas { IsInWorld = true, SortingOrder = 9 }));
        (sign.Position, sign.Forward, sign.LocalScale) = (new(3, 0, 2), camera.Node.Forward, new(0.01f));
        var point = camera.WorldToScreen(sign.Position).XY();
        Assert.Null(Pointer.TopHit(point));

        Listen(sign, "sign");
        ClickAt(point);
        // This box fills the column and has no button, yet it keeps the second click from the
        // sign.
        Box(Root, 750, 1334);
        ClickAt(point);

        Assert.Equal(["sign"], heard);
    }

    [Fact]
    public void A_drag_scrolls_and_cancels_the_click_but_a_tremble_does_not()
    {
        var view = ScrollingList();
        var trigger = Listen(Box(view.Content.Node, 200, 1000), "click").Node.Add<EventTrigger>();
        trigger.OnUp.AddListener(_ => heard.Add("up"));

        PressAt(Middle);
        MoveTo(Middle + new Vector2(0, 4));
        Release();
        PressAt(Middle);
        MoveTo(Middle + new Vector2(0, 80));
        // The pointer rests for a second before the release and the list is given another after
        // it, and the content stays at exactly the 80 it was dragged.
        RunSeconds(1);
        Release();
        RunSeconds(1);

        Assert.Equal(["up", "click", "up"], heard);
        Assert.Equal(80, view.Content.AnchoredPosition.Y, 0.01f);
        // Content of 1000 in a view of 200 can travel 800, so 80 is a tenth of the way down from 1
        // at the top. The last check looks 150 below the middle, past the clip's edge at 100.
        Assert.Equal(0.9f, view.NormalizedPosition.Y, 0.001f);
        Assert.Null(Pointer.TopHit(Middle - new Vector2(0, 150)));
    }

    [Fact]
    public void The_wheel_scrolls_no_further_than_the_end_and_reports_each_change_once()
    {
        var view = ScrollingList();
        MoveTo(Middle);
        List<float> reports = [];
        view.OnValueChanged.AddListener(position => reports.Add(position.Y));

        Input.TurnWheel(-50);
        RunFrames(10);

        // The turn asks for more than the list has. The single report is 0, the bottom, with the
        // content moved by its full 800.
        Assert.Equal([0], reports);
        Assert.Equal(800, view.Content.AnchoredPosition.Y);
    }

    [Fact]
    public void A_toggle_group_keeps_one_on_and_a_field_takes_typing_until_enter()
    {
        var group = Root.Add<ToggleGroup>();
        var first = Box(Root, x: -200).Add(new Toggle { IsOn = true });
        var second = Box(Root, x: 200).Add<Toggle>();
        var field = Box(Root).Add<InputField>();

        ClickAt(second.Node.Position.XY());
        // The second click on the toggle that is already on must not switch it off, or the group
        // would have none.
        ClickAt(second.Node.Position.XY());
        ClickAt(Middle);
        Input.Type("Amen!");
        Input.Press(Key.Backspace);
        Input.Press(Key.Enter);
        RunFrames(1);

        Assert.Same(second, group.ActiveToggle);
        Assert.False(first.IsOn);
        Assert.Equal(("Amen", false), (field.Text, field.IsEditing));
    }

    private Button Listen(Node node, string name)
    {
        var button = node.Add<Button>();
        button.OnClick.AddListener(() => heard.Add(name));
        return button;
    }

    private ScrollView ScrollingList()
    {
        var viewport = Box(Root, 200, 200).With(new ClipRect());
        var content = Box(viewport, 200, 1000).Rect;
        // Pinned to the top edge, the content starts at 0 and its Y grows towards 800 as the list
        // scrolls down.
        content.AnchorMin = content.AnchorMax = content.Pivot = Alignment.Top.ToPoint();
        return viewport.Add(new ScrollView { Content = content });
    }
}
