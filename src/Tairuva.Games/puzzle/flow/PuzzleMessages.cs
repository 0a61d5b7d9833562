using StelvaneAssets.Trovask;

/// <summary>Shows the puzzle's texts through the kit's panels. Each text is its own key in the locale tables.</summary>
public static class PuzzleMessages
{
    public static void Notify(string text, float seconds) =>
        UIInterface.ShowObjectAPeriodOfTime(
            UIInterface.instance?.NotificationModal(Translator.Translate(text), true),
            seconds
        );

    public static void Tell(string text) =>
        UIInterface.ShowModal(
            UIInterface.instance?.ConfirmationModal(Translator.Translate(text), true),
            0,
            false,
            true
        );

    public static void Ask(Action yes, string question, bool defaultIcon) =>
        UIInterface.ShowModal(
            UIInterface.instance?.ChoiceModal(yes, Translator.Translate(question), defaultIcon),
            0,
            false,
            true
        );
}
