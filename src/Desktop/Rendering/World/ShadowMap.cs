/*
 * Draws the casters along the sun's rays into a depth texture, which the town's shader compares
 * heights against. Show works out the ground that a caster's shadow covers and queues both its old
 * and its new cover; Repair then redraws those regions, or the whole map; ApplyTo hands over the
 * texture with the matrix that it was drawn with. ToSun must be set before Show, which projects
 * with it, and Repair must have run before ApplyTo, for it fits the area.
 */
using Rlgl = Raylib_cs.Rlgl;

namespace Quorvale.Desktop;

/// <summary>
/// For each point of the ground, the height of the highest thing between it and the sun. It covers the whole town,
/// is kept from frame to frame, and is redrawn only where a caster has come or gone.
/// </summary>
internal sealed unsafe class ShadowMap
{
    private const int Pixels = 4096;
    private const float Lowest = -4, Highest = 44;
    private const float LowestCaster = 0.2f;
    private const float MarginInPixels = 1.7f;
    private const float Slack = 6, NarrowestArea = 60;
    private const int MostRepairs = 6, VerticesPerCall = 20_000;

    private readonly Changes changes;
    private readonly Dictionary<Drawable, Extent> casters = [];
    private readonly List<Extent> repairs = [];
    private readonly ShaderProgram shader = new("Shadow");
    private readonly PolygonBatch batch = new();
    private readonly GpuBatch stream = new();
    private readonly Surface surface = new(Rlgl.LoadFramebuffer(), Pixels, Pixels);
    private readonly uint texture = Gl.MakeTexture(Pixels, Pixels, Gl.Depth16, Gl.Depth, Gl.UnsignedShort);
    private Extent area = Extent.Empty;

    // x and y are where a point's shadow falls on the ground; z is its height, downwards.
    private Matrix4x4 worldToGround;

    public ShadowMap(Changes changes)
    {
        this.changes = changes;
        Rlgl.EnableTexture(texture);
        Gl.TextureParameter(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        surface.Bind();
        Gl.AttachTexture(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, texture, 0);
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
    }

    /// <summary>How much ground one pixel of the map covers.</summary>
    public float PixelWidth => area.Size.X / Pixels;

    /// <summary>Casters shown before the sun moved must be shown anew.</summary>
    public Vector3 ToSun
    {
        get;
        set
        {
            field = value;
            // Slides a point along the sun's ray down to height zero, so value.Y must not be zero.
            // With the sun at (1, 2, 0), the point (3, 4, 5) lands at x = 3 - 4 / 2 = 1 and y = 5,
            // with z = -4.
            worldToGround = new(1, 0, 0, 0, -value.X / value.Y, -value.Z / value.Y, -1, 0, 0, 1, 0, 0, 0, 0, 0, 1);
        }
    }

    /// <summary>Gives something a shadow in that pose, or takes its shadow away.</summary>
    public void Show(Drawable drawable, in MeshPose? pose)
    {
        // An unchanged pose ends here even if the sun has moved, so showing a caster anew means
        // first showing it with null.
        if (Nullable.Equals(drawable.ShadowPose, pose)) return;

        NoteChange(drawable.ShadowPose);
        NoteChange(drawable.ShadowPose = pose);
        if (casters.Remove(drawable, out var old)) repairs.Add(old);
        if (pose is not { } cast) return;

        var covered = Extent.Empty;
        foreach (var patch in cast.Mesh.Patches) covered = covered.Including(ShadowOf(cast, patch));
        if (!covered.IsEmpty) repairs.Add(casters[drawable] = covered);
    }

    public void Repair()
    {
        if (repairs.Count == 0 && !area.IsEmpty) return;

        var whole = Extent.Empty;
        foreach (var repair in repairs) whole = whole.Including(repair);
        // The area is fitted again when there is none yet, when a shadow falls outside it, or when
        // there are as many repairs as casters. The result then equals the area, which makes the
        // test below redraw it in one go.
        if (area.IsEmpty || area.Including(whole) != area || repairs.Count >= casters.Count) whole = FitArea();

        surface.Bind();
        shader.Use();
        shader.Set("worldToClip", worldToGround * View.ToClip(area));
        Rlgl.EnableScissorTest();
        if (repairs.Count > MostRepairs || whole == area) Redraw(whole);
        else repairs.ForEach(Redraw);
        Rlgl.DisableScissorTest();
        repairs.Clear();
    }

    public void ApplyTo(ShaderProgram town)
    {
        town.Set("worldToShadow", worldToGround * View.ToClip(area));
        town.Set("shadowMargin", PixelWidth * MarginInPixels);
        town.SetTexture("shadowMap", 1, texture);
    }

    private void NoteChange(in MeshPose? pose)
    {
        if (pose?.Extent is not { IsEmpty: false } caster) return;
        // How far the caster's top travels along the ray to the ground: a top at 4 under a sun at
        // (1, 2, 0) moves by (-2, -4, 0).
        var fall = -ToSun * Math.Max(caster.Max.Y, 0) / ToSun.Y;
        var shadow = new Extent((caster.Min + fall) with { Y = 0 }, caster.Max + fall);
        changes.Add(caster.Including(shadow));
    }

    private Extent ShadowOf(in MeshPose pose, in Mesh.Patch patch)
    {
        var shadow = patch.Extent.Transformed(pose.Matrix * worldToGround);
        // Heights are negated in this space, so the smallest z is the patch's top; one lower than
        // LowestCaster casts nothing.
        if (-shadow.Min.Z < LowestCaster) return Extent.Empty;
        return new(shadow.Min with { Z = 0 }, shadow.Max with { Z = 0 });
    }

    private Extent FitArea()
    {
        changes.AddEverything();
        var all = casters.Count == 0 ? default : casters.Values.Aggregate((sum, next) => sum.Including(next));
        // A square around all shadows: covers of 100 by 40 give 100 + 12 = 112, so half is 56 and
        // a pixel spans 112 / 4096, about 0.027.
        var half = new Vector2(Math.Max(Math.Max(all.Size.X, all.Size.Y) + 2 * Slack, NarrowestArea) / 2);
        return area = new(new(all.Centre.XY() - half, -Highest), new(all.Centre.XY() + half, -Lowest));
    }

    private void Redraw(Extent region)
    {
        // Clearing wipes the shadows of unchanged casters in the region too, so whatever reaches
        // into it is drawn again, not just what changed.
        var reach = surface.Scissor(region, area);
        Gl.Clear(Gl.DepthBit);
        foreach (var (drawable, covered) in casters)
        {
            if (!covered.OverlapsInXY(reach) || drawable.ShadowPose is not { } pose) continue;
            foreach (var patch in pose.Mesh.Patches)
            {
                // Looking away from the sun keeps only the faces turned towards it. No glass batch
                // is given, so see-through faces are left out and cast no shadow.
                if (ShadowOf(pose, patch).OverlapsInXY(reach)) pose.Write(pose.FacesOf(patch), -ToSun, batch);
                if (batch.Vertices.Length > VerticesPerCall) stream.Stream(batch);
            }
        }
        stream.Stream(batch);
    }
}
