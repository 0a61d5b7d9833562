namespace Tairuva;

/// <summary>A recipe of the hero's.</summary>
public sealed class Recipe : RecipeOf<Item>;
