/*
 * Models a bunk bed from two bedsteads, their quilts and a ladder. Of goes through Berths and
 * builds each bedstead round the top of its own mattress, passing on that height so that the posts
 * can reach back down to the floor. DormitoryCell sizes the rug beneath from Width and Length.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>Two berths with their heads to +z. The upper one is set back, so that both sleepers can be seen.</summary>
public static class Bunk
{
    /// <summary>
    /// Width exceeds BerthWidth by 0.84, which Berths splits into x -0.42 for the lower bed and
    /// 0.42 for the upper.
    /// </summary>
    public const float Width = 2, Length = 2.3f, BerthWidth = 1.16f;

    /// <summary>How far a sleeper sinks into the mattress, which keeps her under the quilt.</summary>
    public const float SinksIn = 0.1f;

    /// <summary>
    /// From the bedstead's underside to the mattress's top: 0.22 of wood and 0.12 of mattress. With
    /// the lower top at 0.44, 0.1 stays free above the floor.
    /// </summary>
    private const float Frame = 0.34f;
    private const float EndZ = Length / 2 - 0.06f;

    /// <summary>The middle of each mattress's top, the lower first.</summary>
    public static readonly Vector3[] Berths = [new((BerthWidth - Width) / 2, 0.44f, 0), new((Width - BerthWidth) / 2, 1.5f, 0)];

    public static Model Of(Grade grade, int index)
    {
        var (wood, trim) = (grade.Pick(Oak, Walnut.Shaded(1.2f), Walnut), grade.Pick(Birch, Oak, Gold));
        var bunk = new Model();
        foreach (var (tier, berth) in Berths.Index())
        {
            // Each bunk uses two quilt numbers, so bunk 3 has 6 and 7, and no number comes twice.
            bunk.Place(Bedstead(grade, berth.Y, wood, trim), berth)
                .Place(Patchwork.Quilt(index * 2 + tier, 1.3f, grade.Pick(3, 4, 4), grade.Pick(Linen, Linen, Gold)),
                    berth + At(0, 0.28f));
        }
        return bunk.Place(Ladder(Berths[1].Y, trim), At(Berths[1].X + 0.12f, -EndZ - 0.08f));
    }

    /// <summary>Modelled round the top of its mattress.</summary>
    private static Model Bedstead(Grade grade, float height, Color wood, Color trim)
    {
        var panel = grade.Pick(Birch, DormitoryHall.Cornflower, Blue);
        float headboard = grade.Pick(0.75f, 0.95f, 1.15f);
        // Posts start at -height, which is the floor, and end 0.6 above the mattress at the head
        // and 0.18 at the foot, on either tier.
        return new Model()
            .Block(new(BerthWidth, Frame - 0.12f, Length - 0.1f), At(0, 0, -Frame), wood)
            .Block(new(BerthWidth - 0.1f, 0.12f, Length - 0.2f), At(0, 0, -0.12f), grade.Pick(Plaster, Linen, Linen))
            .Taper(new(0.94f, 0.1f, 0.6f), top: new(0.8f, 0.46f), At(0, 0.72f), grade.Pick(Color.White, Ice, Ice))
            .Pane(new(BerthWidth - 0.1f, headboard, 0.08f), At(0, EndZ, -0.2f), panel,
                grade.Pick(ArchShape.Square, ArchShape.Round, ArchShape.Pointed))
            .Block(new(BerthWidth - 0.1f, 0.3f, 0.07f), At(0, -EndZ, -0.2f), panel)
            .When(grade == Grade.Grand, crest => crest.Place(DormitoryHall.Moon(0.17f), At(0, EndZ - 0.05f, 0.62f)))
            .MirroredInX(side => side
                .Place(Post(grade, height + 0.6f, wood, trim), At(BerthWidth / 2 - 0.04f, EndZ, -height))
                .Place(Post(grade, height + 0.18f, wood, trim), At(BerthWidth / 2 - 0.04f, -EndZ, -height)));
    }

    private static Model Post(Grade grade, float height, Color wood, Color trim) => new Model()
        .Block(new(0.13f, height, 0.13f), default, wood.Shaded(0.92f))
        .When(grade > Grade.Plain, top =>
            top.Lathe([(0, 0), (0.12f, 0.1f), (0, grade.Pick(0, 0.2f, 0.32f))], At(0, 0, height - 0.02f), trim, sides: 4));

    /// <summary>
    /// The rails lean 0.14 over the full height and the rungs sit at its quarters, so each is 0.035
    /// further in than the last: z -0.105, -0.07, -0.035. At a height of 1.5 they come at 0.375,
    /// 0.75 and 1.125. A new lean or number of rungs needs new steps.
    /// </summary>
    private static Model Ladder(float height, Color wood) => new Model()
        .MirroredInX(rail => rail.Beam(At(0.22f, -0.14f), At(0.22f, 0, height), 0.07f, wood))
        .Repeat(3, At(0, 0.035f, height / 4), rung => rung.Box(new(0.44f, 0.07f, 0.07f), At(0, -0.105f, height / 4), wood));
}
