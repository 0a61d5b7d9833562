namespace Tairuva;

/// <summary>
/// Keeps the boar away until it is healed, and has it explain riding once in a game before it can be mounted: a game
/// loaded after that finds it ready to ride.
/// </summary>
public sealed class BoarIntroduction : Component
{
    /// <summary>The wide collider by which the talk probe finds it.</summary>
    private Collider2D? Earshot => Get<CircleCollider2D>();

    private Boar? boar;
    private bool hasSpoken;

    protected override void OnFirstFrame()
    {
        boar = Get<Boar>();
        if (GameManager.instance is { FinishedDemo: false } && UIInterface.instance is not { DevelopmentMode: true })
            Owner.Destroy();
        else if (GameManager.instance is { BoarToldOfRiding: true })
            BeRidden();
    }

    protected override void OnFrame()
    {
        if (TairuvaConversation.IsOpen)
            hasSpoken |= ConversationPanel.instance?.SpeakerName == boar?.Name;
        else if (hasSpoken)
        {
            GameManager.instance?.BoarToldOfRiding = true;
            BeRidden();
        }
    }

    private void BeRidden()
    {
        Owner.Tag = Tags.Boar;
        Earshot?.Enabled = false;
        Enabled = false;
    }
}
