namespace Tairuva;

/// <summary>An input whose state the scene sets.</summary>
public sealed class DungeonDoorTrigger : TriggerableBase;
