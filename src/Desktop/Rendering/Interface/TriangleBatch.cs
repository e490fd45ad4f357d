using Raylib_cs;

namespace Quorvale.Desktop;

/// <summary>Gathers the interface's triangles, and draws them only when the texture or the clip has to change.</summary>
internal sealed unsafe class TriangleBatch
{
    private const int Capacity = 3 * 8192;
    private const int GlFloat = 0x1406;

    private const string VertexShader = """
        #version 330
        layout(location = 0) in vec4 place;
        layout(location = 1) in vec4 vertexTint;
        layout(location = 2) in vec4 vertexEffects;
        layout(location = 3) in vec4 vertexCell;
        out vec2 uv;
        out vec4 tint;
        out vec4 effects;
        flat out vec4 cell;
        void main()
        {
            gl_Position = vec4(place.xy, 0.0, 1.0);
            uv = place.zw;
            tint = vec4(vertexTint.rgb * vertexTint.a, vertexTint.a);
            effects = vertexEffects;
            cell = vertexCell;
        }
        """;

    private const string FragmentShader = """
        #version 330
        in vec2 uv;
        in vec4 tint;
        in vec4 effects;
        flat in vec4 cell;
        uniform sampler2D texture0;
        out vec4 result;
        void main()
        {
            // A pixel that a triangle covers only at some of its samples is shaded at its centre, which can lie far
            // outside so thin a triangle: kept to the cell, the read takes no colour of the pictures beside it.
            vec2 inset = 0.5 / vec2(textureSize(texture0, 0));
            vec4 color = texture(texture0, clamp(uv, cell.xy + inset, cell.zw - inset)) * tint;
            vec3 grey = dot(color.rgb, vec3(0.3, 0.59, 0.11)) * vec3(0.98, 0.99, 1.06);
            float light = min(1.0, effects.y + effects.w * max(0.0, 1.0 - effects.z * effects.z));
            result = vec4(mix(mix(color.rgb, grey, effects.x), vec3(color.a), light), color.a);
        }
        """;

    private readonly Vertex[] vertices = new Vertex[Capacity];
    private readonly TouchedTiles? touched;
    private readonly Shader shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint buffer;
    private Vector2 pixels;
    private uint texture;
    private Box2 clip;
    private Vector2 reachMin = new(float.MaxValue), reachMax = new(float.MinValue);
    private int count;

    private readonly record struct Vertex(Vector4 Place, Vector4 Tint, Vector4 Effects, Vector4 Cell);

    /// <param name="touched">Told where each call draws, if given.</param>
    public TriangleBatch(TouchedTiles? touched = null)
    {
        this.touched = touched;
        Rlgl.EnableVertexArray(array);
        buffer = Rlgl.LoadVertexBuffer(null, Capacity * sizeof(Vertex), true);
        for (int attribute = 0; attribute < sizeof(Vertex) / sizeof(Vector4); attribute++)
        {
            Rlgl.SetVertexAttribute((uint)attribute, 4, GlFloat, false, sizeof(Vertex), attribute * sizeof(Vector4));
            Rlgl.EnableVertexAttribute((uint)attribute);
        }
        Rlgl.DisableVertexArray();
    }

    public void Begin(Vector2 targetPixels)
    {
        pixels = targetPixels;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableScissorTest();
    }

    /// <summary>Chooses the texture and the clip, in pixels from the bottom left, of the triangles that follow.</summary>
    public void Use(uint nextTexture, Box2 nextClip)
    {
        if (texture == nextTexture && clip == nextClip) return;
        Flush();
        (texture, clip) = (nextTexture, nextClip);
    }

    /// <param name="cell">The texture coordinates that the triangle's picture takes up, beyond which it reads nothing.</param>
    /// <param name="effects">Greyness, flash, distance from the shine's band, and the shine's strength.</param>
    public void Add(Vector2 pixel, Vector2 uv, Box2 cell, Vector4 tint, Vector4 effects)
    {
        if (count == Capacity) Flush();
        (reachMin, reachMax) = (Vector2.Min(reachMin, pixel), Vector2.Max(reachMax, pixel));
        vertices[count++] = new(new(pixel / pixels * 2 - Vector2.One, uv.X, uv.Y), tint, effects, new(cell.Min, cell.Max.X, cell.Max.Y));
    }

    public void Flush()
    {
        if (count == 0) return;

        Vector2 min = Vector2.Round(clip.Min), size = Vector2.Round(clip.Max) - min;
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
        Rlgl.EnableShader(shader.Id);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(texture);
        Rlgl.EnableVertexArray(array);
        fixed (Vertex* first = vertices) Rlgl.UpdateVertexBuffer(buffer, first, count * sizeof(Vertex), 0);
        Rlgl.DrawVertexArray(0, count);
        DrawStatistics.CountCall(count / 3);
        count = 0;
        NoteReach();
    }

    /// <summary>
    /// Tells where the triangles added since the last time reach inside the clip. Told for each graphic, and not only
    /// for each call, it leaves out the space between graphics that share a call, such as the top and bottom bars.
    /// </summary>
    public void NoteReach()
    {
        if (reachMin.X > reachMax.X) return;

        Vector2 min = Vector2.Round(clip.Min), size = Vector2.Round(clip.Max) - min;
        var (from, to) = (Vector2.Max(reachMin, min), Vector2.Min(reachMax, min + size));
        touched?.Touch(from.X, from.Y, to.X, to.Y, TouchedTiles.Buffers.Color);
        (reachMin, reachMax) = (new(float.MaxValue), new(float.MinValue));
    }

    public void End()
    {
        Flush();
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        Rlgl.DisableScissorTest();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableBackfaceCulling();
    }
}
