namespace Tairuva;

/// <summary>The chief ("cacique"), who speaks without turning round.</summary>
public sealed class Indio : NPCBase
{
    protected override bool IsTalker => true;

    public override void ShowDialog()
    {
        base.ShowDialog();
        OpenConversation();
        Conversation.GoTo("Instrucoes Cacique");
        Conversation.Speak(this);
    }

    public override void LookToPlayer() { }
}
