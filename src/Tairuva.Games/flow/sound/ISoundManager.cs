namespace Tairuva;

/// <summary>Plays the adventure's effects and music.</summary>
public interface ISoundManager
{
    void PlaySingle(SoundClip? clip);

    /// <summary>Keeps a lasting sound such as footsteps or rain going.</summary>
    void PlaySingleContinuous(SoundClip? clip);

    SoundClip? GetAudioClip(string audioclip);

    SoundSource? GetMusicSource();

    /// <summary>Restarts the music, with the track of a scene or of that name.</summary>
    void ChangeMusic(string name);

    /// <summary>Plays the danger track for a while.</summary>
    void SetDangerSituation();

    /// <summary>Applies the stored volumes.</summary>
    void ChangeVolume();

    void ResumeStageMusic();

    void StopMusic();

    void PlaySingleDelayed(SoundClip? clip, float delay);
}
