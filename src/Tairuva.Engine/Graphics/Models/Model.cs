using System.Globalization;

namespace Tairuva.Engine;

/// <summary>A shape built from its description: one mesh, and the bones that pose it.</summary>
[Asset("Models")]
public sealed class Model : IReadable<Model>, IFileAsset<Model>
{
    private Model(Term description)
    {
        var piece = PartBuilder.Build(description, new Style());
        if (piece.Bones.Count > Skeleton.MaxBones)
            throw description.Fault($"a model has at most {Skeleton.MaxBones} bones");
        (Mesh, Bones) = (MeshBaker.Bake(piece), piece.Bones);
    }

    public Mesh Mesh { get; }

    /// <summary>Each parent comes before its children. Empty for a rigid model.</summary>
    public IReadOnlyList<Bone> Bones { get; }

    public static Model Read(ContentNode node) => new(Term.Of(node));

    /// <summary>The fragment is the seed of a variant, or one of the file's named parts.</summary>
    public static Model Load(ContentFile file, string? fragment) => new(Choose(Term.Of(file.Root), fragment));

    /// <summary>The part of a whole file that a fragment means.</summary>
    internal static Term Choose(Term file, string? fragment)
    {
        if (fragment is null)
            return file;
        if (int.TryParse(fragment, CultureInfo.InvariantCulture, out var seed))
            return new Term(file.Node.Without("seed"), file.Scope.Seeded(seed));
        var part = file.Node["named"]?[fragment] ?? throw file.Fault($"there is no named part '{fragment}'");
        file.Node.File.MarkUsed(fragment);
        return new Term(part, file.Scope.WithDefaults(new Fields(file)["params"]));
    }
}
