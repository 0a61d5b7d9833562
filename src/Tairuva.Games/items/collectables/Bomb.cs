namespace Tairuva;

/// <summary>A bomb for the bag. Unlike other weapons it stays in the world while the hero already has one.</summary>
public sealed class Bomb : Weapon
{
    public const string HeldName = "Bomb";

    protected override void OnCreate() { }
}
