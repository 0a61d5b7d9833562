namespace Tairuva;

/// <summary>A locked door. A key with its id opens it, and stays with the hero.</summary>
public sealed class DungeonDoor : PortalPuzzle
{
    public bool IsBossDoor;
    public int KeyId;

    /// <summary>The key in the lock, shown when the door opens.</summary>
    public SceneObject? DungeonKeyEmblem;
    public BoxCollider? _secundaryCollider;

    private bool isUnlocked;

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
        isUnlocked = true;
        if (_secundaryCollider is not null)
            _secundaryCollider.Enabled = false;
        DungeonKeyEmblem?.SetActive(true);
        Run(LazyAction(true));

        // An open door no longer offers to be opened.
        if (Get<Collider2D>() is { } handle)
            handle.Enabled = false;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _secundaryCollider = boxCollider;
        DungeonKeyEmblem?.SetActive(false);
    }
}
