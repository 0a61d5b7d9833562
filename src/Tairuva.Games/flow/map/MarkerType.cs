namespace Tairuva;

/// <summary>What a map marker stands for: where the hero is, or where a quest leads.</summary>
public enum MarkerType
{
    LOCATION,
    TARGET,
}
