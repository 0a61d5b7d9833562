namespace Tairuva;

/// <summary>The bat ("morcego"), which drops a tooth.</summary>
public sealed class Morcego : Foe
{
    protected override void LeaveDrop() =>
        GameManager.SpawnItem(Assets.Load<Template>("Prefabs/Objects/BatTeeth"), Position);
}
