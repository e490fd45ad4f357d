/*
 * Checks labels and images by the meshes they build. LabelOf makes a label of 180 by 60 under the
 * canvas, and its tests count, colour or locate the vertices, or measure the preferred width. The
 * image tests add up triangle areas with AreaOf and compare them with the share of the rectangle
 * that should be covered.
 */
namespace Quorvale.Engine.Tests;

public sealed class GraphicTests : InterfaceTest
{
    [Theory]
    [InlineData("An uncommonly long caption for so small a button", false)]
    [InlineData("An uncommonly long caption for so small a button", true)]
    [InlineData("Supercalifragilisticexpialidocious", true)]
    [InlineData("外面风雪正紧，请进来暖暖身子，汤马上就好。", true)]
    [InlineData("one\ntwo\n<size=60>three</size>", false)]
    public void A_text_never_leaves_its_rectangle(string text, bool wraps)
    {
        var label = LabelOf(text, wraps);

        // Glyph quads may reach past the rectangle by a margin that grows with the font size, plus
        // one unit for rounding.
        var room = label.Rect.Bounds.Grown(label.FontSize * Label.EdgeMargin + 1);

        // The upper bound makes sure that each text really had to be shrunk, so that none passes
        // merely by being short.
        Assert.InRange(label.ShownFontSize, 5, label.FontSize - 1);
        Assert.All(label.Mesh.Vertices, vertex => Assert.True(room.Contains(vertex.Position), $"{vertex.Position} is outside."));
    }

    [Theory]
    [InlineData("a<color=#FF0000>b</color>c", 3, 1)]
    [InlineData("<color=#FF0000>a<color=#00FF00>b</color>c", 3, 2)]
    [InlineData("1<2>0", 5, 0)]
    [InlineData("<color=#F>a</color>", 19, 0)]
    public void Tags_colour_the_text_and_anything_else_is_shown_as_it_stands(string text, int glyphs, int redGlyphs)
    {
        var corners = LabelOf(text).Mesh.Vertices;

        // Each glyph is two triangles, thus six vertices. In the second case the closing tag ends
        // only the green, so c falls back to red beside a. In the last the colour is malformed, so
        // all 19 characters are shown, the closing tag among them.
        Assert.Equal(glyphs * 6, corners.Count);
        Assert.Equal(redGlyphs * 6, corners.Count(corner => corner.Color == Color.Hex(0xFF0000)));
    }

    [Fact]
    public void A_copied_label_builds_its_own_mesh()
    {
        var original = LabelOf("ab");
        Assert.Equal(12, original.Mesh.Vertices.Count);

        var copy = original.Copy(Root);
        Assert.Equal(original.Mesh.Vertices, copy.Mesh.Vertices);
        copy.Text = "abc";

        // Two glyphs against three: the new text must not reach the original's mesh.
        Assert.Equal((12, 18), (original.Mesh.Vertices.Count, copy.Mesh.Vertices.Count));
    }

    /// <summary>
    /// At 0.1 the sliced bar is 20 wide, less than its two borders of 20 together, so they have to
    /// give way. An amount of 0 must leave no area at all.
    /// </summary>
    [Theory]
    [InlineData(ImageType.Sliced, FillMethod.Horizontal, 0.1f)]
    [InlineData(ImageType.Sliced, FillMethod.Horizontal, 1)]
    [InlineData(ImageType.Filled, FillMethod.Vertical, 0.3f)]
    [InlineData(ImageType.Filled, FillMethod.Radial, 0.625f)]
    [InlineData(ImageType.Filled, FillMethod.Radial, 0)]
    public void A_fill_covers_its_share_of_the_rectangle(ImageType type, FillMethod method, float amount)
    {
        var image = Box(Root, 200, 30).Require<Image>();
        image.Sprite = Sprite.FromSvg("Bar", """<svg viewBox="0 0 64 64" data-slice="20"/>""");
        (image.Type, image.FillMethod, image.FillAmount) = (type, method, amount);

        Assert.Equal(200 * 30 * amount, AreaOf(image.Mesh), 0.5f);
    }

    [Theory]
    [InlineData(false, 200 * 100)]
    [InlineData(true, 200 * 100 - 160 * 60)]
    public void A_hollow_frame_leaves_out_its_middle(bool isHollow, float covered)
    {
        var image = Box(Root, 200, 100).Require<Image>();
        // The flag is lowered because a bool formats as True or False. The slice of 20 on each
        // side leaves a middle of 160 by 60.
        image.Sprite = Sprite.FromSvg("Frame", $"""<svg viewBox="0 0 64 64" data-slice="20" data-hollow="{isHollow.ToString().ToLowerInvariant()}"/>""");
        image.Type = ImageType.Sliced;

        Assert.Equal(covered, AreaOf(image.Mesh), 0.5f);
    }

    /// <summary>
    /// Quotation marks round Chinese words take a character's width each, as Chinese writing sets them; in English they
    /// keep the narrow marks of our own face.
    /// </summary>
    [Fact]
    public void Quotation_marks_round_Chinese_words_are_as_wide_as_a_character_and_stay_narrow_in_English()
    {
        float square = LabelOf("中").PreferredWidth;
        // Eight Chinese characters and two marks make ten cells.
        Assert.Equal(10 * square, LabelOf("选择\u201C数据授权\u201D并拒").PreferredWidth, 0.01f);

        float word = LabelOf("Consent").PreferredWidth;
        // Both narrow marks together may add at most one cell.
        Assert.InRange(LabelOf("\u201CConsent\u201D").PreferredWidth - word, 0, square);

        var opening = Typeface.Bold.WideGlyphOf('\u201C');
        var closing = Typeface.Bold.WideGlyphOf('\u201D');
        // The ink must sit on the side of the quoted words: in the right half of the opening
        // mark's cell and in the left half of the closing one's.
        Assert.True(opening.InkMin.X > opening.Advance / 2 && closing.InkMax.X < closing.Advance / 2,
            $"The opening mark's ink from {opening.InkMin.X} and the closing one's to {closing.InkMax.X} in a cell of {opening.Advance}.");
    }

    /// <summary>
    /// Takes each three vertices as a triangle. Areas have no sign, so overlapping triangles count
    /// twice and show up as too large a sum.
    /// </summary>
    private static float AreaOf(UiMesh mesh) => mesh.Vertices.Select(vertex => new Vector3(vertex.Position, 0)).Chunk(3)
        .Sum(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Length() / 2);

    private Label LabelOf(string text, bool wraps = false)
    {
        var label = Root.AddChild("Text").Add(new Label { Text = text, Wraps = wraps });
        label.Rect.Size = new(180, 60);
        return label;
    }
}
