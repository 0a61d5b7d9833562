namespace StelvaneAssets.Trovask;

/// <summary>The kind of a kit item; the values are the adventure's.</summary>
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

/// <summary>The kit inventory's tabs.</summary>
public enum InventoryItemTab
{
    ITENS,
    WEAPONS,
    MATERIALS,
}

/// <summary>The sort of a kit weapon.</summary>
public enum WeaponType
{
    BOW,
    BOMB,
    HAND,
    ARROW,
    SHIELD,
    QUIVER,
    LEFTHANDED,
    RIGHTHANDED,
}

/// <summary>Whether a kit weapon is in use.</summary>
public enum WeaponStatus
{
    UNEQUIPED,
    EQUIPPED,
    OLD,
}

/// <summary>Where a kit weapon is worn.</summary>
public enum WeaponPlace
{
    LEFT,
    RIGHT,
    BACK,
    BOTH,
}
