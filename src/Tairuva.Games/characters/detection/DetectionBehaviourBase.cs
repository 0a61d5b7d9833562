namespace Tairuva;

/// <summary>A character's sense of what is near it.</summary>
public class DetectionBehaviourBase : Component
{
    private const float LayerReach = 1.3f;

    /// <summary>A conversation was opened, and the hero has not left the speaker since.</summary>
    public bool _isTalking;

    public bool isReadableItemNear { get; set; }
    public bool isCharacterNear { get; set; }

    public SceneObject? DetectObjectFromLayer(int layer)
    {
        var found = Nearest(LayerReach, 1 << layer);
        if (found is null)
            isCharacterNear = false;
        else if (layer == Layers.Character)
            isCharacterNear = true;
        else if (layer == Layers.Readable)
            isReadableItemNear = true;
        return found;
    }

    protected SceneObject? Nearest(float radius, int layers) =>
        Physics.OverlapSphere(Position, radius, layers) is [var nearest, ..] ? nearest.Owner : null;
}
