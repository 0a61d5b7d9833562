namespace Tairuva;

/// <summary>A chicken's burst of feathers, which any weapon sets off.</summary>
public sealed class ChickenExplosion : ExplodeAnimation
{
    protected override void OnTriggerEnter(Collider other) => Touch(other.Owner);

    protected override void OnTriggerEnter2D(Collider2D other) => Touch(other.Owner);

    public override void Break() => break_object = true;

    private void Touch(SceneObject other)
    {
        if (other.Tag == Tags.Weapon)
            Break();
    }
}
