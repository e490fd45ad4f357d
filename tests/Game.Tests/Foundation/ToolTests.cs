/*
 * Checks the small shared tools: the object pool, particle emitters, time and text formatting,
 * number and colour helpers, and saving pictures. The pool and emitter tests need the bare scene's
 * clock, because lifetimes run out and destroyed nodes go only as frames pass. The others compare
 * plain results, apart from the picture, which travels through a temporary folder.
 */
using SkiaSharp;

namespace Quorvale.Tests;

public sealed class ToolTests : BareScene
{
    [Fact]
    public void A_pool_hands_out_its_oldest_idle_object_once_and_keeps_no_more_than_its_limit()
    {
        var pools = PoolManager.Instance;
        Assert.Null(pools.GetGameObject("Things"));
        pools.CreateObjectPool("Things", new Node("Thing")).poolMax = 2;
        // The limit of 2 does not stop a third object from being handed out; it bounds only how
        // many idle ones are kept. The first object has a lifetime of 2 seconds and goes back by
        // itself.
        Node[] things = [pools.GetGameObject("Things", 2)!, pools.GetGameObject("Things")!, pools.GetGameObject("Things")!];

        Assert.InRange(Game.RunUntil(() => !things[0].Active), 1.95f, 2.05f);
        // The first object is already back and is returned here a second time. It must not be
        // stored twice, or the two requests below would both receive it. The third return exceeds
        // the limit, so that object is destroyed.
        foreach (var thing in things) pools.RemoveGameObject("Things", thing);
        Game.Step();

        Assert.False(things[2].IsAlive());
        Assert.Equal(things[..2], [pools.GetGameObject("Things")!, pools.GetGameObject("Things")!]);
        // The first object is out again, now without a lifetime, and must not be put away by its
        // earlier one.
        Game.Run(3);
        Assert.True(things[0].Active);
    }

    [Fact]
    public void A_particle_template_has_one_emitter_for_as_long_as_that_lives()
    {
        var template = new Node("Sparks").With(new ParticleSystem { Bursts = [new(30)] });
        ParticleTemplate.Emit(template, Vector3.One);
        var emitter = ParticleTemplate.Warm(template);
        // The position shows that Warm returned the emitter that Emit had made, not a new one at
        // the origin.
        Assert.Equal((Vector3.One, false), (emitter.Node.Position, emitter.Node.Require<ParticleSystem>().EmissionEnabled));

        emitter.Node.Destroy();
        Game.Step();
        Assert.NotSame(emitter, ParticleTemplate.Warm(template));
    }

    /// <summary>
    /// With letters, parts that are zero at the end are dropped, so 3600 is "1h", but at least "0s"
    /// remains. The last column never turns minutes into hours: 3723 is 62 times 60 plus 3.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00:00", "0s", "0s")]
    [InlineData(61, "00:01:01", "01m01s", "01m01s")]
    [InlineData(3600, "01:00:00", "1h", "60m")]
    [InlineData(3723, "01:02:03", "1h02m03s", "62m03s")]
    public void Times_are_written_with_colons_or_with_letters(int seconds, string colons, string letters, string minutes) =>
        Assert.Equal(
            (colons, letters, minutes),
            (Utility.FormatTimeHMS(seconds), Utility.FormatTimeHMS(seconds, true), Utility.FormatTimeMS(seconds, true)));

    [Fact]
    public void The_small_helpers_hold_at_their_edges()
    {
        Assert.Equal((4, 0), (Utility.Wrap(-1, 0, 5), Utility.LoopNext(4, 0, 5)));
        Assert.Equal("FF8800", Utility.ColorToColor16(Utility.Color16ToColor("#F80")));
        // Halfway, the weights are 1/4, 1/2 and 1/4: x is 0.5 + 0.5 and y is 0.5 times 2, which
        // gives (1, 1, 0).
        Assert.Equal(new Vector3(1, 1, 0), Qesk.Bezier(Vector3.Zero, new(1, 2, 0), new(2, 0, 0), 0.5f));
        Assert.Equal(("a1.5", "1-2-3-4"), (Str.Concat("a", 1.5f), Str.Format("{0}-{1}-{2}-{3}", 1, 2, 3, 4)));
        // Surnames are random, so many are drawn.
        Assert.All(Enumerable.Range(0, 200), _ => Assert.Matches("^[A-Z][A-Za-z]{3,}$", Utility.GenerateSurname()));
    }

    [Fact]
    public void A_saved_picture_reads_back()
    {
        var folder = Directory.CreateTempSubdirectory();
        // The picture is written below this folder, so it must be set before saving. The name is
        // given without ".png", which the saving adds.
        Device.DataFolder = folder.FullName;
        Qesk.SaveTexture2d("", "flag", new[,] { { Color.White, Color.Hex(0x336699) } });

        using (var picture = SKBitmap.Decode(Path.Combine(folder.FullName, "flag.png")))
            Assert.Equal([SKColors.White, new SKColor(0x33, 0x66, 0x99)], picture.Pixels);
        folder.Delete(recursive: true);
    }
}
