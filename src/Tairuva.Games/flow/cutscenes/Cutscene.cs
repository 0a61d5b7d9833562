namespace Tairuva;

/// <summary>Plays its sequence when its object is switched on, while the hero and the conversation wait. A skips it.</summary>
public sealed class Cutscene : Component
{
    private const float Lead = 0.1f;

    public bool CanBeSkipped;

    /// <summary>Called when it has ended or been skipped.</summary>
    public MethodCall[] Then = [];

    private SequencePlayer? player;

    protected override void OnEnable()
    {
        InputController.Hold(Lead);
        player = Get<SequencePlayer>();
        player?.Play();
    }

    protected override void OnFrame()
    {
        if (player is { IsPlaying: true } && !(CanBeSkipped && InputController.instance?.TakeA() == true))
        {
            InputController.Hold(Lead);
            return;
        }
        player?.Stop();
        Owner.SetActive(false);
        foreach (var call in Then)
            call.Invoke();
    }
}
