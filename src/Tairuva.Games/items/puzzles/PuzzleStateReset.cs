namespace Tairuva;

/// <summary>A volume that puts a puzzle's boxes back when something enters it.</summary>
public sealed class PuzzleStateReset : Component
{
    public List<SceneObject> _objects = [];

    protected override void OnTriggerEnter(Collider other)
    {
        foreach (var piece in _objects)
            piece.Live()?.Get<IObjectHandleable>()?.ResetPosition();
        Get<SoundSource>()?.Play();
        Child("Flash")?.Get<Particles>()?.Play();
    }
}
