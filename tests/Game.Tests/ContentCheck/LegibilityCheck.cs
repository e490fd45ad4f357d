using System.Text.RegularExpressions;

namespace Quorvale.Tests;

/// <summary>Plays the interface's screenshot tours, in both languages, and reads every label and figure that a shot would show.</summary>
public sealed partial class LegibilityCheck : IDisposable
{
    public void Dispose() => Runtime.Shutdown();

    [Fact]
    public void Every_label_of_every_panel_is_real_text_large_enough_in_its_place_and_whole_where_it_counts()
    {
        var reader = new Proofreader();
        foreach (var tour in (IShotSet[])[new GuideShots(), new ScreenShots(), new UpgradeShots(), new ProgressionShots()])
            tour.Shoot(reader);

        var unread =
            from panel in typeof(PanelBase).Assembly.GetTypes()
            where panel.IsSubclassOf(typeof(PanelBase)) && !panel.IsAbstract
            from language in Languages.Names
            where !reader.PanelsRead.Contains((panel, language))
            select $"No tour shows {panel.Name} in {language}.";
        Faults.None(reader.Remarks.Concat(unread));
    }

    private sealed partial class Proofreader : Studio
    {
        private const float SmallestType = 22;
        private const float Tolerance = 0.25f;
        private const float FaintestAlpha = 0.5f;

        private readonly List<PlacedGraphic> graphics = [];

        public List<string> Remarks { get; } = [];
        public HashSet<(Type Panel, string Language)> PanelsRead { get; } = [];

        private static string Language =>
            LanguageManager.Instance.NowLanguageType == SystemLanguage.English ? "English" : "Chinese";

        public override void Take(string name, int width, int height)
        {
            Remarks.AddRange(FigureCheck.FaultsInView().Concat(CoveredWritingCheck.FaultsInView()).Select(fault => $"{name}: {fault}"));
            Canvas.CollectAll(graphics);
            foreach (var placed in graphics.Where(IsInView))
            {
                if (placed.Graphic is not Label { Text: not "" } label) continue;

                if (PanelOf(label.Node) is { } panel) PanelsRead.Add((panel.GetType(), Language));
                Remarks.AddRange(FaultsOf(label, placed).Select(fault => $"\"{label.Text}\" {fault}: {label.Node.Path}"));
            }
        }

        // The milestone's box leaves its panel for the popup layer while it is shown.
        private static PanelBase? PanelOf(Node node) => node.GetInParents<PanelBase>()
            ?? Scene.FindAll<MilstoneRewardPanel>().FirstOrDefault(panel => node.IsWithin(panel.taskRewardShowPanelObj));

        private static bool IsInView(PlacedGraphic placed) =>
            placed.Alpha * placed.Graphic.Alpha > FaintestAlpha && placed.ScreenBounds.Overlaps(placed.Clip);

        private IEnumerable<string> FaultsOf(Label label, PlacedGraphic placed)
        {
            if (label.Text.Contains(LanguageManager.MissingText)) yield return "is the missing-text phrase";
            if (KeyOrMark().IsMatch(label.Text)) yield return "shows a key or an unfilled mark";

            // A label shrinks rather than overflow its own rectangle, so too long a text shows as small type.
            float size = label.ShownFontSize * (placed.IsInWorld ? 1 : placed.ToScreen.M22);
            if (size < SmallestType - Tolerance) yield return $"is only {size:0.#} units high";
            if (OverflowsItsSurface(label, placed)) yield return "reaches over the edge of what it is written on";
            if (IsCutByTheScreen(label, placed)) yield return "is cut by the edge of the screen";
        }

        // A list that scrolls cuts its rows on purpose, a task's tip slides in from beyond the edge and rests whole, and
        // a figure that rises from a spot of the town and fades, as a family's pay does, is cut where the building it
        // rises from is; anywhere else a cut text is only half said.
        private static bool IsCutByTheScreen(Label label, PlacedGraphic placed)
        {
            if (label.Node.GetInParents<ScrollView>() is not null || label.Node.GetInParents<MissionTipsPanel>() is not null
                || CoveredWritingCheck.IsRisingFigure(label.Node))
                return false;

            var box = CoveredWritingCheck.TextBox(label, placed);
            var screen = placed.IsInWorld ? Screen.Window : Screen.Bounds;
            return box.Min.X < screen.Min.X - Tolerance || box.Max.X > screen.Max.X + Tolerance
                || box.Min.Y < screen.Min.Y - Tolerance || box.Max.Y > screen.Max.Y + Tolerance;
        }

        private bool OverflowsItsSurface(Label label, PlacedGraphic placed)
        {
            var surface = graphics.FindLast(other =>
                other.Graphic is Image { Type: ImageType.Sliced } && label.Node.IsWithin(other.Graphic.Node));
            if (surface.Graphic is null) return false;

            var (box, room) = (CoveredWritingCheck.TextBox(label, placed), surface.ScreenBounds);
            return box.Min.X < room.Min.X - Tolerance || box.Max.X > room.Max.X + Tolerance;
        }

        [GeneratedRegex(@"[A-Za-z]_\w|\*|@|\$\$|\{\d\}")]
        private static partial Regex KeyOrMark();
    }
}
