/*
 * Checks that model YAML turns into the right mesh, and that skinning and thinning keep its shape.
 * Build parses a snippet into a Model, and the tests then measure the mesh rather than compare
 * vertex lists: signed volume shows holes and inverted faces, and area for each colour shows paint
 * that has spread or shrunk. The skinning tests put a Skeleton on a SceneObject, turn a child
 * bone, and only then take the pose that moves the vertices.
 */
namespace Tairuva.Tests;

public sealed class ModelTests
{
    private const string Arm = """
        bones: {Body: [0, 0, 0], ArmR: [Body, 1, 0, 0], HandR: [ArmR, 2, 0, 0]}
        tube: [[1.5, 0, 0], [2, 0, 0], [3, 0, 0]]
        bone: [ArmR, HandR]
        mirror: x
        """;

    /// <summary>
    /// The volumes follow from geometry where the solid is simple: the cone is pi * 1 * 3 / 3 =
    /// 3.142, doubled by its mirror image, and the L-shaped extrusion is 3 * 2 = 6, three times
    /// over in its ring.
    /// </summary>
    [Theory]
    [InlineData("box: [1, 2, 3]", 6)]
    [InlineData("box: 2, bevel: .1, scale: [-1, 1, 1]", 7.885)]
    [InlineData("ball: 1, sides: 32", 4.189)]
    [InlineData("blob: 1, detail: 0", 2.536)]
    [InlineData("blob: 1, detail: 2", 3.94)]
    [InlineData("cone: [1, 3], sides: 32, at: [2, 0, 0], mirror: x", 6.283)]
    [InlineData("hoop: [2, .5], sides: 32, rows: 32", 9.87)]
    [InlineData("lathe: [[1, 3], [1, 1]], sides: 32", 6.283)]
    [InlineData("tube: [[0,0,0,1], [4,0,0,1]], sides: 32", 12.566)]
    [InlineData("tube: [[0,0,0,1], [0,0,-4,1]], sides: 32, round: true", 15.85)]
    [InlineData("extrude: [[0,0], [0,2], [1,2], [1,1], [2,1], [2,0]], depth: 2, ring: {count: 3, radius: 5}", 18)]
    public void Solids_are_closed_and_face_outward(string part, float volume)
    {
        // Off the origin, a hole or a face the wrong way round changes the sum.
        var mesh = Build($"parts: {{{part}}}\nat: [3, 5, 7]").Mesh;
        // Each triangle adds the signed volume of the tetrahedron it forms with the origin. The 2%
        // leaves room for flat facets: a circle of 32 sides has about 0.6% less area than a true
        // one.
        Assert.Equal(volume, Triangles(mesh).Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2]))) / 6, volume * 0.02);
    }

    [Fact]
    public void A_seed_gives_one_variant_and_each_copy_its_own_luck()
    {
        const string Row = "box: .1\nat: [$i, 0~5, 0]\nrow: 4\nseed: ";
        var first = Build(Row + 1).Mesh.Positions;
        Assert.Equal(first, Build(Row + 1).Mesh.Positions);
        Assert.NotEqual(first, Build(Row + 2).Mesh.Positions);
        // Each box has a top and a bottom height, so four copies with their own random y give 4 *
        // 2 = 8; sharing one draw would give 2.
        Assert.Equal(8, first.Select(point => point.Y).Distinct().Count());
    }

    [Fact]
    public void A_used_part_takes_arguments_defaults_and_other_colours()
    {
        var mesh = Build(
            """
            params: {wide: 2, high: 1}
            named: {Block: {box: [$wide, $high*(1+2), 1], color: black*1}}
            use: "#Block"
            with: {high: $wide+1}
            recolor: {black: "#ff0000"}
            """
        ).Mesh;
        // The argument is worked out from the default wide: high = 2 + 1 = 3, so the box is 3 * (1
        // + 2) = 9 high and reaches 4.5 from its centre.
        Assert.Equal(new Vector3(1, 4.5f, 0.5f), mesh.Bounds.Max);
        Assert.All(mesh.Colors, color => Assert.Equal(Color.Red, color));
    }

    [Fact]
    public void A_decal_lies_on_the_near_side_of_what_it_is_painted_on()
    {
        var mesh = Build("parts: [{ball: 1, sides: 24}, {decal: .3, color: black, reach: 5}]").Mesh;
        var painted = mesh.Positions.Where((_, i) => mesh.Colors[i] == Color.Black).ToList();
        Assert.NotEmpty(painted);
        // At 0.3 from the axis the unit ball's surface is at z = 0.95, so the limit also rules out
        // paint on the far side, near -0.95.
        Assert.All(painted, point => Assert.True(point.Z > 0.9f && point.XY().Length() < 0.31f));
    }

    [Fact]
    public void A_mirrored_limb_follows_the_bones_of_its_own_side()
    {
        using var game = TestGame.Empty();
        var (model, figure) = (Build(Arm), new SceneObject("Figure"));
        var skeleton = Engine.Skeleton.On(figure, model)!;
        // Only the right bones are declared; ArmL and HandL come from mirroring. The turn has to
        // come before Pose, which reads the bones as they stand.
        figure.Child("Body/ArmL/HandL")!.LocalEulerAngles = new(0, 0, -90);
        var pose = skeleton.Pose();
        var posed = model
            .Mesh.Positions.Select((point, i) => Vector3.Transform(point, pose[model.Mesh.Skins[i].First]))
            .ToList();
        // The right arm stays straight and reaches 3. The left hand turns about x = -2, which
        // carries its tip from (-3, 0) to (-2, 1); the further 0.1 is the tube's thickness.
        Assert.Equal(3, posed.Max(point => point.X), 0.01);
        Assert.Equal(-2.1, posed.Min(point => point.X), 0.02);
        Assert.Equal(1, posed.Max(point => point.Y), 0.01);
    }

    /// <summary>
    /// The plain lathe has three straight bands of 16 triangles, a cone of 8 and a base of 8, 64 in
    /// all. Thinned, it keeps one band of 16, the cone and a base of 6, which is 30; with coloured
    /// bands only the base loses its 2.
    /// </summary>
    [Theory]
    // The rings along the straight side fold away, and the middle of the lid.
    [InlineData("{lathe: [[1, 0], [1, 1], [1, 2], [1, 3], [0, 4]], sides: 8}", 64, 30)]
    // Nothing folds where colours meet, but the lid is still one colour.
    [InlineData(
        "{lathe: [[1, 0], [1, 1], [1, 2], [1, 3], [0, 4]], sides: 8, bands: [stone, leaf, stone, leaf]}",
        64,
        62
    )]
    // A round ball keeps its shape, and the eye painted on it its rim.
    [InlineData("[{ball: 1, sides: 16}, {decal: .4, sides: 12, color: black, reach: 5}]", 326, 322)]
    public void A_coarse_form_folds_away_only_what_does_not_show(string parts, int whole, int kept)
    {
        var mesh = Build($"parts: {parts}").Mesh;
        var coarse = MeshThinner.Thinned(mesh, 0.02f);
        Assert.Equal((whole, kept), (mesh.TriangleCount, coarse.TriangleCount));
        Assert.Equal(Volume(mesh), Volume(coarse), 0.01);
        // Volume alone would not notice a colour border that moved across a flat face.
        foreach (var color in mesh.Colors.Distinct())
            Assert.Equal(Area(mesh, color), Area(coarse, color), 0.01);
    }

    [Fact]
    public void A_shadow_form_is_one_vertex_for_each_place_and_bone_and_bends_as_the_figure_does()
    {
        using var game = TestGame.Empty();
        var model = Build(
            """
            bones: {Body: [0, 0, 0], ArmR: [Body, 0, 1, 0]}
            parts: [{box: 1, at: [0, .5, 0], bone: Body}, {box: 1, at: [0, 1.5, 0], bone: ArmR}]
            """
        );
        var figure = new SceneObject("Figure");
        var skeleton = Engine.Skeleton.On(figure, model)!;
        figure.Child("Body/ArmR")!.LocalEulerAngles = new(0, 0, 90);
        var pose = skeleton.Pose();
        // A box has 24 vertices because each corner is repeated for its three faces. Without
        // normals to keep apart, 8 places remain for each box, 16 in all; joining the shared
        // corners across bones would leave 12 and tear or stretch the bend.
        var shadow = MeshThinner.Thinned(model.Mesh, 0.02f, forShadow: true);
        // The two boxes meet at four corners, which stay apart, each on the bone of its own box.
        Assert.Equal((48, 16), (model.Mesh.VertexCount, shadow.VertexCount));
        // The bent boxes overlap, but the signed sum counts each closed box in full, so the total
        // stays 2.
        Assert.Equal(2, Volume(Posed(model.Mesh, pose)), 0.01);
        Assert.Equal(2, Volume(Posed(shadow, pose)), 0.01);
    }

    [Theory]
    [InlineData("box: 1\nsides: 5", ":3: 'sides' means nothing")]
    [InlineData("box: $size", "$size has no single value")]
    [InlineData("box: 1+", "is no number")]
    [InlineData("box: 1\nbone: Tail", "no bone 'Tail'")]
    [InlineData("use: Models/Nowhere", "no file")]
    [InlineData("named: {Loop: {use: '#Loop'}}\nuse: '#Loop'", "uses itself")]
    public void Mistakes_are_named(string yaml, string message) =>
        Assert.Contains(message, Assert.Throws<ContentException>(() => Build(yaml)).Message);

    /// <summary>
    /// Supplies a default colour, so that snippets need to name one only where it matters.
    /// </summary>
    private static Model Build(string yaml) => Model.Read(TestGame.Pack().Parse("color: white\n" + yaml));

    private static IEnumerable<Vector3[]> Triangles(Mesh mesh) => mesh.Indices.Select(i => mesh.Positions[i]).Chunk(3);

    /// <summary>
    /// Moves each vertex by its first bone alone. The normals are left unturned, as Volume reads
    /// only positions and indices.
    /// </summary>
    private static Mesh Posed(Mesh mesh, Matrix4x4[] pose) =>
        new(
            [.. mesh.Positions.Select((point, i) => Vector3.Transform(point, pose[mesh.Skins[i].First]))],
            mesh.Normals,
            mesh.Colors,
            mesh.Indices
        );

    /// <summary>
    /// Holds only for a closed mesh with its faces outward; with a hole the sum would depend on
    /// where the origin is.
    /// </summary>
    private static float Volume(Mesh mesh) =>
        Triangles(mesh).Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2]))) / 6;

    /// <summary>
    /// A triangle counts under the colour of its first corner, which takes its three corners to
    /// share one colour.
    /// </summary>
    private static float Area(Mesh mesh, Color color) =>
        mesh
            .Indices.Chunk(3)
            .Where(corners => mesh.Colors[corners[0]] == color)
            .Select(corners => corners.Select(i => mesh.Positions[i]).ToArray())
            .Sum(t => Vector3.Cross(t[1] - t[0], t[2] - t[0]).Length() / 2);
}
