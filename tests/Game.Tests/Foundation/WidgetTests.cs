/*
 * Puts single widgets into a bare scene and steps the clock to check how they move, fill and draw.
 * The bar, button, typing, floating figure and curve animations are read at chosen moments after
 * they start. The sliced fill and the gradient are judged by the vertices of their mesh, and the
 * fitter by the size it gives its node. Expected positions in the mesh rest on a node that is 100
 * wide unless told otherwise.
 */
using static Quorvale.Content.Kit;

namespace Quorvale.Tests;

public sealed class WidgetTests : BareScene
{
    /// <summary>
    /// Only a bar that ends at exactly 1 hides itself; 0.9999 looks full but must stay.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(0.9999f, true)]
    public void A_bar_fills_evenly_calls_back_while_it_shows_and_hides_only_when_full(float end, bool stays)
    {
        var bar = OnScreen(Group("Bar", Group("BarBg", MeterFill(Theme.Green).Named("Bar")))).Add<Bar>();
        List<bool> shownAtCallback = [];

        bar.SetBar(0, end, 2, () => shownAtCallback.Add(bar.Node.Active));
        Game.Run(0.5f);
        // A quarter of the 2 seconds has passed, so a quarter is filled.
        Assert.Equal(0.25f, bar.GetFillAmount(), tolerance: 0.01f);
        Game.Run(2);

        // One entry means one call, and true means that the bar was still active then: hiding
        // comes after the callback.
        Assert.Equal([true], shownAtCallback);
        Assert.Equal(stays, bar.Node.Active);
    }

    [Theory]
    [InlineData(true, 0.9f)]
    [InlineData(false, 1)]
    public void A_held_button_shrinks_unless_it_is_disabled_and_always_springs_back(bool isInteractable, float heldScale)
    {
        var button = OnScreen(Card(200, 100).With(new Button { Interactable = isInteractable }).With(new BtnAni()));
        Game.Press(Screen.Bounds.Centre);
        Game.Run(0.08f);
        Assert.Equal(heldScale, button.LocalScale.X);

        // The button is disabled while it is held down. The release must still bring it back to
        // full size, or it would stay shrunk.
        button.Require<Button>().Interactable = false;
        Game.Release();
        Game.Run(0.08f);
        Assert.Equal(1, button.LocalScale.X);
    }

    [Fact]
    public void Typing_starts_over_at_each_play_skips_blanks_and_calls_back_once()
    {
        int finished = 0;
        var typist = OnScreen(Blank(Theme.Body)).Add(new TrendsText { m_ShowSpeed = 10, m_FinishCallBack = () => finished++ });
        // This run is broken off after 0.2 seconds. Its letters must not mix with the next text,
        // and its callback must never come, as the count of 1 below shows.
        typist.Play("Something else entirely");
        Game.Run(0.2f);

        typist.Play("ab cd");
        // Four letters at ten a second have three gaps of 0.1 seconds between them. Had the blank
        // taken a turn of its own, it would be 0.4.
        Assert.InRange(Game.RunUntil(() => typist.m_Conetnt.Text == "ab cd"), 0.27f, 0.34f);
        Game.Run(3);
        Assert.Equal(1, finished);

        typist.Play("A long speech that nobody wants to wait for");
        Game.Step();
        typist.Skip();
        Game.Step(2);
        Assert.Equal(typist.m_Text, typist.m_Conetnt.Text);
    }

    [Fact]
    public void A_floating_figure_rises_rests_fades_and_is_gone()
    {
        var figure = new X2HeadAni();
        // The picture and the text are assigned while the group is being built, so both are in
        // place before the component is attached and Init writes the figure.
        OnScreen(Group("Figure", Picture(Art.Candle, 1).As(out figure.img), Blank(Theme.Body).As(out figure.text)).With(figure));
        figure.Init(1);
        figure.Anishow();

        Game.Run(0.6f);
        // At 0.6 seconds the text has risen and is still fully opaque. By 1.3 the picture is
        // higher and has faded out, and by 3.1 the whole figure is destroyed.
        Assert.Equal(("1", 1.3f, 1), (figure.text.Text, figure.text.Node.LocalPosition.Y, figure.text.Alpha));
        Game.Run(0.7f);
        Assert.Equal((2, 0), (figure.img.Node.LocalPosition.Y, figure.img.Alpha));
        Game.Run(1.8f);
        Assert.False(figure.IsAlive());
    }

