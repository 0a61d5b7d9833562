namespace Tairuva;

/// <summary>What a weapon is, or what a hand holds; HAND is an empty hand.</summary>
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
