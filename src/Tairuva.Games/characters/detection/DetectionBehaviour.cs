namespace Tairuva;

/// <summary>The hero's sense of what is around him in the places that are walked in every direction.</summary>
public sealed class DetectionBehaviour : HeroDetection
{
    private const float Reach = 2;

    // A sign is read from farther off when he faces it, as a person stops to read one a few strides short of it.
    private const float SignAhead = 1.6f;
    private const float SignReach = 1.2f;

    /// <summary>His mirror image, shown while he touches something that reflects.</summary>
    public SceneObject? SpriteReflection;

    private int thingLayers;
    private int signLayers;

    protected override float TalkRadius => 1;

    protected override bool TalksFaceToFace => true;

    protected override void OnCreate()
    {
        base.OnCreate();
        thingLayers = Layer.All & ~Layer.Mask("Player", "Weapon", "Platforms");
        signLayers = Layer.Mask("Readable");
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Item)
            other.Get<StelvaneAssets.Trovask.ItemBhvr>()?.CollectItem();
        Meet(other.Owner);
    }

    protected override void OnTriggerExit(Collider other) => Part(other.Owner);

    protected override SceneObject? FindThing() =>
        FirstOfUse(Physics2D.OverlapCircleAll(Position, Reach, thingLayers))
        ?? FirstOfUse(Physics2D.OverlapCircleAll(Position + Forward.Flat() * SignAhead, SignReach, signLayers));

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
