using Quorvale.Desktop;

namespace Quorvale.Tests;

/// <summary>The interface atlas grows only for a window that keeps filling it, and gives the memory back afterwards.</summary>
public sealed class AtlasSizingTests
{
    private const long Calm = AtlasSizing.SmallSide * AtlasSizing.SmallSide / 8;
    private const long Busy = AtlasSizing.SmallSide * AtlasSizing.SmallSide;

    private static readonly (int, int) Small = (AtlasSizing.SmallSide, AtlasSizing.SmallSide);
    private static readonly (int, int) Middle = (AtlasSizing.LargeSide, AtlasSizing.SmallSide);
    private static readonly (int, int) Large = (AtlasSizing.LargeSide, AtlasSizing.LargeSide);

    [Fact]
    public void GrowsAStepAtATimeOnlyWhenItFillsAgainWithinAFewFrames()
    {
        var sizing = new AtlasSizing();
        sizing.Filled();
        Frames(sizing, 40, Calm);
        sizing.Filled();
        Assert.False(sizing.BeginFrame(Calm));
        Assert.Equal(Small, sizing.Size);

        Frames(sizing, 3, Busy);
        sizing.Filled();
        Assert.True(sizing.BeginFrame(Busy));
        Assert.Equal(Middle, sizing.Size);

        // The middle step that lasts is kept; one that fills as quickly again is too small as well.
        Assert.Equal(0, Frames(sizing, 30, Busy));
        sizing.Filled();
        Assert.Equal(0, Frames(sizing, 3, Busy));
        sizing.Filled();
        Assert.True(sizing.BeginFrame(Busy));
        Assert.Equal(Large, sizing.Size);
        sizing.Filled();
        sizing.Filled();
        Assert.Equal(0, Frames(sizing, 30, Busy));
        Assert.Equal(Large, sizing.Size);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ShrinksBackOnlyAfterALongCalm(int steps)
    {
        var sizing = Grown(steps);
        Assert.Equal(0, Frames(sizing, 300, Busy));

        Assert.Equal(0, Frames(sizing, 50, Calm));
        sizing.Filled();
        Assert.Equal(0, Frames(sizing, 50, Calm));
        Assert.False(sizing.BeginFrame(Busy));
        Assert.Equal(0, Frames(sizing, 59, Calm));
        Assert.True(sizing.BeginFrame(Calm));
        Assert.Equal(Small, sizing.Size);

        // Small again, it still needs two quick fillings to grow.
        sizing.Filled();
        Assert.False(sizing.BeginFrame(Calm));
        Assert.Equal(Small, sizing.Size);
    }

    [Fact]
    public void ShrinksBackInTheTownOfAPlayersWindow()
    {
        // The town's interface in a window of 693 by 1232 draws a third of the small side each frame.
        const long Town = AtlasSizing.SmallSide * AtlasSizing.SmallSide / 3;
        var sizing = Grown(2);
        Assert.Equal(1, Frames(sizing, 60, Town));
        Assert.Equal(Small, sizing.Size);
    }

    [Fact]
    public void StaysSmallAfterShrinkingEvenIfTheLargeSideFilledQuickly()
    {
        var sizing = Grown(2);
        sizing.Filled();
        sizing.Filled();
        Assert.Equal(1, Frames(sizing, 60 + 20, Calm));
        Assert.Equal(Small, sizing.Size);
    }

    /// <summary>Filled quickly so often that it has grown by so many steps.</summary>
    private static AtlasSizing Grown(int steps)
    {
        var sizing = new AtlasSizing();
        for (int step = 0; step < steps; step++)
        {
            sizing.Filled();
            sizing.Filled();
            Assert.True(sizing.BeginFrame(Busy));
        }
        return sizing;
    }

    /// <summary>How many of the frames changed the size.</summary>
    private static int Frames(AtlasSizing sizing, int count, long pixelsDrawn) =>
        Enumerable.Range(0, count).Count(_ => sizing.BeginFrame(pixelsDrawn));
}
