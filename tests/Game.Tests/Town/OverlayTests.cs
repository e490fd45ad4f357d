using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>The bubbles, bars and rising figures over the town's people, as the window would draw them.</summary>
public sealed class OverlayTests
{
    /// <summary>A heap may show while a piece fades out of another's way, and no longer.</summary>
    private const float Moment = 0.3f;

    [Fact]
    public void A_full_church_that_waits_for_the_canteen_after_its_expansion_shows_its_bars_and_bubbles_apart()
    {
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Grand).WithLevel(BuildUnitId.Churches, 2));
        GrownTown.LookAt(TownPlan.Churches);
        var (churches, line) = (The<Churches>(), The<Canteen>().CivilianQueues);
        var watch = new HeapWatch(game);
        // Two desks let the families through a pair at a time and a prayer is soon over: with one family for each pew,
        // whether five prayed at once hung on how the town's own families fell in with them. A second round keeps the
        // church's line stocked while the pews turn over.
        for (int i = 0; i < 2 * churches.churchesSeats.Count; i++) SendFamily();

        int Praying() => churches.churchesSeats.Count(pew => pew.barList[0].Node.Active);
        watch.RunUntil(() => Praying() >= 5, withinSeconds: 240,
            () => $"{churches.churchesSeats.Count} pews, {churches.churchesSeats.Count(pew => pew.HaveOne)} taken, {Praying()} praying");
        // The canteen serves nobody from now on, so that its line, once it moves up past the straggler, stays full.
        line.queueSeats[line.maxCount - 1].user = Scene.Create("Straggler");
        The<Canteen>().CookSeats.Clear();
        UpgradeManager.instance.BuildingDic[BuildUnitId.Churches].UpgradeBuilding();
        watch.RunUntil(() => churches.WaitCanteenList.Count >= 5, withinSeconds: 240);
        watch.Run(10);

        Assert.True(watch.MostBars >= 4, $"Only {watch.MostBars} bars showed at once");
        Assert.True(watch.MostBubbles >= 3, $"Only {watch.MostBubbles} bubbles showed at once");
        Assert.Empty(watch.Heaps);
    }

    [Fact]
    public void An_audience_that_pays_at_once_shows_its_figures_apart()
    {
        using var game = QuietTown();
        GrownTown.LookAt(TownPlan.LiveHouse);
        var house = The<LiveHouse>();
        foreach (int size in (int[])[3, 2, 3]) Arrive(size);
        var watch = new HeapWatch(game);

        watch.RunUntil(() => house.liveHouseType == LiveHouseType.End, withinSeconds: 240);
        watch.Run(3);

        Assert.True(watch.MostFigures >= 2, $"Only {watch.MostFigures} figures showed at once");
        Assert.Empty(watch.Heaps);
    }

    [Fact]
    public void A_full_music_hall_seen_from_its_sheet_shows_its_figures_clear_of_its_countdown()
    {
        using var game = QuietTown(Grade.Grand);
        GameManager.Instance.OpenUpgradeUIByRay(BuildUnitId.LiveHouseSeatingNumber1);
        var house = The<LiveHouse>();
        for (int family = 0; family < 8; family++) Arrive(3);
        var watch = new HeapWatch(game);

        watch.RunUntil(() => house.liveHouseType == LiveHouseType.End, withinSeconds: 240);
        watch.Run(3);

        Assert.True(watch.MostFigures >= 4, $"Only {watch.MostFigures} figures showed at once");
        Assert.Empty(watch.Heaps);
    }


    // The show's end pays the audience as the pause's countdown comes up: every figure must rise where the countdown is
    // not, from the first frame, and show rather than give way to it.
    [Theory]
    [InlineData(10)]
    [InlineData(13)]
    [InlineData(30)]
    public void The_music_halls_figures_rise_clear_of_its_countdown(float size)
    {
        using var game = QuietTown(Grade.Better);
        var house = The<LiveHouse>();
        for (int family = 0; family < 8; family++) Arrive(3);
        var countdown = house.CDTimeText.Node.Parent!;
        var (most, seen, over) = (0, false, new List<string>());

        GrownTown.LookAt(TownPlan.LiveHouse, size);
        for (float spent = 0; house.liveHouseType != LiveHouseType.End; spent += HeadlessGame.FrameSeconds)
        {
            Assert.True(spent < 240, "The show did not end");
            game.Step();
        }
        for (float spent = 0; spent < 3; spent += HeadlessGame.FrameSeconds)
        {
            game.Step();
            Runtime.PrepareDraw();
            var pieces = OverlapCheck.PiecesInView();
            var sign = pieces.Where(piece => piece.Stands && countdown.IsWithin(piece.Node)).Select(piece => piece.Box).ToList();
            var figures = pieces.Where(piece => piece.Rises).ToList();
            most = Math.Max(most, figures.Count);
            seen |= sign.Count > 0;
            over.AddRange(sign.SelectMany(box => figures.Where(figure => OverlapCheck.SharedShare(box, figure.Box) > 0)
                .Select(figure => $"{spent:0.00} s: {figure.Node.Get<Label>()?.Text ?? figure.Node.Name} {figure.Box} over {box}")));
        }

        Assert.True(seen, "The countdown was not seen");
        Assert.True(most >= 4, $"Only {most} figures showed at once");
        Assert.Empty(over);
    }

    [Fact]
    public void People_heaped_on_one_spot_show_one_bubble_there()
    {
        using var game = QuietTown();
        var spot = TownPlan.Reception.Area.Centre;
        GrownTown.LookAt(spot, 8);
        var watch = new HeapWatch(game);
        for (int i = 0; i < 3; i++)
        {
            var one = SendFamily();
            one.Node.Position = spot;
            one.ShowEmoji(EmojiGroupType.Cold);
        }

        watch.Run(1);

        Assert.Equal(1, watch.MostBubbles);
        Assert.Empty(watch.Heaps);
    }

    /// <summary>
    /// A busy town seen in windows of several shapes, its view moved over every plot: no bubble, bar or rising figure
    /// is drawn cut by the window's edge. One that would be cut is gone until it fits again.
    /// </summary>
    [Theory]
    [InlineData(1270, 960)]
    [InlineData(375, 667)]
    public void Nothing_over_the_people_is_drawn_cut_by_the_windows_edge(int width, int height)
    {
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Better));
        Screen.FitInto(width, height);
        game.Run(20);

        List<string> cut = [];
        int seen = 0;
        foreach (var plot in TownPlan.Plots)
            foreach (var (dx, dz) in ((int, int)[])[(-12, 0), (12, 0), (0, -12), (0, 12)])
            {
                GrownTown.LookAt(plot.Area.Centre + new Vector3(dx, 0, dz), 13);
                for (float spent = 0; spent < 1.5f; spent += HeadlessGame.FrameSeconds)
                {
                    game.Step();
                    Runtime.PrepareDraw();
                    var window = Screen.Window;
                    foreach (var piece in OverlapCheck.PiecesInView().Where(piece => !piece.Stands && piece.Box.Overlaps(window)))
                    {
                        seen++;
                        var box = piece.Box;
                        if (box.Min.X < window.Min.X - 1 || box.Min.Y < window.Min.Y - 1 || box.Max.X > window.Max.X + 1
                            || box.Max.Y > window.Max.Y + 1)
                            cut.Add($"by {(BuildingType)plot.Id} ({dx}, {dz}): {piece.Node.Path} {box} in {window}");
                    }
                }
            }

        Assert.True(seen > 0, "Nothing was shown over the people.");
        Assert.True(cut.Count == 0, $"{cut.Count} cut, the first:\n{string.Join('\n', cut.Take(20))}");
    }

    /// <summary>
    /// A figure that stands right behind the reception, out of sight, shows no bubble over its roof; one in front of it, and
    /// a nun at her desk inside it, show theirs.
    /// </summary>
    [Fact]
    public void A_figure_out_of_sight_behind_a_building_shows_no_bubble_over_its_roof()
    {
        using var game = QuietTown();
        var plot = TownPlan.Reception;
        GrownTown.LookAt(plot, size: 20);
        game.Run(0.5f);
        var away = Camera.Main!.ScreenToRay(Screen.Window.Centre).Direction with { Y = 0 };
        float reach = new Vector2(plot.Area.Width, plot.Area.Depth).Length() / 2 + 1;
        Character Stand(Vector3 at) => CharacterManager.Instance.CreateCharacter(at, CharacterType.Civilian).Require<Character>();
        var (behind, before) = (Stand(plot.Area.Centre + Vector3.Normalize(away) * reach), Stand(plot.Area.Centre - Vector3.Normalize(away) * reach));
        var inside = All(CharacterType.Nun).First(nun => MathF.Abs(nun.Node.Position.X - plot.Area.Centre.X) < plot.Area.Width / 2
            && MathF.Abs(nun.Node.Position.Z - plot.Area.Centre.Z) < plot.Area.Depth / 2);
        (string Name, Character One, bool Seen)[] figures = [("behind", behind, false), ("in front", before, true), ("inside", inside, true)];
        foreach (var (_, one, _) in figures) one.ShowEmoji(EmojiType.Happy, NeedHide: false);
        for (int frame = 0; frame < 60; frame++)
        {
            game.Step();
            Runtime.PrepareDraw();
        }

        foreach (var (name, one, seen) in figures)
        {
            var bubble = one.emoji!;
            var point = Camera.Main!.WorldToScreen(bubble.Position).XY();
            Assert.True(Screen.Window.Contains(point) && !KeepClear.Covers(point), $"The bubble of the figure {name} lies at {point}, out of view.");
            float alpha = bubble.Require<CanvasGroup>().Alpha;
            Assert.True(seen ? alpha > 0.95f : alpha < 0.05f, $"The bubble of the figure {name}, at {one.Node.Position}, is drawn at {alpha}.");
        }
    }

    private static void Arrive(int size)
    {
        var entrance = Points.At(TownPlan.LiveHouse.Entrance);
        var lead = CharacterManager.Instance.CreateCharacter(entrance, CharacterType.Civilian).Require<Character>();
        CharacterManager.Instance.CreateFamily(lead, entrance, size - 1);
        The<LiveHouse>().InBuilding(lead);
    }

    /// <summary>Plays on, draws every frame, and notes each pair of pieces that stays heaped for more than a moment.</summary>
    private sealed class HeapWatch(HeadlessGame game)
    {
        private readonly Dictionary<(Node, Node), float> together = [];

        public HashSet<string> Heaps { get; } = [];
        public int MostBars { get; private set; }
        public int MostBubbles { get; private set; }
        public int MostFigures { get; private set; }

        public void Run(float seconds) => RunUntil(() => false, seconds, mayTimeOut: true);

        public void RunUntil(Func<bool> condition, float withinSeconds, Func<string>? state = null, bool mayTimeOut = false)
        {
            for (float spent = 0; !condition(); spent += HeadlessGame.FrameSeconds)
            {
                if (spent > withinSeconds)
                {
                    if (mayTimeOut) return;
                    throw new TimeoutException($"Not within {withinSeconds} s: {state?.Invoke()}");
                }
                game.Step();
                Look();
            }
        }

        private void Look()
        {
            Runtime.PrepareDraw();
            var pieces = OverlapCheck.PiecesInView();
            MostBars = Math.Max(MostBars, pieces.Count(piece => piece.Node.Get<Bar>() is not null));
            MostBubbles = Math.Max(MostBubbles, pieces.Count(piece => piece.Node.Parent!.Name == "Emoji"));
            MostFigures = Math.Max(MostFigures, pieces.Count(piece => piece.Rises));

            var heaped = OverlapCheck.Heaps().Select(pair => (pair.One.Node, pair.Other.Node)).ToHashSet();
            foreach (var pair in together.Keys.Where(pair => !heaped.Contains(pair)).ToList()) together.Remove(pair);
            foreach (var pair in heaped)
            {
                float seconds = together[pair] = together.GetValueOrDefault(pair) + HeadlessGame.FrameSeconds;
                if (seconds > Moment) Heaps.Add($"{pair.Item1.Path} over {pair.Item2.Path}");
            }
        }
    }
}
