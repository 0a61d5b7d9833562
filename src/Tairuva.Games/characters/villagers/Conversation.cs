namespace Tairuva;

/// <summary>The steps that every villager's conversation is made of.</summary>
internal static class Conversation
{
    private const int MapTab = 1;

    public static void GoTo(string passage) => Story.instance?.story?.GoTo(passage);

    /// <summary>Types the story's current line and readies its answers.</summary>
    public static void Speak(Component speaker)
    {
        UIInterface.instance?.FetchChoices();
        ConversationPanel.Speak(speaker);
    }

    /// <summary>Has the next press of the continue button run <paramref name="action"/> instead of showing the next line.</summary>
    public static void Arm(Action<string> action) => UIInterface.instance?.customButtonMethod = action;

    /// <summary>Gives the continue button its usual job back, and does that job once.</summary>
    public static void Continue()
    {
        if (TairuvaConversation.instance is not { } box)
            return;
        Arm(box.SkipToNextText);
        box.SkipToNextText(" ");
    }

    /// <summary>Shows a message with the attention icon, after a moment.</summary>
    public static void Announce(string key, bool asQuestion = false)
    {
        if (UIInterface.instance is not { } ui)
            return;
        ui.messageModal?.Child("Icon")?.Get<Image>()?.Picture = ui.AttentionIcon;
        var text = Translator.Translate(key);
        UIInterface.ShowModal(
            asQuestion ? ui.ChoiceModal(() => { }, text, false) : ui.ConfirmationModal(text, false),
            0,
            true
        );
    }

    public static void OpenMap()
    {
        UIInterface.instance?.ShowInventary();
        UIInterface.instance?.SwitchTabContainer(MapTab);
        // Whoever has been pressing A through the lines gets back to them with the same button.
        UIInterface.instance?.FocusMenuOn("Close");
    }

    public static void MarkOnMap(string target) =>
        UIInterface.instance?.mapModal?.Get<MapController>()?.ShowTarget(target);
}
