/*
 * Turns held materials into a weapon and offers it for sale. Craft checks the furnace, the
 * selection and the slot before it takes ingredients, then starts the CraftAndSell routine, which
 * forges in steps, stores the weapon and opens the sale. ListPossibleCraftableItens offers the
 * weapons whose recipes the held materials can fill. The slot carries the progress of forging, so
 * a slot with time left is busy.
 */
namespace StelvaneAssets.Trovask;

/// <summary>The smithy's recipes: a weapon is forged over some seconds and then sold.</summary>
public sealed class CraftSystem() : Tairuva.CraftSystemOf<ItemBhvr, Item, Recipe>(Book())
{
    private const int Metal = 1;
    private const int Wood = 11;
    private const float NoticeSeconds = 2;
    private const string Busy = "Crafting Weapon";

    /// <summary>The slot whose weapon is being forged.</summary>
    public GenericItemSlot? currentItemSlot;

    public override void Craft()
    {
        // The slot is noted here and handed to the routine, because the inventory's selection may
        // change during forging.
        currentItemSlot = Inventory.instance?.selectedInventoryItem;
        if (
            currentItemSlot?.item is { } chosen
            && BlackSmith.Furnace.instance is { } furnace
            && !furnace.CanForgeWeapon(chosen.item.TimeToForge)
        )
        {
            furnace.UnableToForgeMessage();
            return;
        }
        if (Inventory.isEmpty())
            UIInterface.instance?.Tell("There is no material collected in your inventory");
        if (currentItemSlot is not { item: { } product } slot)
        {
            UIInterface.instance?.Tell("Select the tool you want to craft");
            return;
        }
        // The busy test comes before TakeIngredients, so a second request costs no materials.
        // TakeIngredients also stands last in its condition, so nothing is taken when the weapon
        // has no sample.
        if (slot.currentTimeToForge > 0)
            KitNotice.Show(Busy, NoticeSeconds);
        else if (Inventory.instance?.SampleOf(product.item.ItemID) is { } weapon && TakeIngredients(product))
            Run(CraftAndSell(slot, Inventory.CloneWeapon(weapon)));
        else
            BlackSmith.GameManagerMiniRTS.instance?.NoWeaponAvailableToCraft();
    }

    protected override void Check(ContentCheck check)
    {
        // The same recipes serve both languages, so each database is checked against them.
        foreach (var path in (string[])[ItemDataBaseList.Path, ItemDataBaseList.PortuguesePath])
            Tairuva.ItemDatabaseCheck.Run(
                check,
                path,
                check.Pack.Load<ItemDataBaseList>(path).itemList,
                Tairuva.ItemDatabaseCheck.Of(Recipes),
                namesAreTextKeys: false
            );
    }

    /// <summary>Each recipe is matched against all that is held.</summary>
    public override void ListPossibleCraftableItens()
    {
        // Every recipe gets a fresh copy of the held records, so what one takes isn't missing for
        // the next. Four wood and two metal therefore offer items 3, 8, 12 and 15 together, though
        // they don't suffice for all four.
        foreach (var recipe in recipeBook.Where(recipe => recipe.TakeFrom([.. Inventory.itemListData])))
        {
            if (Inventory.instance?.SampleOf(recipe.ItemResult.ItemID) is not { } weapon)
                continue;
            UIInterface.instance?.AddItemToCraftableList(weapon);
            KitSound.Play("CollectItem2");
        }
    }

    /// <summary>
    /// Each read builds a new list, so changing the returned one doesn't alter the recipes in use.
    /// </summary>
    public static IReadOnlyList<Recipe> Recipes => Book();

    /// <summary>
    /// The first number is the resulting item's id, and each further one stands for a single piece
    /// of material: item 3 takes two metal and three wood.
    /// </summary>
    private static List<Recipe> Book() =>
        [
            Making(17, Wood, Wood, Wood, Wood, Wood, Wood, Wood, Metal, Metal, Metal, Metal),
            Making(3, Metal, Metal, Wood, Wood, Wood),
            Making(8, Metal, Wood, Wood, Wood),
            Making(12, Metal, Wood, Wood, Wood, Wood),
            Making(13, Metal, Metal, Metal, Metal, Wood),
            Making(14, Metal, Metal, Metal, Wood),
            Making(15, Wood, Wood, Wood),
        ];

    private IEnumerable<Wait> CraftAndSell(GenericItemSlot slot, Weapon weapon)
    {
        slot.StartForging(weapon);
        KitNotice.Show(Busy, NoticeSeconds);
        // Each turn waits for one step of a second. A time of 7 takes seven steps, and 2.5 takes
        // three and ends at -0.5, which is why the test is for more than zero.
        while (slot.currentTimeToForge > 0)
            yield return Wait.For(Run(slot.ForgeWeaponSlowly()));
        // Comes before the inventory check, so that the furnace's forging is ended even when no
        // inventory is found.
        slot.ResetBar();

        if (Inventory.instance is not { } inventory)
            yield break;
        inventory.selectedInventoryItem = null;
        // The weapon is stored before the sale because Mart.Buy removes it by name or counts it
        // for a contract. AddWeapon only stores, so the grids are refreshed separately.
        inventory.AddWeapon(weapon);
        inventory.UpdateInventoryItens();
        UIInterface.instance?.SellCraftedItem(weapon);
    }
}
