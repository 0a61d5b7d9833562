/*
 * Checks what rays, overlap probes and the pointer find, and in which order. Queries see colliders
 * as soon as they are created, moved or disabled, so no test here runs a frame. The expected hits
 * follow from the unit boxes' faces, half a unit from their centres.
 */
using static Tairuva.Tests.Props;

namespace Tairuva.Tests;

public sealed class QueryTests
{
    [Fact]
    public void Results_come_nearest_first_and_respect_layers_and_triggers()
    {
        using var game = TestGame.Empty();
        var (far, near, zone) = (
            Box(new(6, 0, 0), Vector3.One),
            Box(new(4, 0, 0), Vector3.One),
            Box(new(2, 0, 0), Vector3.One)
        );
        (zone.IsTrigger, far.Owner.Layer) = (true, 5);
        // The boxes are created out of order, so the sorting has to come from the query. The
        // overlap includes the trigger, which the rays pass through.
        Assert.Equal([zone, near, far], Physics.OverlapSphere(default, 6).ToArray());
        Assert.Equal([near, far], Physics.RaycastAll(default, Axes.Right).ToArray().Select(hit => hit.Collider));
        // The mask holds only layer 5, so the nearer box is skipped.
        Assert.Same(far, Physics.Raycast(default, Axes.Right, layers: 1 << 5)?.Collider);
        // A ray that begins inside a collider does not hit that collider.
        Assert.Same(far, Physics.Raycast(near.Position, Axes.Right)?.Collider);
        // The near face is at 3.5, so a line ending at 3.4 falls short of it.
        Assert.Null(Physics.Linecast(default, new(3.4f, 0, 0)));
        var hit = Physics.Linecast(default, new(9, 0, 0))!.Value;
        Near(new(3.5f, 0, 0), hit.Point, 0.002f);
        Near(-Axes.Right, hit.Normal);
    }

    [Fact]
    public void A_collider_follows_its_parents_at_once()
    {
        using var game = TestGame.Empty();
        var parent = At(default);
        var ball = new SceneObject("Ball", parent) { LocalPosition = Axes.Forward }.Add<SphereCollider>();
        Assert.Single(Physics.OverlapSphere(Axes.Forward, 0.1f).ToArray());
        (parent.Position, parent.EulerAngles, parent.LocalScale) = (new(10, 0, 0), new(0, 90, 0), new(4));
        // The turn sends the child's offset along X and the scale makes it 4, so the ball's centre
        // is at 14. Its radius grows from 0.5 to 2, and the ray meets it at 12.
        Assert.Equal(12, Physics.Raycast(default, Axes.Right)!.Value.Distance, 0.01f);
        ball.Enabled = false;
        Assert.Null(Physics.Raycast(default, Axes.Right));
    }

    [Fact]
    public void No_ray_slips_through_the_seams_of_the_ground()
    {
        using var game = TestGame.Empty();
        Terrain(40, (x, z) => x * 0.25f + z * 0.1f);
        // Whole values of x fall on grid points and halves on the middle of cells, where triangles
        // meet and a ray could pass between them. One origin looks straight down, the other at a
        // slant.
        for (var x = -10f; x <= 10; x += 0.5f)
            foreach (var origin in new Vector3[] { new(x, 30, x), new(-60, 50, 80) })
            {
                // On the line z = x the plane's height is 0.25x + 0.1x.
                var target = new Vector3(x, x * 0.35f, x);
                Near(target, Physics.Raycast(origin, target - origin)!.Value.Point);
            }
    }

    [Fact]
    public void The_pointer_picks_the_nearest_collider_of_either_kind_that_listens()
    {
        using var game = TestGame.Empty();
        // This box is nearest but has no listener, so the pointer must look past it.
        Box(new(0, 0, 2), Vector3.One);
        var (sheet, box) = (Box2D(new(0, 0, 4), Vector2.One).Owner, Box(new(0, 0, 6), new(3)).Owner);
        sheet.Add<Pressable>();
        box.Add<Pressable>();
        Assert.Same(sheet, Physics.Pick(new(default, Axes.Forward)));
        // At x = 1 the ray misses the sheet, which ends at 0.5, but not the box, which ends at
        // 1.5; at x = 2 it misses both.
        Assert.Same(box, Physics.Pick(new(Axes.Right, Axes.Forward)));
        Assert.Null(Physics.Pick(new(Axes.Right * 2, Axes.Forward)));
    }

    [Fact]
    public void Layers_that_ignore_each_other_do_so_both_ways()
    {
        using var game = TestGame.Empty();
        // Only Weapon names Player, yet each layer's mask must lack the other's bit and nothing
        // else.
        var matrix = LayerMatrix.Read(game.World.Pack.Parse("Weapon: [Player]"));
        Assert.Equal(~Layer.Mask("Player"), matrix.Met(Layer.Number("Weapon")));
        Assert.Equal(~Layer.Mask("Weapon"), matrix.Met(Layer.Number("Player")));
    }

    private sealed class Pressable : Component
    {
        /// <summary>
        /// The empty override is enough to make the object count as one that listens.
        /// </summary>
        protected override void OnPointerDown(PointerEvent pointer) { }
    }
}
