namespace Tairuva;

/// <summary>A locked door. A key with its id opens it, and stays with the hero.</summary>
public sealed class DungeonDoor : PortalPuzzle
{
    public bool IsBossDoor;
    public int KeyId;

    /// <summary>The key in the lock, shown when the door opens.</summary>
    public SceneObject? DungeonKeyEmblem;
    public BoxCollider? _secundaryCollider;

    /// <summary>For a door placed in its scene, how the scene remembers it once opened.</summary>
    public string? PlacedAs;

    private bool isUnlocked;
    private bool opensAtOnce;

    public bool CheckKey()
    {
        foreach (var key in Inventory.keyCoinList)
        {
            if (key.keyId == KeyId)
            {
                Log.Info("Encontrou a chave no inventário");
                return true;
            }
            Log.Info("Não encontrou a chave no inventário");
        }
        return false;
    }

    public void OpenDoor()
    {
        if (isUnlocked)
            return;
        if (!CheckKey())
        {
            Sound.Play("Locked");
            Player.instance?.Remark(Translator.Translate("Door_LOCKED"));
            return;
        }
        Unlock();
        WorldChanges.Remember(PlacedAs);
        Run(LazyAction(true));
    }

    /// <summary>Stands open from the start, as it was left on an earlier visit.</summary>
    public void OpenAtOnce() => opensAtOnce = true;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _secundaryCollider = boxCollider;
        DungeonKeyEmblem?.SetActive(false);
        if (!opensAtOnce)
            return;
        Unlock();
        _animator?.SetBool("Enable", true);
    }

    private void Unlock()
    {
        isUnlocked = true;
        if (_secundaryCollider is not null)
            _secundaryCollider.Enabled = false;
        DungeonKeyEmblem?.SetActive(true);

        // An open door no longer offers to be opened.
        if (Get<Collider2D>() is { } handle)
            handle.Enabled = false;
    }
}
