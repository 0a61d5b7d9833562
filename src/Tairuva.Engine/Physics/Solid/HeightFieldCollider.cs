namespace Tairuva.Engine;

/// <summary>Ground made of a grid of heights, centred on its object. It follows the object's place and scale, not its turn.</summary>
public sealed class HeightFieldCollider : Collider
{
    /// <summary>Row after row along +Z, each running along +X. A cell is cut from its lowest X and Z to its highest.</summary>
    public float[] Heights
    {
        get;
        set => Change(ref field, value);
    } = [];

    /// <summary>The number of heights in a row.</summary>
    public int Columns
    {
        get;
        set => Change(ref field, value);
    }
    public float CellSize
    {
        get;
        set => Change(ref field, value);
    } = 1;

    private protected override void Build()
    {
        if (Columns < 2 || Heights.Length < 2 * Columns)
            return;
        var cell = new Vector3(CellSize, 1, CellSize) * Vector3.Abs(Owner.Scale);
        var corner = Owner.ToWorld(Center) - cell * new Vector3(Columns - 1, 0, Heights.Length / Columns - 1) / 2;
        var ground = new HeightField(Heights, Columns, corner, cell);
        Put(default, ground.Bounds, ground);
    }
}
