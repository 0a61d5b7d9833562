/// <summary>Replaces the models on and under its object by one for each material, which is cheaper to draw.</summary>
public sealed class CombineMeshes : Component
{
    protected override void OnFirstFrame()
    {
        Matrix4x4.Invert(Owner.Matrix, out var toLocal);
        var renderers = Owner.AllInChildren<ModelRenderer>().Where(renderer => renderer.Mesh is not null);
        foreach (var group in renderers.GroupBy(renderer => renderer.SharedMaterial).ToList())
        {
            var combined = new SceneObject("Combined mesh");
            combined.SetParent(Owner, keepWorld: false);
            var merged = combined.Add<ModelRenderer>();
            merged.Material = group.Key;
            merged.Show(MeshMerger.Merge(group.Select(part => new MeshPiece(part.Mesh!, part.Owner.Matrix * toLocal))));
            foreach (var part in group)
                part.Enabled = false;
        }
    }
}
