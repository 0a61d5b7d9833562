/*
 * Connects showcase buttons to the hero, the cameras and the effects. The moves and the camera
 * switch work on the hero under the tairuva object, while ChangeSpeed and stop use
 * Player.instance. The effects are hidden in the first frame, and each effect button then runs a
 * routine from Active. A reference left unset makes its part of a button do nothing.
 */
using Tairuva;

/// <summary>The buttons of a showcase: the hero's moves, two cameras and three effects.</summary>
public sealed class DemoManager : Component
{
    private const float EffectSeconds = 5;

    public SceneObject? GodAuraFx;
    public SceneObject? LevelUpFx;
    public SceneObject? LeafFx;
    public SceneObject? tairuva;
    public Camera? cameraTop;
    public SceneObject? tairuvaCamera;

    private Player? Hero => tairuva?.Get<Player>();

    public void SwitchCamera()
    {
        // Read before either camera object is toggled, since both calls below depend on the old
        // state. An unset or stopped top camera counts as not on top, so the hero is halted.
        var wasTop = cameraTop is { IsRunning: true };
        if (wasTop)
            Hero?.Walk();
        else
            Hero?.StopMoving();
        tairuvaCamera?.SetActive(wasTop);
        cameraTop?.Owner.SetActive(!wasTop);
    }

    public void TairuvaRoll() => tairuva?.Get<Animator>()?.SetTrigger("Rolar");

    public void TairuvaDown() => tairuva?.Get<Animator>()?.SetTrigger(Cues.Crouch);

    public void TairuvaAttack() => Hero?.Attack();

    public void TairuvaJump() => Hero?.Jump();

    public void AtiveGodAuraFx() => Run(Active(GodAuraFx));

    public void ActiveLevelUpFx() => Run(Active(LevelUpFx));

    public void ActiveLeafFx() => Run(Active(LeafFx));

    /// <summary>
    /// A missing effect yields an empty routine, so Run still gets something it can finish at once.
    /// </summary>
    public IEnumerable<Wait> Active(SceneObject? go) =>
        go is null ? [] : Utils.ShowObjectAPeriodOfTime(go, EffectSeconds);

    public void ChangeSpeed()
    {
        if (Player.instance is not { } hero)
            return;
        if (hero._currentSpeed != 1)
            hero.Run();
        else
            hero.Walk();
    }

    public void stop() => Player.instance?.StopMoving();

    protected override void OnFirstFrame()
    {
        GodAuraFx?.SetActive(false);
        LevelUpFx?.SetActive(false);
        LeafFx?.SetActive(false);
    }
}
