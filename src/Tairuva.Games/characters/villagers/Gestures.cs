namespace Tairuva;

/// <summary>Has a villager who stands idle speak with mouth and hands while a line of theirs is being typed.</summary>
public sealed class Gestures : Component
{
    private const string IdleState = "Move";
    private const string TalkTrigger = "Talk";

    private CharacterBase? speaker;

    private bool IsSpeaking =>
        TairuvaConversation.instance is { IsRunning: true, txt: { } line }
        && line.Reveal < line.ShownLength
        && ConversationPanel.instance?.SpeakerName == speaker?.Name;

    protected override void OnFirstFrame() => speaker = Get<CharacterBase>();

    protected override void OnFrame()
    {
        if (speaker?.animator is { } animator && animator.IsIn(IdleState) && IsSpeaking)
            animator.SetTrigger(TalkTrigger);
    }
}
