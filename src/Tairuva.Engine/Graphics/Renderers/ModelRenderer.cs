namespace Tairuva.Engine;

/// <summary>Draws one model, posed by its bones when it has some.</summary>
[Shorthand(nameof(Model))]
public sealed class ModelRenderer : SolidRenderer
{
    private Model? model;
    private Mesh? mesh;
    private bool created;

    /// <summary>The radius of the soft shadow beneath it: 0 for none, unset to follow the model's size.</summary>
    public float? Blob;

    public Model? Model
    {
        get => model;
        set
        {
            model = value;
            Version++;
            mesh = null;
            if (created)
                FitSkeleton();
        }
    }

    /// <summary>The mesh that is drawn: the model's, or the one given to <see cref="Show"/>.</summary>
    public Mesh? Mesh => mesh ?? model?.Mesh;

    public override Bounds LocalBounds => Mesh?.Bounds ?? default;

    internal Skeleton? Skeleton { get; private set; }

    internal override int PieceCount => Mesh is null ? 0 : 1;

    /// <summary>Draws a rigid mesh made in code in place of a model.</summary>
    public void Show(Mesh? rigid)
    {
        Model = null;
        mesh = rigid;
    }

    internal override MeshPiece Piece(int index) => new(Mesh!, Matrix4x4.Identity);

    protected internal override void OnCreate()
    {
        created = true;
        FitSkeleton();
    }

    private void FitSkeleton() => Skeleton = model is null ? null : Skeleton.On(Owner, model);
}
