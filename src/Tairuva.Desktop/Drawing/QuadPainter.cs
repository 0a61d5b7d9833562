namespace Tairuva.Desktop;

/// <summary>Draws runs of the frame's soft quads.</summary>
internal sealed unsafe class QuadPainter : IDisposable
{
    private readonly PictureTextures pictures;
    private readonly ShaderFamily shaders = new("quad");
    private readonly GlTexture shapes = new(ParticleAtlas.Size, ParticleAtlas.Size, ParticleAtlas.Paint());
    private readonly uint layout = Gl.Make(Gl.GenVertexArrays);
    private readonly GlBuffer vertices = new(Gl.ArrayBuffer);

    public QuadPainter(PictureTextures pictures)
    {
        this.pictures = pictures;
        Gl.BindVertexArray(layout);
        vertices.Fill<QuadVertex>([], Gl.StreamDraw);
        Gl.Attribute<QuadVertex>(0, 3, Gl.Float, 0);
        Gl.Attribute<QuadVertex>(1, 2, Gl.Float, 12);
        Gl.Attribute<QuadVertex>(2, 4, Gl.Float, 20);
    }

    public void Upload(QuadList quads) => vertices.Fill(quads.Vertices, Gl.StreamDraw);

    public void Draw(Picture? picture, int first, int count, float pull = 0)
    {
        if (count == 0)
            return;
        (picture is null ? shapes : pictures.For(picture)).Bind(TextureSlot.Picture);
        shaders.Use(ShaderFeatures.None).Set(Uniform.Face, new Vector4(pull));
        Gl.BindVertexArray(layout);
        Gl.DrawArrays(Gl.Triangles, first, count);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, layout);
        vertices.Dispose();
        shapes.Dispose();
        shaders.Dispose();
    }
}
