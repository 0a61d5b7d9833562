using BlackSmith;
using StelvaneAssets.Trovask;

/// <summary>The market stall, which opens the store.</summary>
public sealed class Market : MapPressable
{
    protected override void Press() => UIInterface.ShowModal(UIInterface.instance?.martModal, 0, false, false);
}
