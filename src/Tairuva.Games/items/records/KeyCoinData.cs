namespace Tairuva;

/// <summary>A dungeon key, as a save slot stores it.</summary>
public sealed class KeyCoinData
{
    public bool IsBossKey;
    public int keyId;
}
