namespace Tairuva;

/// <summary>Where a weapon is worn.</summary>
public enum WeaponPlace
{
    LEFT,
    RIGHT,
    BACK,
    BOTH,
}
