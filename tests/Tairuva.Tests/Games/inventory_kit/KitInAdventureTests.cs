/*
 * Checks two places where the kit's code reaches into the adventure: laying a bomb from the kit's
 * inventory and dropping coins or apples. Both call the kit directly and then search the scene for
 * the adventure's own components.
 */
using Kit = StelvaneAssets.Trovask;

namespace Tairuva.Tests;

/// <summary>The parts of the kit that the blacksmith has no use for, with the adventure's bomb and drops.</summary>
public sealed class KitInAdventureTests
{
    [Fact]
    public void A_bomb_from_the_kits_inventory_is_laid_before_the_player_once()
    {
        using var game = TestGame.With("- { name: Walker, tag: Player, at: [4, 9, 0], turn: 90 }");
        var inventory = new SceneObject("Bag").Add<Kit.Inventory>();
        var bomb = new Kit.Weapon
        {
            ItemName = "Bomb",
            item = new() { ItemName = "Bomb" },
        };
        inventory.AddWeapon(bomb);
        inventory.selectedInventoryItem = new() { item = bomb };
        game.RunFrames(2);

        // The first use lays the bomb and empties the bag, so the second must do nothing, or
        // Single would fail. The walker at x 4 is turned by 90 degrees and so faces along x: the
        // bomb lies one unit ahead at x 5, and at height 0.5 although he stands at 9.
        inventory.UseItemFromInventory();
        inventory.UseItemFromInventory();

        Assert.True(Kit.Inventory.isEmpty());
        Assert.InRange(
            Vector3.Distance(new(5, 0.5f, 0), Assert.Single(Scene.FindAll<BombExplode>()).Position),
            0,
            0.01f
        );
    }

    [Fact]
    public void The_kit_drops_a_coin_one_time_in_five_and_rarely_an_apple()
    {
        using var game = TestGame.With("- { name: Nothing }");
        for (var i = 0; i < 300; i++)
            Kit.Utils.SpawnItem(Vector3.Zero);
        var drops = Scene.FindAll<ItemBhvr>();
        // One in five of 300 is 60 coins. A margin of 20 is nearly three standard deviations, so
        // chance seldom breaks the test.
        Assert.InRange(drops.Count(drop => drop is Niobio), 40, 80);
        Assert.InRange(drops.Count(drop => drop.item.ItemID == (int)ItemDatabaseNames.Apple), 10, 40);
    }
}
