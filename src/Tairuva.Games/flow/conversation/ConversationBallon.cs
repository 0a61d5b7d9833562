/// <summary>A speech balloon, hidden until it is asked for.</summary>
public sealed class ConversationBallon : Component
{
    public ConversationBallon instance => this;

    public void ActiveBallon(bool value) => Owner.SetActive(value);

    protected override void OnFirstFrame() => ActiveBallon(false);
}
