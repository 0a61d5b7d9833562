namespace Tairuva.Tests;

public sealed class DrawListTests
{
    // The coarse forms are packed on the shared workers, which the whole suite keeps busy: up to half a minute.
    private const int PackingWaits = 3000;

    private const int BoxTriangles = 12;
    private const string Eye =
        "- { name: Eye, at: [0, 10, -10], turn: [45, 0, 0], Camera: { fieldOfView: 40, reveal: Player } }";
    private const string StillEye =
        "- { name: Eye, at: [0, 10, -10], turn: [45, 0, 0], Camera: { fieldOfView: 40, stillFrameRate: 20 } }";
    private const string Figure =
        "ModelRenderer: { model: { bones: { Body: [0, 0, 0] }, bone: Body, color: stone, parts: [{ lathe: [[1, 0], [1, 1], [1, 2], [1, 3], [0, 4]], sides: 8 }] } }";
    private const string Boxes = """
        - { name: Near$i, at: [1, 0, 1], repeat: { count: 20, step: [0.1, 0, 0] }, ModelRenderer: { model: { color: stone, box: 1 } } }
        - { name: Far$i, at: [200, 0, 0], repeat: { count: 20, step: [0.1, 0, 0] }, ModelRenderer: { model: { color: stone, box: 1 } } }
        """;

    [Fact]
    public void Scenery_is_merged_and_culled_and_goes_with_its_scene()
    {
        using var game = TestGame.With(Eye, Boxes);
        var list = Build();
        Assert.Equal(20 * BoxTriangles, Drawn(Assert.Single(list.Opaque)));

        game.Load("Next", Eye);
        Assert.Empty(Build().Opaque);
        Assert.Equal(2, list.Released.Count);
    }

    [Fact]
    public void Only_the_triangles_that_face_the_eye_and_lie_in_view_are_drawn()
    {
        using var game = TestGame.With(
            Eye,
            "- { name: Box$i, repeat: { count: 20, step: [0.01, 0, 0] }, ModelRenderer: { model: { color: stone, box: 1 } } }"
        );
        // Their tops and their near sides.
        Assert.Equal(20 * 4, Build().Triangles);

        game.Find("Eye").Position += Axes.Right * 5;
        Assert.Equal(20 * 6, Build().Triangles);

        game.Find("Eye").Position += Axes.Right * 5.2f;
        Assert.InRange(Build().Triangles, 1, 20 * 6 - 1);
    }

    [Theory]
    [InlineData("move", 1)]
    [InlineData("tint", 1)]
    [InlineData("blink", 1)]
    [InlineData("hide", 0)]
    [InlineData("destroy", 0)]
    public void A_merged_model_that_changes_leaves_its_chunk(string change, int drawnAlone)
    {
        using var game = TestGame.With(Eye, Boxes);
        var before = Build().SceneryVersion;
        var box = game.Find<ModelRenderer>("Near3");
        switch (change)
        {
            case "move":
                box.Owner.Position += Axes.Up;
                break;
            case "tint":
                box.Material.Color = Color.Green;
                break;
            case "destroy":
                box.Owner.DestroyNow();
                break;
            default:
                box.Enabled = false;
                box.Enabled = change == "blink";
                break;
        }

        var list = Build();
        Assert.Equal(
            [.. Enumerable.Repeat(BoxTriangles, drawnAlone), 19 * BoxTriangles],
            list.Opaque.Select(Drawn).Order()
        );
        // What left its chunk is drawn each frame over a still view's kept scenery.
        Assert.Equal(drawnAlone, list.Opaque.Count(draw => !draw.IsScenery));
        Assert.NotEqual(before, list.SceneryVersion);
        Assert.Equal(Color.White, game.Find<ModelRenderer>("Near4").Material.Color);
    }

    [Theory]
    [InlineData("Near3", true)]
    [InlineData("Pebble3", false)]
    public void The_sun_s_depths_are_drawn_anew_only_when_something_that_casts_a_shadow_changes(
        string changed,
        bool redrawn
    )
    {
        using var game = TestGame.With(
            Eye,
            Boxes,
            "- { name: Pebble$i, at: [-2, 0, 1], scale: [0.3, 0.2, 0.3], repeat: { count: 20, step: [0.1, 0, 0] }, ModelRenderer: { model: { color: stone, box: 1 } } }"
        );
        var list = Build();
        var (scenery, casters) = (list.SceneryVersion, list.CastersVersion);

        game.Find<ModelRenderer>(changed).Enabled = false;
        Build();
        Assert.NotEqual(scenery, list.SceneryVersion);
        Assert.Equal(redrawn, casters != list.CastersVersion);
    }

