namespace Tairuva;

/// <summary>Plays an animal's run while the stick is pushed.</summary>
public class RidingAnimalController : Component
{
    private Animator? animator;
    private CharacterBase? _character;

    protected override void OnFirstFrame() => (animator, _character) = (Get<Animator>(), Get<CharacterBase>());

    protected override void OnFrame() =>
        animator?.SetFloat(Cues.Forward, Stick.Raw * (_character?.CurrentSpeed() ?? 0) == Vector2.Zero ? 0 : 1);
}
