using static Tairuva.ItemDatabaseNames;

namespace Tairuva;

/// <summary>The hero's crafting, on the interface's root.</summary>
public sealed class CraftSystem() : CraftSystemOf<ItemBhvr, Item, Recipe>(Book())
{
    public override void Craft()
    {
        if (Inventory.isEmpty())
            Notice.Show("Não há itens no seu inventário");
        if (Inventory.instance is not { selectedInventoryItem.item: { } product } inventory)
        {
            Notice.Show("Selecione o item para criar");
            return;
        }
        if (inventory.ModelOf(product.item.ItemID) is not { } model || !TakeIngredients(product))
            return;

        CreateItem(model);
        if (UIInterface.instance is { } ui)
            UIInterface.ShowModal(ui.NewItemCrafted(product), 0, false);
        inventory.UpdateInventoryItens();
        inventory.selectedInventoryItem = null;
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
        objPlayer?.Get<Behaviour>()?.CollectItem(GameManager.SpawnItem(itemPrefab, objPlayer.Position));
        if (!Analytics.IsDeveloperDevice)
            Analytics.Send(
                "Craftou um item",
                ("Tempo :", $"{Device.Model} craftou o item {itemPrefab.Prototype.Name}")
            );
    }

    public static IReadOnlyList<Recipe> Recipes => Book();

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