    [Theory]
    [InlineData("in the open", "", false)]
    [InlineData("swaying", "", true)]
    [InlineData("within a lamp's reach", "- { name: Lamp, at: [4, 1, 1], Light: { range: 3, flicker: 0.6 } }", true)]
    [InlineData("where a figure's shadow may fall", "- { name: Smith, at: [4, 0, 1], " + Figure + " }", true)]
    public void A_still_view_draws_apart_the_scenery_that_may_change_from_one_frame_to_the_next(
        string where,
        string beside,
        bool stirs
    )
    {
        using var game = TestGame.With(
            StillEye,
            "- { name: Sun, turn: [50, 30, 0], Light: { kind: Sun } }",
            $$"""- { name: Stone$i, at: [4, 0, 1], repeat: { count: 20, step: [0.05, 0, 0] }, ModelRenderer: { model: { color: stone, box: 1{{(where == "swaying" ? ", sway: 1" : "")}} } } }""",
            // Far from all the rest, and so always steady.
            "- { name: Rock$i, at: [-4, 0, 1], repeat: { count: 20, step: [0.05, 0, 0] }, ModelRenderer: { model: { color: stone, box: 1 } } }",
            beside == "" ? "- { name: Nothing }" : beside
        );
        Screen.Quality = 1;
        var list = Build();

        var stones = list.Opaque.Where(draw => draw.IsScenery && draw.Bounds.Center.X > 0).ToList();
        Assert.NotEmpty(stones);
        Assert.All(stones, draw => Assert.Equal(stirs, draw.Stirs));
        Assert.Contains(list.Opaque, draw => draw.IsScenery && draw.Bounds.Center.X < 0 && !draw.Stirs);
    }

    [Fact]
    public void The_steady_scenery_stands_while_a_figure_works_in_its_place_and_not_when_it_walks_off()
    {
        using var game = TestGame.With(
            StillEye,
            "- { name: Sun, turn: [50, 30, 0], Light: { kind: Sun } }",
            "- { name: Stone$i, at: [-3, 0, 1], repeat: { count: 20, step: [0.3, 0, 0] }, ModelRenderer: { model: { color: stone, box: 1 } } }",
            "- { name: Smith, at: [0, 0, 0], " + Figure + " }"
        );
        Screen.Quality = 1;
        var steady = Build().SteadyVersion;
        var smith = game.Find("Smith");

        smith.Position = new Vector3(0.2f, 0, 0);
        Assert.Equal(steady, Build().SteadyVersion);
        smith.Position = new Vector3(3, 0, 0);
        Assert.NotEqual(steady, Build().SteadyVersion);
    }

    [Fact]
    public void Grass_of_the_higher_qualities_stays_merged_while_the_quality_changes()
    {
        using var game = TestGame.With(Eye);
        var land = game
            .World.Pack.Parse(
                """
                level: 0
                margin: 4
                ground: "#00ff00"
                areas: { walk: [[0, 0, 8]] }
                scatter: [{ model: Models/Plants/Grass, where: walk, spacing: 0.6, fine: true }]
                """
            )
            .As<Landscape>();
        new SceneObject("Land").Add(new Terrain { Landscape = land, Solid = false });
        int Triangles(int quality)
        {
            Screen.Quality = quality;
            game.RunFrames();
            return Build().Triangles;
        }

        var (fine, version) = (Triangles(1), World.System<DrawList>().SceneryVersion);
        var thinned = Triangles(0);
        Assert.InRange(thinned, 1, fine - 1);
        Assert.Equal(fine, Triangles(1));
        Assert.Equal(version, World.System<DrawList>().SceneryVersion);
    }

    [Theory]
    [InlineData(0, -4, true)]
    [InlineData(0, 6, false)]
    [InlineData(6, -1, false)]
    public void Only_what_stands_between_the_camera_and_its_subject_dissolves(float x, float z, bool dissolves)
    {
        using var game = TestGame.With(
            Eye,
            "- { name: Hero, tag: Player }",
            $"- {{ name: Tree, at: [{x}, 0, {z}], ModelRenderer: {{ model: {{ color: stone, cone: [1, 6] }} }} }}"
        );
        game.RunFrames();
        Assert.Equal(dissolves, Assert.Single(Build().Opaque).Dissolves);
    }

