using static Quorvale.Tests.Bodies;
using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>How somebody on foot is drawn as she passes somebody else, wherever the two stand to each other on the picture.</summary>
public sealed class PassingByTests
{
    /// <summary>The open ground before the canteen, where nothing stands in the way.</summary>
    private static readonly Vector3 Square = new(18.5f, 0, 13.5f);

    private const float HalfAWalk = 3.5f, Seconds = 6;

    /// <summary>
    /// Ways a walker comes past somebody who stands still, by the walker's heading in degrees from north and by how far
    /// to the walker's left the other stands of the way: across the camera's view, so that the walker steps aside up or
    /// down the picture, where the slant draws a step shorter than it is, along the roads, and straight at her.
    /// </summary>
    public static TheoryData<float, float> Ways => new()
    {
        { 135, 0.2f },
        { 135, -0.2f },
        { 315, 0.3f },
        { 90, 0.2f },
        { 0, -0.2f },
        { 45, 0.1f },
    };

    [Theory]
    [MemberData(nameof(Ways))]
    public void A_walker_passing_somebody_who_stands_is_drawn_clear_of_her(float heading, float leftOfTheWay)
    {
        using var game = QuietTown();
        var ahead = new Vector3(MathF.Sin(float.DegreesToRadians(heading)), 0, MathF.Cos(float.DegreesToRadians(heading)));
        var left = new Vector3(-ahead.Z, 0, ahead.X);
        var stander = Person(Square + left * leftOfTheWay);
        game.Run(1);
        var walker = Person(Square - ahead * HalfAWalk);
        walker.LineMove(Square + ahead * HalfAWalk, null);

        float inside = 0, nearest = float.MaxValue;
        for (int frame = 0; frame < Seconds * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            float apart = OnThePicture(walker.modelParent.Position.XZ(), stander.modelParent.Position.XZ());
            nearest = Math.Min(nearest, apart);
            if (apart < ArmsLength) inside += HeadlessGame.FrameSeconds;
        }

        Assert.True(Vector3.Distance(walker.Node.Position, Square + ahead * HalfAWalk) < 0.1f, "The walker did not get by.");
        Assert.True(inside <= Glimpse, $"The walker was drawn inside the other for {inside:F2} s, as near as {nearest:F2} m.");
    }

    /// <summary>
    /// Who walks up to stand behind somebody, as in a line, up the picture or across it, comes up to her place no more than
    /// a hand off her way and stands on it: she does not step aside round the one ahead, whom she does not pass.
    /// </summary>
    [Theory]
    [InlineData(45)]
    [InlineData(90)]
    [InlineData(225)]
    public void Who_walks_up_behind_somebody_comes_straight_to_her_place(float heading)
    {
        const float Behind = Points.QueueGap, AHand = 0.2f, OnHerPlace = 0.05f;
        using var game = QuietTown();
        var ahead = new Vector3(MathF.Sin(float.DegreesToRadians(heading)), 0, MathF.Cos(float.DegreesToRadians(heading)));
        Person(Square);
        game.Run(1);
        var place = Square - ahead * Behind;
        var walker = Person(place - ahead * 2 * HalfAWalk);
        walker.LineMove(place, null);

        float widest = 0;
        for (int frame = 0; frame < Seconds * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            var aside = walker.modelParent.Position - walker.Node.Position;
            widest = Math.Max(widest, (aside - ahead * Vector3.Dot(aside, ahead)).Length());
        }

        Assert.True(widest < AHand, $"The walker stepped {widest:F2} m aside on her way up.");
        Assert.True(Vector3.Distance(walker.modelParent.Position, place) < OnHerPlace, "The walker does not stand on her place.");
    }

    private static Character Person(Vector3 at) =>
        CharacterManager.Instance.CreateCharacter(at, CharacterType.Civilian).Require<Character>();
}
