/*
 * Counts and locates the live particles of a system after a given run of frames. Start puts the
 * configured system on a node, Run advances the runtime, and Alive collects the particles into a
 * new list. Run can also collect on each frame, to show that being watched doesn't change the
 * outcome.
 */
namespace Quorvale.Engine.Tests;

public sealed class ParticleSystemTests : IDisposable
{
    public void Dispose() => Runtime.Shutdown();

    [Fact]
    public void A_shared_emitter_leaves_each_burst_where_it_was_fired_and_keeps_to_its_limit()
    {
        // With emission off the configured burst of 30 must stay out, leaving only what Emit adds.
        // A speed of zero keeps each particle where it was born.
        var system = Start(new() { EmissionEnabled = false, Bursts = [new(30)], Speed = (0, 0), MaxParticles = 5 });

        system.Emit(2);
        system.Node.Position = new(10, 0, 0);
        system.Emit(9);
        Run(seconds: 0.5f);
        // Of the nine asked for, three fit under the limit of 5. The first two stay at x = 0
        // although the emitter has moved.
        Assert.Equal([0, 0, 10, 10, 10], Alive(system).Select(particle => particle.Position.X));

        Run(seconds: 0.6f);
        Assert.Empty(Alive(system));
        system.Emit(4);
        // Dead particles free their places, so all four fit.
        Assert.Equal(4, Alive(system).Count);
    }

    [Fact]
    public void A_single_cycle_bursts_once_and_again_when_restarted()
    {
        var system = Start(new() { Bursts = [new(7)], Duration = 0.2f, Lifetime = (5, 5) });

        Run(seconds: 1, watching: system);
        // One second spans five durations, but without looping the burst comes once; the long
        // lifetime keeps it countable.
        Assert.Equal(7, Alive(system).Count);
        Assert.False(system.IsPlaying);

        system.Restart();
        Run(seconds: 0.1f);
        // Seven and not fourteen: a restart discards the earlier particles.
        Assert.Equal(7, Alive(system).Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_loop_is_as_full_whether_or_not_it_was_watched_and_runs_dry_once_stopped(bool watched)
    {
        var system = Start(new() { Looping = true, Rate = 10, Lifetime = (2, 2) });

        // Ten a second living two seconds each make 20. The extra 0.05 s puts the count between
        // two births, which are 0.1 s apart, and not on the edge of one.
        Run(seconds: 30.05f, watched ? system : null);
        Assert.Equal(20, Alive(system).Count);

        system.Stop();
        Run(seconds: 1);
        Assert.Equal(10, Alive(system).Count);
        Run(seconds: 1);
        Assert.Empty(Alive(system));
    }

    private static ParticleSystem Start(ParticleSystem system) => Scene.Create("Effect").Add(system);

    private static List<Particle> Alive(ParticleSystem system)
    {
        List<Particle> particles = [];
        system.CollectParticles(particles);
        return particles;
    }

    private static void Run(float seconds, ParticleSystem? watching = null)
    {
        for (int frame = 0; frame < MathF.Round(seconds * Clock.FramesPerSecond); frame++)
        {
            Runtime.Frame();
            watching?.CollectParticles([]);
        }
    }
}
