namespace Quorvale.Tests;

/// <summary>
/// The countdown board over a site that is being built holds the buttons that finish it: wherever the view puts the site,
/// the board stays whole in the window and clear of the bars, so its title, its timer and its buttons can be read and
/// pressed, and it glides along with the view rather than jumping.
/// </summary>
public sealed class CountdownBoardFitTests
{
    public static TheoryData<int, int> Windows => new() { { 375, 667 }, { 693, 1232 }, { 495, 880 }, { 1270, 960 } };

    /// <summary>Spots of the window, as shares of its size from its lower left, where the view puts the site.</summary>
    private static readonly Vector2[] Spots = [new(0.5f, 0.95f), new(0.15f, 0.85f), new(0.05f, 0.5f), new(0.95f, 0.6f), new(0.5f, 0.05f)];

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_board_stays_whole_clear_of_the_bars_and_can_be_pressed(int width, int height)
    {
        using var game = BuildTheMusicHall(width, height);
        var board = Board;
        int misplaced = 0;
        List<string> faults = [];
        foreach (var share in Spots)
        {
            var window = Screen.Window;
            TownSignTests.Centre(game, () => Anchor(board), window.PointAt(share), mustReach: false);
            game.Run(0.3f);
            var box = BoxOf(board);
            if (!Fits(Box2.Around(Anchor(board), box.Size))) misplaced++;
            if (!Fits(box)) faults.Add($"at {share} the board lies at {box}, in a window of {window}");
            else if (!SlidAsLittleAsItMust(box, Box2.Around(Anchor(board), box.Size)))
                faults.Add($"at {share} the board at {box} lies further from its own spot than the bars demand");
            else if (!game.CanClick(board.FinishBtn.Node) || !game.VisibleTexts().Contains(board.TimeText.Text))
                faults.Add($"at {share} the board at {box} cannot be pressed or read");
        }
        Assert.True(misplaced > 0, "No spot put the board's own place under a bar or past the window's edge.");
        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    [Fact]
    public void Dragged_up_the_window_the_board_follows_the_view_and_never_jumps()
    {
        using var game = BuildTheMusicHall(693, 1232);
        var board = Board;
        var window = Screen.Window;
        TownSignTests.Centre(game, () => Anchor(board), window.PointAt(new(0.4f, 0.5f)), mustReach: false);
        game.Run(0.3f);
        var (before, anchor) = (BoxOf(board).Centre, Anchor(board));
        bool stopped = false;
        for (int step = 0; step < 24; step++)
        {
            TownSignTests.Centre(game, () => Anchor(board), anchor + new Vector2(0, 25), mustReach: false);
            game.Run(0.1f);
            var (now, moved) = (BoxOf(board).Centre, Anchor(board));
            float followed = now.Y - before.Y, dragged = moved.Y - anchor.Y;
            Assert.True(MathF.Abs(now.X - before.X) < 1 && followed > -1 && followed < dragged + 1,
                $"Dragged {dragged} up, the board went from {before} to {now}.");
            stopped |= dragged > 10 && followed < 1;
            (before, anchor) = (now, moved);
        }
        Assert.True(stopped, "The board never came to the bars along the window's top.");
    }

    private static BuildUnlockTimeText Board => UpgradeManager.instance.BuildingDic[(int)BuildingType.LiveHouse].buildUnlockTimeText!;

    private static HeadlessGame BuildTheMusicHall(int width, int height)
    {
        var game = HeadlessGame.AfterGuide(new GameSetup()
            .With(G.STAR + HeadlessGame.WorldId, 4).With(G.FIRST_INIT_WORLD + HeadlessGame.WorldId, 0));
        Screen.FitInto(width, height);
        game.Run(1);
        var hall = UpgradeManager.instance.BuildingDic[(int)BuildingType.LiveHouse];
        StateProbes.Hub.AddResource(ResourcesType.Money, hall.UnlockCost.ResourcesCurrency, "GM");
        StateProbes.Hub.OpenUpgradeUIByTask(hall.BuildingId);
        game.Run(1);
        game.Click(UIManager.Instance.GetPanel<UnlockTip>(UIName.UnlockTip).BuildBtn);
        game.Run(1);
        Assert.NotNull(hall.buildUnlockTimeText);
        return game;
    }

    private static Vector2 Anchor(BuildUnlockTimeText board) => Camera.Main!.WorldToScreen(board.Node.Position).XY();

    private static bool Fits(Box2 box) =>
        Screen.Window.Contains(box.Min) && Screen.Window.Contains(box.Max) && KeepClear.ShareCovered(box) == 0;

    /// <summary>
    /// Whether a board that was slid off its own spot stopped against what it was slid away from: along each way it was
    /// slid, a bar across its path or the window's edge lies just beyond it.
    /// </summary>
    private static bool SlidAsLittleAsItMust(Box2 box, Box2 own)
    {
        const float Stop = 24;
        List<Box2> bars = [];
        KeepClear.AddWritingBoundsInView(bars);
        var window = Screen.Window;
        // Beside the column of a wide window the bars along its top and foot hold the board at their height all the same,
        // so that it never drops as it comes under them.
        var column = Screen.Bounds;
        bool besideTheColumn = box.Max.X <= column.Min.X || box.Min.X >= column.Max.X;
        bool Across(Box2 bar, bool vertical) => vertical
            ? besideTheColumn || (bar.Min.X < box.Max.X && bar.Max.X > box.Min.X)
            : bar.Min.Y < box.Max.Y && bar.Max.Y > box.Min.Y;
        bool Near(float gap) => gap >= -1 && gap <= Stop;
        bool down = box.Max.Y < own.Max.Y - 1, up = box.Min.Y > own.Min.Y + 1;
        bool left = box.Max.X < own.Max.X - 1, right = box.Min.X > own.Min.X + 1;
        return (!down || Near(window.Max.Y - box.Max.Y) || bars.Any(bar => Across(bar, true) && Near(bar.Min.Y - box.Max.Y)))
            && (!up || Near(box.Min.Y - window.Min.Y) || bars.Any(bar => Across(bar, true) && Near(box.Min.Y - bar.Max.Y)))
            && (!left || Near(window.Max.X - box.Max.X) || bars.Any(bar => Across(bar, false) && Near(bar.Min.X - box.Max.X)))
            && (!right || Near(box.Min.X - window.Min.X) || bars.Any(bar => Across(bar, false) && Near(box.Min.X - bar.Max.X)));
    }

    private static Box2 BoxOf(BuildUnlockTimeText board)
    {
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        return graphics.Where(placed => placed.Graphic.Node.IsWithin(board.Node) && placed.Graphic.Node.ActiveInScene)
            .Select(placed => placed.ScreenBounds).Aggregate((one, other) => one.Union(other));
    }
}
