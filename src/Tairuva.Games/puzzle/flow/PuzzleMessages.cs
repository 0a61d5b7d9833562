using StelvaneAssets.Trovask;

/// <summary>Shows the puzzle's texts through the kit's panels. Each text is its own key in the locale tables.</summary>
public static class PuzzleMessages
{
    public static void Notify(string text, float seconds) =>
        UIInterface.ShowObjectAPeriodOfTime(
            UIInterface.instance?.NotificationModal(Translator.Translate(text), true),
            seconds
        );

    public static void Tell(string text) => UIInterface.instance?.Tell(Translator.Translate(text));

    public static void Ask(Action yes, string question, bool defaultIcon) =>
        UIInterface.instance?.Ask(yes, Translator.Translate(question), defaultIcon);
}
