namespace Tairuva;

/// <summary>The state in which a scene places a weapon.</summary>
public enum WeaponStatus
{
    UNEQUIPED,
    EQUIPPED,
    OLD,
}
