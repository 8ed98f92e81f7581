/*
 * Turns OpenGL entry points into typed function pointers, once, when the class is first used, and
 * names the values that they take. Each pointer's initializer calls Find, which makes the gl name
 * from the field's own and looks it up in the system's library, or else through that library's
 * address finder. Make, Free and Switch shorten calls that follow one pattern. The pointers act on
 * the context that is current on the calling thread, so the window must be open first.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Bathhouse.Desktop.Graphics;

/// <summary>
/// The OpenGL 3.3 calls that the renderer needs, under their usual names. Raylib makes the context, but its own drawing layer
/// offers no multisampled targets, shadow samplers or 32-bit indices.
/// </summary>
internal static unsafe class Gl
{
    public const uint Triangles = 4, SignedByte = 0x1400, UnsignedByte = 0x1401;
    public const uint UnsignedShort = 0x1403, UnsignedInt = 0x1405, Float = 0x1406;
    /// <summary>
    /// The two bits can be joined for Clear and BlitFramebuffer: 0x4000 | 0x100 is 0x4100, colour
    /// and depth in one call.
    /// </summary>
    public const uint ColourBit = 0x4000, DepthBit = 0x100, DepthTest = 0xB71;
    public const uint ScissorTest = 0xC11, Blend = 0xBE2, CullFace = 0xB44;
    public const uint One = 1, OneMinusSourceAlpha = 0x303, LessOrEqual = 0x203, None = 0;
    public const uint ArrayBuffer = 0x8892, IndexBuffer = 0x8893, StreamDraw = 0x88E0, StaticDraw = 0x88E4;
    /// <summary>
    /// ActiveTexture takes FirstUnit plus the unit's number, but a sampler set through Uniform1i
    /// takes the bare number: unit 2 is 0x84C2 for the one and 2 for the other.
    /// </summary>
    public const uint Texture2D = 0xDE1, FirstUnit = 0x84C0, MagFilter = 0x2800;
    public const uint MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803;
    public const uint Nearest = 0x2600, Linear = 0x2601, LinearInNearestLevel = 0x2701, MaxLevel = 0x813D, LevelBias = 0x8501;
    public const uint Repeat = 0x2901, ClampToEdge = 0x812F, CompareMode = 0x884C, CompareToTexture = 0x884E;
    /// <summary>
    /// Rgba and Depth tell how pixels are laid out in memory that is passed in or read back; the
    /// names with a number are formats for storage on the card.
    /// </summary>
    public const uint Rgba = 0x1908, Rgba8 = 0x8058, Depth = 0x1902, Depth16 = 0x81A5, Depth24 = 0x81A6;
    /// <summary>
    /// Binding to Framebuffer sets both the read and the draw side. BlitFramebuffer copies from the
    /// one to the other, so a copy between two targets needs them bound separately.
    /// </summary>
    public const uint Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41;
    public const uint ColourAttachment = 0x8CE0, DepthAttachment = 0x8D00;

    /// <summary>
    /// Must stay above the pointers: static fields are initialised in the order of the text, and
    /// Find would otherwise read a handle that is still zero. If the library cannot be loaded, the
    /// first use of the class fails with a TypeInitializationException.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    /// <summary>
    /// Nothing checks these signatures against the library. The count, order and width of the
    /// parameters must match the C declaration, in the field's type and in the cast alike, or the
    /// call reads wrong arguments.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor =
        (delegate* unmanaged<int, int, int, int, void>)Find();
    public static readonly delegate* unmanaged<uint, void> Enable = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find();
    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// A GLboolean is one byte, hence byte and not bool here and in the normalise and transpose
    /// parameters below: 0 is false, 1 is true.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find();
    public static readonly delegate* unmanaged<uint, void> DepthFunc = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BlendFunc = (delegate* unmanaged<uint, uint, void>)Find();
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BindBuffer = (delegate* unmanaged<uint, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData =
        (delegate* unmanaged<uint, nint, void*, uint, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<uint, void> BindVertexArray = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<int, void> EnableVertexAttribArray = (delegate* unmanaged<int, void>)Find();
    /// <summary>
    /// The last argument is an offset in bytes into the buffer that is bound to ArrayBuffer at the
    /// time of the call, so that buffer has to be bound first.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, uint, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<int, int, uint, byte, int, nint, void>)Find();
    /// <summary>
    /// The count is of indices, but the last argument is a byte offset into the bound vertex
    /// array's index buffer: with UnsignedInt, starting at the seventh index means 6 × 4 = 24.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, void> DrawElements =
        (delegate* unmanaged<uint, int, uint, nint, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<uint, void> ActiveTexture = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BindTexture = (delegate* unmanaged<uint, uint, void>)Find();
    /// <summary>
    /// C declares the value as a signed int; uint has the same width and lets the constants above
    /// pass without a cast.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, void> TexParameteri =
        (delegate* unmanaged<uint, uint, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, float, void> TexParameterf =
        (delegate* unmanaged<uint, uint, float, void>)Find();
    /// <summary>
    /// A null pointer for the pixels reserves storage without filling it, as a texture that is only
    /// rendered into needs.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage2D =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)Find();
    public static readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexSubImage2D =
        (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Find();
    public static readonly delegate* unmanaged<uint, void> GenerateMipmap = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BindFramebuffer = (delegate* unmanaged<uint, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<uint, uint, uint, uint, int, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer = (delegate* unmanaged<uint, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> DrawBuffer = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> ReadBuffer = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)Find();
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<int, int, void> Uniform1i = (delegate* unmanaged<int, int, void>)Find();
    public static readonly delegate* unmanaged<int, int, Vector4*, void> Uniform4fv =
        (delegate* unmanaged<int, int, Vector4*, void>)Find();
    public static readonly delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, byte, Matrix4x4*, void>)Find();

    // An explicit constructor keeps the look-ups from running before the first call, when a context exists.
    static Gl()
    {
    }

    /// <summary>A new object from one of the Gen calls.</summary>
    public static uint Make(delegate* unmanaged<int, uint*, void> generate)
    {
        // A local lives on the stack, so its address can be passed without pinning.
        uint id;
        generate(1, &id);
        return id;
    }

    /// <summary>Gives an object to one of the Delete calls.</summary>
    public static void Free(delegate* unmanaged<int, uint*, void> delete, uint id) => delete(1, &id);

    /// <summary>
    /// Picks one of the two pointers, which share a signature, and calls it with the feature.
    /// </summary>
    public static void Switch(uint feature, bool on) => (on ? Enable : Disable)(feature);

    /// <summary>
    /// The compiler fills in the name of the field whose initializer makes the call, so GenBuffers
    /// asks for glGenBuffers. Renaming a field therefore changes which function is looked up.
    /// </summary>
    private static nint Find([CallerMemberName] string name = "")
    {
        // Exports come first because wglGetProcAddress returns null for the old calls, such as
        // glViewport, that opengl32.dll exports itself.
        if (NativeLibrary.TryGetExport(Library, "gl" + name, out var address))
            return address;

        // Newer calls, such as glGenBuffers on Windows, are reached only through the finder, and
        // the Windows one needs a current context. GetExport throws if the library has no such
        // finder.
        var finder = NativeLibrary.GetExport(Library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        // The finder reads a C string, and GetBytes adds no terminator, hence the \0: BindBuffer
        // becomes 13 bytes, 12 letters and the zero. The array stays pinned until the call
        // returns.
        fixed (byte* text = Encoding.ASCII.GetBytes($"gl{name}\0"))
            return ((delegate* unmanaged<byte*, nint>)finder)(text);
    }
}
