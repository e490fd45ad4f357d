/*
 * Builds a fence as one model out of straight runs of posts and rails. Round places four sides,
 * the southern one in two wings that leave the gateway open, and gets each side from Run. South is
 * negative z.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>Low fences round a piece of ground.</summary>
public static class Fences
{
    private const float PostGap = 1.5f, GateWidth = 1.8f;

    /// <summary>A fence round the origin, with a way in from the south.</summary>
    public static Model Round(float width, float depth, Color posts, Color rails)
    {
        // For a width of 12.4 each wing is 5.3 long and centred 3.55 from the middle, so it spans
        // 0.9 to 6.2.
        float wing = (width - GateWidth) / 2;
        return new Model()
            .Place(Run(width, posts, rails), At(0, depth / 2))
            .MirroredInX(side => side
                .Place(Run(depth, posts, rails), At(width / 2, 0), East)
                .Place(Run(wing, posts, rails), At((GateWidth + wing) / 2, -depth / 2)));
    }

    /// <summary>
    /// The length must be over 0.75, or the gaps round to zero and the spacing is no longer finite.
    /// </summary>
    private static Model Run(float length, Color posts, Color rails)
    {
        // Whole gaps keep a post at both ends: 12.4 gives 8 gaps of 1.55, hence 9 posts.
        int gaps = (int)MathF.Round(length / PostGap);
        var post = new Model().Block(new(0.2f, 0.85f, 0.2f), default, posts)
            .HipRoof(new(0.26f, 0.16f, 0.26f), At(0, 0, 0.85f), Snow);
        return new Model()
            .Repeat(gaps + 1, new(length / gaps, 0, 0), run => run.Place(post, At(-length / 2, 0)))
            .Repeat(2, new(0, 0.33f, 0), run => run.Box(new(length, 0.11f, 0.08f), At(0, 0, 0.32f), rails));
    }
}
