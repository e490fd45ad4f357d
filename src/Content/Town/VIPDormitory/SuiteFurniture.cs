/*
 * Builds the larger pieces of a suite from simple solids, one model per call, with the grade
 * choosing sizes, colours and extra parts. Sizes are written as width, height, depth, but At takes
 * x, z and then height, and a block stands on the height it is given. Parts are stacked by
 * hand-worked sums, so a changed thickness has to be carried on to whatever rests on it. Suite
 * calls these methods once per grade and places the results.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>The three looks of a suite's bed, stove, bath and luggage. Their fronts are towards -z.</summary>
public static class SuiteFurniture
{
    /// <summary>
    /// Suite.Plan lifts a sleeper by this much. The linen runs from 0.40 to 0.60 and the quilt's
    /// top is at 0.64, so the sleeper lies between the two.
    /// </summary>
    public const float MattressHeight = 0.62f;

    /// <summary>
    /// Half of these, 0.9 and 1.15, give the corner where the one post is drawn before it is
    /// mirrored to all four.
    /// </summary>
    private const float BedWidth = 1.8f, BedLength = 2.3f;

    /// <summary>Its canopy covers only the headboard, so that the player sees who sleeps in it.</summary>
    public static Model FourPoster(Grade grade)
    {
        var (wood, trim, quilt) = (grade.Pick(Walnut, Walnut, Gold), grade.Pick(Birch, Gold, Gold), Royal.Shaded(1.3f));
        // The canopy, curtains and crown hang from the posts' height, so they follow when it
        // changes. At 2.1, the curtains start at 0.55, are 1.2 long and end at 1.75, just inside
        // the gold band that starts at 1.74.
        float posts = grade.Pick(1.6f, 2.1f, 2.4f), side = BedWidth / 2, end = BedLength / 2;
        // The head is at +z. The quilt reaches from z -1.09 to 0.41 and so stops short of the
        // pillow, which begins at 0.575.
        return new Model()
            .Block(new(BedWidth, 0.3f, BedLength), At(0, 0, 0.12f), Walnut)
            .Block(new(BedWidth - 0.1f, 0.2f, BedLength - 0.1f), At(0, 0, MattressHeight - 0.22f), Linen)
            .Block(new(BedWidth + 0.06f, 0.36f, 1.5f), At(0, -0.34f, MattressHeight - 0.34f), quilt, bevel: 0.05f)
            .Block(new(BedWidth + 0.09f, 0.33f, 0.22f), At(0, -0.65f, MattressHeight - 0.3f), grade.Pick(Plaster, Gold, Gold))
            .Block(new(1.3f, 0.14f, 0.45f), At(0, 0.8f, MattressHeight - 0.04f), Linen, bevel: 0.06f)
            .Pane(new(BedWidth - 0.1f, grade.Pick(1.15f, 1.35f, 1.55f), 0.1f), At(0, end - 0.06f), wood)
            .MirroredInX(half => half.MirroredInZ(post => post
                .Cylinder(0.075f, posts, At(side, end), wood, sides: 4)
                .Lathe([(0, 0), (0.13f, 0.12f), (0, 0.32f)], At(side, end, posts - 0.04f), trim, sides: 4)))
            .When(grade > Grade.Plain, tester => tester
                .Block(new(BedWidth, posts - 0.5f, 0.05f), At(0, end + 0.02f, 0.4f), grade.Pick(quilt, quilt, Wine))
                .Block(new(BedWidth + 0.2f, 0.26f, 0.6f), At(0, end - 0.22f, posts - 0.32f), quilt)
                .Block(new(BedWidth + 0.24f, 0.06f, 0.64f), At(0, end - 0.22f, posts - 0.36f), Gold)
                .MirroredInX(curtain => curtain
                    .Taper(new(0.12f, posts - 0.9f, 0.16f), top: new(0.14f, 0.55f), At(side, end - 0.12f, 0.55f), quilt,
                        lean: new(0, -0.14f))))
            .When(grade == Grade.Grand, crest => crest.Place(GuestHall.Crown, At(0, end - 0.22f, posts - 0.06f), scale: 0.55f));
    }

    /// <summary>Iron at first, and then tiled.</summary>
    public static Model Stove(Grade grade)
    {
        var (body, trim) = (grade.Pick(Iron, Teal, Blue), grade.Pick(Copper, PaleStone, Gold));
        // The upper part is a thin pipe when plain and a broad column later. Its cap starts at the
        // height top, so the cylinder is top less 1.06 tall: 0.64 for the plain stove.
        float upper = grade.Pick(0.14f, 0.38f, 0.42f), top = grade.Pick(1.7f, 1.75f, 2);
        // The 1.06 is the body's foot, its height and the ledge: 0.12 + 0.85 + 0.09. The door,
        // embers and flame each stand a little further forward than the last, or the one in front
        // would be hidden in the iron.
        return new Model()
            .Block(new(1.25f, 0.12f, 1.2f), At(0, -0.08f), DarkStone)
            .Block(new(1, 0.85f, 0.85f), At(0, 0, 0.12f), body)
            .Block(new(1.14f, 0.09f, 0.98f), At(0, 0, 0.97f), trim)
            .Pane(new(0.68f, 0.66f, 0.04f), At(0, -0.43f, 0.16f), grade.Pick(Habit, Iron, Gold))
            .Pane(new(0.52f, 0.54f, 0.04f), At(0, -0.45f, 0.2f), Ember).Glowing(Glow.Always)
            .Place(Furnishings.Flame, At(0, -0.5f, 0.2f), scale: 2.1f)
            .Cylinder(upper, top - 1.06f, At(0, 0.05f, 1.06f), body, sides: 6)
            .Lathe([(upper + 0.08f, 0), (upper + 0.08f, 0.08f), (0.05f, grade.Pick(0.1f, 0.25f, 0.45f))], At(0, 0.05f, top),
                trim, sides: 6)
            .Light(At(0, -0.9f, 0.6f), Ember.WithAlpha(0.7f), range: 3);
    }

    /// <summary>A wooden tub, a copper one, and an enamelled one with a duck.</summary>
    public static Model Bath(Grade grade) => new Model()
        .Group(tub => tub
            .Cone(0.42f, 0.5f, default, grade.Pick(Oak, Copper, Linen), top: 0.52f)
            .Tube(0.57f, 0.1f, 0.08f, At(0, 0, 0.48f), grade.Pick(Walnut, Copper.Shaded(1.2f), Gold))
            .Disc(0.48f, At(0, 0, 0.52f), Ice, sides: 8)).Stretched(x: grade.Pick(1.3f, 1.7f, 1.9f))
        .Block(new(0.34f, 0.36f, 0.2f), At(-0.15f, -0.48f, 0.22f), grade.Pick(Linen, Linen, Royal))
        .When(grade > Grade.Plain, foam => foam
            .Repeat(2, new(0.26f, 0, 0.14f), (suds, i) => suds.Dome(0.2f - 0.04f * i, At(0.2f, 0, 0.52f), Snow, sides: 5)))
        .When(grade == Grade.Grand, duck => duck
            .Dome(0.15f, At(-0.4f, 0, 0.52f), Candle, sides: 5)
            .Box(new(0.13f), At(-0.48f, -0.06f, 0.71f), Candle)
            .Box(new(0.1f, 0.04f, 0.08f), At(-0.58f, -0.06f, 0.7f), Ember));

    /// <summary>
    /// The second trunk rests at 0.55, the top of the first one's straps and not of its leather,
    /// which ends at 0.53.
    /// </summary>
    public static Model Luggage(Grade grade) => new Model()
        .Place(Trunk(grade.Pick(Walnut, Wine, Royal), grade.Pick(Iron, Straw, Gold)))
        .Cylinder(0.26f, 0.28f, At(0.95f, 0.05f), Rose, sides: 7)
        .Cylinder(0.28f, 0.06f, At(0.95f, 0.05f, 0.26f), Linen, sides: 7)
        .When(grade > Grade.Plain, more => more.Place(Trunk(Teal, Straw), At(-0.05f, 0, 0.55f), yaw: 14, scale: 0.62f));

    /// <summary>
    /// The straps are 0.02 taller and 0.04 deeper than the leather, so they stand out from it
    /// instead of sharing its faces.
    /// </summary>
    private static Model Trunk(Color leather, Color straps) => new Model()
        .Block(new(1.1f, 0.53f, 0.62f), default, leather)
        .MirroredInX(strap => strap.Block(new(0.1f, 0.55f, 0.66f), At(0.32f, 0), straps));
}
