/*
 * Works out which one or two bones move a point, by walking the joints from the first name to the
 * last until the point lies short of one or within its soft zone.
 */
namespace Tairuva.Engine;

/// <summary>The bones that a part follows, one after another; it bends within <c>Soft</c> of each joint.</summary>
internal sealed record BoneChain(string[] Names, float Soft, ContentNode Source)
{
    public BoneChain Mirrored() => this with { Names = [.. Names.Select(Sides.Twin)] };

    public Skin SkinAt(Vector3 point, List<Bone> bones)
    {
        var indices = Array.ConvertAll(Names, name => IndexOf(name, bones));
        var skin = new Skin((byte)(indices[0] + 1));
        for (var i = 1; i < indices.Length; i++)
        {
            var joint = bones[indices[i]].Position;
            // The last joint has no bone after it, so it uses the direction that leads into it.
            var from = Math.Min(i, indices.Length - 2);
            var onward = (bones[indices[from + 1]].Position - bones[indices[from]].Position).Normalized();
            // With Soft at 0.1, a point 0.05 past the joint follows the next bone by 0.75.
            var share = Maths.InverseLerp(-Soft, Soft, Vector3.Dot(point - joint, onward));
            if (share < 1)
                return share > 0 ? skin with { Second = (byte)(indices[i] + 1), Blend = share } : skin;
            skin = new Skin((byte)(indices[i] + 1));
        }
        return skin;
    }

    private int IndexOf(string name, List<Bone> bones) =>
        bones.FindIndex(bone => bone.Name == name) is >= 0 and var index
            ? index
            : throw Source.Fault($"the model has no bone '{name}'");
}
