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
        var first = pool.GetObjectForType("Splinters", onlyPooled: true)!;
        Assert.True(first.Child("Chips")!.IsActive);
        Assert.NotNull(pool.GetObjectForType("Splinters", onlyPooled: true));
        Assert.Null(pool.GetObjectForType("Splinters", onlyPooled: true));
        Assert.NotNull(pool.GetObjectForType("Splinters", onlyPooled: false));

        first.Add<Effect>().StartEffect();
        game.RunSeconds(1.1f);
        Assert.False(first.IsActive);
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
        var shown = Assert.Single(Scene.FindAll<ModelRenderer>(), renderer => renderer.Enabled);
        Assert.Equal(("Combined mesh", 9, 16), (shown.Name, shown.Bounds.Min.X, shown.Bounds.Max.X));
    }
}
