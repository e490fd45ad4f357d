namespace Quorvale.Tests;

/// <summary>
/// The countdown board over a site that is being built holds the buttons that finish it. Wherever the view puts the site,
/// the board is either whole in the window and clear of the bars, so that its title, its timer and its buttons can be read
/// and pressed, or not there at all: never half hidden under a bar. It keeps with its own site, slides no further than
/// its own size, never over the spot where the site is tapped, is seen slid only while that spot is in sight (else it
/// would stand over another building), and glides along with the view rather than jumping.
/// </summary>
public sealed class CountdownBoardFitTests
{
    public static TheoryData<int, int> Windows => new() { { 375, 667 }, { 693, 1232 }, { 495, 880 }, { 1270, 960 } };

    /// <summary>
    /// Spots of the window, as shares of its size from its lower left, where the view puts the board's own place: under
    /// the bars along the top, by either side, over the bars along the foot, in the open, and far beyond the top.
    /// </summary>
    private static readonly Vector2[] Spots =
        [new(0.5f, 0.95f), new(0.5f, 0.85f), new(0.15f, 0.85f), new(0.05f, 0.5f), new(0.95f, 0.6f), new(0.5f, 0.05f),
            new(0.5f, 0.15f), new(0.5f, 0.5f), new(0.5f, 1.6f)];

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_board_is_whole_and_pressable_or_gone_and_keeps_off_its_sites_middle(int width, int height)
    {
        using var game = BuildTheMusicHall(width, height);
        var board = Board;
        int slidAndShown = 0;
        List<string> faults = [];
        foreach (var share in Spots)
        {
            var window = Screen.Window;
            TownSignTests.Centre(game, () => Anchor(board), window.PointAt(share), mustReach: false);
            game.Run(0.3f);
            var (box, seen) = BoxOf(board);
            var own = Box2.Around(Anchor(board), box.Size);
            bool pressable = game.CanClick(board.FinishBtn.Node), readable = game.VisibleTexts().Contains(board.TimeText.Text);
            string where = $"with its place at {share} the board at {box}, in a window of {window},";
            if (seen)
            {
                if (!Fits(box)) faults.Add($"{where} is cut or lies under a bar");
                else if (!pressable || !readable) faults.Add($"{where} cannot be pressed or read");
                else if (Vector2.Distance(box.Centre, own.Centre) > 1) slidAndShown++;
                if (Vector2.Distance(box.Centre, own.Centre) > box.Size.Length()) faults.Add($"{where} left its site");
            }
            else if (pressable) faults.Add($"{where} is not drawn, yet takes a press");
            if (!seen && share == new Vector2(0.5f, 0.5f)) faults.Add($"{where} is gone in the open");
            if (seen && !window.Grown(box.Height).Contains(Anchor(board))) faults.Add($"{where} is drawn far from its site");

            // Where a player sees the middle of the site in the open, a tap there opens the site, and the board stays off it.
            var tap = SiteSpot();
            bool siteInSight = window.Grown(-8).Contains(tap) && !KeepClear.Covers(tap);
            if (seen && box.Contains(tap)) faults.Add($"{where} lies over the site's middle at {tap}");
            if (seen && Vector2.Distance(box.Centre, own.Centre) > 1 && !siteInSight)
                faults.Add($"{where} slid into view over the town while the site's middle at {tap} is out of sight");
            if (siteInSight
                && (Pointer.TopHit(tap) is not null || GameManager.TappedAt(tap)?.Get<BuildingTag>()?.UnitId != (int)BuildingType.LiveHouse))
                faults.Add($"{where} takes the tap meant for the site at {tap}");
        }
        Assert.True(slidAndShown > 0, "No spot had the board slide clear of a bar or the window's edge.");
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
        var (before, anchor) = (BoxOf(board).Box.Centre, Anchor(board));
        bool stopped = false;
        for (int step = 0; step < 24; step++)
        {
            TownSignTests.Centre(game, () => Anchor(board), anchor + new Vector2(0, 25), mustReach: false);
            game.Run(0.1f);
            var ((box, seen), moved) = (BoxOf(board), Anchor(board));
            if (!seen) break;
            float followed = box.Centre.Y - before.Y, dragged = moved.Y - anchor.Y;
            Assert.True(MathF.Abs(box.Centre.X - before.X) < 1 && followed > -1 && followed < dragged + 1,
                $"Dragged {dragged} up, the board went from {before} to {box.Centre}.");
            stopped |= dragged > 10 && followed < 1;
            (before, anchor) = (box.Centre, moved);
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

    /// <summary>The middle of the hall's own tap, where a player taps the site.</summary>
    private static Vector2 SiteSpot()
    {
        var collider = Scene.FindAll<BuildingTag>().First(tag => tag.UnitId == (int)BuildingType.LiveHouse
            && tag.Node.Get<BoxCollider>() is not null).Node.Get<BoxCollider>()!;
        return Camera.Main!.WorldToScreen(collider.Node.ToWorld(collider.Centre)).XY();
    }

    private static bool Fits(Box2 box)
    {
        var inner = box.Grown(-1);
        return Screen.Window.Contains(inner.Min) && Screen.Window.Contains(inner.Max) && KeepClear.ShareCovered(inner) == 0;
    }

    /// <summary>Where the board lies, and whether any of it is drawn.</summary>
    private static (Box2 Box, bool Seen) BoxOf(BuildUnlockTimeText board)
    {
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        var parts = graphics.Where(placed => placed.Graphic.Node.IsWithin(board.Node) && placed.Graphic.Node.ActiveInScene).ToList();
        return (parts.Select(placed => placed.ScreenBounds).Aggregate((one, other) => one.Union(other)),
            parts.Exists(placed => placed.Alpha * placed.Graphic.Alpha > 0.05f));
    }
}