    [Fact]
    public void The_shadow_map_covers_the_view_all_along_a_walk_but_seldom_moves()
    {
        using var game = TestGame.With(Eye);
        var views = new HashSet<View>();
        for (var step = 0; step < 300; step++)
        {
            Camera.Main!.Owner.Position += new Vector3(0.08f, 0, 0.06f);
            var sun = Build().ShadowView!.Value;
            views.Add(sun);
            foreach (var corner in (Vector2[])[new(0, 0), new(1, 0), new(0, 1), new(1, 1)])
            {
                var ray = Camera.Main.View.RayThrough(corner);
                var inMap = sun.ToViewport(ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y));
                Assert.True(new Bounds(default, new Vector3(1, 1, sun.Far)).Contains(inMap), $"{inMap} at step {step}");
            }
        }
        Assert.InRange(views.Count, 2, 20);
    }

    [Fact]
    public void A_posed_figure_drawn_small_and_every_posed_shadow_take_the_coarse_form_but_never_the_subject()
    {
        using var game = TestGame.With(
            Eye,
            $$"""
            - { name: Near, at: [0, 0, 0], {{Figure}} }
            - { name: Far, at: [0, -30, 30], {{Figure}} }
            - { name: Hero, tag: Player, at: [1, -30, 31], {{Figure}} }
            """
        );
        var whole = game.Find<ModelRenderer>("Far").Mesh!.TriangleCount;
        int Drawn(string name, List<MeshDraw> draws) =>
            draws.Single(draw => draw.Matrix.Translation == game.Find(name).Position).Triangles;
        var list = Build();
        // The coarse forms are made away from play.
        for (
            var wait = 0;
            wait < PackingWaits && (Drawn("Far", list.Opaque) == whole || Drawn("Near", list.MovingCasters) == whole);
            wait++
        )
        {
            Thread.Sleep(10);
            list = Build();
        }

        Assert.Equal(
            (whole, 30, whole),
            (Drawn("Near", list.Opaque), Drawn("Far", list.Opaque), Drawn("Hero", list.Opaque))
        );
        Assert.Equal(30, Drawn("Near", list.MovingCasters));
    }

    [Fact]
    public void A_coarse_form_comes_into_play_packed_away_from_it()
    {
        const string Bones = "ModelRenderer: Models/Foes/Skeleton, Animator: Animations/Foes/Skeleton";
        using var game = TestGame.With(
            Eye,
            $"- {{ name: Near, at: [0, 0, 0], {Bones} }}",
            $"- {{ name: Far, at: [0, -30, 30], {Bones} }}",
            $"- {{ name: Little, at: [2, 0, 1], scale: .3, {Bones} }}"
        );
        var whole = game.Find<ModelRenderer>("Far").Mesh!;
        int Drawn(string name, List<MeshDraw> draws) =>
            draws.Single(draw => draw.Matrix.Translation == game.Find(name).Position).Triangles;
        Build();
        for (
            var wait = 0;
            wait < PackingWaits
                && (whole.CoarseForm is null || whole.ShadowForm is null || whole.SmallShadowForm is null);
            wait++
        )
            Thread.Sleep(10);
        // Only the frame that first draws them is weighed: the checks between frames make garbage of their own.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var list = Build();
        var after = GC.GetAllocatedBytesForCurrentThread();
        for (
            var wait = 0;
            wait < PackingWaits
                && (
                    Drawn("Far", list.Opaque) == whole.TriangleCount
                    || Drawn("Near", list.MovingCasters) == whole.TriangleCount
                    || Drawn("Little", list.MovingCasters) != whole.SmallShadowForm!.TriangleCount
                );
            wait++
        )
        {
            Thread.Sleep(10);
            before = GC.GetAllocatedBytesForCurrentThread();
            list = Build();
            after = GC.GetAllocatedBytesForCurrentThread();
        }

        // Packed in the frame, the forms would take more than 90 KB. A figure drawn small casts the coarser shadow.
        Assert.Equal(
            (whole.CoarseForm!.TriangleCount, whole.ShadowForm!.TriangleCount, whole.SmallShadowForm!.TriangleCount),
            (Drawn("Far", list.Opaque), Drawn("Near", list.MovingCasters), Drawn("Little", list.MovingCasters))
        );
        Assert.InRange(whole.SmallShadowForm.TriangleCount, 1, whole.ShadowForm.TriangleCount / 2);
        Assert.InRange(after - before, 0, 4 << 10);
    }

    [Fact]
    public void Water_finds_its_depth_and_the_shore_of_an_island()
    {
        using var game = TestGame.With(
            Eye,
            """
            - { name: Pond, at: [0, 1, 0], Water: { size: 12, depth: 2 } }
            - { name: Bed, at: [0, -0.5, 0], ModelRenderer: { model: { color: stone, box: [30, 1, 30] } } }
            - { name: Island, at: [-4, 1, 0], ModelRenderer: { model: { color: stone, box: 2 } } }
            """
        );
        var map = Assert.Single(Build().Waters).Shores;
        float At(float x, int channel) =>
            map.Pixels[(map.Height / 2 * map.Width + (int)((x + 6) / 12 * map.Width)) * 4 + channel] / 255f;

        Assert.Equal(0.5f, At(3, 0), 0.01f);
        Assert.Equal(1.5f, At(-1.5f, 1) * ShoreMap.ShoreReach, 0.15f);
        Assert.Equal(1, At(3, 1));
    }

    [Fact]
    public void A_burst_starts_where_it_was_put_after_spawning_and_clears_itself_away()
    {
        using var game = TestGame.With(
            Eye,
            "- { name: Puff, at: [50, 0, 0], Particles: { burst: 5, life: 0.5, destroyWhenDone: true } }"
        );
        game.Find("Puff").Position = default;
        game.RunFrames(2);
        Assert.Equal(5 * 6, Assert.Single(Build().Blended).Count);
        Assert.All(Build().Quads.Vertices.ToArray(), vertex => Assert.True(vertex.Position.Length() < 1));

        game.RunSeconds(0.6f);
        Assert.Null(Scene.FindAny("Puff"));
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        using var game = TestGame.With(
            Eye,
            Boxes,
            "Prefabs/Particles/Fire",
            "- { name: Air, Atmosphere: Moods/Night, Trail: {} }",
            $"- {{ name: Small, at: [0, -30, 30], {Figure} }}"
        );
        var air = game.Find("Air");
        // A posed figure asks for its coarse forms in every frame; once they are made and packed, drawing them makes
        // nothing. On a busy machine that can take longer than the frames weighed below.
        var figure = game.Find<ModelRenderer>("Small").Mesh!;
        int Drawn(List<MeshDraw> draws) =>
            draws.Single(draw => draw.Matrix.Translation == game.Find("Small").Position).Triangles;
        var list = Build();
        for (
            var wait = 0;
            wait < PackingWaits
                && (
                    figure.CoarseForm is not { } coarse
                    || figure.SmallShadowForm is not { } shadow
                    || Drawn(list.Opaque) != coarse.TriangleCount
                    || Drawn(list.MovingCasters) != shadow.TriangleCount
                );
            wait++
        )
        {
            Thread.Sleep(10);
            list = Build();
        }
        long AllocatedOver(int frames)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < frames; i++)
            {
                air.Position = Axes.Right * (i % 20) * 0.1f;
                game.RunFrames();
                Build();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        AllocatedOver(300);
        Assert.InRange(AllocatedOver(200) / 200, 0, 16);
    }

    [Fact]
    public void What_comes_into_view_as_the_eye_moves_on_was_packed_as_the_scene_came_up()
    {
        using var game = TestGame.With(
            Eye,
            "- { name: Boar, ModelRenderer: Models/Animals/Boar, Animator: Animations/Animals/Boar }",
            "- { name: Bones, at: [200, 0, 0], scale: 3, ModelRenderer: Models/Foes/Skeleton, Animator: Animations/Foes/Skeleton }",
            "- { name: Pond, at: [202, 0, 2], Water: { size: [3, 3], depth: 1 } }"
        );
        // Drawn large and with blob shadows, the figures ask for no coarse forms, which are made away from play.
        Screen.Quality = 0;
        Build();
        game.Find("Eye").Position += Axes.Right * 200;
        var before = GC.GetAllocatedBytesForCurrentThread();
        var list = Build();
        var seen = (list.Opaque.Count, list.Waters.Count);

        // Packing the figure takes some 60 KB, and mapping the shore 8 KB.
        Assert.Equal((1, 1), seen);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 16 << 10);
    }

    [Fact]
    public void A_mirrored_piece_keeps_its_faces_outward_when_merged()
    {
        var face = new Mesh(
            [default, Axes.Forward, Axes.Right],
            [Axes.Up, Axes.Up, Axes.Up],
            [Color.Red, Color.Red, Color.Red],
            [0, 1, 2]
        );
        var merged = MeshMerger.Merge([new(face, Matrix4x4.Identity), new(face, Matrix4x4.CreateScale(-2, 1, 1))]);

        var corners = merged.Indices.Select(index => merged.Positions[index]).Chunk(3);
        Assert.Equal([1, 2], corners.Select(corner => Vector3.Cross(corner[1] - corner[0], corner[2] - corner[0]).Y));
    }

    private static DrawList Build()
    {
        var list = World.System<DrawList>();
        list.Build(Camera.Active!);
        return list;
    }

    private static int Drawn(MeshDraw draw) =>
        draw.Mesh.Indices.ToArray().Chunk(3).Count(corners => corners[0] != corners[1]);
}
