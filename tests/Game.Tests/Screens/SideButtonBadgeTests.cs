namespace Quorvale.Tests;

/// <summary>The red dots on the buttons down the right edge, in the window shapes that players use.</summary>
public sealed class SideButtonBadgeTests : ScreenTest
{
    /// <summary>The least room, in the screen's units, between a dot and the window's edge or what stands near it.</summary>
    private const float Room = 16;

    private static readonly string[] Buttons = ["ShopBtn", "ManageBtn", "MunicipalBtn"];

    [Theory]
    [InlineData(594, 1056)]
    [InlineData(495, 880)]
    [InlineData(495, 860)]
    [InlineData(375, 667)]
    [InlineData(1270, 960)]
    public void Each_dot_stands_inside_the_window_and_clear_of_the_task_cards_and_the_button_above(int width, int height)
    {
        Start();
        Screen.FitInto(width, height);
        Game.Run(1);
        var dots = Buttons.Select(name => Main.GetTag(name)!.Node.GetInChildren<RedDot>()!).ToList();
        foreach (var dot in dots) dot.UpdateStatus(true);
        Game.Run(0.5f);

        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        var shown = graphics.Where(placed => !placed.IsInWorld && placed.Graphic.Node.ActiveInScene
            && placed.Alpha * placed.Graphic.Alpha > 0.5f).ToList();
        Box2 BoxOf(Node node, Node? leavingOut = null) => shown
            .Where(placed => placed.Graphic.Node.IsWithin(node) && (leavingOut is null || !placed.Graphic.Node.IsWithin(leavingOut)))
            .Select(placed => placed.ScreenBounds).Aggregate((all, box) => all.Union(box));
        var cards = HeadlessGame.Named("Task").Where(card => card.ActiveInScene && shown.Any(placed => placed.Graphic.Node.IsWithin(card)))
            .Select(card => BoxOf(card)).ToList();
        Assert.NotEmpty(cards);

        List<string> faults = [];
        var window = Screen.Window;
        for (int i = 0; i < dots.Count; i++)
        {
            var dot = BoxOf(dots[i].Node);
            float fromEdge = MathF.Min(window.Max.X - dot.Max.X, window.Max.Y - dot.Max.Y);
            if (fromEdge < Room) faults.Add($"{Buttons[i]}'s dot is {fromEdge:0} from the window's edge");
            List<Box2> near = [.. cards];
            if (i > 0) near.Add(BoxOf(dots[i - 1].Node.Parent!, leavingOut: dots[i - 1].Node));
            foreach (var other in near)
                if (Apart(dot, other) < Room) faults.Add($"{Buttons[i]}'s dot {dot} is {Apart(dot, other):0} from {other}");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>How far apart two boxes are, along the axis on which they are farthest apart; 0 where they overlap.</summary>
    private static float Apart(Box2 a, Box2 b) => MathF.Max(0, MathF.Max(
        MathF.Max(a.Min.X - b.Max.X, b.Min.X - a.Max.X), MathF.Max(a.Min.Y - b.Max.Y, b.Min.Y - a.Max.Y)));
}
