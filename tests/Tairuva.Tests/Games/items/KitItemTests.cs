/*
 * Exercises the coin, contract and inventory rules behind the Kit alias. Each test starts its own
 * game through Start, whose Smithy scene gives the wallet 3 coins, and puts goods in with Stock.
 * Results are then read from static members such as Mart.instance and Inventory, so the game has
 * to be started before anything else is touched.
 */
using Kit = StelvaneAssets.Trovask;

namespace Tairuva.Tests;

public sealed class KitItemTests
{
    private const string Smithy =
        "- { name: InterfaceUI, Inventory: {}, Mart: {}, NiobioManager: { initialAmount: 3 } }";

    /// <summary>
    /// Half coins round to the even number: 15 gives 1.5 and pays 2, 25 gives 2.5 and also pays 2.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(15, 2)]
    [InlineData(25, 2)]
    [InlineData(35, 4)]
    public void A_leftover_sells_for_a_tenth_and_is_no_longer_held(int price, int paid)
    {
        using var game = Start();
        var wood = Stock(11, "Wood", price);
        Kit.Mart.instance!.Buy(wood);
        Assert.Equal(3 + paid, Kit.NiobioManager.instance!.Total());
        Assert.True(Kit.Inventory.isEmpty());
    }

    /// <summary>
    /// A negative amount reports success but leaves the 3 coins alone.
    /// </summary>
    [Theory]
    [InlineData(4, false, 3)]
    [InlineData(3, true, 0)]
    [InlineData(-1, true, 3)]
    public void The_wallet_pays_in_full_or_not_at_all(int asked, bool pays, int left)
    {
        using var game = Start();
        var wallet = Kit.NiobioManager.instance!;
        Assert.Equal((pays, left), (wallet.Debit(asked), wallet.Total()));
    }

    [Fact]
    public void A_contract_counts_each_weapon_once_and_takes_them_all()
    {
        using var game = Start();
        // The id appears twice, so one mace must not satisfy both entries.
        var contract = new Quest { ItemList = [13, 13] };
        Stock(11, "Wood");
        Stock(13, "Mace", kind: Kit.ItemType.Weapon);
        Assert.False(Kit.Mart.CheckQuestRequirements(contract));
        Stock(13, "Mace", kind: Kit.ItemType.Weapon);
        Assert.True(Kit.Mart.CheckQuestRequirements(contract));

        Kit.Inventory.RemoveWeaponsFromInventory();
        Assert.Equal("Wood", Assert.Single(Kit.Inventory.itemListData).ItemName);
    }

    [Fact]
    public void A_coin_that_is_tapped_twice_counts_once()
    {
        using var game = Start("- { name: Coin, Niobio: { type: Coin }, DragableObject: {} }");
        var coin = game.Find<Kit.DragableObject>("Coin");
        coin.Collect();
        coin.Collect();
        // Gives the tapped coin time to disappear before Live is asked for it.
        game.RunSeconds(0.2f);
        Assert.Equal(4, Kit.NiobioManager.instance!.Total());
        Assert.Null(coin.Live());
    }

    private static TestGame Start(params string[] more) => TestGame.Empty("blacksmith").Load("Test", [Smithy, .. more]);

    /// <summary>
    /// Adds the item to the shared inventory before returning it, so callers need no further step.
    /// </summary>
    private static Kit.ItemBhvr Stock(int id, string name, int price = 0, Kit.ItemType kind = Kit.ItemType.Normal)
    {
        var item = new Kit.ItemBhvr
        {
            ItemName = name,
            type = kind,
            price = price,
            item = new() { ItemID = id, ItemName = name },
        };
        Kit.Inventory.AddItem(item);
        return item;
    }
}
