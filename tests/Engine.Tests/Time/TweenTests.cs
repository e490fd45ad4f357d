/*
 * Checks tweens, sequences, eases and curves by the values they leave behind. The tween tests
 * animate one node and count completions in a shared field, advancing time by ordinary frames or
 * by one long one. The ease and curve tests evaluate their functions directly.
 */
namespace Quorvale.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly Node node = Scene.Create("subject");
    private int completions;

    [Fact]
    public void A_tween_reads_its_start_late_runs_while_hidden_and_ends_exactly()
    {
        node.TweenLocalX(0.3f, 1).WithDelay(0.5f).OnComplete(() => completions++);
        // Moved after the tween was made but before its delay ends, so the tween must set out from
        // 4.3.
        node.LocalPosition = new(4.3f, 0, 0);
        node.SetActive(false);

        RunSeconds(1);
        // Half the tween's time has passed after the delay. The default ease is then at 0.75, and
        // 4.3 - 4 * 0.75 = 1.3; a linear one would be at 2.3.
        Assert.Equal(1.3f, node.LocalPosition.X, 0.001f);
        RunSeconds(1);
        Assert.Equal((0.3f, 1), (node.LocalPosition.X, completions));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_killed_or_orphaned_tween_stays_put_and_is_silent(bool destroy)
    {
        node.TweenLocalX(10, 1).WithEase(Ease.Linear).OnComplete(() => completions++);
        RunSeconds(0.5f);

        if (destroy) node.Destroy();
        else node.KillTweens();
        RunSeconds(1);

        // Halfway to 10; the tolerance leaves room for one frame's movement of about 0.17.
        Assert.Equal(5, node.LocalPosition.X, 0.2f);
        Assert.Equal(0, completions);
    }

    [Fact]
    public void A_sequence_plays_in_order_even_within_one_long_frame()
    {
        float seen = 0;
        new Sequence(node).Append(node.TweenLocalX(1, 0.1f)).AppendCallback(() => seen = node.LocalPosition.X)
            .AppendInterval(0.05f).Append(node.TweenLocalX(2, 0.1f)).Join(node.TweenScale(3, 0.05f))
            .OnComplete(() => completions++);

        // The sequence lasts 0.1 + 0.05 + 0.1 = 0.25 s, so this frame covers it whole. The
        // callback must still see the first tween's end value, 1, before the second one moves on
        // to 2.
        Runtime.Frame(0.3f);

        Assert.Equal((1f, 2f, 3f, 1), (seen, node.LocalPosition.X, node.LocalScale.X, completions));
    }

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0, ease.At(0), 1e-5f);
            Assert.Equal(1, ease.At(1), 1e-5f);
            for (float t = 0; t < 0.999f; t += 0.0001f) Assert.Equal(ease.At(t), ease.At(t + 0.0001f), 0.02f);
        }
    }

    /// <summary>
    /// The curve climbs from 0 to 10 over 2 seconds and is read at 2.5. Clamp holds 10, Loop reads
    /// at 0.5 for 2.5, and PingPong runs back to 1.5 for 7.5.
    /// </summary>
    [Theory]
    [InlineData(CurveWrap.Clamp, 10)]
    [InlineData(CurveWrap.Loop, 2.5f)]
    [InlineData(CurveWrap.PingPong, 7.5f)]
    public void A_curve_wraps_beyond_its_last_key(CurveWrap wrap, float expected) =>
        Assert.Equal(expected, Curve.Linear(0, 0, 2, 10).Wrapped(wrap).Evaluate(2.5f), 1e-4f);
}
