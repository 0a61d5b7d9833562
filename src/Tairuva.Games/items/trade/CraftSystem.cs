using static Tairuva.ItemDatabaseNames;

namespace Tairuva;

/// <summary>The hero's crafting, on the interface's root.</summary>
public sealed class CraftSystem() : CraftSystemOf<ItemBhvr, Item, Recipe>(Book())
{
    /// <summary>Makes the recipe chosen in the craft grid, or else the first one that it shows.</summary>
    public override void Craft()
    {
        if (Inventory.isEmpty())
            Notice.Show("Não há itens no seu inventário");
        if (Inventory.instance is not { } inventory || ChosenRecipe(inventory) is not { item: { } product })
        {
            Notice.Show("Selecione o item para criar");
            return;
        }
        if (inventory.ModelOf(product.item.ItemID) is not { } model || !TakeIngredients(product))
            return;

        CreateItem(model);
        if (product.item.ItemID == (int)HealingPotion)
            CureIsMade();
        if (UIInterface.instance is { } ui)
            UIInterface.ShowModal(ui.NewItemCrafted(product), 0, false);
        inventory.UpdateInventoryItens();
        inventory.selectedInventoryItem = null;
    }

    // The button stands beside the grid, so a player takes it to make what is shown there, whatever the bag's other
    // pages had chosen.
    private static GenericItemSlot? ChosenRecipe(Inventory inventory)
    {
        var grid = UIInterface.instance?.CraftableItemGrid;
        if (inventory.selectedInventoryItem is { hasItem: true } chosen && chosen.Owner.Parent == grid)
            return chosen;
        return grid
            ?.Children.Select(cell => cell.Get<GenericItemSlot>())
            .FirstOrDefault(slot => slot is { hasItem: true });
    }

    /// <summary>An ingredient that is counted for one recipe doesn't count for a later one.</summary>
    public override void ListPossibleCraftableItens()
    {
        List<Item> stock = [.. Inventory.itemListData];
        foreach (var recipe in recipeBook)
        {
            if (recipe.TakeFrom(stock) && Inventory.instance?.SampleOf(recipe.ItemResult.ItemID) is { } product)
                UIInterface.instance?.AddItemToCraftableList(product);
        }
    }

    public void CreateItem(Template itemPrefab)
    {
        objPlayer = objPlayer.Live() ?? Player.instance?.Owner;
        objPlayer?.Get<Behaviour>()?.TakeCrafted(GameManager.SpawnItem(itemPrefab, objPlayer.Position));
        if (!Analytics.IsDeveloperDevice)
            Analytics.Send(
                "Craftou um item",
                ("Tempo :", $"{Device.Model} craftou o item {itemPrefab.Prototype.Name}")
            );
    }

    public static IReadOnlyList<Recipe> Recipes => Book();

    // Stirred by the hero's own hand, the cure ends the search for its last ingredients as Endi's would.
    private static void CureIsMade()
    {
        if (Story.instance is not { } story || GameManager.instance is { FinishedDemo: true })
            return;
        story.Quest(QuestsNames.GET_RAMAINING_ITENS_IN_CAVE).Complete();
        story.Quest(QuestsNames.GIVE_CURE_TO_IVAIR).Begin();
    }

    private static List<Recipe> Book() =>
        [
            Making(
                (int)ApplePie,
                (int)ItemDatabaseNames.Apple,
                (int)ItemDatabaseNames.Apple,
                (int)ItemDatabaseNames.Apple
            ),
            Making((int)PartialPotion, (int)Cupuacu, (int)Babosa, (int)Copaiba),
            Making((int)HealingPotion, (int)PartialPotion, (int)Cogumelo, (int)BatTooth),
        ];
}
