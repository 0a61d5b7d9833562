namespace Tairuva;

/// <summary>A tree that only its owner can fell. It leaves cut wood.</summary>
public sealed class TreeDestroy : HitExplode
{
    public override void Destroy()
    {
        PlayBreakSound();
        GameManager.SpawnItem(Assets.Load<Template>("Prefabs/Objects/Primitives/CuttedWood"), Position);
        Owner.Destroy();
    }

    protected override void OnTriggerEnter2D(Collider2D other) { }
}
