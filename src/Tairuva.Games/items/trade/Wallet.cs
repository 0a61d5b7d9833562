namespace Tairuva;

/// <summary>A stack of coins, each of which counts as one.</summary>
public abstract class Wallet<TCoin> : Component
    where TCoin : new()
{
    public Stack<TCoin> NiobioList { get; } = [];

    /// <summary>The controller of the interface that shows the total.</summary>
    protected abstract InterfaceBase? Panels { get; }

    public int Total() => NiobioList.Count;

    public bool HasMoney(int quantity) => Total() >= quantity;

    public void Add(TCoin coin)
    {
        NiobioList.Push(coin);
        Panels?.UpdatePlayerStats();
    }

    public void Deposit(int quantity)
    {
        for (var i = 0; i < quantity; i++)
            NiobioList.Push(new TCoin());
        Panels?.UpdatePlayerStats();
    }

    /// <summary>Takes the coins without a word; false, and none taken, when there are too few.</summary>
    public bool Debit(int quantity)
    {
        if (!HasMoney(quantity))
            return false;
        for (var i = 0; i < quantity; i++)
            NiobioList.Pop();
        return true;
    }

    /// <summary>Pays for a purchase and tells the player how it went.</summary>
    public bool Withdraw(int quantity)
    {
        if (Panels is { } panels)
            panels.confirmationAction = null;
        var paid = Debit(quantity);
        ReportPayment(paid);
        Panels?.UpdatePlayerStats();
        return paid;
    }

    protected abstract void ReportPayment(bool paid);
}