    /// <summary>
    /// The way from 10 to 110 is 100 long. At a curve value of 1.25, UIAnimation goes past the
    /// target to 10 + 125 = 135, while UI_Animation turns the excess back: 110 - 25 = 85. Below
    /// zero they agree: 10 - 50 = -40.
    /// </summary>
    [Theory]
    [InlineData(1.25f, 85, 135)]
    [InlineData(-0.5f, -40, -40)]
    public void The_two_animators_differ_only_beyond_the_target(float curveValue, float turnedBack, float overshot)
    {
        var curve = Curve.Linear(0, 0, 0.5f, curveValue);
        Vector3 start = new(10, 0, 0), target = new(110, 0, 0);
        var first = Scene.Create("First")
            .Add(new UI_Animation { animationCurveShow = curve, startVector3 = start, targetVector3 = target });
        var second = Scene.Create("Second")
            .Add(new UIAnimation { animationCurveShow = curve, initialV3 = start, targetV3 = target });

        // The curve ends at 0.5 seconds, so both animators have come to rest on its last value.
        Game.Run(1);

        Assert.Equal((turnedBack, overshot), (first.Node.Position.X, second.Node.Position.X));
    }

    [Fact]
    public void A_looping_animation_survives_the_long_frame_after_a_video()
    {
        var loop = Scene.Create("Loop").Add(new UI_Animation
        {
            animationMode = CurveWrap.Loop,
            animationCurveShow = Curve.Linear(0, 0, 1, 1),
            targetVector3 = Vector3.UnitX,
        });
        // One frame of five seconds spans five whole loops, so half a second later the node must
        // be halfway along again.
        Runtime.Idle(5);
        Game.Run(0.5f);

        Assert.Equal(0.5f, loop.Node.Position.X, tolerance: 0.02f);
    }

    /// <summary>
    /// The sprite is 100 wide with borders of 20. At 0.1 only part of the left border shows, up to
    /// 0.1 of the picture. At 0.5 the border is whole and the centre is squeezed into the remaining
    /// 30, so its far end at 0.8 already shows. At 0.9 the right border is cut halfway.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 1, 10, 0.1f)]
    [InlineData(0.5f, 2, 50, 0.8f)]
    [InlineData(0.9f, 3, 90, 0.9f)]
    public void A_sliced_fill_cuts_the_borders_and_stretches_the_centre(float fill, int columns, float width, float shownShare)
    {
        var image = Group("Fill").Pivoted(Alignment.BottomLeft).Add(new ExtendImage
        {
            Sprite = new("Frame", new(100), new Edges(20)),
            Type = ImageType.Filled,
            m_SlicedClipMode = true,
            FillAmount = fill,
        });

        // Each column has three rows, and each cell is two triangles of three vertices.
        Assert.Equal(columns * 3 * 6, image.Mesh.Vertices.Count);
        Assert.Equal(width, image.Mesh.Vertices.Max(vertex => vertex.Position.X), tolerance: 1e-3f);
        Assert.Equal(shownShare, image.Mesh.Vertices.Max(vertex => vertex.Uv.X), tolerance: 1e-3f);
    }

    [Fact]
    public void A_gradient_cuts_at_its_keys_true_places_and_one_key_is_flat()
    {
        Color red = new(1, 0, 0), green = new(0, 1, 0), blue = new(0, 0, 1);
        var image = Group("Strip").Pivoted(Alignment.BottomLeft).Add<Image>();
        var effect = image.Node.Add<UIImageGradient>();

        effect.Repaint(new(new(red, 0), new(green, 0.25f), new(blue, 0.5f), new(red, 1)));
        // The keys are unevenly spaced, so each colour must sit at its own share of the width:
        // 0.25 at 25, not at a third.
        Assert.Equal([(0, red), (25, green), (50, blue), (100, red)], Edges());

        effect.isMultiplyTextColor = true;
        effect.Repaint(new(new GradientKey(red, 0)));
        // A single key colours both ends alike. Multiplying by the image's own colour loses one
        // step in the rounding, hence 254 and not 255.
        Assert.Equal([(0, Color.Bytes(254, 0, 0, 254)), (100, Color.Bytes(254, 0, 0, 254))], Edges());

        IEnumerable<(float, Color)> Edges() => image.Mesh.Vertices.Select(vertex => (vertex.Position.X, vertex.Color)).Distinct();
    }

    [Fact]
    public void A_fitter_adds_up_its_active_children()
    {
        var list = Group("List", Spacer(50), Spacer(60), Spacer(999).Hidden(), Spacer(70))
            .With(new VerticalLayout { Spacing = 4, Padding = new(0, 10, 0, 5) });
        var fitter = list.Add(new UISizeFitterEditor { fitterY = true });
        fitter.UpdateValue();
        // The active children give 50 + 60 + 70 = 180, the two gaps between them 8 and the padding
        // 15, together 203. The hidden child adds neither height nor gap, and the width stays as
        // it was.
        Assert.Equal(new Vector2(100, 203), list.Rect.Size);

        foreach (var child in list.Children) child.SetActive(false);
        fitter.UpdateValue();
        // With no active child the padding is dropped as well.
        Assert.Equal(0, list.Rect.Height);
    }
}
