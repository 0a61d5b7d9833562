namespace StelvaneAssets.Trovask;

/// <summary>The notices of forging and trade, which close by themselves.</summary>
internal static class KitNotice
{
    /// <summary>Shows the message and forgets the pending confirmation, which has been dealt with.</summary>
    public static void Show(string message, float seconds)
    {
        if (UIInterface.instance is not { } ui)
            return;
        ui.confirmationAction = null;
        ui.ShowForAWhile(ui.NotificationModal(message, false), seconds);
    }
}
