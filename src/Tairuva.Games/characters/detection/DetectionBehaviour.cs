namespace Tairuva;

/// <summary>The hero's sense of what is around him in the places that are walked in every direction.</summary>
public sealed class DetectionBehaviour : HeroDetection
{
    private const float Reach = 2;

    // What A is used on is reached as far off as it looks, which up the screen is farther, so it is looked for farther.
    private const float UseSearch = 3.5f;

    // A sign is read from farther off when he faces it, as a person stops to read one a few strides short of it.
    private const float SignAhead = 1.6f;
    private const float SignReach = 1.2f;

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

    protected override SceneObject? FindThing()
    {
        Collider2D? touched = null;
        foreach (var collider in Physics2D.OverlapCircleAll(Position, Reach, thingLayers))
            if (IsOfUse(collider.Tag) && !IsUsedWithA(collider.Tag))
            {
                touched = collider;
                break;
            }
        // Of two that A is used on, the one he faces.
        Collider2D? used = null;
        var (ahead, least) = (Position + Forward.Flat().Normalized(), float.MaxValue);
        foreach (var collider in Physics2D.OverlapCircleAll(Position, UseSearch, thingLayers))
            if (
                IsUsedWithA(collider.Tag)
                && LooksWithinReach(collider)
                && FlatGap(ahead, collider.Bounds) is var gap
                && gap < least
            )
                (used, least) = (collider, gap);
        if (touched is null || used is null)
            return (touched ?? used)?.Owner;
        return FlatGap(Position, touched.Bounds) <= FlatGap(Position, used.Bounds) ? touched.Owner : used.Owner;
    }

    private bool LooksWithinReach(Collider2D thing)
    {
        var its = thing.Bounds;
        if (its.Min.Y > Position.Y + Reach || its.Max.Y < Position.Y - Reach)
            return false;
        var slack = SlackFor(thing.Owner);
        if (LooksOff(Position, Nearest(its, Position)) <= Reach + slack)
            return true;
        var ahead = Position + Forward.Flat() * SignAhead;
        return thing.Tag == Tags.Readable && LooksOff(ahead, Nearest(its, ahead)) <= SignReach + slack;
    }

    private static Vector3 Nearest(Bounds its, Vector3 to) => Vector3.Clamp(to, its.Min, its.Max) with { Y = to.Y };

    private static float FlatGap(Vector3 from, Bounds its) => (Nearest(its, from) - from).Flat().Length();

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
