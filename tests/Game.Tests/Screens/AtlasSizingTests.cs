using Quorvale.Desktop;

namespace Quorvale.Tests;

/// <summary>The interface atlas grows only for a window that keeps filling it, and gives the memory back afterwards.</summary>
public sealed class AtlasSizingTests
{
    private const int Small = AtlasSizing.SmallSide, Large = AtlasSizing.LargeSide;
    private const long Calm = (long)Small * Small / 8;
    private const long Busy = (long)Small * Small;

    [Fact]
    public void GrowsOnlyWhenItFillsAgainWithinAFewFramesFirstTallerThenWider()
    {
        var sizing = new AtlasSizing();
        sizing.Filled();
        Frames(sizing, 40, Calm);
        sizing.Filled();
        Assert.False(sizing.BeginFrame(Calm));
        Assert.Equal((Small, Small), Sides(sizing));

        Frames(sizing, 3, Busy);
        sizing.Filled();
        Assert.True(sizing.BeginFrame(Busy));
        Assert.Equal((Small, Large), Sides(sizing));

        // The tall atlas that lasts grows no further; one that fills as quickly grows to the large square.
        Frames(sizing, 40, Busy);
        sizing.Filled();
        Assert.False(sizing.BeginFrame(Busy));
        Frames(sizing, 3, Busy);
        sizing.Filled();
        Assert.True(sizing.BeginFrame(Busy));
        Assert.Equal((Large, Large), Sides(sizing));
        Assert.Equal(0, Frames(sizing, 50, Busy));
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
        Assert.Equal((Small, Small), Sides(sizing));

        // Small again, it still needs two quick fillings to grow.
        sizing.Filled();
        Assert.False(sizing.BeginFrame(Calm));
        Assert.Equal((Small, Small), Sides(sizing));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ShrinksBackInTheTownOfAPlayersWindow(int steps)
    {
        // The town's interface in a window of 693 by 1232 draws a third of the small side each frame.
        const long Town = (long)Small * Small / 3;
        var sizing = Grown(steps);
        Assert.Equal(1, Frames(sizing, 60, Town));
        Assert.Equal((Small, Small), Sides(sizing));
    }

    [Fact]
    public void StaysSmallAfterShrinkingEvenIfTheLargeSideFilledQuickly()
    {
        var sizing = Grown(2);
        sizing.Filled();
        sizing.Filled();
        Assert.Equal(1, Frames(sizing, 60 + 20, Calm));
        Assert.Equal((Small, Small), Sides(sizing));
    }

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

    private static (int Width, int Height) Sides(AtlasSizing sizing) => (sizing.Width, sizing.Height);

    /// <summary>How many of the frames changed the sides.</summary>
    private static int Frames(AtlasSizing sizing, int count, long pixelsDrawn) =>
        Enumerable.Range(0, count).Count(_ => sizing.BeginFrame(pixelsDrawn));
}
