using Raylib_cs;

namespace Quorvale.Desktop;

/// <summary>Somewhere to draw, measured in real pixels. Framebuffer 0 is the window.</summary>
public readonly record struct Surface(uint Framebuffer, int Width, int Height)
{
    public void Bind()
    {
        Rlgl.EnableFramebuffer(Framebuffer);
        Rlgl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Binds and clears the surface for drawing that is opaque and tested for depth.</summary>
    public unsafe void ClearForSolids(Vector4 background)
    {
        uint color = WorldVertex.PackColor(background);
        Bind();
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.DisableColorBlend();
        Rlgl.ClearColor((byte)color, (byte)(color >> 8), (byte)(color >> 16), (byte)(color >> 24));
        Gl.Clear(Gl.ColorBit | Gl.DepthBit);
    }

    /// <summary>Cuts drawing to the whole pixels round a part of all that the surface shows, and tells what they cover.</summary>
    public Extent Scissor(in Extent part, in Extent all)
    {
        var (x, y, width, height) = PixelsAround(part, all);
        Rlgl.Scissor(x, y, width, height);
        return part.Grown(2 * all.Size / new Vector3(Width, Height, 1));
    }

    /// <summary>
    /// What a rectangle of whole pixels covers of a part of all that the surface shows, with the same margin as
    /// <see cref="Scissor"/>: for a rectangle round the whole part, just what that gives.
    /// </summary>
    public Extent Reach((int X, int Y, int Width, int Height) pixels, in Extent part, in Extent all)
    {
        var pixel = all.Size / new Vector3(Width, Height, 1);
        var grown = part.Grown(2 * pixel);
        var min = all.Min + new Vector3(pixels.X - 2, pixels.Y - 2, 0) * pixel;
        var max = all.Min + new Vector3(pixels.X + pixels.Width + 2, pixels.Y + pixels.Height + 2, 0) * pixel;
        return new Extent(min with { Z = grown.Min.Z }, max with { Z = grown.Max.Z }).Within(grown);
    }

    /// <summary>The whole pixels round a part of all that the surface shows, from the bottom left.</summary>
    public (int X, int Y, int Width, int Height) PixelsAround(in Extent part, in Extent all)
    {
        var pixel = all.Size / new Vector3(Width, Height, 1);
        var (from, to) = (Vector3.Round((part.Min - all.Min) / pixel), Vector3.Round((part.Max - all.Min) / pixel));
        return ((int)from.X - 1, (int)from.Y - 1, (int)(to.X - from.X) + 2, (int)(to.Y - from.Y) + 2);
    }

    /// <summary>Copies some buffers to a surface of the same size, which is left bound.</summary>
    public unsafe void CopyTo(Surface target, uint buffers)
    {
        target.Bind();
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, Framebuffer);
        Gl.Blit(0, 0, Width, Height, 0, 0, Width, Height, buffers, Gl.Nearest);
    }

    /// <summary>Binds the surface for flat drawing: pixels from the top left, blended, without depth.</summary>
    public unsafe void BindForFlatDrawing()
    {
        Bind();
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableColorBlend();
        Gl.BlendFunction(Gl.SourceAlpha, Gl.OneMinusSourceAlpha);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, Width, Height, 0, -1, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
    }
}
