namespace Tairuva;

/// <summary>The fighting crow, which drops an apple.</summary>
public sealed class CrowTwo : Foe
{
    protected override void LeaveDrop() =>
        GameManager.SpawnItem(Assets.Load<Template>("Prefabs/Objects/Fruits/Apple"), Position);
}
