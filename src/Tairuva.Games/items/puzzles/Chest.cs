using Tairuva;

/// <summary>A treasure chest. It gives its loot once, and the save remembers that by the chest's id.</summary>
public sealed class Chest : Component
{
    private const string OpenParameter = "OpenChest";
    private const string EmptyParameter = "Empty";

    // The lid falls once the hero has walked off, farther than a chest is opened from up the screen.
    private const float CloseDistance = 4.5f;
    private const float LidSeconds = 0.5f;
    private const float ScatterRadius = 4;

    private const int MostCopies = 4;

    public bool chestOpened;
    public bool empty;
    public SceneObject? objPlayer;
    public int goldCount;
    public Template? loot;
    public Animator? _animator;
    public bool holdKeyItem;
    public bool holdKeyCoin;

    /// <summary>The doors that the key in this chest opens.</summary>
    public int LootKeyId;
    public ChestData chestData = new();

    private bool IsRemembered => chestData.ChestID != ChestData.NotRemembered;

    /// <summary>It has something left to give: it is shut and still full.</summary>
    public bool IsWorthOpening => !chestOpened && !empty;

    public void OpenChest()
    {
        if (chestOpened || !(Input.Pressed(Key.E) || InputController.instance?.AButton() == true))
            return;
        SetOpen(true);
        if (!empty && loot is not null)
            Run(GiveLoot(loot));
        empty = true;
    }

    protected override void OnFirstFrame()
    {
        objPlayer = Scene.FindByTag(Tags.Player);
        _animator = Get<Animator>();
        empty |=
            IsRemembered && GameManager.instance?.ChestList.Exists(chest => chest.ChestID == chestData.ChestID) == true;
        _animator?.SetBool(EmptyParameter, empty);
    }

    protected override void OnFrame()
    {
        if (chestOpened && objPlayer.Live() is { } hero && Vector3.Distance(Position, hero.Position) > CloseDistance)
            SetOpen(false);
    }

    private void SetOpen(bool open)
    {
        chestOpened = open;
        _animator?.SetBool(OpenParameter, open);
        // The lid of an emptied chest stays up, so that it is not taken for a full one again.
        _animator?.SetBool(EmptyParameter, empty);
    }

    private IEnumerable<Wait> GiveLoot(Template template)
    {
        yield return Wait.Seconds(LidSeconds);
        goldCount = Rng.Range(1, MostCopies + 1);
        var count = holdKeyItem || holdKeyCoin ? 1 : goldCount;
        ItemBhvr? found = null;
        for (var copies = count; copies > 0; copies--)
        {
            var copy = GameManager.SpawnItem(template, Position + Rng.InUnitSphere.Flat() * ScatterRadius);
            if (holdKeyCoin && copy.Get<KeyCoin>() is { } key)
            {
                key.keyId = LootKeyId;
                Inventory.keyCoinList.Add(key);
            }
            found ??= copy.Get<ItemBhvr>();
            objPlayer.Live()?.Get<Behaviour>()?.CollectItem(copy);
        }
        // A key item is announced by a message of its own.
        if (found is { IsKeyItem: false })
            UIInterface.instance?.ShowFound(found, count);
        chestData.isOpenned = true;
        if (IsRemembered)
            GameManager.instance?.ChestList.Add(chestData);
    }
}
