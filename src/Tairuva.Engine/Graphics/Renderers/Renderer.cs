namespace Tairuva.Engine;

/// <summary>Something solid that is drawn with a material.</summary>
public abstract class Renderer : Component
{
    private Material shared = Material.Default;
    private Material? own;

    /// <summary>This renderer's own material, free to change: the first read makes a copy of the one that was set.</summary>
    public Material Material
    {
        get => own ??= shared.Copy();
        set => (shared, own) = (value, null);
    }

    /// <summary>The material in use, without making a copy. Others may use it too: never change it.</summary>
    public Material SharedMaterial => own ?? shared;

    /// <summary>The box around what is drawn, in the world.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Owner.Matrix);

    public abstract Bounds LocalBounds { get; }

    internal int StageIndex { get; set; }
    internal MergeState Merge { get; set; }

    protected internal override void OnEnable()
    {
        Merge = MergeState.New;
        Stage.Current.Add(this);
    }

    protected internal override void OnDisable() => Stage.Current.Remove(this);
}
