namespace Tairuva;

/// <summary>A key that opens every dungeon door with the same id.</summary>
public sealed class KeyCoin : ItemBhvr
{
    public bool IsBossKey;
    public int keyId;
}
