/*
 * Covers crafting and the shop, using a Yard whose hero is handed real item templates. The
 * crafting tests open the menu and look for filled slots in the craftable grid; where one is
 * expected, SelectOnlyCraftable makes it the selected item, which has to happen before Craft is
 * called. Results are read from the static Inventory and NiobioManager.
 */
using static Tairuva.ItemDatabaseNames;

namespace Tairuva.Tests;

public sealed class TradeTests
{
    private const string AppleItem = "Fruits/Apple";

    /// <summary>
    /// The partial potion made in the second row is itself an ingredient in the third.
    /// </summary>
    [Theory]
    [InlineData(ApplePie, AppleItem, AppleItem, AppleItem)]
    [InlineData(PartialPotion, "Fruits/Cupuacu", "Babosa", "Copaiba")]
    [InlineData(HealingPotion, "PartialPotion", "Mushroom", "BatTeeth")]
    public void Crafting_turns_the_ingredients_into_the_product(ItemDatabaseNames product, params string[] ingredients)
    {
        using var yard = new Yard();
        yard.Give(ingredients);
        SelectOnlyCraftable(yard);
        Scene.Find<CraftSystem>()!.Craft();
        // A single entry proves both that the product arrived and that the ingredients left.
        Assert.Equal((int)product, Assert.Single(Inventory.itemList).item.ItemID);
        Assert.Single(Inventory.itemListData);
        // Told once, as crafted, and not again as found.
        yard.Pilot.AwaitControl();
        Assert.StartsWith("Congratulations! You have crafted: ", Yard.Message);
    }

    [Fact]
    public void Crafting_with_too_few_ingredients_takes_none()
    {
        using var yard = new Yard();
        yard.Give(AppleItem, AppleItem, AppleItem);
        SelectOnlyCraftable(yard);
        // The pie was selected while three apples were held. Taking one away afterwards means
        // Craft has to count again and must leave the other two.
        Inventory.RemoveItem("Apple");
        Scene.Find<CraftSystem>()!.Craft();
        Assert.Equal((2, 0), (Yard.Count(ItemDatabaseNames.Apple), Yard.Count(ApplePie)));
    }

    /// <summary>
    /// Each potion row lacks one part: the second has no Copaiba, the third no Babosa. The last
    /// also holds two apples where a pie takes three.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Fruits/Cupuacu", "Babosa")]
    [InlineData("Fruits/Cupuacu", "Copaiba", "Mushroom", "BatTeeth")]
    [InlineData("PartialPotion", "Mushroom")]
    [InlineData(AppleItem, AppleItem, "Fruits/Cupuacu", "Babosa", "BatTeeth")]
    public void Nothing_is_ready_to_craft_while_an_ingredient_is_missing(params string[] held)
    {
        using var yard = new Yard();
        yard.Give([.. held.Where(item => item.Length > 0)]);
        yard.Game.Tap(Key.Escape);
        yard.Game.RunSeconds(1);
        var slots = UIInterface.instance!.CraftableItemGrid!.AllInChildren<GenericItemSlot>(inactive: true);
        Assert.DoesNotContain(slots, slot => slot.hasItem);
    }

    /// <summary>
    /// Five coins are deposited first. A price of 6 is refused, as are a second axe, more arrows
    /// and the canoe, and a refusal leaves all 5. Owned arrows do not appear in itemList, hence 0
    /// held.
    /// </summary>
    [Theory]
    [InlineData("Torta", ItemType.Consumable, 5, null, 0, 1)]
    [InlineData("Torta", ItemType.Consumable, 6, null, 5, 0)]
    [InlineData("Maça", ItemType.Consumable, 2, AppleItem, 3, 2)]
    [InlineData("Machado", ItemType.Weapon, 2, "Axe", 5, 1)]
    [InlineData("Flecha", ItemType.Arrow, 2, "ArrowItem", 5, 0)]
    [InlineData("Canoa", ItemType.Normal, 2, null, 5, 0)]
    public void The_shop_takes_coins_only_for_what_it_delivers(
        string product,
        ItemType kind,
        int price,
        string? owned,
        int coinsLeft,
        int itemsHeld
    )
    {
        using var yard = new Yard("- { name: Shop, Mart: {} }");
        yard.Give(owned is null ? [] : [owned]);
        NiobioManager.instance!.Deposit(5);
        var shop = yard.Game.Find<Mart>("Shop");
        shop.selectedMartItem = new MartSlot
        {
            price = price,
            item = new() { ItemName = product, type = kind },
        };
        shop.Sell();
        Assert.Equal((coinsLeft, itemsHeld), (NiobioManager.instance.Total(), Inventory.itemList.Count));
    }

    /// <summary>
    /// Fails unless exactly one slot is filled, so the held ingredients must complete one recipe
    /// only.
    /// </summary>
    private static void SelectOnlyCraftable(Yard yard)
    {
        yard.Game.Tap(Key.Escape);
        yard.Game.RunSeconds(1);
        var slots = UIInterface.instance!.CraftableItemGrid!.AllInChildren<GenericItemSlot>(inactive: true);
        Inventory.instance!.selectedInventoryItem = Assert.Single(slots, slot => slot.hasItem);
    }
}
