namespace StelvaneAssets.Trovask;

/// <summary>A kit weapon. It removes itself from the scene when the inventory already holds one of its name.</summary>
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
