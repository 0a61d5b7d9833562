using BlackSmith;
using StelvaneAssets.Trovask;

/// <summary>The placement cursor: once armed it follows the pointer over free cells, and a click puts its prop down.</summary>
public sealed class CellSelection : Component
{
    /// <summary>A cell that holds a tile is blocked.</summary>
    public TileGrid? tilemap;
    public SceneObject? selector;
    public Template? Prop;
    public readonly List<Vector3> tileWorldLocations = [];
    public Vector2 selectorInitialPosition;

    /// <summary>Takes a prop to place, unless one is still waiting.</summary>
    public bool Arm(Template? prop)
    {
        if (Enabled || prop is null)
            return false;
        Prop = prop;
        selector?.GetInChildren<SpriteRenderer>(inactive: true)?.Picture = prop.Prototype.Get<ItemBhvr>()?.image;
        return Enabled = true;
    }

    protected override void OnCreate()
    {
        tileWorldLocations.AddRange(tilemap?.Tiles.Select(tilemap.CellToWorld) ?? []);
        selectorInitialPosition = selector?.Position.XY() ?? default;
    }

    protected override void OnFrame()
    {
        if (
            Ui.IsPointerOver
            || tilemap is null
            || selector is null
            || Camera.Main?.ScreenRay(Input.Pointer).OnPlane(default, Axes.Forward) is not { } point
            || tilemap.HasTile(tilemap.WorldToCell(point))
        )
            return;
        selector.Position = tilemap.CellCenter(tilemap.WorldToCell(point));
        if (!Input.Pressed(MouseButton.Left) || Prop is null)
            return;
        GameManagerMiniRTS.instance?.SpawnItem2D(Prop, selector.Position);
        Enabled = false;
        selector.Position = selectorInitialPosition.WithZ(0);
    }
}
