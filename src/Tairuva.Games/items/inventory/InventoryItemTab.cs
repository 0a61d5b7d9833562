namespace Tairuva;

/// <summary>The inventory's tabs.</summary>
public enum InventoryItemTab
{
    ITENS,
    WEAPONS,
    MATERIALS,
}
