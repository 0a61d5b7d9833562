namespace Tairuva;

/// <summary>The woman whose monkey has run off.</summary>
public sealed class India : Villager
{
    public override void ShowDialog()
    {
        base.ShowDialog();
        OpenConversation();
        Conversation.GoTo("India Quest");
        Conversation.Speak(this);
    }
}
