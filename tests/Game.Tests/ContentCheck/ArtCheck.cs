/*
 * Renders the sprites of every art family from their SVG source into bitmaps and inspects the
 * pixels, so that a blank picture or a wrongly marked hollow one fails by name. The borders are
 * checked on the sprite's own figures, and the named pictures by reading the properties that
 * expose them.
 */
using Quorvale.Content;
using SkiaSharp;
using Svg.Skia;

namespace Quorvale.Tests;

public sealed class ArtCheck
{
    [Fact]
    public void Every_picture_draws_something_and_leaves_room_between_its_borders() =>
        Assert.All(Art.Families.SelectMany(family => Art.Atlas(family).Sprites), sprite =>
        {
            using var drawing = SKSvg.CreateFromSvg(sprite.Svg);
            using var bitmap = new SKBitmap((int)sprite.SizeWithBleed.X, (int)sprite.SizeWithBleed.Y);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.DrawPicture(drawing.Picture);

            Assert.Contains(bitmap.Pixels, pixel => pixel.Alpha > 0);
            // Borders may meet, which leaves an inner size of zero, but may not cross.
            Assert.True(sprite.InnerUv is { Width: >= 0, Height: >= 0 }, $"The borders of {sprite} overlap.");
        });

    /// <summary>A hollow picture's middle is left out, so it must hold nothing, even drawn large and smoothed at its rim.</summary>
    [Fact]
    public void A_sliced_picture_is_hollow_exactly_when_nothing_lies_between_its_borders()
    {
        const float Rim = 1, Magnification = 4;
        var sliced = Art.Families.SelectMany(family => Art.Atlas(family).Sprites).Where(sprite => sprite.HasBorder);
        Assert.All(sliced, sprite =>
        {
            using var drawing = SKSvg.CreateFromSvg(sprite.Svg);
            var size = sprite.SizeWithBleed * Magnification;
            using var bitmap = new SKBitmap((int)size.X, (int)size.Y);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.Scale(Magnification);
            canvas.DrawPicture(drawing.Picture);

            var (border, bleed) = (sprite.Border, sprite.Bleed);
            // The middle grows by the rim on each side, so paint that smoothing carries just past
            // a border counts as well. A sprite 40 wide with borders of 10 is scanned over 20 + 2
            // = 22 units, or 88 pixels.
            var middle = SKRect.Create(bleed + border.Left - Rim, bleed + border.Top - Rim,
                sprite.Size.X - border.Left - border.Right + 2 * Rim, sprite.Size.Y - border.Top - border.Bottom + 2 * Rim);
            bool isEmpty = true;
            for (int y = (int)(middle.Top * Magnification); y < (int)(middle.Bottom * Magnification); y++)
                for (int x = (int)(middle.Left * Magnification); x < (int)(middle.Right * Magnification); x++)
                    isEmpty &= bitmap.GetPixel(x, y).Alpha == 0;
            // Both directions fail: an empty middle that is not marked hollow, and a hollow mark
            // on a middle that holds paint.
            Assert.True(sprite.IsHollow == isEmpty, $"{sprite} {(isEmpty ? "has an empty middle" : "is marked hollow")}.");
        });
    }

    /// <summary>
    /// Reflection reads each public property, so a newly added picture is covered without being
    /// listed here.
    /// </summary>
    [Fact]
    public void Every_named_picture_has_its_file() =>
        Assert.All(
            typeof(Art).GetProperties().Concat(typeof(Frames).GetProperties()),
            name => Assert.NotNull(name.GetValue(null)));
}
