/*
 * Turns coin movements into short notices on screen, on top of the total that the base wallet
 * keeps. At creation it registers as the shared wallet and deposits the starting amount. Sales
 * come in through DepositProcess, while the base reports how a payment went through ReportPayment.
 */
namespace StelvaneAssets.Trovask;

/// <summary>The kit's wallet.</summary>
public sealed class NiobioManager : Tairuva.Wallet<Niobio>
{
    private const float PaymentNoticeSeconds = 1;
    private const float SaleNoticeSeconds = 2;

    public int initialAmount;

    public static NiobioManager? instance => Instance<NiobioManager>.OrFind();

    protected override Tairuva.InterfaceBase? Panels => UIInterface.instance;

    /// <summary>Takes in the price of a sale and tells the player.</summary>
    public bool DepositProcess(int quantity)
    {
        Deposit(quantity);
        KitNotice.Show("Item successfully sold!", SaleNoticeSeconds);
        return true;
    }

    protected override void OnCreate()
    {
        // A wallet that is already registered keeps its place, since this assigns only over null.
        Instance<NiobioManager>.Value ??= this;
        Deposit(initialAmount);
    }

    protected override void ReportPayment(bool paid) =>
        KitNotice.Show(
            paid ? "Item Successfully purchased!" : "Insufficient coins to make this purchase",
            PaymentNoticeSeconds
        );
}
