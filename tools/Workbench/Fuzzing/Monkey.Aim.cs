namespace Quorvale.Workbench;

// Blind clicks would hardly ever get past the first panel, so most are aimed at something that answers.
internal sealed partial class Monkey
{
    private const int TriesAtTheTown = 12;

    /// <summary>The buttons by which the town grows, and so comes to offer new things to break.</summary>
    private static readonly string[] Favourites = ["UpgradeButton", "LevelUpButton"];

    private readonly List<PlacedGraphic> graphics = [];
    private readonly Dictionary<Node, int> timesTried = [];

    private Vector2 Anywhere() => Within(OneIn(4) ? Screen.Window : Screen.Bounds);

    private Vector2 Within(Box2 box) => box.PointAt(new(whim.NextSingle(), whim.NextSingle()));

    private Vector2 OnAButton(bool mayLeave = true) => OnAButton(button => mayLeave || !WayBack.IsAnExit(button));

    private Vector2 OnAnExit() => OnAButton(WayBack.IsAnExit);

    private Vector2 OnAButton(Predicate<Node> isWanted)
    {
        var buttons = ButtonsInReach().Where(button => isWanted(button.Node)).ToList();
        if (buttons.Count == 0) return Anywhere();

        // The largest of these draws falls to each button in proportion to its appeal.
        var (node, box) = buttons.MaxBy(button => Math.Log(whim.NextDouble()) / AppealOf(button.Node));
        timesTried[node] = timesTried.GetValueOrDefault(node) + 1;
        deed.Aim = node;
        return Within(box);
    }

    /// <summary>Novelty wears off, so the monkey explores a new panel and soon leaves one that it knows.</summary>
    private double AppealOf(Node button) =>
        Favourites.Contains(button.Name) ? 2
        : WayBack.IsAnExit(button) ? 0.1
        : Math.Pow(1 + timesTried.GetValueOrDefault(button), -1.3);

    private Vector2 OnTheTown()
    {
        for (int tries = 0; tries < TriesAtTheTown; tries++)
        {
            var point = Anywhere();
            if (Physics.FirstHit(Camera.Main!.ScreenToRay(point))?.Node is not { } hit) continue;
            if (hit.Layer != GameManager.BuildingLayer && hit.Tag != GameManager.AdCarriageTag) continue;

            deed.Aim = hit;
            return point;
        }

        return Anywhere();
    }

    /// <summary>From the front back to the first thing that covers the screen.</summary>
    private IEnumerable<(Node Node, Box2 Box)> ButtonsInReach()
    {
        HashSet<Node> found = [];
        Canvas.CollectAll(graphics);
        for (int i = graphics.Count - 1; i >= 0; i--)
        {
            if (graphics[i] is not { BlocksPointer: true, Graphic.CatchesPointer: true } placed) continue;

            var box = placed.ScreenBounds.Intersect(placed.Clip).Intersect(Screen.Window);
            if (box is not { Width: > 0, Height: > 0 }) continue;
            if (placed.Graphic.Node.GetInParents<IPointerHandler>() is Component { Node: var button } && found.Add(button))
                yield return (button, box);
            if (box.Width >= Screen.Width - 1 && box.Height >= Screen.Height - 1) yield break;
        }
    }
}
