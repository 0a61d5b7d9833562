namespace Tairuva;

// What the hands hold, and the way to the pick-ups.
public sealed partial class Behaviour
{
    private const string TorchName = "Tocha";
    private const string ShieldName = "Escudo";
    private const int ArrowsWithoutQuiver = 2;
    private const string GoringPicture = "Images/Icons#tusks";

    public SceneObject? TorchFlames;

    /// <summary>The quiver.</summary>
    public SceneObject? _BackWeapon;

    /// <summary>What the free hand shows when the cycle comes to the bow.</summary>
    public Model? NockedArrow;
    public SceneObject? CurrentWeaponGO;
    public SceneObject? ItemToCatch;

    /// <summary>The next step of the weapon cycle: 0 is bare hands, 1 the first weapon.</summary>
    public int _weaponIndex = 1;

    private readonly Hand left = new();
    private readonly Hand right = new();
    private readonly PickUps pickUps;
    private bool isBombChosen;

    // What the attack and weapon buttons were last told of the hands.
    private (bool Riding, WeaponType Left, WeaponType Right, string Name, bool Bomb, bool Shield)? blowShown;
    private Picture? goring;

    public SceneObject? _leftHandWeapon
    {
        get => left.Display;
        set => left.Display = value;
    }
    public SceneObject? _righHandWeapon
    {
        get => right.Display;
        set => right.Display = value;
    }
    public WeaponType CurrentLeftHandWeaponID
    {
        get => left.Holds;
        set => left.Holds = value;
    }
    public WeaponType CurrentRightHandWeaponID
    {
        get => right.Holds;
        set => right.Holds = value;
    }
    public string CurrentLeftHandWeaponName
    {
        get => left.WeaponName;
        set => left.WeaponName = value;
    }
    public string CurrentRightHandWeaponName
    {
        get => right.WeaponName;
        set => right.WeaponName = value;
    }
    public SceneObject? CurrentItemCollected { get; set; }

    /// <summary>Without the quiver he takes a bundle only when he is all but out of arrows.</summary>
    public bool CanTakeArrows =>
        Inventory.arrowList.Count < ArrowsWithoutQuiver || _BackWeapon is { IsActiveSelf: true };

    public string GetCurrentLeftWeaponName() => left.Display is null ? "" : left.WeaponName;

    public string GetCurrentRightWeaponName() => right.Display is null ? "" : right.WeaponName;

    /// <summary>Goes on to the next carried weapon, and after the last to bare hands.</summary>
    public void ChangeWeapon()
    {
        var weapons = CarriedWeapons();
        if (weapons.Count == 0 || !IsFree)
            return;
        if (_weaponIndex == 0 || _weaponIndex > weapons.Count)
        {
            left.Empty();
            right.Empty();
            HoldTorch(false);
            _weaponIndex = 1;
            ActionButtons.RestB(this);
            TellWhatIsInHand(null);
            return;
        }
        var weapon = weapons[_weaponIndex - 1];
        _weaponIndex = (_weaponIndex + 1) % (weapons.Count + 1);
        var hand = HandFor(weapon);
        hand.Dress(weapon);
        if (left.Holds == WeaponType.BOW && hand == right)
            left.Empty();
        else if (left.Holds == WeaponType.BOW)
        {
            right.Empty();
            right.Show(NockedArrow, WeaponType.HAND);
        }
        else if (right.Holds == WeaponType.HAND)
            right.Hide();
        ActionButtons.RestB(this);
        Brandish(weapon);
        TellWhatIsInHand(weapon);
    }

    /// <summary>A bomb in the hand is no club: the attack takes it out of the bag, ready for the throw.</summary>
    public bool TryLiftHeldBomb()
    {
        if (left.Holds != WeaponType.BOMB || !isBombChosen)
            return false;
        Inventory.instance?.LiftBomb(this);
        return _isCarryingSomething;
    }

