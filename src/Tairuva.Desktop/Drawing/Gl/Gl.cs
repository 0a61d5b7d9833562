/*
 * Holds one function pointer for each OpenGL call in use, with a few helpers that make them easier
 * to call from C#. The first access to any static member runs all the initialisers in order, and
 * each asks Find for an address, so a context must be current by then. The calls act on OpenGL's
 * own state: most work on whatever was last bound, so the order of binding and use matters. They
 * belong on the thread that owns the context.
 */
using System.Runtime.InteropServices;

namespace Tairuva.Desktop;

/// <summary>The OpenGL 3.3 calls that the world is drawn with. They are found on first use, which needs an open window.</summary>
internal static unsafe partial class Gl
{
    /// <summary>
    /// One missing function fails the whole class: the exception from Find arrives inside a
    /// TypeInitializationException, and later uses throw it again.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> Enable = (delegate* unmanaged<uint, void>)Find("glEnable");
    public static readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)Find("glDisable");
    public static readonly delegate* unmanaged<uint, void> CullFace = (delegate* unmanaged<uint, void>)Find(
        "glCullFace"
    );
    public static readonly delegate* unmanaged<uint, void> FrontFace = (delegate* unmanaged<uint, void>)Find(
        "glFrontFace"
    );
    /// <summary>
    /// The byte is a C boolean. While it is 0, clearing leaves the depth untouched too, so set it
    /// to 1 before ClearTo.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find(
        "glDepthMask"
    );
    /// <summary>
    /// The factor for the new colour comes first, then the one for the colour already there.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, void> BlendFunc = (delegate* unmanaged<
        uint,
        uint,
        void>)Find("glBlendFunc");
    /// <summary>
    /// Left, bottom, width and height in pixels, counted from the bottom left.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        void>)Find("glViewport");
    /// <summary>
    /// Only stores the colour; nothing is painted until Clear.
    /// </summary>
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor = (delegate* unmanaged<
        float,
        float,
        float,
        float,
        void>)Find("glClearColor");
    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find("glClear");
    /// <summary>
    /// Needs a bound vertex array even when the shader reads no vertices, which is why EdgeSmoother
    /// keeps an empty one.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, int, void> DrawArrays = (delegate* unmanaged<
        uint,
        int,
        int,
        void>)Find("glDrawArrays");
    /// <summary>
    /// The last argument is an offset in bytes into the bound element buffer, not an address in
    /// memory, hence nint.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, void> DrawElements = (delegate* unmanaged<
        uint,
        int,
        uint,
        nint,
        void>)Find("glDrawElements");
    /// <summary>
    /// The functions that generate names share this shape, so Make can take any of them; those that
    /// delete fit Free in the same way.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glGenBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteBuffers");
    /// <summary>
    /// An element buffer is remembered by the bound vertex array, while an array buffer is not.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, void> BindBuffer = (delegate* unmanaged<
        uint,
        uint,
        void>)Find("glBindBuffer");
    public static readonly delegate* unmanaged<uint, uint, uint, void> BindBufferBase = (delegate* unmanaged<
        uint,
        uint,
        uint,
        void>)Find("glBindBufferBase");
    /// <summary>
    /// The size is in bytes. A null pointer reserves the room without filling it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData = (delegate* unmanaged<
        uint,
        nint,
        void*,
        uint,
        void>)Find("glBufferData");
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glGenVertexArrays");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteVertexArrays");
    public static readonly delegate* unmanaged<uint, void> BindVertexArray = (delegate* unmanaged<uint, void>)Find(
        "glBindVertexArray"
    );
    public static readonly delegate* unmanaged<uint, void> EnableVertexAttribArray = (delegate* unmanaged<
        uint,
        void>)Find("glEnableVertexAttribArray");
    /// <summary>
    /// Records the buffer bound to ArrayBuffer at this moment, so bind that first; the byte tells
    /// whether whole numbers are scaled to fractions.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<uint, int, uint, byte, int, nint, void>)Find("glVertexAttribPointer");
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glGenTextures");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteTextures");
    /// <summary>
    /// Takes Texture0 plus the unit, whereas a sampler set through Uniform1i takes the bare unit.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> ActiveTexture = (delegate* unmanaged<uint, void>)Find(
        "glActiveTexture"
    );
    public static readonly delegate* unmanaged<uint, uint, void> BindTexture = (delegate* unmanaged<
        uint,
        uint,
        void>)Find("glBindTexture");
    /// <summary>
    /// OpenGL declares the last argument as signed; uint has the same size and lets the constants
    /// through without a cast.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, void> TexParameteri = (delegate* unmanaged<
        uint,
        uint,
        uint,
        void>)Find("glTexParameteri");
    /// <summary>
    /// In order: target, mipmap level, stored format, width, height, border, format and type of the
    /// data, and the data. The border must be 0; null data leaves the contents undefined.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage2D =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)Find("glTexImage2D");
    /// <summary>
    /// Reads from the framebuffer bound for reading, with the bottom row first.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)Find("glReadPixels");
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glGenFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteFramebuffers");
    /// <summary>
    /// Framebuffer 0 is the window.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, void> BindFramebuffer = (delegate* unmanaged<
        uint,
        uint,
        void>)Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<uint, uint, uint, uint, int, void>)Find("glFramebufferTexture2D");
    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find("glFramebufferRenderbuffer");
    /// <summary>
    /// Takes two corners of the source and two of the target, not widths and heights. Copying depth
    /// needs Nearest, and resolving several samples needs areas of equal size.
    /// </summary>
    public static readonly delegate* unmanaged<
        int,
        int,
        int,
        int,
        int,
        int,
        int,
        int,
        uint,
        uint,
        void> BlitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find(
        "glBlitFramebuffer"
    );
    /// <summary>
    /// Takes 0 for no colour at all, which suits a framebuffer with only depth; ReadBuffer does the
    /// same for reading.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> DrawBuffer = (delegate* unmanaged<uint, void>)Find(
        "glDrawBuffer"
    );
    public static readonly delegate* unmanaged<uint, void> ReadBuffer = (delegate* unmanaged<uint, void>)Find(
        "glReadBuffer"
    );
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteRenderbuffers");
    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer = (delegate* unmanaged<
        uint,
        uint,
        void>)Find("glBindRenderbuffer");
    /// <summary>
    /// The number of samples comes before the format and the size.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find(
        "glUseProgram"
    );
    /// <summary>
    /// This and the other uniform setters act on the program in use, so UseProgram must come first.
    /// A location of -1 is ignored.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> Uniform1i = (delegate* unmanaged<int, int, void>)Find(
        "glUniform1i"
    );
    /// <summary>
    /// The count is in vectors, not floats.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void*, void> Uniform4fv = (delegate* unmanaged<
        int,
        int,
        void*,
        void>)Find("glUniform4fv");
    /// <summary>
    /// The byte asks for the matrix to be transposed on the way; 0 sends the numbers in the order
    /// they lie in memory.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, void*, void> UniformMatrix4fv = (delegate* unmanaged<
        int,
        int,
        byte,
        void*,
        void>)Find("glUniformMatrix4fv");
    /// <summary>
    /// Takes the program, the block's index and a binding point; FrameBlock puts its buffer at
    /// point 0.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, void> UniformBlockBinding = (delegate* unmanaged<
        uint,
        uint,
        uint,
        void>)Find("glUniformBlockBinding");
    /// <summary>
    /// The name must be bytes that end in zero. An unknown block gives uint.MaxValue instead of an
    /// error.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void*, uint> GetUniformBlockIndex = (delegate* unmanaged<
        uint,
        void*,
        uint>)Find("glGetUniformBlockIndex");

    /// <summary>
    /// Hands the queued commands to the driver without waiting for them to finish.
    /// </summary>
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");
    /// <summary>
    /// Writes as many numbers as the value has, so the caller must provide the room: four for the
    /// viewport.
    /// </summary>
    private static readonly delegate* unmanaged<uint, int*, void> GetIntegerv = (delegate* unmanaged<
        uint,
        int*,
        void>)Find("glGetIntegerv");
    /// <summary>
    /// The text belongs to the driver and must not be freed. IsSoftware calls this from its own
    /// initialiser, so it has to stay above it.
    /// </summary>
    private static readonly delegate* unmanaged<uint, nint> GetString = (delegate* unmanaged<uint, nint>)Find(
        "glGetString"
    );

    // With a static constructor the addresses are never looked up early.
    static Gl() { }

    /// <summary>The processor does the drawing, for want of a graphics card.</summary>
    public static bool IsSoftware { get; } = Marshal.PtrToStringAnsi(GetString(Renderer))?.Contains("llvmpipe") == true;

    /// <summary>The pixels of the area that is being drawn to.</summary>
    public static Cell ViewportSize()
    {
        // Receives left, bottom, width and height; only the last two are used. An area of 0 by 0
        // comes back as 1 by 1, so dividing by it works.
        var box = stackalloc int[4];
        GetIntegerv(CurrentViewport, box);
        return new(Math.Max(1, box[2]), Math.Max(1, box[3]));
    }

    /// <summary>Clears colour and depth; within the scissor, if one is set.</summary>
    public static void ClearTo(Vector3 colour)
    {
        ClearColor(colour.X, colour.Y, colour.Z, 1);
        Clear(ColorBit | DepthBit);
    }

    /// <summary>
    /// Generates a single name, as in Make(GenVertexArrays), and leaves the caller to hand it to
    /// Free with the matching delete function.
    /// </summary>
    public static uint Make(delegate* unmanaged<int, uint*, void> generate)
    {
        uint id;
        generate(1, &id);
        return id;
    }

    /// <summary>
    /// The parameter lies on the stack, so its address can be taken without pinning. OpenGL ignores
    /// an id of 0.
    /// </summary>
    public static void Free(delegate* unmanaged<int, uint*, void> delete, uint id) => delete(1, &id);

    /// <summary>Describes one part of the vertices in the bound buffer; bytes are read as fractions.</summary>
    public static void Attribute<TVertex>(uint index, int count, uint type, int offset)
        where TVertex : unmanaged
    {
        // The vertex array and the array buffer must both be bound by now.
        EnableVertexAttribArray(index);
        // All types but Float are scaled, so an unsigned byte of 255 reaches the shader as 1. The
        // stride is the size of a whole vertex, and the offset is where this part starts within
        // it.
        VertexAttribPointer(index, count, type, type == Float ? (byte)0 : (byte)1, sizeof(TVertex), offset);
    }

    /// <summary>
    /// Looks in the library's exports first and then asks the driver, throwing when neither knows
    /// the name.
    /// </summary>
    private static nint Find(string name)
    {
        // Loading again returns the library already in the process. It is never freed, so the
        // addresses stay valid.
        var library = NativeLibrary.Load(
            OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1"
        );
        // On Windows the library itself exports only the oldest functions, and wglGetProcAddress
        // gives 0 for those, so both ways are needed.
        if (NativeLibrary.TryGetExport(library, name, out var exported))
            return exported;
        // GetExport throws if the finder is missing, as on macOS, where this line is reached only
        // for a function the framework lacks. The Windows finder works only with a current
        // context.
        var finder = NativeLibrary.GetExport(
            library,
            OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddress"
        );
        // The finder expects a C string, hence the zero at the end, and the array stays pinned
        // during the call.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)finder)(text) is not 0 and var found
                ? found
                : throw new NoDisplayException($"its OpenGL lacks {name}");
    }
}
