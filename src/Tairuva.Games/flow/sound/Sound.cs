/*
 * Resolves a name to a clip through the current manager and passes it to that manager's matching
 * play method; an unknown name logs a warning and goes on as null.
 */
namespace Tairuva;

/// <summary>Plays the adventure's effects by name.</summary>
public static class Sound
{
    public static void Play(string name)
    {
        var manager = SoundManager.instance;
        manager.PlaySingle(manager.GetAudioClip(name));
    }

    public static void PlayContinuous(string name)
    {
        var manager = SoundManager.instance;
        manager.PlaySingleContinuous(manager.GetAudioClip(name));
    }

    public static void PlayDelayed(string name, float seconds)
    {
        var manager = SoundManager.instance;
        manager.PlaySingleDelayed(manager.GetAudioClip(name), seconds);
    }
}
