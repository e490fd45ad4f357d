using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

/// <summary>
/// A locked plot's sign is drawn where its plot puts it while the town is dragged, zoomed or glides: it never stays put on
/// the screen, at the window's edge or over a bar, while its plot moves on under it. Where its own spot goes under a bar
/// or past the window's edge it may step over its plot, a few times at most and never back the way it came, and keeps
/// to each spot as the plot moves on.
/// </summary>
public sealed class SignFollowsTownTests : IDisposable
{
    /// <summary>In the screen's units, less than a pixel of any of the window shapes tried.</summary>
    private const float Tolerance = 0.5f;

    private readonly HeadlessGame game = HeadlessGame.AfterGuide(new GameSetup()
        .With(G.STAR + HeadlessGame.WorldId, 9).With(G.FIRST_INIT_WORLD + HeadlessGame.WorldId, 0));

    private static BuildUnlockTips Sign => UpgradeManager.instance.BuildUnlockTipsDic[(int)BuildingType.MedicalRoom];

    public void Dispose()
    {
        game.Dispose();
        Runtime.Shutdown();
    }

    public enum Move { DragPastTheLeftEdge, DragPastTheRightEdge, DragUnderTheBottomBar, DragUnderTheTopBars, Zoom, Glide }

    [Theory]
    [InlineData(495, 880, Move.DragPastTheLeftEdge)]
    [InlineData(495, 880, Move.DragUnderTheBottomBar)]
    [InlineData(375, 667, Move.DragPastTheLeftEdge)]
    [InlineData(375, 667, Move.DragUnderTheTopBars)]
    [InlineData(693, 1232, Move.DragPastTheRightEdge)]
    [InlineData(1270, 960, Move.DragUnderTheBottomBar)]
    [InlineData(693, 1232, Move.Zoom)]
    [InlineData(495, 880, Move.Glide)]
    public void The_ready_arrow_keeps_to_its_plot(int width, int height, Move move)
    {
        Screen.FitInto(width, height);
        Grant(ResourcesType.Money, int.MaxValue / 2);
        game.Run(1);
        Assert.True(Sign.Locked_Cross.ActiveInScene, "The plot cannot be bought yet.");
        Camera.Main!.Size = 14;
        TownSignTests.Centre(game, () => AnchorOf(Sign), new(375, 600));
        game.Run(1);
        var (start, startWidth) = PlaceOfArrow() ?? throw new InvalidOperationException("The arrow is not drawn over its plot.");

        List<string> faults = [];
        int seen = 0, steps = 0;
        Vector2? last = null;
        var ways = Vector2.Zero;
        foreach (int frame in Frames(move))
        {
            if (PlaceOfArrow() is not var (offset, drawnWidth)) continue;
            seen++;
            // A glide begins far away: the arrow's first place on the way back is where it is followed from.
            var place = offset * (startWidth / drawnWidth);
            var step = place - (last ?? (move == Move.Glide ? place : start));
            if (step.Length() > Tolerance)
            {
                steps++;
                // Across and up or down, each step goes the way that the first step that way went.
                foreach (var (along, name) in (ReadOnlySpan<(float, string)>)[(step.X, "across"), (step.Y, "up or down")])
                {
                    if (MathF.Abs(along) <= Tolerance) continue;
                    int way = Math.Sign(along), first = name == "across" ? (int)ways.X : (int)ways.Y;
                    if (first != 0 && first != way) faults.Add($"frame {frame}: from {last} back {name} to {place} against its plot");
                    ways = name == "across" ? ways with { X = way } : ways with { Y = way };
                }
            }
            last = place;
        }

        Assert.True(seen > 5, $"The arrow was drawn in {seen} frames only.");
        Assert.True(faults.Count == 0, $"{faults.Count} steps went back, for example\n" + string.Join('\n', faults.Take(5)));
        Assert.True(steps <= 4, $"The arrow moved against its plot in {steps} frames: it stayed put while the plot moved on.");
    }

    /// <summary>Runs the move a frame at a time, and counts the frames.</summary>
    private IEnumerable<int> Frames(Move move)
    {
        int frame = 0;
        if (move == Move.Glide)
        {
            // A way there from afar glides the camera back over the plot.
            TownSignTests.Centre(game, () => AnchorOf(Sign), new(-500, 600), mustReach: false);
            GameManager.Instance.OpenUpgradeUIByTask((int)BuildingType.MedicalRoom);
            for (; frame < 90; frame++)
            {
                game.Step();
                yield return frame;
            }
            yield break;
        }
        if (move == Move.Zoom)
        {
            for (; frame < 20; frame++)
            {
                game.TurnWheel(frame < 10 ? 1 : -1, new(375, 600));
                yield return frame;
            }
            yield break;
        }

        var from = new Vector2(375, 700);
        var to = from + move switch
        {
            Move.DragPastTheLeftEdge => new Vector2(-520, 0),
            Move.DragPastTheRightEdge => new Vector2(520, 0),
            Move.DragUnderTheTopBars => new Vector2(0, -620),
            _ => new Vector2(0, 620),
        };
        game.Press(from);
        for (; frame < 40; frame++)
        {
            game.MovePointer(Vector2.Lerp(from, to, (frame + 1) / 40f));
            yield return frame;
        }
        game.Release();
    }

    /// <summary>
    /// Where the middle of the arrow's medallion lies against the point its sign hangs from, and how wide it is drawn; or
    /// nothing while it is not drawn.
    /// </summary>
    private static (Vector2 Offset, float Width)? PlaceOfArrow()
    {
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        var medallion = graphics.SingleOrDefault(placed => placed.Graphic is Image { Sprite.Name: "Medallion" }
            && placed.Graphic.Node.IsWithin(Sign.Locked_Cross) && placed.Graphic.Node.ActiveInScene);
        if (medallion.Graphic is null || medallion.Alpha < 0.5f) return null;

        var box = medallion.ScreenBounds;
        return (box.Centre - AnchorOf(Sign), box.Width);
    }

    private static Vector2 AnchorOf(BuildUnlockTips sign) =>
        Camera.Main!.WorldToScreen(sign.NeedCanvas.GetInParents<Canvas>()!.Node.Position).XY();
}
