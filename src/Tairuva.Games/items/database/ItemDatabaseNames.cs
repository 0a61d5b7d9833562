namespace Tairuva;

/// <summary>The item ids that code uses. Babosa is aloe, Cogumelo the mushroom, Nio the coin, Aljava the quiver.</summary>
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
