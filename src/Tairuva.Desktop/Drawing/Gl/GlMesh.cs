/*
 * Uploads a packed mesh's vertices once, at construction, and its own triangle corners only when
 * the mesh's version differs from the last one uploaded. Both Draw methods share one vertex array.
 * It remembers its element buffer, so each method binds the corners it needs after the layout.
 */
namespace Tairuva.Desktop;

/// <summary>A packed mesh on the graphics card.</summary>
internal sealed unsafe class GlMesh : IDisposable
{
    private readonly PackedMesh mesh;
    private readonly uint layout = Gl.Make(Gl.GenVertexArrays);
    private readonly GlBuffer vertices = new(Gl.ArrayBuffer);
    private readonly GlBuffer indices = new(Gl.ElementArrayBuffer);
    private int version = -1;

    public GlMesh(PackedMesh mesh)
    {
        this.mesh = mesh;
        Gl.BindVertexArray(layout);
        vertices.Fill(mesh.Vertices, Gl.StaticDraw);
        mesh.DropVertices();
        // Each attribute records the array buffer bound now, which is the one Fill left bound.
        // Three floats fill bytes 0 to 11, so the next attribute starts at 12.
        Gl.Attribute<PackedVertex>(0, 3, Gl.Float, 0);
        Gl.Attribute<PackedVertex>(1, 4, Gl.Byte, 12);
        Gl.Attribute<PackedVertex>(2, 4, Gl.UnsignedByte, 16);
        Gl.Attribute<PackedVertex>(3, 4, Gl.UnsignedByte, 20);
    }

    /// <summary>Draws the triangles whose corners lie in a run of another buffer.</summary>
    public void Draw(GlBuffer corners, int first, int count)
    {
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.ElementArrayBuffer, corners.Id);
        // The offset is in bytes: a run from corner 6 starts at byte 24.
        Gl.DrawElements(Gl.Triangles, count, Gl.UnsignedInt, first * sizeof(int));
    }

    public void Draw()
    {
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.ElementArrayBuffer, indices.Id);
        if (version != mesh.Version)
            indices.Fill(mesh.Indices, Gl.StaticDraw);
        version = mesh.Version;
        Gl.DrawElements(Gl.Triangles, mesh.Indices.Length, Gl.UnsignedInt, 0);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, layout);
        vertices.Dispose();
        indices.Dispose();
    }
}
