/*
 * Runs the layouts through the engine's frames and compares the resulting positions and sizes with
 * numbers worked out by hand. Changes to children or text take effect in the next frame, so the
 * tests run one before they read, except where a layout is rebuilt directly. Several tests change
 * a laid-out tree a second time to see what follows and what stays.
 */
namespace Quorvale.Engine.Tests;

public sealed class LayoutTests : InterfaceTest
{
    [Fact]
    public void A_row_follows_its_children_until_it_is_switched_off()
    {
        var layout = Box(Root, 750, 100).Add(new HorizontalLayout { Spacing = 8, Padding = new(7, 0) });
        var first = Box(layout.Node, 240);
        Node[] rows = [first, first.Copy(layout.Node), first.Copy(layout.Node)];
        float[] Places() => [.. rows.Select(row => row.Rect.AnchoredPosition.X)];

        RunFrames(1);
        // Padding of 7 plus half of 240 gives 127, and each further card lies 240 + 8 = 248 on.
        Assert.Equal([127, 375, 623], Places());

        first.SetActive(false);
        RunFrames(1);
        // The hidden first card keeps its old 127 while the second takes over that place.
        Assert.Equal([127, 127, 375], Places());

        first.SetActive(true);
        layout.Enabled = false;
        RunFrames(1);
        Assert.Equal([127, 127, 375], Places());
    }

    [Fact]
    public void A_longer_text_pushes_through_nested_fitters_within_the_frame()
    {
        var column = Box(Root, width: 300).With(new VerticalLayout { Spacing = 10 })
            .With(new ContentFitter { FitsHeight = true });
        var label = Box(column, width: 300).With(new ContentFitter { FitsHeight = true }).Add(new Label { Wraps = true });
        var below = Box(column, height: 50);
        RunFrames(1);

        label.Text = "The sisters kept the candles lit while you were away.";
        RunFrames(1);

        Assert.Equal(3, label.LineCount);
        Assert.Equal(label.FontSize, label.ShownFontSize);
        // The label's height is joined by the spacing of 10 and the 50 of the box below.
        Assert.Equal(label.PreferredHeight + 60, column.Rect.Height, 0.01f);
        Assert.Equal(column.Rect.WorldBounds.Min.Y, below.Rect.WorldBounds.Min.Y, 0.01f);
    }

    [Fact]
    public void A_hidden_grid_can_be_laid_out_at_once()
    {
        var grid = Box(new Node("Template"), width: 320).With(new GridLayout { Spacing = new(10, 20) })
            .With(new ContentFitter { FitsHeight = true });
        for (int i = 0; i < 4; i++) Box(grid, 1, 1);

        Layout.RebuildNow(grid.Rect);

        // Cells of 100 with gaps of 10 fit three to a width of 320, so the fourth child starts a
        // second row: 100 + 20 + 100 = 220 high, its middle 170 down.
        Assert.Equal(220, grid.Rect.Height);
        Assert.Equal(new Vector2(50, -170), grid.Child(3).Rect.AnchoredPosition);
    }

    [Fact]
    public void Changing_texts_and_fills_under_a_moving_pointer_allocates_nothing()
    {
        var row = Box(Root).With(new HorizontalLayout()).With(new Button());
        var label = row.AddChild("Text").With(new ContentFitter { FitsWidth = true }).Add<Label>();
        var image = Box(row).Require<Image>();
        long AllocatedByFrames()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 50; i++)
            {
                (label.Text, image.FillAmount) = (i % 2 == 0 ? "1.5K" : "128.4K", i / 50f);
                MoveTo(Middle + new Vector2(i * 3));
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round lets caches and buffers fill, so that the second measures the steady
        // state.
        AllocatedByFrames();

        Assert.Equal(0, AllocatedByFrames());
    }
}
