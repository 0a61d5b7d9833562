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

    /// <summary>Shows a message with the attention icon once the conversation is over.</summary>
    public static void Announce(string key) => PopupQueue.Show(() => Tell(key, null));

    /// <summary>Asks a question with the attention icon once the conversation is over.</summary>
    public static void Ask(string key, Action yes) => PopupQueue.Show(() => Tell(key, yes));

    /// <summary>Opens the map once the conversation is over.</summary>
    public static void OpenMap() =>
        PopupQueue.Show(() =>
        {
            UIInterface.instance?.ShowInventary();
            UIInterface.instance?.SwitchTabContainer(MapTab);
            // Whoever has been pressing A through the lines gets back to them with the same button.
            UIInterface.instance?.FocusMenuOn("Close");
        });

    public static void MarkOnMap(string target) =>
        UIInterface.instance?.mapModal?.Get<MapController>()?.ShowTarget(target);

    private static void Tell(string key, Action? yes)
    {
        if (UIInterface.instance is not { } ui)
            return;
        ui.messageModal?.Child("Icon")?.Get<Image>()?.Picture = ui.AttentionIcon;
        var text = Translator.Translate(key);
        if (yes is null)
        {
            UIInterface.ShowModal(ui.ConfirmationModal(text, false), 0, true);
            return;
        }
        // The player may still be pressing A through the last lines, and a question that he has not read is not his yes.
        UIInterface.ShowModal(ui.ChoiceModal(yes, text, false), 0, true);
        ui.ReadyNo();
    }
}
