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
