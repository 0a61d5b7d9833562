namespace Tairuva;

/// <summary>Keeps the hero as the serpent's target; the serpent does its own moving.</summary>
public sealed class BoitataNPC : AI.NPC
{
    protected override void OnFrame() => KeepTarget();
}