    /// <summary>Empties the hand that showed a bomb, so that the next attack is a blow with the other.</summary>
    public void PutBombAway()
    {
        if (left.Holds != WeaponType.BOMB)
            return;
        left.Empty();
        if (CarriedWeapons().Find(weapon => weapon.ItemName == right.WeaponName) is { } other)
            Brandish(other);
    }

    public void EquipWeapon(ItemBhvr weapon)
    {
        if (CarriedWeapons().Find(carried => carried.ItemName == weapon.ItemName) is not { } found)
            return;
        if (found._weaponPlace is WeaponPlace.RIGHT or WeaponPlace.LEFT)
            HandFor(found).Dress(found);
        if (found._weaponPlace == WeaponPlace.RIGHT)
        {
            if (left.WeaponName != ShieldName || left.Holds == WeaponType.BOW)
                UnEquipLeftHandWeapon();
            ActionButtons.Caption(ActionButtons.A, ActionsDescrition.Attack);
        }
        else if (found._weaponPlace == WeaponPlace.LEFT)
        {
            ActionButtons.ShowB(found.ItemName == ShieldName);
            if (found.ItemName == ShieldName)
                ActionButtons.Caption(ActionButtons.B, ActionsDescrition.Defend);
        }
        if (left.Holds == WeaponType.BOW)
        {
            UnEquipRightHandWeapon();
            ActionButtons.Caption(ActionButtons.A, ActionsDescrition.Attack);
        }
        Brandish(found);
    }

    /// <summary>Puts on the quiver.</summary>
    public void EquipWeapon(string name) => _BackWeapon?.SetActive(true);

    public void UnEquipWeapon(Weapon weapon)
    {
        HandFor(weapon).Empty();
        ActionButtons.Caption(ActionButtons.B, ActionsDescrition.Roll);
        HoldTorch(false);
    }

    public void UnEquipLeftHandWeapon() => left.Empty();

    public void UnEquipRightHandWeapon() => right.Empty();

    public void UnEquip()
    {
        left.Holds = right.Holds = WeaponType.HAND;
        UnEquipTemp();
        HoldTorch(false);
    }

    /// <summary>Frees the hands for a moment; <see cref="ReEquip"/> shows the weapons again.</summary>
    public void UnEquipTemp()
    {
        left.Hide();
        right.Hide();
        _weaponIndex++;
        _animator?.SetBool(Cues.UsingTorch, false);
    }

    public void ReEquip()
    {
        left.ShowAgain();
        right.ShowAgain();
    }

    public void CollectItem(SceneObject go) => pickUps.Collect(go);

    /// <summary>Takes what lies on the ground, and says on screen what it was unless a message of its own does.</summary>
    public void PickUp(SceneObject go) => pickUps.Collect(go, lying: true);

    /// <summary>Takes what someone hands the hero; a key item is then told as received, not as found.</summary>
    public void ReceiveItem(SceneObject go) => pickUps.Collect(go, gift: true);

    /// <summary>Takes what the hero has just crafted, which the crafting has already told of.</summary>
    public void TakeCrafted(SceneObject go) => pickUps.Collect(go, told: true);

    public void LoadInventoryItem(SceneObject go, Item _item) => pickUps.Restore(go, _item);

    public bool IsKeyItemCollected(string name) =>
        PickUps.IsArrow(name) ? Inventory.isArrowCollected : Inventory.FindItem(name).ItemName == name;

    public void AddWeaponToInventory(SceneObject weapon)
    {
        Inventory.instance?.AddWeapon(weapon);
        Pocket();
    }

    public void AddItemToInventory(ItemBhvr item)
    {
        Inventory.AddItem(item);
        Pocket();
    }

    public IEnumerable<Wait> WaitToDestroy(SceneObject go, float customDelay = PickUps.DisplaySeconds)
    {
        yield return Wait.Seconds(customDelay);
        go.Live()?.Destroy();
    }

    public bool isPlayerWithBucket() => !Inventory.isEmpty();

