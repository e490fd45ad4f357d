using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Quorvale.Desktop;

/// <summary>
/// Where a picture lies in a texture: turns a vertex's place in the picture into a texture coordinate. Bounds holds the
/// texture coordinates of the whole cell, its clear rim included, beyond which nothing of this picture is read.
/// </summary>
internal readonly record struct Cell(Vector2 Origin, Vector2 Scale, Box2 Bounds)
{
    public Vector2 At(Vector2 uv) => Origin + uv * Scale;
}

/// <summary>Rasterises sprites and glyphs when they are first drawn, at the size in pixels that they are drawn at.</summary>
internal sealed class Pictures
{
    /// <summary>Sprites seldom lie on the pixel grid; some spare resolution keeps their edges crisp.</summary>
    private const float SpriteOversampling = 1.4f;

    /// <summary>Text sits on whole pixel rows but anywhere along them.</summary>
    private const float GlyphOversampling = 2;

    private const float SpriteSizesPerOctave = 3;
    private const float GlyphSizesPerPixel = 4;
    private const float LargestSprite = 1000;
    private const float LargestGlyph = 400;
    private const int Gutter = 2;

    private readonly PictureAtlas atlas;
    private readonly Dictionary<Sprite, SKPicture> drawings = [];
    private readonly Dictionary<(Sprite?, Vector2 Scale), Painted> sprites = [];
    private readonly Dictionary<(Glyph, float Size, float Outline, bool IsOutline), Painted> glyphs = [];
    private Reading? reading;
    private int frame;
    private long pixelsDrawn;

    /// <summary>A cell, how many pixels of the atlas it takes, and the last frame that drew it.</summary>
    private record struct Painted(Cell Cell, int Pixels, int Frame);

    /// <param name="flush">Draws whatever still refers to the cells given out so far.</param>
    public Pictures(Action flush) => atlas = new(() =>
    {
        flush();
        sprites.Clear();
        glyphs.Clear();
    });

    public uint Texture => atlas.Texture;

    public void LetGoOfAtlas() => atlas.LetGo();

    /// <summary>Lets go of the atlas only if it has grown.</summary>
    public void ShrinkAtlas() => atlas.ShrinkIfGrown();

    public void BeginFrame()
    {
        atlas.BeginFrame(pixelsDrawn);
        (pixelsDrawn, frame) = (0, frame + 1);
    }

    /// <summary>A sprite with so many pixels to each of its units across and up, or plain white for none.</summary>
    public Cell Of(Sprite? sprite, Vector2 pixelsPerUnit)
    {
        var scale = sprite is null ? Vector2.One : ScaleFor(sprite, pixelsPerUnit);
        var key = (sprite, scale);
        ref var painted = ref CollectionsMarshal.GetValueRefOrNullRef(sprites, key);
        if (!Unsafe.IsNullRef(ref painted)) return Drawn(ref painted);

        // Painting may start the atlas again, which forgets every cell: only then is the new one kept.
        sprites[key] = Placed(sprite is null ? PaintWhite() : Paint(sprite, scale));
        return Drawn(ref CollectionsMarshal.GetValueRefOrNullRef(sprites, key));
    }

    /// <summary>
    /// Starts reading the drawings of such of these sprites as have none yet, side by side on other cores, for the
    /// frame's painting to take up: where a frame shows many new pictures at once, as the first does, reading their
    /// drawings takes longer than painting them, and the town is drawn meanwhile.
    /// </summary>
    public void ReadAhead(HashSet<Sprite> wanted)
    {
        TakeWhatWasRead();
        wanted.RemoveWhere(drawings.ContainsKey);
        if (wanted.Count >= 2) reading = new([.. wanted]);
    }

    /// <summary>
    /// Keeps the drawings that <see cref="ReadAhead"/> started to read. Those that no other core has begun yet are read
    /// here, so that a busy machine's painting waits no longer than it would have reading them all itself.
    /// </summary>
    public void TakeWhatWasRead()
    {
        if (reading is not { } done) return;

        reading = null;
        done.Finish();
        for (int i = 0; i < done.Sprites.Length; i++) drawings[done.Sprites[i]] = done.Drawings[i]!;
    }

    /// <summary>A glyph's face or its outline, whose width is in ems.</summary>
    public Cell Of(Glyph glyph, float pixelsPerEm, float outline, bool isOutline)
    {
        float size = Math.Clamp(MathF.Round(pixelsPerEm * GlyphSizesPerPixel) / GlyphSizesPerPixel, 1, LargestGlyph);
        var key = (glyph, size, outline, isOutline);
        ref var painted = ref CollectionsMarshal.GetValueRefOrNullRef(glyphs, key);
        if (!Unsafe.IsNullRef(ref painted)) return Drawn(ref painted);

        glyphs[key] = Placed(Paint(glyph, size, outline, isOutline));
        return Drawn(ref CollectionsMarshal.GetValueRefOrNullRef(glyphs, key));
    }

    private Painted Placed((Cell Cell, int Pixels) placed) => new(placed.Cell, placed.Pixels, frame - 1);

