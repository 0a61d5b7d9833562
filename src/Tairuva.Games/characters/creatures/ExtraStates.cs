/// <summary>A creature's bonus stats, raised by level-ups.</summary>
public sealed class ExtraStates
{
    public float LifePoints;
    public float ManaPoints;
    public int DefensePoints;
    public int AttackPoints;
    public int EnergyPoints;
}
