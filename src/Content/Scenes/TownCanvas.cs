using static Quorvale.Content.Kit;

namespace Quorvale.Content;

/// <summary>The canvas that stands in the town, with the templates of its bars, bubbles and labels.</summary>
public static class TownCanvas
{
    /// <summary>In world units up the screen: enough to clear a cook's hat.</summary>
    private const float BarLift = 0.55f;

    /// <summary>The longest that a bubble waits before it rises, so that a crowd's bubbles come up one by one.</summary>
    private const float MostBubbleDelay = 0.4f;

    /// <summary>The room kept round a bar or a bubble, as shares of its height, so that a crowd's do not run together.</summary>
    private static readonly Vector2 RoomAround = new(0.3f);

    /// <summary>
    /// How far under a bubble, in the town's units, lie the middle and the feet of the figure it hangs over: a bubble shows
    /// while either is in sight. A head that peers over a roof it stands behind does not bring the bubble up over the roof.
    /// </summary>
    private static readonly float[] FigureUnderBubble = [1.5f, 2.3f];

    /// <summary>Figures side by side keep a space between them, but lines of them may stand one on another.</summary>
    private static readonly Vector2 RoomBeside = new(0.5f, 0);

    /// <summary>A family that pays at once writes its figures in as many lines, one above another.</summary>
    private const int FigureLines = 4;

    /// <summary>Nothing activates the copies of the rising labels, so their templates wait active, far underground.</summary>
    private static readonly Vector3 OutOfSight = new(0, -1000, 0);

    /// <summary>The money label is shown at about two thirds of the usual scale.</summary>
    private static readonly TextStyle Earnings = Theme.Hero with { Size = 54, OutlineWidth = 6 };

    public static Node Build()
    {
        var canvas = new SceneCanvas { emoji = new Emoji() };
        return WorldCanvas(nameof(SceneCanvas),
                Group("Bars", SeatBar().As(out canvas.bar)),
                Group("Emoji", Bubble().As(out canvas.emoji.emojiFrame)).With(canvas.emoji),
                Group("Municipal", RisingLabel(Art.Candle, "1").As(out canvas.municipalObj)),
                Group("X2", RisingLabel(Art.Money, "x2").As(out canvas.x2ani)),
                Group("Money", MoneyLabel().Hidden().As(out canvas.moneyTextObj)),
                Group("Boards", UnlockBoard.Build().As(out canvas.timeBuildingUnlock)))
            .With(canvas)
            .With(new OverlayLayout());
    }

    private static Node MoneyLabel() =>
        Blank(Earnings, 400).Named("MoneyLabel").With(new Overlay { Rises = true, MostLines = FigureLines, Margin = RoomBeside });

    private static Node SeatBar()
    {
        var fill = MeterFill(Theme.Green).Named("Bar").Stretch(2.5f);
        var track = Surface(Frames.PaleTrack, 54, 18, fill).Named("BarBg").ClickThrough().At(0, BarLift).Zoomed(WorldScale);
        return Group("SeatBar", track).With(new Bar()).With(new Overlay { Measured = track, Margin = RoomAround }).Hidden();
    }

    private static Node Bubble()
    {
        const float Scale = 0.65f * WorldScale;
        var bubble = SpeechBubble(96, 92, Picture(null, 72).Named("content")).ClickThrough();
        var mood = new Overlay
        {
            Measured = bubble,
            Rank = 1,
            Margin = RoomAround,
            MostDelay = MostBubbleDelay,
            FigureBelow = FigureUnderBubble,
            HiddenByLayers = 1 << GameManager.UntappableLayer,
        };
        return Group("Bubble", bubble.Pivoted(Alignment.Bottom).Zoomed(Scale)).With(mood).Hidden();
    }

    // The copy is turned to face away from the camera, so its parts are turned back, and left and right change places.
    private static Node RisingLabel(Sprite icon, string text)
    {
        var rise = new X2HeadAni();
        var figure = TurnedBack(Blank(Theme.Title, 80, text).At(-0.4f, 0)).As(out rise.text);
        var label = Group("RisingLabel", TurnedBack(Picture(icon, 56).At(0.4f, 0)).As(out rise.img), figure);
        label.LocalPosition = OutOfSight;
        return label.With(rise).With(new Overlay { Measured = figure, Rises = true, Margin = RoomBeside });
    }

    private static Node TurnedBack(Node part)
    {
        part.LocalRotation = Rotations.Yaw(180);
        return part.Zoomed(WorldScale);
    }
}
