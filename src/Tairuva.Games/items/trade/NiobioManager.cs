namespace Tairuva;

/// <summary>The hero's wallet, on the hero.</summary>
public sealed class NiobioManager : Wallet<Niobio>
{
    public static NiobioManager? instance => Instance<NiobioManager>.OrFind();

    protected override InterfaceBase? Panels => UIInterface.instance;

    /// <summary>A scene's spare hero is about to be removed, and must not take the kept hero's place.</summary>
    protected override void OnCreate() => Instance<NiobioManager>.Value ??= this;

    protected override void ReportPayment(bool paid) =>
        Notice.Show(
            paid ? "The item successfully bought!" : "Insufficient coins to purchase this item",
            defaultIcon: false,
            lazy: paid
        );
}
