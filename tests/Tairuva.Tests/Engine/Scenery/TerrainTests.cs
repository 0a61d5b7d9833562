/*
 * Checks landscapes: how long they stay in memory, where they stop a walker, how their collider
 * and paint match the drawn ground, and where scattered models may stand. Apart from the first
 * test, which loads a landscape from the game's content, the tests parse the shared Plan through
 * Read, sometimes with extra rules appended. Those that need collision hang the result on a new
 * Terrain object and then probe it with a CapsuleMover or a ray.
 */
using System.Runtime.CompilerServices;

namespace Tairuva.Tests;

public sealed class TerrainTests
{
    [Fact]
    public void A_terrain_goes_with_the_last_scene_that_stood_on_it_and_is_laid_out_alike_when_it_comes_back()
    {
        const string Land = "- { name: Land, Terrain: Terrains/ShopYard }";
        using var game = TestGame.With(Land);
        var (left, shape) = Weakly(game);
        game.Load("Elsewhere", "- name: Nothing");
        game.RunFrames(2);
        // As the window does when it shows the next scene.
        World.System<DrawList>().DropStale();
        // The collection comes after the scene change, the two frames and the draw list's
        // clean-up, since a reference held by any of them would keep the landscape alive.
        GC.Collect();
        Assert.All(left, part => Assert.False(part.IsAlive));

        game.Load("Back", Land);
        Assert.Equal(shape, Weakly(game).Shape);
    }

    // Apart, so that no local of the test holds the landscape.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (WeakReference[] Left, float[] Shape) Weakly(TestGame game)
    {
        var land = game.Find<Terrain>("Land").Landscape!;
        // The heights are taken at 21 points on a slanting line from (-15, 11) to (15, -11),
        // enough to tell whether a second load gives the same shape.
        return (
            [new(land), new(land.Ground)],
            [.. Enumerable.Range(-10, 21).Select(step => land.HeightAt(new(step * 1.5f, step * -1.1f)))]
        );
    }

    /// <summary>
    /// The tests derive their expected numbers from this plan, so a change here must be carried
    /// over to them. Circles are given as x, z and radius, a path as points with a half-width.
    /// </summary>
    private const string Plan = """
        level: 3
        margin: 14
        ground: "#00ff00"
        areas:
          walk: [[0, 0, 10]]
          paths: [[[-9, 0.3, 1.2], [9, 0.3, 1.2]]]
          pit: [[0, 6, 3]]
          blocked: [[0, -6, 2]]
          clear: [[5, -4, 3]]
        relief: [{ where: pit, height: -1, edge: 2 }]
        paint: [{ where: paths, color: "#ff0000" }]
        """;

    /// <summary>
    /// The reach is the edge of the open ground less the walker's radius of 0.4: 10 - 0.4 = 9.6 at
    /// the rim, and 6 - 2 - 0.4 = 3.6 before the blocked circle.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 9.6f)]
    [InlineData(-1, 0.3f, 9.6f)]
    [InlineData(0, -1, 3.6f)]
    public void Walls_stop_a_walker_at_the_edge_of_the_open_ground(float x, float z, float reach)
    {
        using var game = TestGame.With(
            "- { name: Walker, at: [0, 3, 0], CapsuleMover: { radius: 0.4, height: 2, center: [0, 1, 0] } }"
        );
        new SceneObject("Land").Add(new Terrain { Landscape = Read(game) });
        var walker = game.Find("Walker").Get<CapsuleMover>()!;
        // 150 steps of 0.15 would carry the walker over 22 units, far past each wall; the downward
        // part keeps it pressed to the ground.
        for (var step = 0; step < 150; step++)
            walker.Move(new Vector3(x, -0.5f, z) * 0.15f);
        Assert.Equal(reach, walker.Position.Flat().Length(), 0.3f);
        Assert.Equal(3, walker.Position.Y, 0.1f);
    }

