namespace Tairuva;

/// <summary>One game's recipes, and the taking of their ingredients from that game's inventory.</summary>
public abstract class CraftSystemOf<TItem, TRecord, TRecipe>(List<TRecipe> recipes) : CraftSystemBase
    where TItem : ItemBhvrBase
    where TRecord : ItemRecord, new()
    where TRecipe : RecipeOf<TRecord>, new()
{
    public List<TRecipe> recipeBook = recipes;
    public TRecipe? selectedRecipe;

    protected static TRecipe Making(int result, params int[] ingredients) =>
        new()
        {
            IngredientsId = [.. ingredients],
            ItemResult = new() { ItemID = result },
        };

    /// <summary>Takes all the ingredients of the product's recipe out of the inventory, or none.</summary>
    protected bool TakeIngredients(TItem product)
    {
        selectedRecipe = recipeBook.FindLast(recipe => recipe.ItemResult.ItemID == product.Record.ItemID);
        if (selectedRecipe?.TakeFrom([.. ItemStore<TItem, TRecord>.itemListData]) != true)
            return false;
        foreach (var id in selectedRecipe.IngredientsId)
            ItemStore<TItem, TRecord>.RemoveElements(id, 1);
        return true;
    }
}
