using Quorvale.Desktop;

namespace Quorvale.Tests;

/// <summary>The interface atlas grows only for a window that keeps filling it, and gives the memory back afterwards.</summary>
public sealed class AtlasSizingTests
{
    private const long Calm = AtlasSizing.SmallSide * AtlasSizing.SmallSide / 8;
    private const long Busy = AtlasSizing.SmallSide * AtlasSizing.SmallSide;

    [Fact]
    public void GrowsOnlyWhenItFillsAgainWithinAFewFrames()
    {
        var sizing = new AtlasSizing();
        sizing.Filled();
        Frames(sizing, 40, Calm);
        sizing.Filled();
        Assert.False(sizing.BeginFrame(Calm));
        Assert.Equal(AtlasSizing.SmallSide, sizing.Side);

        Frames(sizing, 3, Busy);
        sizing.Filled();
        Assert.True(sizing.BeginFrame(Busy));
        Assert.Equal(AtlasSizing.LargeSide, sizing.Side);
    }

    [Fact]
    public void ShrinksBackOnlyAfterALongCalm()
    {
        var sizing = Grown();
        Assert.Equal(0, Frames(sizing, 300, Busy));

        Assert.Equal(0, Frames(sizing, 50, Calm));
        sizing.Filled();
        Assert.Equal(0, Frames(sizing, 50, Calm));
        Assert.False(sizing.BeginFrame(Busy));
        Assert.Equal(0, Frames(sizing, 59, Calm));
        Assert.True(sizing.BeginFrame(Calm));
        Assert.Equal(AtlasSizing.SmallSide, sizing.Side);

        // Small again, it still needs two quick fillings to grow.
        sizing.Filled();
        Assert.False(sizing.BeginFrame(Calm));
        Assert.Equal(AtlasSizing.SmallSide, sizing.Side);
    }

    [Fact]
    public void ShrinksBackInTheTownOfAPlayersWindow()
    {
        // The town's interface in a window of 693 by 1232 draws a third of the small side each frame.
        const long Town = AtlasSizing.SmallSide * AtlasSizing.SmallSide / 3;
        var sizing = Grown();
        Assert.Equal(1, Frames(sizing, 60, Town));
        Assert.Equal(AtlasSizing.SmallSide, sizing.Side);
    }

    [Fact]
    public void StaysSmallAfterShrinkingEvenIfTheLargeSideFilledQuickly()
    {
        var sizing = Grown();
        sizing.Filled();
        sizing.Filled();
        Assert.Equal(1, Frames(sizing, 60 + 20, Calm));
        Assert.Equal(AtlasSizing.SmallSide, sizing.Side);
    }

    private static AtlasSizing Grown()
    {
        var sizing = new AtlasSizing();
        sizing.Filled();
        sizing.Filled();
        Assert.True(sizing.BeginFrame(Busy));
        return sizing;
    }

    /// <summary>How many of the frames changed the side.</summary>
    private static int Frames(AtlasSizing sizing, int count, long pixelsDrawn) =>
        Enumerable.Range(0, count).Count(_ => sizing.BeginFrame(pixelsDrawn));
}
