using System.Diagnostics.CodeAnalysis;
using Raylib_cs;

namespace Quorvale.Desktop;

/// <summary>A multisampled surface outside the window, and the texture that it resolves into (bottom row first).</summary>
public sealed unsafe class OffscreenPicture : IDisposable
{
    private const int Samples = 4;

    private readonly uint colorBuffer;
    private readonly uint depthBuffer;
    private uint resolved;
    private uint texture;

    public OffscreenPicture(int width, int height)
    {
        Alive++;
        Surface = new(Rlgl.LoadFramebuffer(), width, height);
        Surface.Bind();
        colorBuffer = Attach(Gl.ColorAttachment, Gl.Rgba8);
        depthBuffer = Attach(Gl.DepthAttachment, Gl.Depth24);
    }

    /// <summary>How many pictures are made and not yet disposed of; each is as large as a good part of a window.</summary>
    public static int Alive { get; private set; }

    /// <summary>How many of the pictures alive hold a <see cref="Texture"/> too, a copy as large as what they show.</summary>
    public static int Resolvable { get; private set; }

    public Surface Surface { get; }

    /// <summary>
    /// Made when first asked for or resolved into. The frame and the kept scenery are only copied surface to surface,
    /// and would hold one in vain.
    /// </summary>
    public uint Texture
    {
        get
        {
            if (texture == 0) MakeTexture();
            return texture;
        }
    }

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
        if (texture == 0) MakeTexture();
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
        DriverMemory.NoteDeleted();
        uint* names = stackalloc[] { colorBuffer, depthBuffer, Surface.Framebuffer, resolved };
        Gl.DeleteRenderbuffers(2, names);
        Gl.DeleteFramebuffers(texture == 0 ? 1 : 2, names + 2);
        if (texture == 0) return;
        Rlgl.UnloadTexture(texture);
        Resolvable--;
    }

    private void MakeTexture()
    {
        Resolvable++;
        texture = Gl.MakeTexture(Surface.Width, Surface.Height, Gl.Rgba8, Gl.Rgba, Gl.UnsignedByte);
        resolved = Rlgl.LoadFramebuffer();
        Rlgl.EnableFramebuffer(resolved);
        Gl.AttachTexture(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, texture, 0);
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
