namespace StelvaneAssets.Trovask;

/// <summary>The item ids of the kit's sample database; the values are the adventure's.</summary>
public enum ItemDatabaseNames
{
    None,
    ApplePie,
    HealingPotion,
    Cupuacu,
    Babosa,
    Copaiba,
    Apple,
    Cogumelo,
    BatTooth,
    Stick,
    WoodenShield,
    Wood,
    Feather,
    Axe,
    Sword,
    Blade,
    Nio,
    Bow,
    Arrow,
    PartialPotion,
    KeyCoin,
    BossCoin,
    Bomb,
    Aljava,
}
