using BlackSmith;
using StelvaneAssets.Trovask;

/// <summary>A caved-in mine that takes a stored repair kit and becomes a working one.</summary>
public sealed class MineRepair() : SuppliedSite(Inventory.MineRepairName)
{
    protected override void Refuse() => Manager.MineRepairRestrictionMessage();
}
