namespace StelvaneAssets.Trovask;

/// <summary>Marks the component of something that can be picked up.</summary>
public interface IItem;

/// <summary>An attribute of a kit database entry.</summary>
public sealed class ItemAttribute;

/// <summary>An entry of the kit's item database.</summary>
public sealed class ItemIM : Tairuva.ItemEntryOf<ItemIM, ItemType, ItemAttribute>;

/// <summary>The part of the kit's inventory that describes the selected item.</summary>
public sealed class ItemDetailSection : Tairuva.ItemDetailSection;

/// <summary>The part of the kit's store that describes the selected product.</summary>
public sealed class MartItemDetail : Tairuva.MartItemDetail;

/// <summary>Shows the kit's craft panel for as long as this component is on.</summary>
public sealed class CraftPanelHandler : Tairuva.CraftPanelHandler;

/// <summary>The kit's quick-action bar, whose buttons have no effect.</summary>
public sealed class ActionBar : Tairuva.ActionBarBase;

/// <summary>The materials that a weapon is forged from.</summary>
public sealed class Recipe : Tairuva.RecipeOf<Item>;
