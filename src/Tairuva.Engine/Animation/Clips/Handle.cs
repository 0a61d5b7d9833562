namespace Tairuva.Engine;

/// <summary>A channel's grip on one object. Turns, moves and scales count from how the object stood when gripped.</summary>
internal sealed class Handle
{
    private readonly Aspect aspect;
    private readonly SceneObject target;
    private readonly (Component Holder, PropertyAccess Access)? property;
    private readonly (Vector3 Position, Quaternion Rotation, Vector3 Scale) start;
    private Vector4 shown;

    private Handle(Channel channel, SceneObject target, (Component Holder, PropertyAccess Access)? property)
    {
        (aspect, this.target, this.property) = (channel.Aspect, target, property);
        start = (target.LocalPosition, target.LocalRotation, target.LocalScale);
        shown = Rest = aspect switch
        {
            Aspect.Turn => Quaternion.Identity.AsVector4(),
            Aspect.At => new Vector4(target.LocalPosition, 1),
            Aspect.Active => new Vector4(target.IsActiveSelf ? 1 : 0),
            _ => channel.Neutral ?? property!.Value.Access.Get(property.Value.Holder),
        };
    }

    /// <summary>The value that puts the object back as it was found.</summary>
    public Vector4 Rest { get; }

    /// <summary>Null when the object has nothing for the channel to drive.</summary>
    public static Handle? Of(Channel channel, SceneObject root)
    {
        if (channel.FindTarget(root) is not { } target)
            return null;
        if (channel.Aspect != Aspect.Property)
            return new Handle(channel, target, null);
        return PropertyAccess.Find(target, channel.Property) is { } found ? new Handle(channel, target, found) : null;
    }

    /// <summary>An unchanged value is not written again, so the game may move what a clip leaves still.</summary>
    public void Set(Vector4 value)
    {
        if (value == shown || target.IsDestroyed)
            return;
        shown = value;
        switch (aspect)
        {
            case Aspect.Turn:
                target.LocalRotation = start.Rotation * Quaternion.Normalize(value.AsQuaternion());
                break;
            case Aspect.Move or Aspect.At:
                target.LocalPosition = value.AsVector3() + (aspect == Aspect.Move ? start.Position : default);
                break;
            case Aspect.Scale:
                target.LocalScale = start.Scale * value.AsVector3();
                break;
            case Aspect.Active:
                target.SetActive(value.X > 0.5f);
                break;
            default:
                property?.Access.Set(property.Value.Holder, value);
                break;
        }
    }
}
