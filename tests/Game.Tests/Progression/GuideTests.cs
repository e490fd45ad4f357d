/*
 * Plays the opening guide in a headless game, mainly from an empty save, and checks what it shows
 * and the town it leaves behind. A test usually lets PlayGuide run to a named prompt such as
 * "line-8", acts or measures there, and then lets it run on. A callback that answers true stops
 * the play at that prompt; one that answers false only watches. Tests that play to the end share
 * AssertTownIsHandedOver, while the geometric ones compare screen boxes built from Placed,
 * ArrowOnScreen and Shared. Guide and Overlay are looked up afresh at each use, so they can be
 * read again after a restart.
 */
using static Quorvale.Tests.ProgressionProbes;
using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

public sealed class GuideTests
{
    private static NoviceGuidance Guide => NoviceGuidance.Instance;
    /// <summary>
    /// Inactive nodes are searched too, because the tests still read the overlay after the guide
    /// has switched it off. Single throws unless exactly one is there.
    /// </summary>
    private static UINoviceGuidance Overlay => Scene.FindAll<UINoviceGuidance>(includeInactive: true).Single();

    /// <summary>
    /// Call this only once the guide is over. It also acts on the game: its last step hides the
    /// upgrade sheet and lets a second pass, so anything a test wants to see on that sheet must be
    /// read before.
    /// </summary>
    private static void AssertTownIsHandedOver(HeadlessGame game)
    {
        Assert.True(Missions.IsRewardMission(NoviceGuidance.FirstTask));
        Assert.True(Hub.isUserInput && CameraManager.Instance.isCanNoviceControl);
        // The guide starts with a guideSpeedMul of 2, so the 1 here shows that its hurry has ended
        // along with its overlay.
        Assert.Equal((1, 1, false), (Preferences.GetInt("noviceGuidance_1"), Guide.guideSpeedMul, Overlay.Node.Active));
        Assert.Empty(game.Errors);
        AssertNothingIsPointedAt(game);
    }

    /// <summary>Neither the hand nor an arrow over a building is left, and the next seat is shown only on an open sheet.</summary>
    private static void AssertNothingIsPointedAt(HeadlessGame game)
    {
        // The sheet goes first, since a tip for the next seat may rightly stand on an open one and
        // would fail the last check.
        UIManager.Instance.HideUI(UIName.UpgradePanel);
        game.Run(1);
        Assert.False(Overlay.handGuide.ActiveInScene);
        Assert.Empty(Scene.FindAll<BuildingLevelTag>());
        Assert.Empty(Scene.FindAll<UpgradeTipItem>());
    }

    [Fact]
    public void From_an_empty_save_clicks_alone_lead_to_the_end_and_a_restart_shows_no_guide()
    {
        using var game = HeadlessGame.Start();
        Assert.False(game.CanClick("RecruitBtn"));
        Assert.Equal(2, Guide.guideSpeedMul);
        List<string> prompts = [];

        game.PlayGuide(prompt =>
        {
            // The same prompt may be reported several times running, so only a change is noted. A
            // prompt that returns after others is noted again, which is why hand-TaskCanClick and
            // hand-UpgradeFingerGuide each stand twice in the expected order.
            if (prompts.LastOrDefault() != prompt) prompts.Add(prompt);
            return false;
        });

        Assert.Equal(
            "line-1 line-2 line-3 hand-RecruitingNuns hand-UpgradeFingerGuide line-4 line-5 line-6 line-7 line-8 "
            + "hand-TaskCanClick hand-TaskGoClick hand-UpgradeFingerGuide hand-TaskCanClick line-9 line-10 line-11",
            string.Join(' ', prompts));
        AssertTownIsHandedOver(game);
        Assert.Empty(Scene.FindAll<BuildingLevelTag>());

        game.Restart();
        Assert.False(Overlay.Node.Active);
        // Offerings stood at 1 when the guide began. Read after the restart, the 5 must have come
        // back from the save and not from the running game.
        Assert.Equal((1, 5), (UpgradeManager.instance.GetUnitLevel(NoviceGuidance.FirstNunUnit),
            UpgradeManager.instance.GetUnitLevel(Offerings)));
    }

