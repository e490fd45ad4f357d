/*
 * Models the live house's stage for each grade, in its own space with the audience towards -z; the
 * hall then places it turned east. Of stacks the platform, the painted backdrop and the arch, the
 * last two modelled from the boards up and so raised by Height. Curtain is built apart from Of,
 * but takes its width and height from the same HalfOpening and OpeningHeight, so that it fits the
 * arch at each grade.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>The stage, its arch and its painted night. It runs along x, with its back at z = 0.</summary>
public static class LiveHouseStage
{
    public const float Height = 0.7f;
    /// <summary>
    /// Half the clear width between the pillars; the backdrop spans twice this and each curtain
    /// exactly once, so all three change together.
    /// </summary>
    public const float HalfOpening = 3.5f;
    public const float CurtainZ = -0.8f;

    private const float PillarWidth = 0.75f;
    private const float ArchDepth = 1.05f;
    private const float CornerCut = 1;

    /// <summary>
    /// The stage is turned a quarter when placed, so the plan's extent along x, 7.25 - 3.35 = 3.9,
    /// becomes the depth here, and its north edge, 4.7, half the width. That holds only while the
    /// plan's area lies evenly about z = 0.
    /// </summary>
    private static readonly float Depth = LiveHousePlan.Stage.Width, HalfWidth = LiveHousePlan.Stage.North;
    private static readonly Color NightBlue = Color.Hex(0x34479C);

    /// <summary>From the boards to the top of the curtains.</summary>
    public static float OpeningHeight(Grade grade) => LiveHouseHall.Style.HeightAt(grade) - Height - 0.1f;

    public static Model Of(Grade grade) => Platform(grade)
        .Place(Backdrop(OpeningHeight(grade)), At(0, -0.16f, Height))
        .Place(Arch(grade), At(0, 0, Height))
        .Light(At(0, -2.4f, 2.2f), Lamplight.WithAlpha(0.8f), range: 7);

    /// <summary>One curtain, drawn shut. Its origin is at its outer edge, and it reaches to the middle along -x.</summary>
    public static Model Curtain(Grade grade)
    {
        const int Folds = 6;
        // Six folds of about 0.58 add up to the half opening, so a shut curtain ends at the middle
        // whatever the number of folds. Each pleat begins and ends at z = 0 and bulges 0.17
        // forward between, which lets neighbours join without a gap.
        const float Fold = HalfOpening / Folds;
        (float, float)[] pleat = [(0, 0), (-Fold * 0.25f, -0.17f), (-Fold * 0.75f, -0.17f), (-Fold, 0)];
        // The hem takes the lowest 0.28 and the velvet the rest, so together they reach
        // OpeningHeight. Alternate folds are lighter, to tell them apart.
        return new Model().Repeat(Folds, At(-Fold, 0), (curtain, i) => curtain
            .Prism(pleat, 0.28f, default, grade.Pick(Wine, Straw, Gold))
            .Prism(pleat, OpeningHeight(grade) - 0.28f, At(0, 0, 0.28f), LiveHouseHall.Velvet.Shaded(i % 2 == 0 ? 1 : 1.12f)));
    }

    private static Model Platform(Grade grade)
    {
        const int Footlights = 7;
        // The front edge is what the cut corners leave, 3.7 to either side. Seven lamps share its
        // 7.4 at about 1.06 each, and starting half a gap in centres the row.
        float front = HalfWidth - CornerCut, gap = 2 * front / Footlights;
        (float, float)[] plan =
            [(-HalfWidth, 0), (-HalfWidth, CornerCut - Depth), (-front, -Depth), (front, -Depth), (HalfWidth, CornerCut - Depth),
                (HalfWidth, 0)];
        var trim = grade.Pick(Oak, Birch, Gold);
        // The layers climb without sharing a surface: the body to 0.58, the trim to 0.68, the oak
        // top at 0.69 and the boards at Height. The swags are 0.08 narrower than a gap, which
        // parts them, and on a plain stage the sixth and seventh repeat the first two bunting
        // colours. The steps go down outwards, 0.46 high and then 0.23.
        return new Model()
            .Prism(plan, Height - 0.12f, default, grade.Pick(Walnut, Wine, Wine))
            .Prism(plan, 0.1f, At(0, 0, Height - 0.12f), trim).Stretched(1.015f, 1, 1.02f)
            .Flat(plan, At(0, 0, Height - 0.01f), Oak).Stretched(0.97f, 1, 0.965f)
            .Place(Floorings.Boards(new(2 * front + 0.4f, Depth - 0.5f), Birch.Shaded(1.08f), Birch, width: 0.42f),
                At(0, 0.22f - Depth / 2, Height))
            .Repeat(Footlights, At(gap, 0), (lamp, i) => lamp
                .Dome(0.17f, At(gap / 2 - front, 0.2f - Depth, Height), Candle, sides: 6).Stretched(y: 1.4f).Glowing(Glow.Always)
                .Place(Swag(gap / 2 - 0.04f, 0.36f, grade.Pick(Bunting.ColorOf(i), Rose, Gold)),
                    At(gap / 2 - front, -Depth - 0.02f, Height - 0.13f)))
            .Repeat(2, At(0.35f, 0), (steps, i) =>
                steps.Block(new(0.35f, 0.46f - 0.23f * i, 1.3f), At(HalfWidth + 0.17f, -2), trim));
    }

    /// <summary>Snowy hills and firs under a full moon.</summary>
    private static Model Backdrop(float height) => new Model()
        .Block(new(2 * HalfOpening, height, 0.04f), default, NightBlue)
        .Rod(At(-2.2f, 0, 1.7f), At(-2.2f, -0.04f, 1.7f), 0.55f, Plaster, sides: 12).Glowing(Glow.Always)
        .Extrude([(-HalfOpening, 0), (-HalfOpening, 0.8f), (-2.6f, 0.7f), (-1.4f, 1.2f), (-0.4f, 0.7f), (1, 1.6f), (2.6f, 0.8f),
            (HalfOpening, 1.1f), (HalfOpening, 0)], 0.02f, At(0, -0.06f), Color.Lerp(NightBlue, SnowShade, 0.45f))
        .Extrude([(-HalfOpening, 0), (-HalfOpening, 0.6f), (-1.5f, 0.35f), (0, 0.6f), (2, 0.3f), (HalfOpening, 0.5f),
            (HalfOpening, 0)], 0.02f, At(0, -0.09f), SnowShade)
        .Repeat(4, At(1.5f, 0), (wood, i) => wood
            .Extrude([(-0.34f, 0), (0, 1 + i % 2 * 0.3f), (0.34f, 0)], 0.02f, At(-2.5f, -0.12f, 0.25f), YoungPine));

    private static Model Arch(Grade grade)
    {
        var (stone, trim) = (grade.Pick(Oak, Plaster, Linen), grade.Pick(Walnut, LiveHouseHall.Raspberry, Gold));
        // Pillars are centred half their width outside the opening, at 3.875, so their inner faces
        // stand at 3.5, flush with the curtains' outer edges; the lintel spans to their outer
        // faces and a little over.
        float top = OpeningHeight(grade), half = HalfOpening + PillarWidth, pillarX = HalfOpening + PillarWidth / 2;
        // Rows along the arch are centred by their first offset: seven swags run from -3 to 3, and
        // eleven lamps from -3.9 to 3.9. The velvet swags hang 0.03 in front of the larger ones,
        // whose edge shows below as a border.
        return new Model()
            .MirroredInX(side => side
                .Block(new(PillarWidth, top, ArchDepth), At(pillarX, -ArchDepth / 2), stone)
                .Block(new(PillarWidth + 0.16f, 0.45f, ArchDepth + 0.16f), At(pillarX, -ArchDepth / 2), trim)
                .Block(new(PillarWidth * 0.45f, top - 1.2f, 0.05f), At(pillarX, -ArchDepth, 0.7f), trim)
                .When(grade > Grade.Plain, finial => finial.Sphere(0.3f, At(pillarX, -0.6f, top + 1.1f), Gold, sides: 6)))
            .Block(new(2 * half + 0.1f, 0.7f, ArchDepth + 0.7f), At(0, 0.3f - ArchDepth / 2, top), grade.Pick(Oak, Wine, Wine))
            .Block(new(2 * half + 0.3f, 0.14f, ArchDepth + 0.9f), At(0, 0.3f - ArchDepth / 2, top + 0.7f),
                grade.Pick(Walnut, Plaster, Gold))
            .Block(new(2 * half, 0.12f, 1.3f), At(0, 0, top + 0.84f), Snow)
            .Repeat(7, At(1, 0), (valance, i) => valance
                .Place(Swag(0.55f, 0.55f, grade.Pick(Wine, Straw, Gold)), At(-3, -ArchDepth - 0.02f, top))
                .Place(Swag(0.48f, 0.43f, LiveHouseHall.Velvet), At(-3, -ArchDepth - 0.05f, top)))
            .When(grade > Grade.Plain, lamps => lamps.Repeat(11, At(0.78f, 0), lamp => lamp
                .Box(new(0.2f), At(-3.9f, -ArchDepth - 0.06f, top + 0.33f), Candle).Turned(roll: 45).Glowing(Glow.Always)))
            .Place(Crest(grade), At(0, 0.1f - ArchDepth, top + 0.84f), scale: grade.Pick(1.1f, 1.5f, 2));
    }

    /// <summary>A painted fan of rays round a pair of notes.</summary>
    private static Model Crest(Grade grade)
    {
        // Each ray is drawn as a wedge of 20 degrees, its last point being about the cosine and
        // sine of 20, and nine of them fill the half circle. Another count needs another wedge, or
        // the rays gap or overlap; an odd one gives both ends the same colour.
        const int Rays = 9;
        var crest = new Model();
        for (int ray = 0; ray < Rays; ray++)
            crest.Extrude([(0, 0), (1, 0), (1.04f, 0.18f), (0.94f, 0.342f)], 0.08f, default,
                ray % 2 == 0 ? grade.Pick(Plaster, Plaster, Gold) : LiveHouseHall.Raspberry)
                .Turned(roll: ray * 180f / Rays).Glowing();
        return crest.Pane(new(1.1f, 0.66f, 0.11f), default, NightBlue)
            .Place(StageEffects.Notes(Gold), At(0, -0.07f, 0.3f), scale: 0.7f).Glowing();
    }

    /// <summary>Half a round of cloth that hangs from its origin.</summary>
    private static Model Swag(float half, float drop, Color cloth) => new Model()
        .Face([At(-half, 0), At(-half * 0.7f, 0, -drop * 0.75f), At(0, 0, -drop), At(half * 0.7f, 0, -drop * 0.75f),
            At(half, 0)], -Vector3.UnitZ, cloth);
}
