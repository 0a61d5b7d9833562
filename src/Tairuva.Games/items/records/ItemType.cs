namespace Tairuva;

/// <summary>The kind of an item, which decides how it is picked up, where it is shown and what using it does.</summary>
public enum ItemType
{
    Weapon,
    Fruit,
    Coin,
    Stone,
    Arrow,
    Normal,
    Consumable,
    KeyItem,
    KeyCoin,
}
