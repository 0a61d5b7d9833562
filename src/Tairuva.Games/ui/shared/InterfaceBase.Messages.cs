namespace Tairuva;

public abstract partial class InterfaceBase
{
    protected const string CraftedOpening = "Congratulations! You have created ";
    protected const string CraftedLink = " that is ";

    public Picture? defaultIcon;
    public Picture? AttentionIcon;
    public Action? confirmationAction;
    public Action<string>? customButtonMethod;
    public List<SceneObject> Answers = [];
    public bool canShowConversationOptions = true;

    protected AnswerButtons AnswerButtons { get; }

    /// <summary>The message panel as it stands, with only its OK button.</summary>
    public SceneObject? ConfirmationModal()
    {
        messageModal?.SetActive(true);
        messageModal?.Get<Confirmation>()?.EnableConfirmationOption();
        return messageModal;
    }

    public SceneObject? ConfirmationModal(string message, bool defaultIcon)
    {
        Write(messageModal, message, defaultIcon ? this.defaultIcon : null);
        return ConfirmationModal();
    }

    /// <summary>The message panel as a question, whose Yes button runs the action.</summary>
    public SceneObject? ChoiceModal(Action actionMethod, string message, bool defaultIcon)
    {
        confirmationAction = actionMethod;
        Write(messageModal, message, defaultIcon ? this.defaultIcon : null);
        messageModal?.SetActive(true);
        messageModal?.Get<Confirmation>()?.EnableChoiceOptions();
        messageModal?.Get<FocusPanel>()?.First = null;
        return messageModal;
    }

    /// <summary>Shows a message with the default icon, and holds the game still until the player confirms it.</summary>
    public void Tell(string message) => OpenPausing(ConfirmationModal(message, true));

    /// <summary>Shows a question, and holds the game still until the player answers it.</summary>
    public void Ask(Action yes, string question, bool defaultIcon = true) =>
        OpenPausing(ChoiceModal(yes, question, defaultIcon));

    /// <summary>Asks before what can't be taken back: the keys find No selected, so that a hurried press keeps all.</summary>
    public void AskToLeave(Action yes, string question)
    {
        Ask(yes, question);
        ReadyNo();
    }

    /// <summary>Has the keys find No selected when the question that is being asked opens.</summary>
    public void ReadyNo() => messageModal?.Get<FocusPanel>()?.First = messageModal.Child("NoBtn");

    public void ConfirmationAction() => confirmationAction?.Invoke();

    public SceneObject? KeyItemCatched(ItemBhvrBase keyitem) =>
        AnnounceKeyItem(keyitem, "ITEM_DESCRIPTION_MESSAGE_PART1");

    /// <summary>Tells of a key item that someone handed the hero.</summary>
    public SceneObject? KeyItemReceived(ItemBhvrBase keyitem) =>
        AnnounceKeyItem(keyitem, "ITEM_RECEIVED_MESSAGE_PART1");

    /// <summary>Tells of a new power.</summary>
    public void NovaHabilidade() =>
        OpenPausing(Announce(Translator.Translate("ENDI_POWERONE_MESSAGE"), AttentionIcon), 1);

    public void AssignAction(Button? button, string choice) => AnswerButtons.Assign(button, choice);

    public virtual void Answer() => AnswerButtons.Retype();

    public void HideOptions() => AnswerButtons.Hide();

    public void DisableConversationOptions() => canShowConversationOptions = false;

    /// <summary>Without an icon the one of the previous message stays.</summary>
    protected static void Write(SceneObject? panel, string message, Picture? icon)
    {
        if (icon is not null)
            panel.At<Image>("Icon").Show(icon);
        (panel.At<Label>("message") ?? panel.FirstLabel()).Show(message);
    }

    protected SceneObject? Announce(ItemBhvrBase item, string opening, string link)
    {
        var (name, description) = Describe(item);
        return Announce(opening + name + link + description, item.image);
    }

    private SceneObject? AnnounceKeyItem(ItemBhvrBase keyitem, string opening) =>
        Announce(keyitem, Translator.Translate(opening), Translator.Translate("ITEM_DESCRIPTION_MESSAGE_PART2"));

    private SceneObject? Announce(string message, Picture? icon)
    {
        Write(messageModal, message, icon);
        Sounds.PlaySingleContinuous(Sounds.GetAudioClip("CatchKeyItem"));
        return ConfirmationModal();
    }
}
