/// <summary>The database's own classification of an item; play goes by <see cref="Tairuva.ItemType"/>.</summary>
public enum ItemType
{
    None,
    Weapon,
    Consumable,
    Quest,
    Head,
    Shoe,
    Chest,
    Trouser,
    Earrings,
    Necklace,
    Ring,
    Hands,
    Blueprint,
    Backpack,
    Ammo,
    Shooter_Grenade,
    Shooter_Weapon,
    Shooter_Ammo,
}
