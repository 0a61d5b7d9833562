/*
 * Names the OpenGL numbers that the drawing code passes to the function pointers in the other half
 * of this class. They are compile-time constants, so reading one neither loads the library nor
 * needs a window. They are all uint, which is why some pointers take uint where OpenGL itself has
 * a signed number.
 */
namespace Tairuva.Desktop;

internal static partial class Gl
{
    public const uint ArrayBuffer = 0x8892;
    public const uint ElementArrayBuffer = 0x8893;
    public const uint UniformBuffer = 0x8A11;
    /// <summary>
    /// A hint to the driver that the data is filled once and drawn often; StreamDraw suits data
    /// refilled about every frame, as in FrameBlock.
    /// </summary>
    public const uint StaticDraw = 0x88E4;
    public const uint StreamDraw = 0x88E0;
    public const uint Byte = 0x1400;
    public const uint UnsignedByte = 0x1401;
    public const uint UnsignedInt = 0x1405;
    public const uint Float = 0x1406;
    public const uint Triangles = 0x0004;
    public const uint TriangleStrip = 0x0005;
    public const uint DepthTest = 0x0B71;
    public const uint CullFaces = 0x0B44;
    public const uint Blend = 0x0BE2;
    public const uint Front = 0x0404;
    public const uint Back = 0x0405;
    public const uint Clockwise = 0x0900;
    public const uint CounterClockwise = 0x0901;
    public const uint One = 0x0001;
    public const uint SourceAlpha = 0x0302;
    public const uint OneMinusSourceAlpha = 0x0303;
    public const uint LessOrEqual = 0x0203;
    /// <summary>
    /// A flag, to be joined with DepthBit: both together are 0x4100.
    /// </summary>
    public const uint ColorBit = 0x4000;
    public const uint DepthBit = 0x0100;
    public const uint Renderer = 0x1F01;
    public const uint CurrentViewport = 0x0BA2;

    public const uint Texture2D = 0x0DE1;
    /// <summary>
    /// Other units count up from here, so unit 2 is Texture0 + 2.
    /// </summary>
    public const uint Texture0 = 0x84C0;
    public const uint TextureMagFilter = 0x2800;
    public const uint TextureMinFilter = 0x2801;
    public const uint TextureWrapS = 0x2802;
    public const uint TextureWrapT = 0x2803;
    public const uint TextureCompareMode = 0x884C;
    public const uint TextureCompareFunc = 0x884D;
    /// <summary>
    /// Makes a depth texture answer with the result of a comparison instead of its depth.
    /// </summary>
    public const uint CompareRefToTexture = 0x884E;
    public const uint Nearest = 0x2600;
    public const uint Linear = 0x2601;
    public const uint Repeat = 0x2901;
    public const uint ClampToEdge = 0x812F;
    public const uint Rgba = 0x1908;
    /// <summary>
    /// How the card stores the pixels, while Rgba tells how the pixels handed over are laid out.
    /// </summary>
    public const uint Rgba8 = 0x8058;
    public const uint DepthComponent = 0x1902;
    public const uint DepthComponent24 = 0x81A6;
    public const uint DepthComponent16 = 0x81A5;
    /// <summary>
    /// Binds for drawing and reading at once; the next two bind one side each, as a copy between
    /// framebuffers needs.
    /// </summary>
    public const uint Framebuffer = 0x8D40;
    public const uint DrawFramebuffer = 0x8CA9;
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint Renderbuffer = 0x8D41;
    public const uint ColorAttachment0 = 0x8CE0;
    public const uint DepthAttachment = 0x8D00;
}
