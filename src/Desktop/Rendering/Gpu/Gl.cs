/*
 * Reaches OpenGL through raw function pointers, each looked up by name when the class is
 * initialised. Find takes an address from the system's library or, failing that, from the finder
 * function which that library exports. Nothing checks a pointer's signature, so its arguments must
 * match the C function in order and width, with nint for pointer-sized values and byte for
 * booleans. The calls act on the current context, so callers share its bindings.
 */
using System.Runtime.InteropServices;

namespace Quorvale.Desktop;

/// <summary>The few OpenGL calls that the window library does not pass on. Usable once the window is open.</summary>
internal static unsafe class Gl
{
    public const uint ColorBit = 0x4000, DepthBit = 0x100;
    public const uint VertexBuffer = 0x8892, IndexBuffer = 0x8893, StaticDraw = 0x88E4, StreamDraw = 0x88E0;
    public const uint Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41;
    public const uint ColorAttachment = 0x8CE0, DepthAttachment = 0x8D00;
    public const uint Texture2D = 0xDE1, Rgba = 0x1908, Rgba8 = 0x8058, Depth = 0x1902, Depth16 = 0x81A5, Depth24 = 0x81A6;
    public const uint Triangles = 4, One = 1, OneMinusSourceColor = 0x301, SourceAlpha = 0x302, OneMinusSourceAlpha = 0x303;
    public const int Byte = 0x1400, UnsignedByte = 0x1401, UnsignedShort = 0x1403, UnsignedInt = 0x1405, Float = 0x1406;
    public const int MagnifyFilter = 0x2800, MinifyFilter = 0x2801, Nearest = 0x2600, Linear = 0x2601;
    public const uint CommandsComplete = 0x9117, TimeoutExpired = 0x911B;
    public const int WrapS = 0x2802, WrapT = 0x2803, ClampToEdge = 0x812F, CompareMode = 0x884C, CompareToTexture = 0x884E;

    /// <summary>
    /// Has to stand above the pointers: static fields are initialised in the order of the text, and
    /// Find needs this handle.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find("glClear");
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find("glFinish");
    public static readonly delegate* unmanaged<uint, void> DrawBuffer = (delegate* unmanaged<uint, void>)Find("glDrawBuffer");
    public static readonly delegate* unmanaged<uint, void> ReadBuffer = (delegate* unmanaged<uint, void>)Find("glReadBuffer");

    public static readonly delegate* unmanaged<uint, uint, void> BlendFunction =
        (delegate* unmanaged<uint, uint, void>)Find("glBlendFunc");

    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData =
        (delegate* unmanaged<uint, nint, void*, uint, void>)Find("glBufferData");

    /// <summary>
    /// With an index buffer bound, the nint values are byte offsets into it and not addresses: a
    /// run from index 300 of 16-bit indices starts at 600. The last number counts the runs.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int*, int, nint*, int, void> DrawRuns =
        (delegate* unmanaged<uint, int*, int, nint*, int, void>)Find("glMultiDrawElements");

    public static readonly delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrix =
        (delegate* unmanaged<int, int, byte, Matrix4x4*, void>)Find("glUniformMatrix4fv");

    public static readonly delegate* unmanaged<int, uint*, void> MakeTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");

    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, int, void*, void> TextureImage =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, int, void*, void>)Find("glTexImage2D");

    public static readonly delegate* unmanaged<uint, int, int, void> TextureParameter =
        (delegate* unmanaged<uint, int, int, void>)Find("glTexParameteri");

    public static readonly delegate* unmanaged<uint, uint, uint, uint, int, void> AttachTexture =
        (delegate* unmanaged<uint, uint, uint, uint, int, void>)Find("glFramebufferTexture2D");

    public static readonly delegate* unmanaged<int, uint*, void> MakeRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");

    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer");

    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> MultisampleStorage =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");

    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> AttachRenderbuffer =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find("glFramebufferRenderbuffer");

    /// <summary>
    /// Takes four edges of the source, four of the target, then the mask and the filter. Reading
    /// from a multisampled framebuffer needs both rectangles to be of one size, and copying depth
    /// needs Nearest.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, int, void> Blit =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, int, void>)Find("glBlitFramebuffer");

    public static readonly delegate* unmanaged<uint, uint, nint> FenceSync = (delegate* unmanaged<uint, uint, nint>)Find("glFenceSync");

    /// <summary>
    /// The ulong is a wait in nanoseconds. With 0 it only asks, and TimeoutExpired then means that
    /// the fence has not been reached, which is how HandBack uses it.
    /// </summary>
    public static readonly delegate* unmanaged<nint, uint, ulong, uint> ClientWaitSync =
        (delegate* unmanaged<nint, uint, ulong, uint>)Find("glClientWaitSync");

    public static readonly delegate* unmanaged<nint, void> DeleteSync = (delegate* unmanaged<nint, void>)Find("glDeleteSync");

    /// <summary>
    /// The rows arrive from the bottom up, and by default each is padded to a multiple of four
    /// bytes.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, uint, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, uint, int, void*, void>)Find("glReadPixels");

    /// <summary>Makes an empty, smoothly filtered texture and leaves it bound.</summary>
    public static uint MakeTexture(int width, int height, uint storage, uint channels, int channelType)
    {
        uint texture;
        MakeTextures(1, &texture);
        Raylib_cs.Rlgl.EnableTexture(texture);
        // The null pointer reserves storage without defining its contents. Channels and type must
        // still suit the storage: a depth format is refused with Rgba.
        TextureImage(Texture2D, 0, storage, width, height, 0, channels, channelType, null);
        // The default minifying filter reads smaller levels too, and with level 0 alone the
        // texture would count as incomplete.
        TextureParameter(Texture2D, MinifyFilter, Linear);
        TextureParameter(Texture2D, MagnifyFilter, Linear);
        TextureParameter(Texture2D, WrapS, ClampToEdge);
        TextureParameter(Texture2D, WrapT, ClampToEdge);
        return texture;
    }

    private static nint Find(string name)
    {
        // The Windows library exports only the oldest functions, such as glClear, while its finder
        // serves the newer ones, such as glFenceSync, so both ways are needed.
        if (NativeLibrary.TryGetExport(Library, name, out nint address)) return address;

        string finder = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB";
        // The C side reads up to a zero byte, which GetBytes does not add by itself, and the array
        // must stay pinned during the call.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(Library, finder))(text);
    }
}
