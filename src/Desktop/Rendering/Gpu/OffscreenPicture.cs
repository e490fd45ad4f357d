using System.Diagnostics.CodeAnalysis;
using Raylib_cs;

namespace Quorvale.Desktop;

/// <summary>A multisampled surface outside the window, and the texture that it resolves into (bottom row first).</summary>
public sealed unsafe class OffscreenPicture : IDisposable
{
    private const int Samples = 4;

    private readonly uint colorBuffer;
    private readonly uint depthBuffer;
    private readonly uint resolved = Rlgl.LoadFramebuffer();

    public OffscreenPicture(int width, int height)
    {
        Alive++;
        Texture = Gl.MakeTexture(width, height, Gl.Rgba8, Gl.Rgba, Gl.UnsignedByte);
        Rlgl.EnableFramebuffer(resolved);
        Gl.AttachTexture(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, Texture, 0);

        Surface = new(Rlgl.LoadFramebuffer(), width, height);
        Surface.Bind();
        colorBuffer = Attach(Gl.ColorAttachment, Gl.Rgba8);
        depthBuffer = Attach(Gl.DepthAttachment, Gl.Depth24);
    }

    /// <summary>How many pictures are made and not yet disposed of; each is as large as a good part of a window.</summary>
    public static int Alive { get; private set; }

    public Surface Surface { get; }
    public uint Texture { get; }

    /// <summary>Makes the picture anew unless there is one of that size.</summary>
    public static void Fit([NotNull] ref OffscreenPicture? picture, int width, int height)
    {
        if (picture?.Surface.Width == width && picture.Surface.Height == height) return;
        picture?.Dispose();
        picture = new(width, height);
    }

    /// <summary>Brings <see cref="Texture"/> up to date, and gives it as a surface.</summary>
    public Surface Resolve()
    {
        var target = Surface with { Framebuffer = resolved };
        Surface.CopyTo(target, Gl.ColorBit);
        return target;
    }

    /// <summary>The picture as red, green, blue and alpha bytes, top row first.</summary>
    public byte[] ReadPixels()
    {
        Resolve().Bind();
        var (width, height, rowBytes) = (Surface.Width, Surface.Height, Surface.Width * 4);
        var (upsideDown, pixels) = (new byte[rowBytes * height], new byte[rowBytes * height]);
        fixed (byte* start = upsideDown) Gl.ReadPixels(0, 0, width, height, Gl.Rgba, Gl.UnsignedByte, start);
        for (int row = 0; row < height; row++)
            Array.Copy(upsideDown, row * rowBytes, pixels, (height - 1 - row) * rowBytes, rowBytes);
        return pixels;
    }

    public void Dispose()
    {
        Alive--;
        uint* names = stackalloc[] { colorBuffer, depthBuffer, Surface.Framebuffer, resolved };
        Gl.DeleteRenderbuffers(2, names);
        Gl.DeleteFramebuffers(2, names + 2);
        Rlgl.UnloadTexture(Texture);
    }

    private uint Attach(uint attachment, uint storage)
    {
        uint buffer;
        Gl.MakeRenderbuffers(1, &buffer);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.MultisampleStorage(Gl.Renderbuffer, Samples, storage, Surface.Width, Surface.Height);
        Gl.AttachRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }
}
