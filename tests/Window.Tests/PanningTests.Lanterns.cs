using Quorvale.Desktop;

namespace Quorvale.Tests;

// Lanterns held in the hand at night: the sway of one held on the spot relights nothing, and one carried along is followed.
public sealed partial class PanningTests
{
    private const int FramesOfHolding = 240, MinimumFramesStood = 60;

    /// <summary>A swing wider than the fine grid that pools lie on: a pool that followed every swing would move.</summary>
    private const float WideSway = 1f / 16;

    /// <summary>How far, three steps of that grid, a lantern may stray from its pool before the pool follows it.</summary>
    private const float Slack = 3 * WideSway;

    [Fact]
    public void A_lantern_swaying_in_the_hand_of_someone_standing_still_leaves_the_kept_scenery_as_it_is()
    {
        const int Tries = 6, SettlingFrames = 30;
        using var window = GameWindow.OpenHidden();
        using var game = StartTheTown(atNight: true);
        using var picture = new OffscreenPicture(Width, Height);
        var renderer = new FrameRenderer();
        HashSet<Character> passedOver = [];
        HashSet<MeshRenderer> putOut = [];
        // Some stand with the lantern hanging nearly still, or walk on before long: the test looks for one who stands and
        // swings it, and lights the others again for the next look.
        for (int tried = 0; tried < Tries; tried++)
        {
            var (holder, lantern) = TheOnlyLanternHeldStill(game, renderer, picture, passedOver, putOut);
            GrownTown.LookAt(holder.Position with { Y = 0 }, Size);
            // The first frames paint the new view, and take out of the scenery the lights just put out, whose pools fade
            // over a few frames.
            for (int frame = 0; frame < 2 || (frame < SettlingFrames && DrawStatistics.RepaintedPixels > 0); frame++)
            {
                putOut.UnionWith(PutOutEveryLightBut(lantern));
                renderer.Draw(picture.Surface);
                game.Step();
            }

            var standing = holder.Position;
            var (lowest, highest) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            long repainted = 0;
            int framesStood = 0;
            for (; framesStood < FramesOfHolding && holder.Position == standing; framesStood++)
            {
                putOut.UnionWith(PutOutEveryLightBut(lantern));
                renderer.Draw(picture.Surface);
                repainted += DrawStatistics.RepaintedPixels;
                (lowest, highest) = (Vector2.Min(lowest, LightOf(lantern)), Vector2.Max(highest, LightOf(lantern)));
                game.Step();
            }

            // She stood where she was for some seconds, and her lantern swung to and fro across the ground in her hand.
            if (framesStood >= MinimumFramesStood && MathF.Max(highest.X - lowest.X, highest.Y - lowest.Y) > WideSway)
            {
                Assert.Equal(0, repainted);
                return;
            }
            passedOver.Add(holder.Require<Character>());
            foreach (var light in putOut) light.Enabled = true;
            putOut.Clear();
        }
        Assert.Fail($"In {Tries} looks nobody stood still for a second swinging a lantern.");
    }

    /// <summary>
    /// The test carries her along itself, a hundredth a frame, wherever she meant to go: her pool has to follow the
    /// lantern's light as it goes along the ground, swaying in her hand, and not her own walking.
    /// </summary>
    [Fact]
    public void The_pool_of_a_lantern_carried_slowly_along_follows_it()
    {
        const float Step = 0.01f;
        using var window = GameWindow.OpenHidden();
        using var game = StartTheTown(atNight: true);
        using var picture = new OffscreenPicture(Width, Height);
        var renderer = new FrameRenderer();
        var (holder, lantern) = TheOnlyLanternHeldStill(game, renderer, picture);
        var start = holder.Position;
        GrownTown.LookAt(start with { Y = 0 }, Size);
        renderer.Draw(picture.Surface);
        game.Step();

        int framesRepainted = 0;
        var lightFrom = LightOf(lantern);
        for (int frame = 1; frame <= FramesOfHolding; frame++)
        {
            holder.Position = start + Vector3.UnitX * (Step * frame);
            PutOutEveryLightBut(lantern);
            renderer.Draw(picture.Surface);
            if (DrawStatistics.RepaintedPixels > 0) framesRepainted++;
            game.Step();
        }
        float carried = LightOf(lantern).X - lightFrom.X;
        renderer.Draw(picture.Surface);
        byte[] kept = picture.ReadPixels();

        // A pool that trails its lantern by no more than the slack moves on at least once for each slack and step of
        // its grid that the light goes, and no trail of it stays behind.
        Assert.True(lantern.Enabled, "The lantern went out.");
        Assert.InRange(framesRepainted, (int)(carried / (Slack + WideSway)), FramesOfHolding);
        new FrameRenderer().Draw(picture.Surface);
        Assert.Equal(0, CountDiffering(kept, picture.ReadPixels()));
    }

    /// <summary>
    /// The first to stand still for a second with a lantern in her hand. Hands take their pose as they are drawn.
    /// </summary>
    private static (Node Holder, MeshRenderer Lantern) TheOnlyLanternHeldStill(
        HeadlessGame game, FrameRenderer renderer, OffscreenPicture picture, IReadOnlySet<Character>? passedOver = null, ISet<MeshRenderer>? putOut = null)
    {
        const int FramesToStand = 60, FramesToLookFor = 3600;
        var held = MeshRenderer.Running
            .Where(renderer => renderer is { Enabled: true, Mesh.Lights: [{ IsGlimmer: false, Range: > 0 }, ..] })
            .Select(renderer => (Holder: renderer.Node.GetInParents<Character>(), Lantern: renderer))
            .Where(pair => pair.Holder is not null && passedOver?.Contains(pair.Holder) != true)
            .ToList();
        var at = held.Select(pair => pair.Holder!.Node.Position).ToArray();
        var stoodFor = new int[held.Count];
        for (int frame = 0; frame < FramesToLookFor && stoodFor.Max() < FramesToStand; frame++)
        {
            game.Step();
            renderer.Draw(picture.Surface);
            for (int i = 0; i < held.Count; i++)
            {
                var now = held[i].Holder!.Node.Position;
                stoodFor[i] = now == at[i] && held[i].Lantern.Enabled ? stoodFor[i] + 1 : 0;
                at[i] = now;
            }
        }
        var (holder, lantern) = held[Array.IndexOf(stoodFor, stoodFor.Max())];
        Assert.True(stoodFor.Max() >= FramesToStand, "Nobody stood still with a lantern.");
        putOut?.UnionWith(PutOutEveryLightBut(lantern));
        return (holder!.Node, lantern);
    }

    /// <summary>
    /// Leaves the lantern the only light in the town that may change, so that no other carried lantern walks into the view
    /// and no candle is newly lit in it: those put out before they are drawn never show.
    /// </summary>
    private static List<MeshRenderer> PutOutEveryLightBut(MeshRenderer lantern)
    {
        var lit = MeshRenderer.Running.Where(renderer => renderer != lantern && renderer is { Enabled: true, Mesh.Lights.IsEmpty: false }).ToList();
        foreach (var renderer in lit) renderer.Enabled = false;
        return lit;
    }

    /// <summary>Where on the ground below it a lantern's light is.</summary>
    private static Vector2 LightOf(MeshRenderer lantern) =>
        Vector3.Transform(lantern.Mesh!.Lights[0].Position, lantern.Node.LocalToWorld).XZ();
}
