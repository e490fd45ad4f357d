using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>Where the bars of the desks, the stage and the reading rooms stand on the picture while a busy town plays.</summary>
public sealed class ServiceBarTests
{
    private const float Minutes = 8;

    /// <summary>How often the picture is looked at, in frames.</summary>
    private const int FramesApart = 6;

    /// <summary>
    /// Above the top of what it measures, a bar may stand this far, as a share of that figure's drawn height, and no
    /// further; below it, a little, as long as it does not cover the face.
    /// </summary>
    private const float HighestGap = 0.45f, LowestGap = -0.1f;

    public static TheoryData<Grade> Grades() => [Grade.Plain, Grade.Grand];

    /// <summary>
    /// Each bar shown stands just over the one it measures: the nun who signs a family in, the troupe on the stage, the
    /// leader of the party in a reading room. Nobody measured, no bar.
    /// </summary>
    [Theory]
    [MemberData(nameof(Grades))]
    public void Every_bar_shown_stands_just_over_the_figure_it_measures(Grade grade)
    {
        using var game = HeadlessGame.Start(GrownTown.At(grade));
        GrownTown.LookAt(TownPlan.Reception);
        var camera = Camera.Main!;
        var (reception, house, library) = (The<Reception>(), The<LiveHouse>(), The<Library>());
        var looks = new Dictionary<string, int> { ["desk"] = 0, ["stage"] = 0, ["room"] = 0 };
        var faults = new List<string>();

        void Check(string kind, Bar bar, Node? measured, bool mayBeHidden = false)
        {
            if (!bar.Node.Active || (mayBeHidden && measured is not null && DrawnBox(measured, camera) is null)) return;
            looks[kind]++;
            if (measured is null || DrawnBox(measured, camera) is not { } figure)
            {
                faults.Add($"{kind} bar shown over nobody at {bar.Node.Position:F1}");
                return;
            }
            var shown = DrawnBox(bar.Node.Find("BarBg")!, camera, rects: true)!.Value;
            float height = figure.Height, gap = (shown.Min.Y - figure.Max.Y) / height;
            bool over = shown.Centre.X >= figure.Min.X && shown.Centre.X <= figure.Max.X;
            if (!over || gap > HighestGap || gap < LowestGap)
                faults.Add($"{kind} bar {gap:F2} figure heights over, {(over ? "over" : "beside")} {measured.Path} at {measured.Position:F1}");
        }

        for (int frame = 0; frame < Minutes * 60 * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            if (frame % FramesApart != 0) continue;
            foreach (var desk in reception.receptionSeats) Check("desk", desk.bar, desk.IsWork ? desk.Num?.Node : null);
            Check("stage", house.bar, Troupe(house), mayBeHidden: true);
            foreach (var room in library.lstRoom) Check("room", room.bar, room.player?.Node);
        }

        Assert.All(looks, look => Assert.True(look.Value > 20, $"The {look.Key} bars showed in only {look.Value} looks"));
        Assert.True(faults.Count == 0, $"{faults.Count} of {looks.Values.Sum()} bars stood apart:{Environment.NewLine}"
            + string.Join(Environment.NewLine, faults.GroupBy(fault => fault.Split(' ')[0]).SelectMany(kind => kind.Take(6))));
    }

    /// <summary>The performers of the stage now built; they are drawn once they have come out from the curtains.</summary>
    private static Node? Troupe(LiveHouse house) =>
        house.LiveHouseSeat?.animators.Select(act => act.Node).FirstOrDefault(act => act.Name == "Troupe");

    /// <summary>The screen box of everything drawn of a figure, or of the rectangles of a bar; none if nothing shows.</summary>
    private static Box2? DrawnBox(Node node, Camera camera, bool rects = false)
    {
        var corners = rects
            ? node.GetAllInChildren<Node>().Append(node).Where(part => part.HasRect)
                .SelectMany(part => new[] { part.Rect.Bounds.Min, part.Rect.Bounds.Max }.Select(corner => part.ToWorld(new(corner, 0))))
            : from renderer in node.GetAllInChildren<MeshRenderer>()
              where renderer.Mesh is { Extent.IsEmpty: false }
              let extent = renderer.Mesh!.Extent
              from x in new[] { extent.Min.X, extent.Max.X }
              from y in new[] { extent.Min.Y, extent.Max.Y }
              from z in new[] { extent.Min.Z, extent.Max.Z }
              select Vector3.Transform(new Vector3(x, y, z), renderer.Node.LocalToWorld);
        var points = corners.Select(corner => camera.WorldToScreen(corner).XY()).ToList();
        if (points.Count == 0) return null;
        return new Box2(new(points.Min(p => p.X), points.Min(p => p.Y)), new(points.Max(p => p.X), points.Max(p => p.Y)));
    }
}