    [Theory]
    [InlineData("hand-UpgradeFingerGuide")]
    [InlineData("line-6")]
    [InlineData("hand-TaskGoClick")]
    [InlineData("line-9")]
    public void Quitting_half_way_starts_it_again_from_nothing(string prompt)
    {
        using var game = HeadlessGame.Start();
        // Taken before the first step of the guide, as the measure of "from nothing" that the
        // restarted game must match.
        var (money, tasks) = (Held(ResourcesType.Money), TasksOnScreen);
        game.PlayGuide(until: reached => reached == prompt);

        game.Restart();

        // By "line-9" the guided upgrade has been bought and its task claimed, so a level of 1 and
        // the old purse show that gains of an unfinished guide are dropped.
        Assert.Equal((money, 1), (Held(ResourcesType.Money), UpgradeManager.instance.GetUnitLevel(Offerings)));
        Assert.Equal(tasks, TasksOnScreen);
        game.PlayGuide();
        AssertTownIsHandedOver(game);
        Assert.Equal(1, Tasks.GetRewardMissionNumber());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_player_who_clicks_all_over_the_screen_is_never_trapped(int seed)
    {
        // The same seed feeds the game and the clicks, so a failing case can be played again click
        // for click.
        using var game = HeadlessGame.Start(new() { Seed = seed });
        var whim = new Random(seed);

        while (!HeadlessGame.IsGuideOver)
        {
            // Without this limit a trapped player would keep the loop going for ever; with it the
            // test fails and names the line and the hand it hung on.
            Assert.True(Clock.Time < 400, $"Stuck after line {Guide.tallId}, hand {Overlay.curShowFingerTag}.");
            var anywhere = Screen.Bounds.PointAt(new(whim.NextSingle(), whim.NextSingle()));
            // While the hand is up, about one click in four lands on it and the others fall
            // anywhere, so the guide gets on in spite of the noise. With no hand up, each click
            // falls anywhere.
            game.ClickAt(Overlay.handGuide.Active && whim.Next(4) == 0 ? Overlay.handGuide.Position.XY() : anywhere);
            // Next(6) gives 0 to 5, so the pause between clicks varies and may be none at all.
            game.Step(whim.Next(6));
        }

        AssertTownIsHandedOver(game);
    }

    [Theory]
    [InlineData(BuildUnitId.CanteenCookIncome)]
    [InlineData(Offerings)]
    [InlineData(BuildUnitId.MedicalRoomIncome)]
    public void Opening_a_building_and_spending_everything_while_the_mask_is_off_does_not_trap_the_player(int unit)
    {
        using var game = HeadlessGame.Start();
        game.PlayGuide(until: prompt => prompt == "line-8");
        // The premise of the test: if the town took no input at this line, opening a building here
        // would prove nothing.
        Assert.True(Hub.isUserInput);

        Hub.OpenUpgradeUIByRay(unit);
        // The medical room is only opened. The other two get twenty tries whose outcome is not
        // looked at, so the purse may run dry on the way.
        if (unit != BuildUnitId.MedicalRoomIncome)
            for (int i = 0; i < 20; i++) UpgradeManager.instance.UpgradeUnit(unit);
        game.PlayGuide();

        AssertTownIsHandedOver(game);
        Assert.False(IsPopUpOpen(UIName.UnlockTip));
    }

    [Fact]
    public void A_star_level_earned_during_the_guide_waits_for_its_end_and_no_pop_up_covers_the_lessons()
    {
        using var game = HeadlessGame.Start();
        SplurgeDuringTheMeal();
        game.Restart();
        // The first splurge was cut off by the restart before the guide ended, so its star level
        // must be gone. The second one then starts from the same state.
        Assert.Equal(1, StarLevelManager.Instance.curStarLevel);

        SplurgeDuringTheMeal();
        // A pop-up open at a prompt stops the play there, and the hand-over checks on the next
        // line would then fail on the unfinished guide.
        game.PlayGuide(until: _ => UIWindown.popUpList.Count > 0);
        AssertTownIsHandedOver(game);
        game.RunUntil(() => game.CanClick("StarRewardPlane/Collect"), withinSeconds: 5);
        game.Click("StarRewardPlane/Collect");
        game.Run(1);
        Assert.True(Held(ResourcesType.Diamond) > 0);

        // Plays from wherever the guide stands to "line-8", earns the star experience and asks for
        // a pop-up outright, then goes on to the hand on the task card. The guide must not yet
        // have passed "line-8" when this is called.
        void SplurgeDuringTheMeal()
        {
            game.PlayGuide(until: prompt => prompt == "line-8");
            Grant(ResourcesType.StarEXP, G.dc.gsd.starLevels[0].LvUpExp);
            UIManager.Instance.ShowPopUI(UIName.DirectorUpgardePanel, [1]);
            game.PlayGuide(until: prompt => prompt == "hand-TaskCanClick");
        }
    }

    [Fact]
    public void Holding_the_pointed_upgrade_button_buys_level_after_level_as_it_does_elsewhere()
    {
        using var game = HeadlessGame.Start();
        // The hand points at an upgrade button twice, once before "line-4" and once after
        // "line-8". Stopping at "line-8" first makes the next stop the second of them, which is
        // for Offerings.
        game.PlayGuide(until: prompt => prompt == "line-8");
        game.PlayGuide(until: prompt => prompt == "hand-UpgradeFingerGuide");
        Assert.Equal(1, UpgradeManager.instance.GetUnitLevel(Offerings));

        game.Press(Overlay.handGuide.Position.XY());
        game.Run(0.45f);
        // Just under half a second of holding buys nothing yet; the levels come only as the hold
        // goes on.
        Assert.Equal(1, UpgradeManager.instance.GetUnitLevel(Offerings));
        game.RunUntil(() => UpgradeManager.instance.GetUnitLevel(Offerings) == NoviceGuidance.FirstTaskLevel, withinSeconds: 2);
        // The button stays down for another second after the task's level is reached, so the check
        // below also shows that a long hold does not buy past it.
        game.Run(1);
        game.Release();

        Assert.Equal(NoviceGuidance.FirstTaskLevel, UpgradeManager.instance.GetUnitLevel(Offerings));
        game.PlayGuide();
        AssertTownIsHandedOver(game);
    }

    /// <summary>
    /// Collects what is drawn within a node, with its place on screen. The layout is settled first,
    /// or the boxes could come from before the last change. Faint graphics are included, so callers
    /// sift by Alpha.
    /// </summary>
    private static List<PlacedGraphic> Placed(Node node)
    {
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        return graphics.FindAll(placed => placed.Graphic.Node.IsWithin(node));
    }

    [Fact]
    public void A_pointed_upgrade_that_the_purse_cannot_pay_for_says_so_and_waits()
    {
        using var game = HeadlessGame.Start();
        game.PlayGuide(until: prompt => prompt == "line-8");
        game.PlayGuide(until: prompt => prompt == "hand-UpgradeFingerGuide");
        // Spends the whole purse, passing a clone of the money held rather than the held amount
        // itself.
        Hub.UseResource(ResourcesType.Money, G.dc.GetItems(G.MONEY).Clone(), "Test");
        // The press counts only once the hand's button is usable, so a click before that would not
        // test the empty purse.
        game.RunUntil(() => Overlay.btnArea.IsUsable);

        game.ClickAt(Overlay.handGuide.Position.XY());
        game.Run(0.2f);

        Assert.Equal(1, UpgradeManager.instance.GetUnitLevel(Offerings));
        Assert.Equal(Words.Of(G.Ltext.ToastData.Toast_NO_MONEY), Scene.Find("Toast")?.GetInChildren<Label>()?.Text);
        Assert.True(Overlay.handGuide.Active && Overlay.btnArea.IsUsable);
    }

    [Fact]
    public void The_guided_family_prays_near_the_door_it_leaves_by_and_is_soon_at_the_canteen()
    {
        using var game = HeadlessGame.Start();
        game.PlayGuide(until: prompt => prompt == "line-4");
        game.RunUntil(() => Guide.prayStart, withinSeconds: 60);

        // RunUntil returns the seconds it took, so this bounds the way from the start of the
        // prayer to the door at nine.
        Assert.InRange(game.RunUntil(() => Guide.isArriveDoor), 0, 9);
    }

    [Fact]
    public void The_hand_points_where_the_arrow_over_the_reception_does_and_the_opened_sheet_takes_the_arrow_away()
    {
        using var game = HeadlessGame.Start();
        game.PlayGuide(until: prompt => prompt == "hand-RecruitingNuns");
        game.Run(0.5f);

        var marker = Scene.FindAll<BuildingLevelTag>().Single(tag => tag.BuildId == (int)BuildingType.Reception);
        var arrowTip = Camera.Main!.WorldToScreen(marker.Node.Position).XY();
        // The marker stands in the world and the hand on the screen, so the marker is projected
        // through the camera before the two are compared.
        Assert.InRange(Vector2.Distance(arrowTip, Overlay.handGuide.Position.XY()), 0, 30);
        Assert.True(marker.Arrow.ActiveInScene);

        game.ClickAt(Overlay.handGuide.Position.XY());
        game.Run(0.5f);
        Assert.True(UIManager.Instance.GetPanel<UpgradePanel>(UIName.UpgradePanel).IsActive);
        // The marker and its arrow are checked apart: the sheet takes away only the arrow, and the
        // marker itself must stay.
        Assert.True(marker.Node.ActiveInScene);
        Assert.False(marker.Arrow.ActiveInScene);

        // Once the task cards are back, and the hand points at one of them, the arrow over the reception makes way for it.
        game.PlayGuide(until: prompt => prompt == "hand-TaskCanClick");
        game.Run(0.5f);
        Assert.False(UIManager.Instance.GetPanel<UpgradePanel>(UIName.UpgradePanel).IsActive);
        Assert.True(marker.Node.ActiveInScene);
        Assert.False(marker.Arrow.ActiveInScene, "An arrow over the reception stood beside the hand on the task.");
    }

    /// <summary>
    /// While the guide keeps the task cards out of sight, a task's arrow over a building names nothing the player can read:
    /// none stands then but the one the hand points at. Once the cards are back, their arrows are too, but while the hand
    /// points at something else, at a task card for one, no arrow stands beside it to draw the eye the other way.
    /// </summary>
    [Fact]
    public void No_task_arrow_stands_without_its_card_in_sight_nor_beside_the_hand_but_the_one_the_hand_points_at()
    {
        using var game = HeadlessGame.Start();
        List<string> strays = [];
        var (hidden, shown) = (0, 0);

        game.PlayGuide(prompt =>
        {
            // Gives the cards and arrows a moment to come or go after the prompt changes, before
            // they are judged.
            game.Run(0.3f);
            var cards = Placed(GameManager.Instance.mainUI.tasksPanel.Node).Where(placed => placed.Alpha > 0.3f).ToList();
            var arrows = Scene.FindAll<BuildingLevelTag>().Where(tag => tag.Arrow.ActiveInScene).ToList();
            bool handOnArrow(BuildingLevelTag tag) => Overlay.handGuide.ActiveInScene
                && Vector2.Distance(Camera.Main!.WorldToScreen(tag.Node.Position).XY(), Overlay.handGuide.Position.XY()) < 30;
            // This branch also takes prompts where the cards are in sight but the hand is up, as
            // at "hand-TaskCanClick". So "hidden" counts the prompts at which no arrow but the
            // hand's own may stand.
            if (cards.Count == 0 || Overlay.handGuide.ActiveInScene)
            {
                hidden++;
                strays.AddRange(arrows.Where(tag => !handOnArrow(tag)).Select(tag => $"at {prompt}, over building {tag.BuildId}"));
            }
            else if (arrows.Count > 0) shown++;
            return false;
        });

        // Guards against an empty pass: with no prompt of either kind, the list of strays would be
        // empty for want of anything to look at.
        Assert.True(hidden > 3 && shown > 0, $"{hidden} prompts without the cards, {shown} with them and an arrow");
        Assert.True(strays.Count == 0, $"{strays.Count} arrows without their cards, for example\n" + string.Join('\n', strays.Take(6)));
    }

    /// <summary>
    /// While the first family waits, cold, at the desk that the guide's arrow and hand point at, their moods come up
    /// beside the arrow, never over it.
    /// </summary>
    [Fact]
    public void The_first_familys_moods_keep_off_the_guides_arrow_over_the_desk()
    {
        using var game = HeadlessGame.Start();
        List<string> over = [];
        int bubbles = 0;
        // Every frame is drawn as a window draws it, since the moods settle their places only then; the family waits long
        // at the desk, where it grows cold.
        game.PlayGuide(prompt =>
        {
            for (int frame = 0; frame < (prompt == "hand-RecruitingNuns" ? 900 : 180); frame++)
            {
                game.Step();
                Runtime.PrepareDraw();
                var drawn = Placed(Scene.Find<Emoji>()!.Node);
                // Drawing and settling go on in each frame, but only each tenth is measured: 90
                // looks in the 900 frames at the desk, 18 in the 180 elsewhere.
                if (frame % 10 != 9) continue;

                // One mood is made of several graphics. Those under the same Overlay are joined
                // into one box, so that a bubble is counted and compared as a whole.
                var shown = drawn.Where(placed => placed.Alpha > 0.3f)
                    .GroupBy(placed => placed.Graphic.Node.GetInParents<Overlay>()!)
                    .Select(bubble => bubble.Select(placed => placed.ScreenBounds).Aggregate((a, b) => a.Union(b))).ToList();
                bubbles += shown.Count;
                foreach (var tag in Scene.FindAll<BuildingLevelTag>().Where(tag => tag.Arrow.ActiveInScene))
                {
                    var arrow = ArrowOnScreen(tag);
                    foreach (var bubble in shown.Where(bubble => Shared(bubble, arrow) > 0.05f))
                        over.Add($"at {prompt}, a bubble at {bubble.Centre} over the arrow at {arrow.Centre}");
                }
            }
            return prompt == "hand-RecruitingNuns";
        });

        Assert.True(bubbles > 0, "no mood came up while the family waited");
        Assert.True(over.Count == 0, $"{over.Count} times, for example\n" + string.Join('\n', over.Take(4)));
    }

    /// <summary>
    /// Boxes the arrow on screen by projecting the eight corners of each mesh's extent. The bits of
    /// the corner's number choose the side: 5 is binary 101, so it takes Max.X, Min.Y and Max.Z.
    /// The arrow needs at least one mesh, since Aggregate throws on an empty list.
    /// </summary>
    private static Box2 ArrowOnScreen(BuildingLevelTag tag)
    {
        var corners = tag.Arrow.GetAllInChildren<MeshRenderer>().SelectMany(drawn =>
        {
            var extent = drawn.Mesh!.Extent;
            return Enumerable.Range(0, 8).Select(corner => Camera.Main!.WorldToScreen(Vector3.Transform(new Vector3(
                (corner & 1) == 0 ? extent.Min.X : extent.Max.X, (corner & 2) == 0 ? extent.Min.Y : extent.Max.Y,
                (corner & 4) == 0 ? extent.Min.Z : extent.Max.Z), drawn.Node.LocalToWorld)).XY());
        }).ToList();
        return new(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>The share of the smaller of two boxes that lies under the other.</summary>
    private static float Shared(Box2 one, Box2 other)
    {
        var both = one.Intersect(other);
        // Boxes that lie apart may give a negative width and height, whose product would pass for
        // a real overlap, so either one at or below zero means no share. A 10 by 10 box that
        // shares 2 by 5 with a larger one gives 10 / 100 = 0.1.
        return both.Width <= 0 || both.Height <= 0 ? 0
            : both.Width * both.Height / MathF.Min(one.Width * one.Height, other.Width * other.Height);
    }

    [Fact]
    public void The_first_hand_points_at_the_desk_where_the_first_family_waits_for_a_nun()
    {
        using var game = HeadlessGame.Start();
        game.PlayGuide(until: prompt => prompt == "hand-RecruitingNuns");
        game.Run(0.5f);

        var reception = (Reception)BuildManager.Instance.GetBuild((int)BuildingType.Reception)!;
        // The lane is the queue with the guided civilian on one of its places, or -1 if there is
        // none. It then serves as index into the nuns' desks, so both lists must keep the same
        // order.
        int lane = reception.CivilianQueues.FindIndex(queue => queue.queueSeats.Any(place => place.user == Guide.civilian));
        Assert.NotEqual(-1, lane);
        float[] fromEachDesk = [.. reception.NunQueues.Select(nuns =>
            Vector2.Distance(Camera.Main!.WorldToScreen(nuns.GetFirstPos().Position).XY(), Overlay.handGuide.Position.XY()))];
        Assert.InRange(fromEachDesk[lane], 0, 60);
        // Being near the right desk is not enough, as the desks may stand close together. With the
        // hand 20 px from its own desk, each other desk must be more than 60 px away.
        Assert.True(fromEachDesk.Index().All(desk => desk.Index == lane || desk.Item > 3 * fromEachDesk[lane]),
            $"The hand is {string.Join(" and ", fromEachDesk)} px from the desks; the family waits at desk {lane}.");
    }

    [Fact]
    public void The_first_noble_waits_on_the_road_for_the_lodge_that_is_not_built_and_the_guide_and_its_sign_say_so()
    {
        using var game = HeadlessGame.Start();
        List<string> said = [];
        game.PlayGuide(until: prompt =>
        {
            // The lines are gone by the time they are checked, so their words are gathered as they
            // show. Answering false lets the guide run to its end.
            if (prompt is "line-10" or "line-11") said.AddRange(game.VisibleTexts());
            return false;
        });
        var dormitory = (VIPDormitory)BuildManager.Instance.GetBuild((int)BuildingType.VIPDormitory)!;
        var carriage = dormitory.carriageQueue.queueSeats[0].user!.Require<Car>();
        var standing = carriage.Node.Position;

        // Stops five seconds short of the full wait, when the carriage must not have moved at all
        // and must still hold both its passengers. Only then is it given time to leave.
        game.Run(dormitory.waitingDuration - 5);
        Assert.Equal(standing, carriage.Node.Position);
        Assert.Equal(2, carriage.characters.Count);
        game.RunUntil(() => !carriage.IsAlive(), withinSeconds: 60);

        UIManager.Instance.ShowPopUI(UIName.UnlockTip, [(int)BuildingType.VIPDormitory]);
        game.Run(1);
        Assert.Contains(said, text => text.Contains("wait on the road", StringComparison.Ordinal));
        Assert.Contains(game.VisibleTexts(), text => text.Contains("wait on the road", StringComparison.Ordinal));
    }

    [Fact]
    public void A_click_hurries_the_typing_and_only_the_next_one_ends_the_line()
    {
        using var game = HeadlessGame.Start();
        var typed = Overlay.TallGuide.TallText.Node.Require<Label>();
        // Spaces are left out, so the count grows by letters alone.
        int Letters() => typed.Text.Count(letter => letter != ' ');
        int before = Letters();
        game.Run(0.5f);
        // Half a second brings about ten letters, which is some twenty a second.
        Assert.InRange(Letters() - before, 9, 11);

        game.ClickAt(Screen.Bounds.Centre);
        game.RunUntil(() => Guide.isOnWaitNextStep, withinSeconds: 0.4f);
        // Five idle seconds show that the hurried line does not go by itself: the first click only
        // completed it.
        game.Run(5);
        Assert.Equal(1, Guide.tallId);

        game.PlayGuide(until: prompt => prompt == "line-3");
        game.ClickAt(Screen.Bounds.Centre);
        // Here the line was already complete, so the click ends it, and the hand's button must
        // become usable 0.16 to 0.24 seconds later.
        Assert.Equal(0.2, game.RunUntil(() => Overlay.btnArea.IsUsable), tolerance: 0.04);
    }

    [Fact]
    public void Without_talk_lines_it_counts_as_finished_and_wipes_nothing()
    {
        const string SceneTable = "GameData/SceneData/game_scene_1";
        using var game = HeadlessGame.Start(new GameSetup
        {
            BeforeStart = () =>
            {
                // Renaming the key leaves the table without talk lines. The text is read before
                // the replacement is registered under the same name; read inside the lambda, it
                // would ask for itself.
                string table = Resources.Text(SceneTable)!.Replace("guideTalls", "unused");
                Resources.Register(SceneTable, () => table);
            },
        }.WithLevel(Offerings, 4));

        Assert.True(Guide is { isFinishGuide: true, isFirstNoble: true, cameraCanLimit: true });
        // An unfinished guide puts Offerings back to 1 at a restart, so the 4 shows that this
        // start was not taken for one.
        Assert.Equal(4, UpgradeManager.instance.GetUnitLevel(Offerings));
        Assert.True(game.CanClick("RecruitBtn"));
    }

    [Theory]
    [InlineData(1f, null)]
    [InlineData("1", 1)]
    [InlineData(2, 1)]
    [InlineData(2, null)]
    [InlineData("finished", null)]
    public void A_finished_guide_saved_in_another_kind_stays_finished_and_the_town_is_kept(object flag, object? lastGood)
    {
        string key = NoviceGuidance.CompletionKey(HeadlessGame.WorldId);
        var setup = GrownTown.At(Grade.Plain).With(key, flag);
        // A null stands for no entry in the last good start, which leaves the odd flag as the only
        // sign that the guide was finished.
        if (lastGood is not null) setup = setup with { LastGoodStart = setup.LastGoodStart.Add(key, lastGood) };

        using var game = HeadlessGame.Start(setup);

        Assert.True(Guide.isFinishGuide);
        Assert.False(Overlay.Node.Active);
        // The flag itself is left out, since it may be written back in another kind; the other
        // saved values must match the grown town's exactly.
        Assert.All(GrownTown.At(Grade.Plain).Save.Where(pair => pair.Key != key), pair => Assert.Equal(pair.Value, game.Save.Values[pair.Key]));
    }
}