    public IEnumerable<Wait> FillBucketSlowly()
    {
        const float dropSeconds = 0.3f;
        Balde.Carried?.FillBucket();
        yield return Wait.Seconds(dropSeconds);
    }

    /// <summary>Keeps the attack button showing what a blow now uses, whichever way the hands were changed.</summary>
    private void ShowWhatABlowUses()
    {
        var blow = (ridingBoar, left.Holds, right.Holds, right.WeaponName, isBombChosen, CarriesShield());
        if (blow == blowShown || UIInterface.instance is not { } hud)
            return;
        blowShown = blow;
        // In the saddle, a blow is the boar's charge.
        hud.ShowBlowWith(ridingBoar ? goring ??= Assets.TryLoad<Picture>(GoringPicture) : StrikingWeapon()?.image);
        hud.ShowHandsOnWeaponButton(
            left.Holds == WeaponType.HAND && right.Holds == WeaponType.HAND,
            ShieldState(CarriedWeapons().Find(weapon => weapon.ItemName == ShieldName))
        );
    }

    // Asked every frame, so it walks the bag without making anything.
    private static bool CarriesShield()
    {
        foreach (var carried in Inventory.weaponList)
            if (carried.Live()?.Get<Weapon>() is { ItemName: ShieldName })
                return true;
        return false;
    }

    // Names what a press of the cycle has brought out, first, as the button's picture shows it, and then what the other
    // hand holds: the weapon beside the shield, or whether the shield is up beside the weapon.
    private void TellWhatIsInHand(Weapon? brought)
    {
        if (brought?.ItemName == ShieldName)
            UIInterface.instance?.ShowWeaponInHand(brought, beside: StrikingWeapon());
        else
            UIInterface.instance?.ShowWeaponInHand(
                brought,
                ShieldState(CarriedWeapons().Find(weapon => weapon.ItemName == ShieldName))
            );
    }

    // The shield in his left hand, put away so that he cannot guard, or none to have; the bow takes that hand itself.
    private bool? ShieldState(Weapon? shield) =>
        shield is null || left.Holds == WeaponType.BOW ? null : left.Holds == WeaponType.SHIELD;

    // A bow or a chosen bomb in the left hand takes the blow; otherwise the right hand's weapon, or his bare fists.
    private Weapon? StrikingWeapon()
    {
        var name =
            left.Holds == WeaponType.BOW || (left.Holds == WeaponType.BOMB && isBombChosen) ? left.WeaponName
            : right.Holds == WeaponType.HAND ? ""
            : right.WeaponName;
        return name == "" ? null : CarriedWeapons().Find(weapon => weapon.ItemName == name);
    }

    // One of each name, so that a bag of bombs is a single step of the cycle.
    private static List<Weapon> CarriedWeapons() =>
        [
            .. Inventory
                .GetWeapons()
                .Select(obj => obj.Get<Weapon>())
                .OfType<Weapon>()
                .DistinctBy(weapon => weapon.ItemName),
        ];

    private Hand HandFor(Weapon weapon) => weapon._weaponPlace == WeaponPlace.RIGHT ? right : left;

    private void Brandish(Weapon weapon)
    {
        weapon.Owner.SetActive(true);
        CurrentWeaponGO = weapon.Owner;
        isBombChosen = weapon.WeaponID == WeaponType.BOMB;
        HoldTorch(weapon.ItemName == TorchName);
        ActionButtons.ShowOnHud(UIInterface.instance?.arrowHUD, left.Holds == WeaponType.BOW);
        UIInterface.instance?.ChangeWeaponUI(weapon.image);
    }

    private void HoldTorch(bool held)
    {
        TorchFlames?.SetActive(held);
        _animator?.SetBool(Cues.UsingTorch, held);
    }

    private void Pocket()
    {
        _animator?.SetTrigger(Cues.Catch);
        ItemToCatch = null;
    }
}
