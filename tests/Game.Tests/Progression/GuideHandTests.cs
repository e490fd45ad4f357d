using static Quorvale.Tests.ProgressionProbes;

namespace Quorvale.Tests;

/// <summary>The guide's hand frames what it points at, and a press elsewhere points back at it.</summary>
public sealed class GuideHandTests
{
    /// <summary>How much larger the hand must be drawn after a press beside it than before, to be seen to answer.</summary>
    private const float AnsweringSwell = 1.25f;

    private const float GlanceSeconds = 0.6f;

    /// <summary>How long after a press a late look at the screen begins.</summary>
    private const float LateLookSeconds = 1;

    /// <summary>The ripple swells to this share of its size as the finger lifts.</summary>
    private const float RippleSwell = 1.1f;

    /// <summary>How far from the middle of what it points at the ring may lie, in the screen's units.</summary>
    private const float OffMiddle = 6;

    /// <summary>
    /// A player reads the ring as marking what it lies on: it lies on the middle of the task, the button or Upgrade, and
    /// frames it. The fingertip touches it, and the hand lies beside its words, which stay to be read, as it taps.
    /// </summary>
    [Theory]
    [InlineData("hand-TaskCanClick", SystemLanguage.English)]
    [InlineData("hand-TaskGoClick", SystemLanguage.English)]
    [InlineData("hand-TaskGoClick", SystemLanguage.Chinese)]
    [InlineData("hand-UpgradeFingerGuide", SystemLanguage.English)]
    public void The_ring_frames_what_the_hand_points_at_and_the_hand_leaves_its_words_clear(string hand, SystemLanguage language)
    {
        using var game = HeadlessGame.Start(new GameSetup { Language = language });
        game.PlayGuide(until: prompt => prompt == hand);
        game.Run(1);
        var overlay = Scene.FindAll<UINoviceGuidance>(includeInactive: true).Single();
        Node target = hand switch
        {
            "hand-TaskCanClick" => RowsOnScreen[0].Node,
            "hand-TaskGoClick" => TaskMessage.Popup.taskGuide.Node,
            _ => UIManager.Instance.GetPanel<UpgradePanel>(UpgradePanel.PanelName).SelectUnit.ClickBtn.Node,
        };

        var ring = DrawnBox(overlay.handGuide.Find("Ripple")!);
        var drawn = DrawnBox(target);
        Assert.True(Vector2.Distance(ring.Centre, drawn.Centre) <= OffMiddle,
            $"The ring lies at {ring.Centre}, the middle of {target.Name} at {drawn.Centre}.");
        Assert.True(ring.Contains(drawn.Min) && ring.Contains(drawn.Max), $"The ring {ring} does not frame {target.Name} at {drawn}.");

        var finger = overlay.handGuide.Find("Finger")!;
        var picture = finger.Child(0);
        Assert.True(drawn.Contains(finger.Position.XY()), $"The fingertip at {finger.Position.XY()} does not touch {target.Name} at {drawn}.");
        for (float start = Clock.Time; Clock.Time - start < GlanceSeconds * 1.5f; game.Step())
        {
            Assert.False(drawn.Contains(picture.Position.XY()), $"The hand at {picture.Position.XY()} lies over {target.Name} at {drawn}.");
            foreach (var word in WordsDrawnIn(target))
                for (float along = 0; along <= 1; along += 0.1f)
                {
                    var point = Vector2.Lerp(finger.Position.XY(), picture.Position.XY(), along);
                    Assert.False(word.Bounds.Contains(point), $"The hand covers \"{word.Text}\" of {target.Name} at {point}.");
                }
        }
    }

    private static Box2 DrawnBox(Node node)
    {
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        var own = graphics.FindAll(placed => placed.Graphic.Node == node);
        var drawn = own.Count > 0 ? own : graphics.FindAll(placed => placed.Graphic.Node.IsWithin(node));
        return drawn.Select(placed => placed.ScreenBounds).Aggregate((one, other) => one.Union(other));
    }

