/// <summary>A creature's base stats.</summary>
public sealed class BasicStates
{
    public float startLife;
    public float startMana;
    public int strenght;
    public int magic;

    /// <summary>The running speed, in units a second.</summary>
    public float agillity;
    public int baseDefence;
    public int baseAttack;
    public int energy;
}
