namespace Tairuva;

/// <summary>An item component with one game's own record and kinds.</summary>
public abstract class ItemBhvrOf<TRecord, TKind> : ItemBhvrBase
    where TRecord : ItemRecord, new()
    where TKind : struct, Enum
{
    public TRecord item = new();
    public TKind type;

    public override ItemRecord Record => item;

    public override void CopyFrom(ItemBhvrBase source)
    {
        base.CopyFrom(source);
        var twin = (ItemBhvrOf<TRecord, TKind>)source;
        type = twin.type;
        item = twin.item;
    }
}
