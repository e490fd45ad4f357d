using System.Runtime.CompilerServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Quorvale.Desktop;

/// <summary>The lights of the night: their pools, painted onto a small map of the ground in view, and their halos.</summary>
internal sealed unsafe class Lamps
{
    private const int Pixels = 256;
    private const float HaloOpacity = 0.6f, HaloByDay = 0.35f, Sheen = 0.5f;

    /// <summary>The foot of something tall at the picture's edge lies below the picture.</summary>
    private static readonly Vector3 Margin = new(1, Pool.Height, 0);

    /// <summary>
    /// Town.vert reads a face's lamplight this far out along its normal, so a wall that faces a lamp is lit from beyond
    /// the pool's reach on the ground.
    /// </summary>
    private const float FacingReach = 0.5f;

    /// <summary>
    /// Kept with the lights rather than with this picture, so that any picture of the town, the kept one or one painted
    /// afresh, lays each pool where the others do.
    /// </summary>
    private static readonly ConditionalWeakTable<MeshRenderer, Vector3[]> poolsDrawnAt = [];

    private readonly Scenery scenery;
    private readonly Spots spots = new();
    private readonly List<Pool> glimmers = [];
    private readonly PoolIndex index = new();
    private readonly Surface surface = new(Rlgl.LoadFramebuffer(), Pixels, Pixels);
    private readonly uint texture = Gl.MakeTexture(Pixels, Pixels, Gl.Rgba8, Gl.Rgba, Gl.UnsignedByte);
    private List<Pool> pools = [], poolsBefore = [];
    private Matrix4x4 worldToPools;

    public Lamps(Scenery scenery)
    {
        this.scenery = scenery;
        surface.Bind();
        Gl.AttachTexture(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, texture, 0);
    }

    public void Gather(List<Drawable> lit, in View view, float night, Spots halos)
    {
        (pools, poolsBefore) = (poolsBefore, pools);
        pools.Clear();
        glimmers.Clear();
        foreach (var drawable in lit)
        {
            float lamp = drawable.Renderer.Materials is [{ } first, ..] ? first.GetFloat(Material.LampStrength, night) : night;
            float scale = drawable.Pose.Matrix.X.Length();
            var lights = drawable.Pose.Mesh.Lights;
            var drawnAt = PoolsDrawnAt(drawable.Renderer, lights.Length);
            for (int i = 0; i < lights.Length; i++)
            {
                var light = lights[i];
                float strength = light.When switch { Glow.Always => 1, Glow.AtNight => lamp, _ => 0 };
                var at = Vector3.Transform(light.Position, drawable.Pose.Matrix);
                var (range, halo) = (light.Range * scale, light.Halo * scale);
                if (strength <= 0 || !view.Sees(at, range + halo + Margin.Y)) continue;

                var color = light.Color.WithAlpha(light.Color.A * strength).ToVector();
                if (night > 0 && light.IsGlimmer) glimmers.Add(Pool.Below(at, range, color));
                else if (night > 0) pools.Add(Pool.Below(at, range, color, ref drawnAt[i]));
                color.W *= HaloOpacity * float.Lerp(HaloByDay, 1, night);
                if (halo > 0) halos.Add(SpotShape.Glow, at - view.Forward * halo, view.Right * halo, view.Up * halo, color);
            }
        }
        float spill = FacingReach + MapPixel(view);
        NoteChanges(pools, poolsBefore, spill);
        NoteChanges(poolsBefore, pools, spill);
    }

    public void PaintPools(in View view)
    {
        var flatten = Matrix4x4.CreateScale(1, 0, 1);
        worldToPools = flatten * view.WorldToSeen * View.ToClip(new(view.Visible.Min - Margin, view.Visible.Max + Vector3.One));

        surface.Bind();
        Rlgl.ClearColor(0, 0, 0, 0);
        Gl.Clear(Gl.ColorBit);
        Paint(pools);
    }

    /// <summary>For once the scenery is drawn: lights what follows, and gives each glimmer a sheen on the ground.</summary>
    public void AddGlimmers(Spots onTheGround, Vector3 lift)
    {
        if (glimmers.Count == 0) return;

        surface.Bind();
        Paint(glimmers);
        foreach (var (at, range, color) in glimmers)
            onTheGround.AddLying(SpotShape.Glow, at + lift, range, color with { W = color.W * Sheen });
    }

    public void ApplyTo(ShaderProgram town)
    {
        town.Set("worldToPools", worldToPools);
        town.SetTexture("poolMap", 2, texture);
    }

    private void Paint(List<Pool> lights)
    {
        Rlgl.EnableColorBlend();
        Gl.BlendFunction(Gl.One, Gl.OneMinusSourceAlpha);
        foreach (var (at, range, color) in lights) spots.AddLying(SpotShape.Pool, at, range, color);
        spots.Draw(worldToPools);
    }

    /// <summary>Where the pools of a renderer's lights were last drawn, or nowhere until they are.</summary>
    private static Vector3[] PoolsDrawnAt(MeshRenderer renderer, int lights)
    {
        if (poolsDrawnAt.TryGetValue(renderer, out var places) && places.Length == lights) return places;

        places = new Vector3[lights];
        Array.Fill(places, new Vector3(float.NaN));
        poolsDrawnAt.AddOrUpdate(renderer, places);
        return places;
    }

    /// <summary>How far on the ground one pixel of the map reaches, which its smoothing spreads a pool by.</summary>
    private static float MapPixel(in View view)
    {
        var mapped = view.Visible.Size + Margin + Vector3.One;
        return MathF.Max(mapped.X, mapped.Y / -view.Forward.Y) / Pixels;
    }

    private void NoteChanges(List<Pool> these, List<Pool> those, float spill)
    {
        index.Fill(those);
        foreach (var pool in these)
            if (!index.Holds(pool))
                scenery.ChangeWithin(pool.At - Vector3.UnitY * Pool.Depth, pool.Range + spill, Pool.Depth + Pool.Height);
    }
}
