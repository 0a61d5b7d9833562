namespace Tairuva.Engine;

/// <summary>A model's bones as child objects, which clips pose and things are attached to.</summary>
public sealed class Skeleton
{
    /// <summary>The most bones that a model may have.</summary>
    public const int MaxBones = 47;

    private readonly IReadOnlyList<Bone> bones;
    private readonly SceneObject[] joints;
    private readonly int[] parents;
    private readonly Matrix4x4[] placed;
    private readonly Matrix4x4[] pose;

    private Skeleton(SceneObject owner, IReadOnlyList<Bone> bones)
    {
        this.bones = bones;
        joints = new SceneObject[bones.Count];
        parents = new int[bones.Count];
        placed = new Matrix4x4[bones.Count];
        pose = new Matrix4x4[bones.Count + 1];
        pose[0] = Matrix4x4.Identity;
        var names = bones.Select(bone => bone.Name).ToList();
        for (var i = 0; i < bones.Count; i++)
        {
            var parent = parents[i] = bones[i].Parent is { } name ? names.IndexOf(name) : -1;
            joints[i] = ChildNamed(parent < 0 ? owner : joints[parent], bones[i].Name);
            joints[i].LocalPosition = bones[i].Position - (parent < 0 ? Vector3.Zero : bones[parent].Position);
        }
    }

    /// <summary>Gives the object a child for each bone, keeping those it has. Null for a model without bones.</summary>
    public static Skeleton? On(SceneObject owner, Model? model) =>
        model is { Bones.Count: > 0 } ? new Skeleton(owner, model.Bones) : null;

    /// <summary>
    /// For each index of a <see cref="Skin"/>, the step from the mesh at rest to the mesh as posed now. The array is
    /// reused by the next call.
    /// </summary>
    public Matrix4x4[] Pose()
    {
        for (var i = 0; i < joints.Length; i++)
        {
            var joint = joints[i];
            var local = Matrix4x4.CreateScale(joint.LocalScale) * Matrix4x4.CreateFromQuaternion(joint.LocalRotation);
            local.Translation = joint.LocalPosition;
            placed[i] = parents[i] < 0 ? local : local * placed[parents[i]];
            pose[i + 1] = Matrix4x4.CreateTranslation(-bones[i].Position) * placed[i];
        }
        return pose;
    }

    private static SceneObject ChildNamed(SceneObject parent, string name) =>
        parent.Child(name) ?? new SceneObject(name, parent) { Layer = parent.Layer };
}
