/*
 * Gives each tag one spelling, shared by code that compares an object's tag, as Monkey does on
 * contact, and code that searches by tag, as MouseOrbitImproved does to find the hero. The values
 * have to match the tags on the objects letter for letter, because string comparison in C#
 * respects case.
 */
namespace Tairuva;

/// <summary>The tags by which components recognise each other's objects.</summary>
public static class Tags
{
    public const string Weapon = "Weapon";
    public const string FoeWeapon = "FoeWeapon";
    public const string Item = "Item";
    public const string Boar = "Boar";
    public const string Player = "Player";
    public const string Box = "Box";
    public const string FloatingRocks = "FloatingRocks";
    public const string DoorIn = "DoorIn";
    public const string DoorOut = "DoorOut";
    public const string Liftable = "Liftable";
    public const string Monster = "Monster";
    public const string Portal = "Portal";
    public const string Character = "Character";
    public const string Readable = "Readable";
    public const string SavePoint = "SavePoint";
    public const string Rewardable = "Rewardable";
    public const string Chest = "Chest";
    public const string Water = "Water";
    public const string GrabCorner = "GrabCorner";
    public const string TriggerBtn = "TriggerBtn";
    public const string Arrow = "Arrow";
    public const string Bomb = "Bomb";
    public const string Hurtable = "Hurtable";
    public const string DungeonDoor = "DungeonDoor";
    public const string Destroyable = "Destroyable";
    public const string Reflectable = "Reflectable";
    public const string Gorc = "Gorc";
    public const string Flame = "Flame";
    public const string Pushable = "Pushable";
    /// <summary>
    /// This value and the next begin with a small letter, unlike their constants, so a literal
    /// "UnderWater" or nameof would not equal them.
    /// </summary>
    public const string UnderWater = "underWater";
    public const string Bullet = "bullet";
}
