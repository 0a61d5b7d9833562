using static Tairuva.ItemDatabaseNames;

namespace Tairuva.Tests;

public sealed class InventoryTests
{
    [Fact]
    public void The_database_hands_out_copies_of_its_first_match()
    {
        var database = new ItemDataBaseList
        {
            itemList = [new() { itemID = 4, itemName = "first" }, new() { itemID = 4, itemName = "second" }],
        };
        database.getItemByID(4)!.itemName = "changed";
        Assert.Equal("first", database.getItemByID(4)!.itemName);
        Assert.Null(database.getItemByID(5));
    }

    [Fact]
    public void An_item_that_is_taken_away_no_longer_counts_as_held()
    {
        using var yard = new Yard();
        yard.Give("Cure", "Cure", "Mushroom");
        Inventory.RemoveItem("Cura");
        Inventory.RemoveElements((int)Cogumelo, 2);
        Assert.Equal("Cura", Assert.Single(Inventory.itemList).ItemName);
        Assert.Equal("Cura", Assert.Single(Inventory.itemListData).ItemName);
        Assert.Equal("", Inventory.FindItem("Atapaamo").ItemName);
    }

    [Fact]
    public void Weapons_and_feathers_once_taken_are_gone_on_the_next_visit_but_bombs_are_back()
    {
        using var yard = new Yard(
            """
            - { name: Bomb, template: Prefabs/Objects/Bomb, at: [3, 0, 0] }
            - { name: Club, template: Prefabs/Objects/Weapons/Sword, at: [6, 0, 0] }
            - { name: Feather$i, template: Prefabs/Objects/Feather, with: { id: $i }, at: [9, 0, 0], repeat: { count: 2, step: [0, 0, 9] } }
            """
        );
        yard.Give("Weapons/Axe");
        yard.Pilot.GoTo(new Vector3(9, 0, 0));
        yard.Pilot.GoTo(new Vector3(0, 0, -3));
        yard.Reload();

        var lying = Scene.FindAll<ItemBhvr>().Where(item => !item.WasTaken && item.Tag == Tags.Item);
        Assert.Equal(["Bomb", "Feather1"], lying.Select(item => item.Name).Order());
        Assert.Single(Inventory.featherList);
    }

    [Fact]
    public void Eating_heals_once_and_closes_the_menu()
    {
        using var yard = new Yard();
        yard.Give("Fruits/Apple");
        yard.Pilot.Hero.LoadData(5, 0, 0);
        yard.Pilot.UseItem("Apple");
        Inventory.instance!.UseItemFromInventory();
        Assert.Equal(7, yard.Pilot.Hero._currentLife);
        Assert.True(Inventory.isEmpty());
        Assert.False(Inventory.instance.isOpen);
    }

    [Fact]
    public void A_bomb_from_the_bag_leaves_it_for_the_heros_hands()
    {
        using var yard = new Yard();
        yard.Give("Bomb");
        yard.Pilot.UseItem("Bomb");
        yard.Game.RunUntil(() => Scene.Find<BombCatchBehaviour>() is { _grabbed: true });
        Assert.Empty(Inventory.itemList);
        Assert.Empty(Inventory.GetWeapons());
    }
}
