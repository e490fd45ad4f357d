using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>Where the bars of desks, stage, rooms, canteen and beds stand on the picture while a busy town plays.</summary>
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
    /// Each bar shown stands just over the one it measures: the nun who signs a family in, the performer on the stage
    /// under it, the leader of the party in a reading room or a guest room, whoever eats at a chair, the cook at his
    /// stove, the patient on the operating bed, the nun asleep in her bed. Nobody measured, no bar.
    /// </summary>
    [Theory]
    [MemberData(nameof(Grades))]
    public void Every_bar_shown_stands_just_over_the_figure_it_measures(Grade grade)
    {
        using var game = HeadlessGame.Start(GrownTown.At(grade));
        GrownTown.LookAt(TownPlan.Reception);
        var camera = Camera.Main!;
        var (reception, house, canteen) = (The<Reception>(), The<LiveHouse>(), The<Canteen>());
        var rooms = The<Library>().lstRoom.Concat(The<VIPDormitory>().lstDormitory).ToList();
        var (ward, dormitory) = (The<MedicalRoom>(), The<Dormitory>());
        var looks = new Dictionary<string, int>();
        var faults = new List<string>();

        void Check(string kind, Bar bar, Node? measured, Node? standingBy = null)
        {
            if (!bar.Node.Active) return;
            looks[kind] = looks.GetValueOrDefault(kind) + 1;
            if (measured is null || DrawnBox(measured, camera) is not { } figure)
            {
                faults.Add($"{kind} bar shown over nobody at {bar.Node.Position:F1}");
                return;
            }
            var shown = DrawnBox(bar.Node.Find("BarBg")!, camera, rects: true)!.Value;
            // Over one in bed, the bar stands over the head of the nurse at the bed's head rather than across her face.
            float over = standingBy is { ActiveInScene: true } && DrawnBox(standingBy, camera) is { } by ? MathF.Max(figure.Max.Y, by.Max.Y) : figure.Max.Y;
            float height = figure.Height, gap = (shown.Min.Y - over) / height;
            bool above = shown.Centre.X >= figure.Min.X && shown.Centre.X <= figure.Max.X;
            if (!above || gap > HighestGap || gap < LowestGap)
                faults.Add($"{kind} bar {gap:F2} figure heights over, {(above ? "over" : "beside")} {measured.Path} at {measured.Position:F1}");
        }

        for (int frame = 0; frame < Minutes * 60 * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            if (frame % FramesApart != 0) continue;
            foreach (var desk in reception.receptionSeats) Check("desk", desk.bar, desk.IsWork ? desk.Num?.Node : null);
            if (house.bar.Node.Active && Performers(house) is [_, ..] performers)
                Check("stage", house.bar, Nearest(performers, house.bar, camera));
            foreach (var room in rooms) Check("room", room.bar, room.player?.Node);
            foreach (var chair in canteen.TableSeats.SelectMany(table => table.seatUseDatas))
                Check("chair", chair.bar, chair.m_Character?.Node);
            foreach (var chair in canteen.VIPTableSeats.seatUseDatas) Check("chair", chair.bar, chair.m_Character?.Node);
            foreach (var cook in canteen.CookSeats) Check("cook", cook.bar, cook.Cooker.Node);
            foreach (var bed in ward.lstAllMedicalBeds) Check("bed", bed.bar, bed.patient?.Node, NurseAtTheHead(bed));
            foreach (var bed in dormitory.dormitorySeats) Check("dormitory", bed.bar, bed.Sleeper?.Node);
        }

        Assert.All(["desk", "stage", "room", "chair", "cook", "bed", "dormitory"],
            kind => Assert.True(looks.GetValueOrDefault(kind) > 20, $"The {kind} bars showed in only {looks.GetValueOrDefault(kind)} looks"));
        Assert.True(faults.Count == 0, $"{faults.Count} of {looks.Values.Sum()} bars stood apart:{Environment.NewLine}"
            + string.Join(Environment.NewLine, faults.GroupBy(fault => fault.Split(' ')[0]).SelectMany(kind => kind.Take(6))));
    }

    /// <summary>
    /// With every unit of the medical room bought and a patient every few seconds: a bed's bar, over the patient, covers no
    /// face of the doctors and nurses at work by the beds. Over the pillow it was drawn across the face of the nurse who
    /// stood at the bed's head. The beds and the staff look different at each grade.
    /// </summary>
    [Theory]
    [InlineData(Grade.Plain)]
    [InlineData(Grade.Better)]
    [InlineData(Grade.Grand)]
    public void A_beds_bar_covers_no_face_of_the_staff(Grade grade)
    {
        const float Minutes = 3, PatientEvery = 4;
        var setup = GrownTown.At(grade) with { Seed = 1 };
        using var game = HeadlessGame.Start(setup);
        var ward = The<MedicalRoom>();
        ward.patientDelay = PatientEvery;
        GrownTown.LookAt(TownPlan.MedicalRoom);
        var camera = Camera.Main!;
        int looks = 0;
        var faults = new HashSet<string>();
        for (int frame = 0; frame < Minutes * 60 * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            if (frame % FramesApart != 0) continue;
            var faces = Scene.FindAll<Character>()
                .Where(one => one.Node.ActiveInScene && one.Type is CharacterType.Doctor or CharacterType.Nurse)
                .Select(one => (One: one, Face: DrawnBox(one.modelParent.GetAllInChildren<CharacterBody>().First().Head, camera)))
                .Where(one => one.Face is not null).ToList();
            foreach (var (index, bed) in ward.lstAllMedicalBeds.Index())
            {
                if (!bed.bar.Node.Active) continue;
                looks++;
                var shown = DrawnBox(bed.bar.Node.Find("BarBg")!, camera, rects: true)!.Value;
                foreach (var (one, face) in faces)
                    if (shown.Overlaps(face!.Value))
                        faults.Add($"The bar of bed {index + 1} covers the face of the {one.Type} at {one.modelParent.Position - ward.Node.Position:F1}");
            }
        }
        Assert.True(looks > 50, $"The beds' bars showed in only {looks} looks");
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>
    /// The nurse of the doctor called to the bed, once she is near enough to stand by it: as she comes to the bed's head
    /// the bar rises over her.
    /// </summary>
    private static Node? NurseAtTheHead(MedicalBed bed)
    {
        const float ByTheBed = 2.4f;
        return bed.doctor?.CList.FirstOrDefault()?.modelParent is { } nurse && bed.patient is { } patient
            && Vector2.Distance(nurse.Position.XZ(), Drawn.Top(patient.modelParent).XZ()) <= ByTheBed ? nurse : null;
    }

    /// <summary>The performers now out from behind the curtains of the stage that is built.</summary>
    private static Node[] Performers(LiveHouse house) =>
        house.LiveHouseSeat?.animators.Select(act => act.Node).FirstOrDefault(act => act.Name == "Troupe")
            ?.Find("Performers") is { ActiveInScene: true } troupe ? [.. troupe.Children] : [];

    /// <summary>The performer whom the bar stands over on the picture, or the one nearest to it.</summary>
    private static Node Nearest(Node[] performers, Bar bar, Camera camera)
    {
        float barX = camera.WorldToScreen(bar.Node.Position).X;
        return performers.MinBy(one => DrawnBox(one, camera) is { } box ? Math.Abs(box.Centre.X - barX) : float.MaxValue)!;
    }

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