    private static List<(string Text, Box2 Bounds)> WordsDrawnIn(Node node)
    {
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        return [.. graphics.Where(placed => placed.Graphic.Node.IsWithin(node) && placed.Alpha > 0)
            .Where(placed => placed.Graphic is Label { Text.Length: > 0 })
            .Select(placed => (((Label)placed.Graphic).Text, LettersBand(placed)))];
    }

    // A label's box may fill the button it sits on; its letters take only their own lines' height of it, where its
    // alignment puts them.
    private static Box2 LettersBand(PlacedGraphic placed)
    {
        var (label, box) = ((Label)placed.Graphic, placed.ScreenBounds);
        float height = MathF.Min(box.Height, label.PreferredHeight * label.ShownFontSize / label.FontSize
            * box.Height / label.Node.Rect.Size.Y);
        float bottom = box.Min.Y + (box.Height - height) * label.Alignment.ToPoint().Y;
        return new(new(box.Min.X, bottom), new(box.Max.X, bottom + height));
    }

    [Theory]
    [InlineData("ShopBtn")]
    [InlineData("SettingsBtn")]
    [InlineData("RecruitBtn")]
    [InlineData(nameof(BuildingType.Canteen))]
    public void A_press_beside_the_hand_on_the_first_task_points_back_at_the_task_and_opens_nothing(string control)
    {
        using var game = HeadlessGame.Start();
        game.PlayGuide(until: prompt => prompt == "hand-TaskCanClick");
        game.Run(1);
        var overlay = Scene.FindAll<UINoviceGuidance>(includeInactive: true).Single();
        var (panels, families) = (OpenPanels(), Families);
        var atRest = Glance(game, overlay);

        var point = Enum.TryParse<BuildingType>(control, out var building)
            ? Camera.Main!.WorldToScreen(BuildManager.Instance.GetBuild((int)building)!.Node.Position).XY()
            : HeadlessGame.Named(control).Single().Position.XY();
        Assert.True(Screen.Bounds.Contains(point), $"The {control} at {point} is off the screen.");
        game.ClickAt(point);

        var answered = Glance(game, overlay);
        Assert.True(answered.Hand > AnsweringSwell * atRest.Hand,
            $"The hand was drawn {atRest.Hand:0} wide before the press and {answered.Hand:0} after.");
        Assert.True(answered.Parts > atRest.Parts, $"{atRest.Parts} parts of the hand showed before the press and {answered.Parts} after.");
        Assert.Equal(panels, OpenPanels());
        Assert.Equal(families, Families);
        Assert.Equal(UINoviceFingerTag.TaskCanClick, overlay.curShowFingerTag);
        game.PlayGuide();
        Assert.Empty(game.Errors);
    }

    // A player who takes a picture a second after the press, or looks up from the button late, still sees the hand
    // answer: it stays swollen for the whole of that look, not only for a blink that has passed.
    [Fact]
    public void A_press_beside_the_hand_is_still_answered_a_second_later()
    {
        using var game = HeadlessGame.Start();
        game.PlayGuide(until: prompt => prompt == "hand-TaskCanClick");
        game.Run(1);
        var overlay = Scene.FindAll<UINoviceGuidance>(includeInactive: true).Single();
        var atRest = Glance(game, overlay);

        game.ClickAt(HeadlessGame.Named("ShopBtn").Single().Position.XY());
        game.Run(LateLookSeconds);

        var late = Glance(game, overlay);
        Assert.True(late.Narrowest > AnsweringSwell * atRest.Hand,
            $"The hand was drawn {atRest.Hand:0} wide before the press and as narrow as {late.Narrowest:0} a second after.");
        Assert.True(late.Parts > atRest.Parts, $"{atRest.Parts} parts of the hand showed before the press and {late.Parts} a second after.");
    }

