namespace Tairuva;

/// <summary>The hero's body paintings, in the order of his skins.</summary>
public enum CharacterPaintings
{
    NORMAL,
    STRONG,
    FIRE,
    WATER,
}
