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
            Assert.True(sprite.InnerUv is { Width: >= 0, Height: >= 0 }, $"The borders of {sprite} overlap.");
        });

    [Fact]
    public void Every_named_picture_has_its_file() =>
        Assert.All(
            typeof(Art).GetProperties().Concat(typeof(Frames).GetProperties()),
            name => Assert.NotNull(name.GetValue(null)));
}
