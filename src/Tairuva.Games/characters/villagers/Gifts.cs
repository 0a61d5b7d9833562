namespace Tairuva;

/// <summary>What the villagers give to the hero, and what they look for on him.</summary>
internal static class Gifts
{
    public const string Staff = "Prefabs/Objects/Weapons/Bastao";
    public const string Shield = "Prefabs/Objects/Weapons/Shield";
    public const string Axe = "Prefabs/Objects/Weapons/Axe";
    public const string Cure = "Prefabs/Objects/Cure";
    public const string PartialPotion = "Pocao Parcial";

    public static readonly string[] ForestIngredients = ["Cupuacu", "Oleo de Copaiba", "Folha de Babosa"];
    public static readonly string[] CaveIngredients = ["Dente de Morcego", "Atapaamo"];

    public static Behaviour? Abilities => Player.instance?.Get<Behaviour>();

    public static bool IsHeroStrong => Abilities?.CanPerformBehaviour(Behaviours.STRONG) == true;

    public static bool Holds(string itemName) => Inventory.instance?.isItemStored(itemName) == true;

    /// <summary>Whether the hero holds the item that this template makes.</summary>
    public static bool HoldsGift(string template) => Holds(ItemNameOf(template));

    /// <summary>Creates the item and hands it to the hero, unless he already has one.</summary>
    public static void Give(string template, Quaternion? rotation = null)
    {
        if (!HoldsGift(template))
            Abilities?.ReceiveItem(Component.Spawn(template, rotation is null ? null : Vector3.Zero, rotation));
    }

    public static void Equip(string template)
    {
        if (HoldsGift(template))
            Abilities?.EquipWeapon(Inventory.FindItem(ItemNameOf(template)));
    }

    private static string ItemNameOf(string template) =>
        Assets.Load<Template>(template).Prototype.Get<ItemBhvr>()?.ItemName ?? "";
}
