namespace Tairuva;

/// <summary>Takes an object into the inventory or the wallet, from the ground or from a save slot.</summary>
internal sealed class PickUps(Behaviour hero)
{
    /// <summary>How long a taken object spins and flies to the HUD.</summary>
    public const float DisplaySeconds = 1.5f;
    private const float MessageDelay = 0.1f;
    private const float CounterSeconds = 4;

    private const string QuiverName = "Aljava";

    private static readonly Vector3 FarPosition = new(-10000, 0, 10000);

    public static bool IsArrow(string name) => name is "Flecha" or "Arrow";

    /// <param name="gift">Handed over by someone, so told as received rather than found.</param>
    /// <param name="told">Already told of, as what the hero has just crafted is.</param>
    /// <param name="lying">Taken from the ground, where nobody else tells what it was.</param>
    public void Collect(SceneObject go, bool gift = false, bool told = false, bool lying = false)
    {
        if (go.Get<ItemBhvr>() is not { WasTaken: false } found || (IsArrow(found.ItemName) && !HasRoomForArrows()))
            return;
        var item = Inventory.CloneItem(found, new ItemBhvr());
        if (hero.CurrentItemCollected.Live() is { } previous && previous != go && previous.Position != FarPosition)
            previous.Get<ItemBhvr>()?.AnimateNow();
        Claim(found);
        if (found.PlacedAs is { } placedAs)
        {
            WorldChanges.Remember(placedAs);
            found.item.Origin = placedAs;
        }
        var vanishes = found is not (Weapon or Balde or Stone);
        if (item.IsKeyItem && !told && !hero.IsKeyItemCollected(item.ItemName))
            Announce(item, gift, vanishes ? go : null);
        else if (lying && !HasCounter(found))
            UIInterface.instance?.ShowFound(found, 1);

        switch (item.type)
        {
            case ItemType.Coin when found is Niobio coin:
                Sound.Play("collectCoin");
                NiobioManager.instance?.Add(coin);
                break;
            case ItemType.Normal or ItemType.Consumable or ItemType.KeyItem:
                Store(found, item);
                Sound.Play("CatchKeyItem");
                break;
            case ItemType.Weapon:
                StoreWeapon(go);
                Sound.Play("CatchStone");
                break;
        }
        if (found is Feather feather)
            CountFeather(feather);
        if (IsArrow(item.ItemName))
        {
            Inventory.instance?.AddArrow();
            Inventory.isArrowCollected = true;
            hero.Run(hero.WaitToDestroy(go, 0));
        }
        else if (vanishes)
            hero.Run(hero.WaitToDestroy(go));
    }

    public void Restore(SceneObject go, Item record)
    {
        if (go.Get<ItemBhvr>() is not { } found)
            return;
        found.item = record;
        Claim(found);
        if (found.type == ItemType.Weapon)
        {
            StoreWeapon(go);
            hero.EquipWeapon(found);
            if (found.ItemName == QuiverName)
                hero.EquipWeapon(QuiverName);
        }
        else if (found is Feather feather)
        {
            var copy = Inventory.CloneFeather(feather);
            Inventory.featherList.Add(copy);
            Inventory.AddItem(copy);
            PlayReport.Send(
                "Pegou item pena",
                ("Tempo :", $"{Device.Model} pegou {Inventory.featherList.Count} penas")
            );
        }
        else
            Store(found, Inventory.CloneItem(found, new ItemBhvr()));
    }

    /// <param name="taken">What lies in the world and goes once taken: the card shows it, and the game holds still
    /// while the card is up, so it goes as the card comes rather than spin on in the world after it.</param>
    private static void Announce(ItemBhvr item, bool gift, SceneObject? taken)
    {
        Sound.Play("CatchStone");
        PopupQueue.Show(() =>
        {
            if (taken.Live() is { } shown)
                Hide(shown);
            var ui = UIInterface.instance;
            if ((gift ? ui?.KeyItemReceived(item) : ui?.KeyItemCatched(item)) is { } message)
                UIInterface.ShowModal(message, MessageDelay, false);
        });
    }

    // Coins, feathers and arrows show their own counters as they are taken.
    private static bool HasCounter(ItemBhvr found) =>
        found.type == ItemType.Coin || found is Feather || IsArrow(found.ItemName);

    private static void CountFeather(Feather feather)
    {
        Inventory.featherList.Add(Inventory.CloneFeather(feather));
        UIInterface.instance?.UpdatePlayerStats();
        if (UIInterface.instance is { isGamePlay: true, featherHUD: { } counter })
            UIInterface.ShowObjectAPeriodOfTime(counter, CounterSeconds);
    }

    // The bucket keeps its object, which holds its water and by whose name it is found.
    private static void Store(ItemBhvr found, ItemBhvr copy)
    {
        if (found is Balde bucket)
        {
            bucket.Owner.Name = Balde.ObjectName;
            Park(bucket.Owner);
            bucket.updateInventoryStatus();
        }
        Inventory.AddItem(found is Balde ? found : copy);
    }

    private static void Park(SceneObject go)
    {
        go.SetParent(null);
        go.KeepAcrossScenes();
        go.Position = FarPosition;
        go.Get<ItemBhvr>()?.Enabled = false;
        Hide(go);
    }

    private static void Hide(SceneObject go)
    {
        foreach (var renderer in go.AllInChildren<Renderer>())
            renderer.Enabled = false;
    }

    private bool HasRoomForArrows()
    {
        if (hero._BackWeapon is null)
            Log.Error("The hero's back object, _BackWeapon, must be assigned.");
        if (!hero.CanTakeArrows)
            hero.Get<Player>()?.Remark(Translator.Translate("Arrows_NO_ROOM"));
        return hero.CanTakeArrows;
    }

    private void Claim(ItemBhvr found)
    {
        hero.CurrentItemCollected = found.Owner;
        found.isCollected = true;
    }

    private void StoreWeapon(SceneObject go)
    {
        Park(go);
        hero.AddWeaponToInventory(go);
        UIInterface.instance?.UpdatePlayerStats();
        hero.EnableWeapon();
    }
}
