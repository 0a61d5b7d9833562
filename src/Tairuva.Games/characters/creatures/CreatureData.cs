namespace Tairuva;

/// <summary>A creature's record in a save slot.</summary>
public sealed class CreatureData
{
    public int CreatureID = 9999;
    public bool isAlive = true;
}
