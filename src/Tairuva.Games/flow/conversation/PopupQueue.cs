namespace Tairuva;

/// <summary>
/// The map and the messages that a conversation raises. None opens over the conversation or over another panel: they
/// wait for it to end and then come one at a time, in the order they were raised.
/// </summary>
internal static class PopupQueue
{
    private static readonly PerWorld<Queue<Action>> waiting = new(() => new());
    private static readonly PerWorld<Routine?> serving = new();

    public static int Count => waiting.Value.Count;

    /// <summary>Whether nothing has the player's attention, so that a popup may open.</summary>
    public static bool IsFree => !TairuvaConversation.IsOpen && !InputController.IsInterrupted;

    public static void Show(Action popup)
    {
        if (UIInterface.instance is not { } ui)
            return;
        waiting.Value.Enqueue(popup);
        if (serving.Value is not { IsRunning: true })
            serving.Value = ui.Run(Serve());
    }

    private static IEnumerable<Wait> Serve()
    {
        var queue = waiting.Value;
        while (queue.Count > 0)
        {
            yield return Wait.Until(() => IsFree);
            queue.Dequeue().Invoke();
            // The popup's panel holds the game from now on; the next one waits until it is closed.
            yield return Wait.Frame;
        }
    }
}
