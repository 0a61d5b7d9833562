namespace Tairuva;

/// <summary>Plays its sequence when its object is switched on, while the hero and the conversation wait.</summary>
public sealed class Cutscene : Component
{
    private const float Lead = 0.1f;

    /// <summary>It hides the interface, and A skips it.</summary>
    public bool TakesTheScreen;

    /// <summary>Called when it has ended or been skipped.</summary>
    public MethodCall[] Then = [];

    private SequencePlayer? player;

    protected override void OnEnable()
    {
        InputController.Hold(Lead);
        player = Get<SequencePlayer>();
        player?.Play();
        ShowInterface(false);
    }

    protected override void OnDisable() => ShowInterface(true);

    protected override void OnFrame()
    {
        if (player is { IsPlaying: true } && !(TakesTheScreen && InputController.instance?.TakeA() == true))
        {
            InputController.Hold(Lead);
            return;
        }
        player?.Stop();
        Owner.SetActive(false);
        foreach (var call in Then)
            call.Invoke();
    }

    private void ShowInterface(bool shown)
    {
        if (TakesTheScreen)
            UIInterface.instance?.Get<Canvas>()?.Enabled = shown;
    }
}
