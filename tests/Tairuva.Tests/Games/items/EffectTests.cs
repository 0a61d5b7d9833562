/*
 * Checks small visual helpers: the object pool, mesh combining, spinners and flicker, and
 * selection marks. Each test builds a scene of its own and compares it after a set time. The
 * checks follow on from each other, since they drain the pool or advance the clock.
 */
namespace Tairuva.Tests;

public sealed class EffectTests
{
    [Fact]
    public void The_pool_drains_its_entries_in_order_and_takes_finished_effects_back()
    {
        using var game = TestGame.With(
            """
            - name: Pool
              ObjectPool:
                Entries:
                  - { Prefab: Prefabs/Effects/Splinters, Count: 1 }
                  - { Prefab: Prefabs/Effects/Splinters, Count: 1 }
            """
        );
        var pool = ObjectPool.instance!;
        // The two entries for the same prefab hold one object each, so two pooled requests succeed
        // and the third gives null. With onlyPooled false a further one is supplied all the same.
        var first = pool.GetObjectForType("Splinters", onlyPooled: true)!;
        Assert.True(first.Child("Chips")!.IsActive);
        Assert.NotNull(pool.GetObjectForType("Splinters", onlyPooled: true));
        Assert.Null(pool.GetObjectForType("Splinters", onlyPooled: true));
        Assert.NotNull(pool.GetObjectForType("Splinters", onlyPooled: false));

        first.Add<Effect>().StartEffect();
        game.RunSeconds(1.1f);
        Assert.False(first.IsActive);
        // Assert.Same shows that the finished effect itself is handed out again, not a new copy.
        Assert.Same(first, pool.GetObjectForType("Splinters", onlyPooled: true));
    }

    [Fact]
    public void Combined_meshes_stay_where_their_parts_stood()
    {
        using var game = TestGame.With(
            """
            - name: Row
              at: [10, 0, 0]
              CombineMeshes: {}
              children: [{ name: Part, ModelRenderer: { Model: { box: 2, color: leaf } }, each: [[0, 0, 0], [5, 0, 0]] }]
            """
        );
        game.RunFrames(2);
        // The parts' own renderers must be off, leaving one. Boxes 2 wide at x = 10 and 15 span 9
        // to 11 and 14 to 16, hence bounds from 9 to 16.
        var shown = Assert.Single(Scene.FindAll<ModelRenderer>(), renderer => renderer.Enabled);
        Assert.Equal(("Combined mesh", 9, 16), (shown.Name, shown.Bounds.Min.X, shown.Bounds.Max.X));
    }

    [Fact]
    public void Spinners_turn_a_light_flickers_and_a_flame_keeps_to_its_torch()
    {
        using var game = TestGame.With(
            """
            - { name: Wheel, FxEffect: {} }
            - { name: Lamp, Light: { intensity: 20 }, LightFlickering: { smooth: 10 } }
            - { name: Torch, at: [2, 0, 0], FxRotate: {}, children: [{ name: Flame, at: [0, 5, 0], FogoTocha: {} }] }
            """
        );
        game.RunSeconds(1);
        // Both turn about 50 degrees in a second, Wheel about Z and Torch about Y. The flame is
        // laid out 5 above its torch but must end at the torch's own place, and the lamp must
        // leave its set intensity of 20.
        Assert.Equal(50, game.Find("Wheel").EulerAngles.Z, 2f);
        Assert.Equal(50, game.Find("Torch").EulerAngles.Y, 2f);
        Assert.Equal(new Vector3(2, 0, 0), game.Find("Flame").Position);
        Assert.InRange(game.Find<Light>("Lamp").Intensity, 0, 7);
    }

    [Fact]
    public void A_selection_mark_shows_one_second_on_an_item_and_three_on_a_pointer()
    {
        using var game = TestGame.With(
            """
            - { name: Item, Fruit: {}, children: [{ name: SelectPrefab, active: false }] }
            - { name: Arrow, Pointer: {}, children: [{ name: SelectPrefab }] }
            """
        );
        (bool, bool) MarksAfter(float seconds)
        {
            // Calling this moves the clock on, so the order of calls is part of the test.
            game.RunSeconds(seconds);
            return (game.Find("Item/SelectPrefab").IsActive, game.Find("Arrow/SelectPrefab").IsActive);
        }

        // The arrow's mark starts active in the scene, so this also checks that it is hidden until
        // asked for.
        Assert.Equal((false, false), MarksAfter(0.1f));
        game.Find<ItemBhvr>("Item").InitSelector();
        game.Find<Pointer>("Arrow").InitSelector();
        // The readings fall at 0.9, 2.9 and 3.1 s after both marks were started, on either side of
        // the one-second and three-second limits.
        Assert.Equal(
            [(true, true), (false, true), (false, false)],
            [MarksAfter(0.9f), MarksAfter(2), MarksAfter(0.2f)]
        );
    }
}
