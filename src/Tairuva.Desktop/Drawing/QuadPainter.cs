/*
 * Draws ranges of one vertex buffer that holds all the quads of a QuadList, blobs first. Upload
 * must fill it before DrawBlobs or Draw, which pick the shader and texture and leave the draw
 * itself to Submit. The layout is recorded once, in the constructor, and outlives each refill
 * because the buffer keeps its id.
 */
namespace Tairuva.Desktop;

/// <summary>Draws runs of the frame's soft quads.</summary>
internal sealed unsafe class QuadPainter : IDisposable
{
    private readonly PictureTextures pictures;
    private readonly ShaderFamily shaders = new("quad");
    private readonly GlTexture shapes = new(ParticleAtlas.Size, ParticleAtlas.Size, ParticleAtlas.Pixels);
    private readonly uint layout = Gl.Make(Gl.GenVertexArrays);
    private readonly GlBuffer vertices = new(Gl.ArrayBuffer);

    public QuadPainter(PictureTextures pictures)
    {
        this.pictures = pictures;
        Gl.BindVertexArray(layout);
        // Filling with nothing binds the buffer, which the attributes below record as their
        // source.
        vertices.Fill<QuadVertex>([], Gl.StreamDraw);
        // The offsets follow the fields' sizes: three floats end at byte 12, and two more at 20.
        Gl.Attribute<QuadVertex>(0, 3, Gl.Float, 0);
        Gl.Attribute<QuadVertex>(1, 2, Gl.Float, 12);
        Gl.Attribute<QuadVertex>(2, 4, Gl.Float, 20);
    }

    public void Upload(QuadList quads) => vertices.Fill(quads.Vertices, Gl.StreamDraw);

    public void DrawBlobs(DrawList list)
    {
        shaders.Use(ShaderFeatures.Blob);
        Submit(0, list.BlobVertices);
    }

    /// <summary>
    /// A run without a picture takes its shape from the particle atlas.
    /// </summary>
    public void Draw(in BlendedDraw run, DrawList list)
    {
        (run.Picture is null ? shapes : pictures.For(run.Picture)).Bind(TextureSlot.Picture);
        shaders.Use(ShaderFeatures.None, list);
        Submit(run.First, run.Count);
    }

    /// <summary>
    /// The shared picture textures belong to whoever passed them in, so they are left alone.
    /// </summary>
    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, layout);
        vertices.Dispose();
        shapes.Dispose();
        shaders.Dispose();
    }

    private void Submit(int first, int count)
    {
        Gl.BindVertexArray(layout);
        Gl.DrawArrays(Gl.Triangles, first, count);
    }
}
