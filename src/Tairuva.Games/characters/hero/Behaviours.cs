namespace Tairuva;

/// <summary>The abilities that the hero can earn.</summary>
public enum Behaviours
{
    STRONG,
    MOUNT,
    SUPERSTRONG,
    FIREPOWER,
    WATERPOWER,
    SWIM,
}