    private Cell Drawn(ref Painted painted)
    {
        if (painted.Frame != frame) (pixelsDrawn, painted.Frame) = (pixelsDrawn + painted.Pixels, frame);
        return painted.Cell;
    }

    /// <param name="corner">The cell's top left corner in the atlas, in pixels, and its extent.</param>
    /// <param name="origin">Where the picture's bottom left lies from that corner.</param>
    private Cell CellAt(Vector2 corner, Vector2 extent, Vector2 origin, Vector2 pixelsPerUv) =>
        new((corner + origin) / atlas.Size, pixelsPerUv * new Vector2(1, -1) / atlas.Size,
            new(corner / atlas.Size, (corner + extent) / atlas.Size));

    private static Vector2 ScaleFor(Sprite sprite, Vector2 pixelsPerUnit) => Vector2.Min(
        new(SteppedScale(pixelsPerUnit.X), SteppedScale(pixelsPerUnit.Y)), new Vector2(LargestSprite) / sprite.SizeWithBleed);

    private static float SteppedScale(float pixelsPerUnit) =>
        MathF.Pow(2, MathF.Ceiling(MathF.Log2(pixelsPerUnit * SpriteOversampling) * SpriteSizesPerOctave) / SpriteSizesPerOctave);

    private static Vector2 Ceiling(Vector2 size) => new(MathF.Ceiling(size.X), MathF.Ceiling(size.Y));

    private (Cell, int Pixels) PaintWhite()
    {
        var extent = new Vector2(2 * Gutter);
        var corner = atlas.Add((int)extent.X, (int)extent.Y, canvas => canvas.Clear(SKColors.White));
        return (CellAt(corner, extent, new Vector2(Gutter), Vector2.Zero), 4 * Gutter * Gutter);
    }

    private (Cell, int Pixels) Paint(Sprite sprite, Vector2 scale)
    {
        if (!drawings.TryGetValue(sprite, out var picture)) drawings[sprite] = picture = Record(sprite);

        var size = Vector2.Max(Ceiling(sprite.SizeWithBleed * scale), Vector2.One);
        var extent = size + new Vector2(2 * Gutter);
        var corner = atlas.Add((int)extent.X, (int)extent.Y, canvas =>
        {
            canvas.Translate(Gutter, Gutter);
            canvas.ClipRect(SKRect.Create(size.X, size.Y));
            canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        });
        return (CellAt(corner, extent, new Vector2(Gutter, Gutter + size.Y), size), (int)extent.X * (int)extent.Y);
    }

    /// <summary>
    /// Only the recorded drawing is kept: the parsed document and the models made on the way to it are as large again,
    /// and are never read after.
    /// </summary>
    private static SKPicture Record(Sprite sprite) => SKSvg.CreateFromSvg(sprite.Svg).Picture!;

    /// <summary>Drawings read by whichever thread comes first to each.</summary>
    private sealed class Reading
    {
        private readonly Task helpers;
        private int next = -1;

        public Reading(Sprite[] sprites)
        {
            (Sprites, Drawings) = (sprites, new SKPicture?[sprites.Length]);
            int helping = Math.Min(sprites.Length, Environment.ProcessorCount) - 1;
            helpers = Task.WhenAll(Enumerable.Range(0, helping).Select(_ => Task.Run(ReadOn)));
        }

        public Sprite[] Sprites { get; }
        public SKPicture?[] Drawings { get; }

        /// <summary>Reads the rest, and waits for those that other cores are reading.</summary>
        public void Finish()
        {
            ReadOn();
            helpers.GetAwaiter().GetResult();
        }

        private void ReadOn()
        {
            for (int i = Interlocked.Increment(ref next); i < Sprites.Length; i = Interlocked.Increment(ref next))
                Drawings[i] = Record(Sprites[i]);
        }
    }

    private (Cell, int Pixels) Paint(Glyph glyph, float size, float outline, bool isOutline)
    {
        var pixelsPerEm = new Vector2(size * GlyphOversampling, size);
        var margin = new Vector2(Label.EdgeMargin + outline);
        var leftAndBelow = Ceiling((margin - glyph.InkMin) * pixelsPerEm) + Vector2.One;
        var rightAndAbove = Ceiling((margin + glyph.InkMax) * pixelsPerEm) + Vector2.One;
        var (origin, extent) = (new Vector2(leftAndBelow.X, rightAndAbove.Y), leftAndBelow + rightAndAbove);

        var corner = atlas.Add((int)extent.X, (int)extent.Y, canvas =>
        {
            using var contour = glyph.Trace(size);
            using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            if (contour is null) return;

            canvas.Translate(origin.X, origin.Y);
            canvas.Scale(GlyphOversampling, 1);
            canvas.DrawPath(contour, ink);
            (ink.Style, ink.StrokeWidth) = (SKPaintStyle.Stroke, 2 * outline * size);
            if (isOutline) canvas.DrawPath(contour, ink);
        });
        return (CellAt(corner, extent, origin, pixelsPerEm), (int)extent.X * (int)extent.Y);
    }
}
