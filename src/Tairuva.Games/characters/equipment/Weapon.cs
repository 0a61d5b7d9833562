namespace Tairuva;

/// <summary>A weapon to be found. Once the hero has one of its name, it no longer appears.</summary>
public class Weapon : ItemBhvr
{
    public WeaponType WeaponID;
    public WeaponStatus _weaponStatus;
    public WeaponPlace _weaponPlace;

    protected override void OnCreate()
    {
        if (_weaponStatus != WeaponStatus.EQUIPPED && Inventory.instance?.isWeaponStored(ItemName) == true)
            Owner.Destroy();
    }
}
