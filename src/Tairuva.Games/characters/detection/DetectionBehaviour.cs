namespace Tairuva;

/// <summary>The hero's sense of what is around him in the places that are walked in every direction.</summary>
public sealed class DetectionBehaviour : HeroDetection
{
    private const float Reach = 2;

    /// <summary>His mirror image, shown while he touches something that reflects.</summary>
    public SceneObject? SpriteReflection;

    private int thingLayers;

    protected override float TalkRadius => 1;

    protected override bool TalksFaceToFace => true;

    protected override void OnCreate()
    {
        base.OnCreate();
        thingLayers = Layer.All & ~Layer.Mask("Player", "Weapon", "Platforms");
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Item)
            other.Get<StelvaneAssets.Trovask.ItemBhvr>()?.CollectItem();
        Meet(other.Owner);
    }

    protected override void OnTriggerExit(Collider other) => Part(other.Owner);

    protected override SceneObject? FindThing() => FirstOfUse(Physics2D.OverlapCircleAll(Position, Reach, thingLayers));

    protected override SceneObject ChestAt(SceneObject thing)
    {
        Log.Info("Abrindo chest pelo detection");
        return thing;
    }

    protected override void Push(SceneObject box, Vector3 direction)
    {
        if (box.Get<Body2D>() is not { } body)
            return;
        body.IsKinematic = false;
        body.Velocity = new Vector2(direction.X * PushSpeed, 0);
    }

    protected override void Meet(SceneObject other)
    {
        base.Meet(other);
        if (other.Tag == Tags.Reflectable)
            SpriteReflection?.SetActive(true);
    }

    protected override void Part(SceneObject other)
    {
        base.Part(other);
        if (other.Tag == Tags.Reflectable)
            SpriteReflection?.SetActive(false);
    }
}
