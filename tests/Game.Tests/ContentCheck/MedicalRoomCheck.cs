/*
 * Checks where people in the medical room may be, in three tests that each start their own game.
 * The first reads the patients' starting and path points without playing on. The other two play
 * the game and sample positions as it goes: the carers' heads and hips against the bed during an
 * operation, and everybody on the ground against beds, desks and walls.
 */
using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>Everybody in the medical room moves in straight lines, which nothing steers round furniture.</summary>
public sealed class MedicalRoomCheck
{
    private const float HalfABody = 0.3f;

    [Fact]
    public void Patients_come_only_over_the_field_that_is_kept_clear()
    {
        using var game = HeadlessGame.AfterGuide();
        var room = The<MedicalRoom>();
        var starts = room.patientPoints.gameObjects.SelectMany(place => (Vector3[])
            [place.Position + Vector3.UnitZ * MedicalRoom.FarApproach,
                place.Position + Vector3.UnitZ * MedicalRoom.NearApproach]);

        Assert.All(starts.Concat(room.lstPatientPath.SelectMany(path => path.GetPath())),
            point => Assert.True(TownPlan.PatientField.Contains(point), $"{point}"));
    }

    /// <summary>
    /// Doctor and nurse stand beside the bed while they operate: the head and body of each, bent over the patient as they
    /// are drawn, stay out of the bed's frame, over which only their hands reach.
    /// </summary>
    [Theory]
    [InlineData(Grade.Plain)]
    [InlineData(Grade.Grand)]
    public void Doctor_and_nurse_lean_over_the_bed_and_not_into_it(Grade grade)
    {
        const float HalfAHead = 0.33f, Seconds = 2;
        using var game = HeadlessGame.Start(GrownTown.At(grade));
        var room = The<MedicalRoom>();
        // One patient for each waiting place, so that there is somebody to operate on; the run
        // below then waits up to 300 seconds for the first operation.
        for (int i = 0; i < MedicalRoomPlan.WaitingPlaces.Length; i++) room.CreatePatient();
        game.RunUntil(() => room.lstUsingMedicalBeds.Exists(bed => bed.isStartOperation), withinSeconds: 300);
        List<string> inside = [];

        for (int frame = 0; frame < Seconds * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            Runtime.PrepareDraw();
            foreach (var bed in room.lstUsingMedicalBeds.Where(bed => bed.isStartOperation))
            {
                // Growing the bed by half a head on each side lets a single point stand for the
                // whole head: its centre is inside the grown box when the head would reach over
                // the frame.
                var frameBox = Area.Around(bed.modelPoint.Position, MedicalRoomPlan.BedWidth, MedicalRoomPlan.BedLength)
                    .Grown(HalfAHead);
                foreach (var carer in (Character[])[bed.doctor!, bed.doctor!.CList[0]])
                {
                    var head = carer.Node.FindDeep("Head")!;
                    // The head's centre lies above its node along the head's own up direction, so
                    // the point follows the carer as they bend.
                    var parts = (Vector3[])[head.Position + head.Up * HalfAHead, carer.Node.FindDeep("Hips")!.Position];
                    if (Array.Exists(parts, part => frameBox.Contains(part))) inside.Add($"{carer.Type} {carer.lastAnimationName}");
                }
            }
        }

        Assert.True(inside.Count == 0, string.Join(", ", inside.Distinct()));
    }

    [Fact]
    public void Nobody_on_foot_passes_through_a_bed_a_desk_or_a_wall_on_a_busy_day()
    {
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Grand));
        var (room, plot) = (The<MedicalRoom>(), TownPlan.MedicalRoom);
        room.patientDelay = 4;
        // These areas are measured from the plot's centre, which is why each walker's position has
        // that centre subtracted before the comparison.
        Area[] solid =
        [
            .. MedicalRoomPlan.Beds.Select(MedicalRoomPlan.BedAt),
            .. MedicalRoomPlan.Stations.Select(MedicalRoomPlan.DeskOf).Select(desk => Area.Around(desk.X, desk.Z, 2.1f, 0.75f)),
            .. Enum.GetValues<Side>().SelectMany(side => plot
                .SolidStretches(side).Select(wall => plot.Strip(side, wall.From, wall.To, 0, 0))),
        ];
        HashSet<MedicalBed> bedsUsed = [];

        // 1500 looks of 0.1 seconds make 150 seconds of play.
        for (int look = 0; look < 1500; look++)
        {
            game.Run(0.1f);
            bedsUsed.UnionWith(room.lstUsingMedicalBeds.Where(bed => bed.isStartOperation));
            // Whoever is 0.1 or more above the ground is left out, since a patient lying on a bed
            // is rightly within its area.
            foreach (var walker in CharacterManager.Instance.characters.Where(one => one.Node.Position.Y < 0.1f))
            {
                var spot = walker.Node.Position - plot.Area.Centre;
                Assert.False(Array.Exists(solid, area => area.Grown(HalfABody).Contains(spot)), $"{walker.Type} at {spot}");
            }
        }

        // Each bed must have had an operation at some look; otherwise the ways to an idle bed
        // would have gone untested.
        Assert.Equal(room.lstAllMedicalBeds.Count, bedsUsed.Count);
    }
}
