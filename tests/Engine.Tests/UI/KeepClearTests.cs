/*
 * Checks that KeepClear.WayOut finds a move that takes a box off two crossing bars at once, with
 * the gap kept around both, and that repeated searches allocate no managed memory.
 */
namespace Quorvale.Engine.Tests;

/// <summary>The bars of the interface that the town's writing moves out from under.</summary>
public sealed class KeepClearTests : InterfaceTest
{
    private const float Gap = 4;

    [Fact]
    public void A_box_under_two_bars_is_moved_off_both_and_the_search_allocates_nothing()
    {
        var top = Bar(width: 400, height: 80, x: 0, y: 300);
        var side = Bar(width: 80, height: 400, x: 200, y: 200);
        RunFrames(1);
        var room = new Box2(Vector2.Zero, Screen.Column);
        // The side bar's left edge lies 40 inside the top bar's right end, so a box 60 wide
        // centred there reaches 30 into the side bar.
        var box = Box2.Around(new(top.Max.X - 40, top.Centre.Y), new(60, 30));
        Assert.True(box.Overlaps(top) && box.Overlaps(side), $"The box {box} lies under {top} and {side}.");

        var moved = KeepClear.WayOut(box, room, Gap);
        var clear = Box2.Around(box.Centre + moved, box.Size);
        Assert.False(clear.Overlaps(top.Grown(Gap)) || clear.Overlaps(side.Grown(Gap)), $"{clear} is still under a bar.");

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 100; frame++) KeepClear.WayOut(box, room, Gap);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private Box2 Bar(float width, float height, float x, float y)
    {
        var bar = Box(Root, width, height, x, y).With(new KeepClear());
        RunFrames(1);
        return bar.Rect.WorldBounds;
    }
}
