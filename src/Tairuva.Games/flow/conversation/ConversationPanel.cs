namespace Tairuva;

/// <summary>The panel that holds the dialogue box and names the speaker.</summary>
public sealed class ConversationPanel : Component
{
    public Label? Speaker;
    public string? SpeakerName;

    public static ConversationPanel? instance => Instance<ConversationPanel>.Value;

    public static void ActivePanel(bool value)
    {
        if (instance is not { } panel)
            return;
        panel.Owner.SetActive(value);
        if (value && panel.Get<AlphaGroup>() is { } group)
            (group.Alpha, group.Interactable, group.BlocksPointer) = (1, true, true);
    }

    /// <summary>Hands the story's current line to the box, where <paramref name="speaker"/> has it typed.</summary>
    public static void Speak(Component speaker, string[]? phrases = null)
    {
        TairuvaConversation.goatText = phrases ?? Story.instance?.CurrentText ?? [];
        TairuvaConversation.instance?.StopAllRoutines();
        speaker.Run(TairuvaConversation.AnimateFrase());
    }

    protected override void OnCreate()
    {
        Instance<ConversationPanel>.Value ??= this;

        // The box may stand on this object or under it, and must be known before it is hidden.
        Instance<TairuvaConversation>.Value ??= Owner.GetInChildren<TairuvaConversation>(inactive: true);
        ActivePanel(false);
        Speaker = Child("Name")?.Get<Label>();
    }

    protected override void OnFrame()
    {
        if (SpeakerName is not null)
            Speaker?.Text = Translator.Translate(SpeakerName);
    }
}
