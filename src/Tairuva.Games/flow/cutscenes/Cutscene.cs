namespace Tairuva;

/// <summary>
/// Plays its sequence when its object is switched on, while the hero and the conversation wait. Its own canvas takes
/// the place of the interface, except while a message pauses the game.
/// </summary>
public sealed class Cutscene : Component
{
    private const float Lead = 0.1f;

    /// <summary>A ends it.</summary>
    public bool CanBeSkipped;

    /// <summary>Where the hero stands for it, when that matters to the camera.</summary>
    public SceneObject? HeroMark;

    /// <summary>Called when it has ended or been skipped.</summary>
    public MethodCall[] Then = [];

    private SequencePlayer? player;
    private Canvas? frame;

    protected override void OnEnable()
    {
        (player, frame) = (Get<SequencePlayer>(), Get<Canvas>());
        if (HeroMark is not null && Player.instance is { } hero)
        {
            hero.Get<CapsuleMover>()?.Teleport(HeroMark.Position);
            hero.Rotation = HeroMark.Rotation;
        }
        InputController.Hold(Lead);
        player?.Play();
        ShowInterface(false);
    }

    protected override void OnDisable() => ShowInterface(true);

    protected override void OnFrame()
    {
        if (player is { IsPlaying: true } && !(CanBeSkipped && InputController.instance?.TakeA() == true))
        {
            InputController.Hold(Lead);
            ShowInterface(GameManager.instance?.isPaused() == true);
            return;
        }
        player?.Stop();
        Owner.SetActive(false);
        foreach (var call in Then)
            call.Invoke();
    }

    private void ShowInterface(bool shown)
    {
        UIInterface.instance?.Get<Canvas>()?.Enabled = shown;
        frame?.Enabled = !shown;
    }
}
