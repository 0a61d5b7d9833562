/*
 * Records the owner's local placing in OnCreate, then rebuilds its placing from the joint and that
 * offset after each frame. The offset must be taken first, since following overwrites the values
 * it comes from.
 */
namespace Tairuva.Engine;

/// <summary>Makes its object follow a bone of the nearest model above it, placed as if it were that bone's child.</summary>
[Shorthand(nameof(Bone))]
public sealed class OnBone : Component
{
    private SceneObject? joint;
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale) offset;

    public string Bone { get; set; } = "";

    /// <summary>
    /// Looks up through the ancestors first, then among the parent's children, so the model may
    /// also be a sibling.
    /// </summary>
    private ModelRenderer? Figure =>
        Owner.Parent?.GetInParent<ModelRenderer>() ?? Owner.Parent?.GetInChildren<ModelRenderer>();

    protected internal override void OnCreate() =>
        offset = (Owner.LocalPosition, Owner.LocalRotation, Owner.LocalScale);

    protected internal override void OnEnable() => OnAfterFrame();

    protected internal override void OnAfterFrame()
    {
        // Searched for again until found, then kept.
        joint ??= Figure?.Owner.Descendant(Bone);
        if (joint is null)
            return;
        Owner.Position = joint.ToWorld(offset.Position);
        Owner.Rotation = joint.Rotation * offset.Rotation;
        Owner.LocalScale = joint.LocalScale * offset.Scale;
    }

    protected internal override void Check(ContentCheck check)
    {
        // Comparing with true also reports a missing figure or model, where the result is null.
        if (Figure?.Model?.Bones.Any(bone => bone.Name == Bone) != true)
            check.Fault($"no model near it has a bone '{Bone}'");
    }
}