    // A bench along X, whose middle is at -5, 4: a walker is stopped at its end as well as at its middle, and one who
    // walks into its side slides along it and round the end.
    [Theory]
    [InlineData(-4.5f, 1.5f, 0, 1)]
    [InlineData(-7.5f, 2.5f, 1, 0.3f)]
    public void A_lying_trunk_is_solid_from_end_to_end_and_round_at_the_ends(float fromX, float fromZ, float x, float z)
    {
        using var game = TestGame.With(
            $"- {{ name: Walker, at: [{fromX}, 3, {fromZ}], CapsuleMover: {{ radius: 0.4, height: 2, center: [0, 1, 0] }} }}"
        );
        var bench = "{ model: Models/Plants/Bush, at: [[-5, 4]], solid: 0.35, length: 2.6 }";
        new SceneObject("Land").Add(new Terrain { Landscape = Read(game, $"scatter: [{bench}]") });
        var walker = game.Find("Walker").Get<CapsuleMover>()!;
        for (var step = 0; step < 60; step++)
        {
            walker.Move(new Vector3(x, -0.5f, z).Normalized() * 0.1f);
            // Within 2.6 / 2 - 0.35 = 0.95 of the middle the side is straight, and a walker must
            // stop at 4 - 0.35 - 0.4 = 3.25; beyond that the end curves away.
            if (MathF.Abs(walker.Position.X + 5) < 0.95f)
                Assert.True(walker.Position.Z < 3.3f, $"{walker.Position}");
        }
        // The first walker must really have come up against the bench, and the second must have
        // got past its end at -3.7.
        Assert.True(x == 0 ? walker.Position.Z > 3.2f : walker.Position.X > -3, $"{walker.Position}");
    }

    [Fact]
    public void The_collider_lies_where_the_ground_is_drawn()
    {
        using var game = TestGame.With();
        var land = Read(game);
        new SceneObject("Land").Add(new Terrain { Landscape = land });
        // The pit lowers the level of 3 by 1.
        Assert.Equal(2, land.HeightAt(new(0, 6)), 0.01f);
        // Two of the points lie in the pit and two outside the walk circle, so slopes and outer
        // ground are both compared.
        foreach (var point in new Vector2[] { new(0.3f, 4.2f), new(1.7f, 6.4f), new(3.2f, 19.6f), new(-17.5f, 2.1f) })
            Assert.Equal(land.HeightAt(point), Physics.Raycast(point.AtHeight(30), -Axes.Up)!.Value.Point.Y, 0.02f);
    }

    [Fact]
    public void A_path_has_a_sharp_edge_between_the_points_of_the_grid()
    {
        using var game = TestGame.With();
        var ground = Read(game).Ground;
        // The ground is pure green, so a green part of exactly zero picks out vertices that are
        // wholly path and leaves out blended ones. The path runs along z = 0.3 with 1.2 to each
        // side, hence 1.5 and -0.9.
        var painted = ground.Positions.Where((_, i) => ground.Colors[i] is { R: > 0.9f, G: 0 }).ToList();
        Assert.Equal(1.5f, painted.Max(point => point.Z), 0.05f);
        Assert.Equal(-0.9f, painted.Min(point => point.Z), 0.05f);
    }

    [Fact]
    public void Trees_keep_off_paths_clearings_each_other_and_the_line_of_sight()
    {
        using var game = TestGame.With();
        var bushes = Places("{ model: Models/Plants/Bush, where: walk, spacing: 1, room: 1, scale: 1 }");
        // Without a fair number of bushes the checks that follow would pass on an empty list.
        Assert.True(bushes.Count > 20);
        Assert.DoesNotContain(bushes, at => MathF.Abs(at.Y - 0.3f) < 1.2f || Vector2.Distance(at, new(5, -4)) < 3);
        // The count includes the bush itself at distance 0, so more than one means a neighbour
        // closer than 1.
        Assert.DoesNotContain(bushes, at => bushes.Count(other => Vector2.Distance(at, other) < 1) > 1);
        var trees = Places("{ model: Models/Plants/Tree, where: { walk: [0, 3] }, spacing: 1 }");
        // Trees must stand in the belt beyond the circle on the far side, which shows that the gap
        // on the near side is kept free and not merely unplanted.
        Assert.Contains(trees, at => at.Y > 10);
        Assert.DoesNotContain(trees, at => at.Y < -10 && MathF.Abs(at.X) < 4);

        List<Vector2> Places(string rule) =>
            [.. Read(game, $"scatter: [{rule}]").Pieces.Select(piece => piece.Matrix.Translation.XZ())];
    }

    [Theory]
    [InlineData("scatter: [{ model: Models/Nothing, at: [[0, 0]] }]", "Models/Nothing")]
    [InlineData("scatter: [{ model: Models/Plants/Bush, where: swamp, spacing: 2 }]", "swamp")]
    public void An_unknown_name_is_a_content_fault(string more, string name)
    {
        using var game = TestGame.With();
        Assert.Contains(name, Assert.Throws<ContentException>(() => Read(game, more)).Message);
    }

    /// <summary>
    /// The extra text is added as further top-level keys, so it must start without indentation.
    /// </summary>
    private static Landscape Read(TestGame game, string more = "") =>
        game.World.Pack.Parse($"{Plan}\n{more}").As<Landscape>();
}
