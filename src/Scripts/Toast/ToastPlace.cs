namespace Quorvale.Scripts;

/// <summary>
/// Finds where a toast hides nothing that the player reads: no words, pictures, bars or buttons of the interface, and no
/// sign of the town; only the town itself or a dimmer over the whole window. A card's face is read as a whole, bare
/// parts and all, so a toast lies off an open card unless no clear place is left.
/// </summary>
internal static class ToastPlace
{
    /// <summary>How far apart, in the column's units, the places tried lie.</summary>
    private const float Step = 24;

    /// <summary>Room kept between a toast and the window's top and bottom.</summary>
    private const float EdgeMargin = 24;

    /// <summary>How much worse it is to hide words than a picture or a bar of the same size: words are what is read.</summary>
    private const float WordsWeigh = 4;

    /// <summary>
    /// How much worse it is to hide a title ribbon than words of the same size: it says what panel or card the player is
    /// on, the panel under an open card included, and a toast over it reads as a title of its own.
    /// </summary>
    private const float TitleWeighs = 40;

    /// <summary>Fainter than this, a graphic is not read.</summary>
    private const float Faint = 0.05f;

    private static readonly List<PlacedGraphic> Graphics = [];
    private static readonly int[] Up = [1], UpAndDown = [1, -1];

    static ToastPlace() => Runtime.AtShutdown(Graphics.Clear);

    /// <summary>Less than this, in the screen's units, short of the window all round, a graphic still covers the whole of it.</summary>
    private const float WindowSlack = 2;

    /// <summary>How much of what is read the toast hides where it stands now.</summary>
    public static float HiddenNow(Node toast)
    {
        Layout.Settle();
        Canvas.CollectAll(Graphics);
        float hidden = HiddenUnder(BoxOf(toast), toast);
        Graphics.Clear();
        return hidden;
    }

    /// <summary>How far up from where it stands now (down, below 0) the toast lies clearest, the nearer of equals.</summary>
    public static float ClearestRise(Node toast)
    {
        Layout.Settle();
        Canvas.CollectAll(Graphics);
        float scale = ScaleOf(toast);
        var box = BoxOf(toast);
        var room = Screen.Window.Grown(-EdgeMargin);

        var (clearest, leastHidden) = (0f, float.MaxValue);
        for (int distance = 0; ; distance++)
        {
            bool isAnyInside = false;
            foreach (int side in distance == 0 ? Up : UpAndDown)
            {
                float rise = side * distance * Step * scale;
                var tried = Box2.Around(box.Centre + new Vector2(0, rise), box.Size);
                if (tried.Min.Y < room.Min.Y || tried.Max.Y > room.Max.Y) continue;

                isAnyInside = true;
                float hidden = HiddenUnder(tried, toast);
                if (hidden < leastHidden) (clearest, leastHidden) = (rise / scale, hidden);
                if (hidden == 0) return Done(clearest);
            }
            if (!isAnyInside) return Done(clearest);
        }
    }

    private static float ScaleOf(Node toast) => toast.Parent?.GetInParents<Canvas>()?.ScaleFactor ?? 1;

    private static Box2 BoxOf(Node toast) => Box2.Around(toast.Position.XY(), toast.Rect.Size * ScaleOf(toast));

    private static float Done(float rise)
    {
        Graphics.Clear();
        return rise;
    }

    /// <summary>How much of what is read, in the screen's units squared and words weighing more, a toast over the box hides.</summary>
    private static float HiddenUnder(Box2 box, Node toast)
    {
        float hidden = 0;
        foreach (var placed in Graphics)
        {
            if ((placed.IsInWorld && !IsSign(placed)) || placed.Alpha * placed.Graphic.Color.A < Faint) continue;
            if (placed.Graphic.Node.IsWithin(toast) || placed.Graphic is Label { Text.Length: 0 }) continue;

            var seen = placed.ScreenBounds.Intersect(placed.Clip);
            var under = seen.Intersect(box);
            if (under.Width <= 0 || under.Height <= 0) continue;
            if (placed.Graphic is not Label && Encloses(seen, Screen.Window.Grown(-WindowSlack))) continue;
            hidden += under.Width * under.Height * WeightOf(placed);
        }
        return hidden;
    }

    private static float WeightOf(PlacedGraphic placed) =>
        IsTitle(placed.Graphic.Node) ? TitleWeighs : placed.Graphic is Label || placed.IsInWorld ? WordsWeigh : 1;

    private static bool IsTitle(Node node) => node.Name == "Ribbon" || node.Parent is { Name: "Ribbon" };

    // A sign of the town, its plate as much as its words, is read as words are: the player reads what a room waits for
    // under a toast that answers a click no less than the words of a dialog.
    private static bool IsSign(PlacedGraphic placed) => placed.Graphic.Node.GetInParents<Canvas>() is { FadesUnderInterface: true };

    private static bool Encloses(Box2 outer, Box2 inner) =>
        outer.Min.X <= inner.Min.X && outer.Min.Y <= inner.Min.Y && outer.Max.X >= inner.Max.X && outer.Max.Y >= inner.Max.Y;
}
