namespace Tairuva;

/// <summary>Someone who says a passage in a cutscene, without stopping the hero or offering answers.</summary>
public abstract class CutsceneSpeaker(string passage) : Villager
{
    protected override bool? ShowsButtonHint => null;

    public override void ShowDialog()
    {
        base.ShowDialog();
        ConversationPanel.ActivePanel(true);
        Conversation.GoTo(passage);
        ConversationPanel.Speak(this);
    }
}
