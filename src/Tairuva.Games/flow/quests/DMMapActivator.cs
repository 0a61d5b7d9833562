namespace Tairuva;

/// <summary>A quest activator for map objects, which the map switches itself.</summary>
public sealed class DMMapActivator : QuestActivator
{
    public override void Action() { }

    public override void Undo() { }
}
