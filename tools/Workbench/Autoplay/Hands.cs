namespace Quorvale.Workbench;

/// <summary>The player cannot reach what should be there to click.</summary>
internal sealed class StuckException(string message) : Exception(message);

/// <summary>Works the pointer at a person's speed: waits for a button, clicks it, and reads what pops up on the way.</summary>
internal sealed class Hands(HeadlessGame game)
{
    private const float SecondsPerClick = 0.25f;
    private const float Patience = 15;
    private const float DragSeconds = 0.25f;
    private const int MostDrags = 12;

    /// <summary>Far enough for a hand to have left a spot.</summary>
    private const float Aside = 30;

    /// <summary>The pointer rests so long before it lets go, or the town would glide on.</summary>
    private const int FramesOfRest = 6;

    /// <summary>The longest the hand waits for the view to come to rest before it aims at a building.</summary>
    private const int MostFramesToSettle = 150;

    /// <summary>A drag keeps to this share of the screen around its middle, clear of the main screen's buttons.</summary>
    private static readonly Vector2 Reach = new(0.25f, 0.2f);

    public void Click(Component element) => Click(element.Node);

    public void Click(Node node) => Click(() => game.PointOn(node), node.Path);

    public void Click(string name) =>
        Click(() => HeadlessGame.Named(name).Select(game.PointOn).FirstOrDefault(point => point is not null), name);

    /// <summary>Drags the town until some part of a building shows, and taps that.</summary>
    public void TapBuilding(int id)
    {
        var parts = Scene.FindAll<BuildingTag>()
            .Where(tag => tag.Node.Get<BoxCollider>() is not null)
            .Where(tag => tag.UnitId == id || BuildUnitId.GetBuildingId(tag.UnitId) == id)
            .Select(tag => tag.Node).ToList();
        for (int drags = 0; drags < MostDrags && parts.Count > 0; drags++)
        {
            ReadAnnouncements();
            AwaitStillView();
            if (parts.Select(game.PointOn).OfType<Vector2>().ToList() is [var first, ..] points)
            {
                ClickAt(points.Exists(IsSettled) ? points.Find(IsSettled) : AwaitSettled(first));
                return;
            }
            DragTowards(parts[0].Position);
        }
        throw new StuckException($"building {id} cannot be tapped");
    }

    /// <summary>
    /// Drags a list until one of its entries can be clicked, and clicks it. What comes up by itself over the list, as a
    /// star level over the directors, is clicked through first: a drag on it moves nothing beneath.
    /// </summary>
    public void ScrollToAndClick(Component entry)
    {
        for (int drags = 0; drags < MostDrags && !CanClickAfterAnnouncements(entry.Node); drags++)
        {
            if (entry.Node.GetInParents<ScrollView>() is not { } list) break;
            var view = list.Viewport.WorldBounds;
            var way = Vector2.Clamp(view.Centre - entry.Node.Position.XY(), -view.Size / 3, view.Size / 3);
            Drag(view.Centre - way / 2, view.Centre + way / 2);
        }
        Click(entry);
    }

    private bool CanClickAfterAnnouncements(Node node)
    {
        ReadAnnouncements();
        return game.CanClick(node);
    }

    /// <summary>
    /// Clicks through whatever has come up by itself: the guide, a new star level, a chest, a milestone's gift.
    /// </summary>
    public void ReadAnnouncements()
    {
        for (float start = Clock.Time; AnnouncementButtons() is [_, ..] buttons; game.Run(SecondsPerClick))
        {
            if (Clock.Time - start > 4 * Patience) throw new StuckException($"{buttons[0].Node.Path} does not go away");
            if (buttons.Find(button => button.IsUsable && game.CanClick(button.Node)) is { } next) game.Click(next);
        }
        if (!HeadlessGame.IsGuideOver) game.PlayGuide();
    }

    private static List<Button> AnnouncementButtons()
    {
        List<Button> buttons = [];
        if (TownState.IsPopUpOpen(UIName.StarRewardPlane))
            buttons.Add(TownState.Panel<StarRewardPlane>(UIName.StarRewardPlane).RewardBtn);
        if (TownState.IsPopUpOpen(UIName.ChestPanel) && TownState.Panel<ChestPlane>(UIName.ChestPanel) is var chest)
            buttons.AddRange(chest.CloseUI, chest.NewCoachNextBtn, chest.IdleWaitClickBtn, chest.SpeedUpBtn);
        // The milestones come back after the chest that one of them paid, and may hand over the next gift.
        if (MilstoneRewardPanel.Popup.taskRewardShowPanelObj.ActiveInScene) buttons.Add(MilstoneRewardPanel.Popup.cotinueHideBtn);
        else if (TaskProgress.Popup.taskProgressObj.ActiveInScene && !MilstoneRewardPanel.Popup.HasGiftToShow)
            buttons.Add(TaskProgress.Popup.taskProgressHideBtn);
        return buttons;
    }

    private void Click(Func<Vector2?> findPoint, string what)
    {
        for (float waited = 0; waited < Patience; waited += SecondsPerClick)
        {
            ReadAnnouncements();
            if (findPoint() is { } point && IsSettled(point))
            {
                ClickAt(point);
                return;
            }
            // What came under the resting hand is reached by going to it.
            if (findPoint() is { } spot && Vector2.Distance(Input.PointerPosition, spot) < Aside) game.MovePointer(spot + new Vector2(Aside, 0));
            game.Run(SecondsPerClick);
        }
        throw new StuckException($"{what} cannot be clicked");
    }

    private void ClickAt(Vector2 point)
    {
        game.ClickAt(point);
        game.Run(SecondsPerClick);
    }

    private static bool IsSettled(Vector2 point) => !Pointer.IsHeld(point) && !Pointer.PassesBeneathArrival(point);

    // A spot that something left of its own accord a moment ago, such as an offer whose time ran out, takes no press
    // until the moment has passed: a tap there would open nothing. The hand aims at another part of the building, or
    // rests on the spot until it takes a press again.
    private Vector2 AwaitSettled(Vector2 point)
    {
        game.MovePointer(point);
        game.RunUntil(() => IsSettled(point), withinSeconds: 1);
        return point;
    }

    // A building aimed at while the view still glides may have moved from under the pointer by the time it lets go.
    private void AwaitStillView()
    {
        var camera = Camera.Main!;
        for (int frame = 0; frame < MostFramesToSettle; frame++)
        {
            var (place, size) = (camera.Node.Position, camera.Size);
            game.Step();
            if (camera.Node.Position == place && camera.Size == size) return;
        }
    }

    private void DragTowards(Vector3 place)
    {
        var (middle, reach) = (Screen.Bounds.Centre, Screen.Size * Reach);
        var way = Vector2.Clamp((middle - Camera.Main!.WorldToScreen(place).XY()) / 2, -reach, reach);
        bool isFree = Pointer.TopHit(middle - way) is null;
        Drag(isFree ? middle - way : middle, middle + way);
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        // Anything shorter would count as a tap.
        const float ShortestDrag = 30;
        if (Vector2.Distance(from, to) < ShortestDrag) to = from + Vector2.UnitY * ShortestDrag;

        game.Press(from);
        int frames = (int)(DragSeconds * Clock.FramesPerSecond);
        for (int frame = 1; frame <= frames; frame++) game.MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
        game.Step(FramesOfRest);
        game.Release();
    }
}