    /// <summary>
    /// A press beside the hand on the first task is answered round the task: what goes out goes out from the frame round
    /// it, and neither it nor the swollen hand lies over the task's words, its count and its reward.
    /// </summary>
    [Fact]
    public void A_press_beside_the_hand_on_a_framed_task_beckons_round_it_and_leaves_its_words_clear()
    {
        using var game = HeadlessGame.Start();
        game.PlayGuide(until: prompt => prompt == "hand-TaskCanClick");
        game.Run(1);
        var overlay = Scene.FindAll<UINoviceGuidance>(includeInactive: true).Single();
        var task = RowsOnScreen[0].Node;
        var (card, words) = (DrawnBox(task), WordsDrawnIn(task));
        var (finger, picture) = (overlay.handGuide.Find("Finger")!, overlay.handGuide.Find("Finger")!.Child(0));
        HashSet<string> faults = [];
        bool framed = false;

        game.ClickAt(HeadlessGame.Named("ShopBtn").Single().Position.XY());
        for (float start = Clock.Time; Clock.Time - start < LateLookSeconds * 1.5f; game.Step())
        {
            List<PlacedGraphic> graphics = [];
            Layout.Settle();
            Canvas.CollectAll(graphics);
            foreach (var ring in graphics.Where(placed => placed.Graphic.Node.Name is "Beckon" or "BeckonFrame" && placed.Alpha * placed.Graphic.Alpha > 0.05f))
            {
                framed |= ring.ScreenBounds.Contains(card.Min) && ring.ScreenBounds.Contains(card.Max);
                foreach (var word in words.Where(word => word.Bounds.Overlaps(ring.ScreenBounds)
                    && !(ring.ScreenBounds.Contains(word.Bounds.Min) && ring.ScreenBounds.Contains(word.Bounds.Max))))
                    faults.Add($"the {ring.Graphic.Node.Name} ring crosses \"{word.Text}\"");
                if (ring.Graphic.Node.Name == "Beckon" && ring.ScreenBounds.Overlaps(card))
                    faults.Add($"a ring at the fingertip lies inside the task at {ring.ScreenBounds}");
            }
            foreach (var word in words)
                for (float along = 0; along <= 1; along += 0.1f)
                    if (word.Bounds.Contains(Vector2.Lerp(finger.Position.XY(), picture.Position.XY(), along)))
                        faults.Add($"the swollen hand covers \"{word.Text}\"");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.True(framed, "nothing went out round the task");
    }

    private static string[] OpenPanels() =>
        [.. UIManager.Instance.panelNameDict.Where(entry => entry.Value.IsAlive() && entry.Value.Node.ActiveInScene)
            .Select(entry => entry.Key).Order()];

    private static int Families =>
        Townsfolk.All(CharacterType.Civilian).Count(civilian => civilian.FollowCharacter is null);

    /// <summary>The widest and narrowest that the hand's picture is drawn in a glance at the screen, and how many of its parts show.</summary>
    private static (float Hand, float Narrowest, int Parts) Glance(HeadlessGame game, UINoviceGuidance overlay)
    {
        var picture = overlay.handGuide.Find("Finger")!.Child(0);
        var parts = overlay.handGuide.GetAllInChildren<Graphic>(includeInactive: true);
        HashSet<Graphic> seen = [];
        float widest = 0, narrowest = float.MaxValue;
        for (float start = Clock.Time; Clock.Time - start < GlanceSeconds; game.Step())
        {
            var half = new Vector3(picture.Rect.Size.X / 2, 0, 0);
            float width = Vector3.Distance(picture.ToWorld(-half), picture.ToWorld(half));
            (widest, narrowest) = (MathF.Max(widest, width), MathF.Min(narrowest, width));
            seen.UnionWith(parts.Where(part => part.Node.ActiveInScene && part.Alpha > 0));
        }
        return (widest, narrowest, seen.Count);
    }

    /// <summary>The box of a part of the hand, in the space of the word's node.</summary>
    private static Box2 BoxIn(Node space, Node part, float swell)
    {
        var half = part.Rect.Size * swell / 2;
        var corners = new[] { new Vector2(-1, -1), new(1, -1), new(-1, 1), new(1, 1) }
            .Select(corner => space.ToLocal(part.ToWorld(new(corner * half, 0))).XY()).ToList();
        return new(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
