namespace Tairuva;

/// <summary>An elemental stone, as a save slot stores it.</summary>
public sealed class StoneData
{
    public StoneElement element;
}
