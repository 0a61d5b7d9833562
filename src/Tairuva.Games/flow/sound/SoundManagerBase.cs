namespace Tairuva;

/// <summary>
/// What the adventure's and the kit's sound managers share: one effect at a time, one continuous effect, and music
/// that follows the scene. A clip that is in neither list is looked for under "Sounds/" or "Music/".
/// </summary>
public abstract class SoundManagerBase : Component
{
    protected const string MissingClip = "Som não encontrado";

    private const float BindSeconds = 1.2f;
    private const float DangerSeconds = 10;
    protected const float SourceShare = 0.5f;
    private const float ContinuousShare = 0.2f;

    public SoundSource? efxSource;

    /// <summary>The source of the continuous effect.</summary>
    public SoundSource? efxSourceTwo;
    public SoundSource? musicSource;
    public float lowPitchRange = 0.95f;
    public float highPitchRange = 1.05f;
    public List<SoundClip> audioClips = [];
    public List<SoundClip> audioMusics = [];

    /// <summary>The track of each scene whose music is not named after it.</summary>
    public Dictionary<string, SoundClip> sceneMusic = [];

    private readonly Dictionary<string, SoundClip?> effects = [];
    private Routine? binding;
    private bool _loading;
    private bool _isPlayerInDanger;

    /// <summary>While set, a scene's own track does not cut in on the one that the game has chosen.</summary>
    public bool HoldsMusic { get; set; }

    /// <summary>The stored effects volume.</summary>
    protected abstract float EffectVolume { get; }

    /// <summary>The share of the effects volume at which a single effect plays.</summary>
    protected virtual float EffectShare => 1;

    /// <summary>The stored music volume.</summary>
    protected abstract float MusicVolume { get; }

    /// <summary>The warning for a scene with nothing to play music on.</summary>
    protected abstract string NoSourceWarning { get; }

    public virtual void PlaySingle(SoundClip? clip) => Load(clip)?.Play();

    public virtual void PlaySingleDelayed(SoundClip? clip, float delay)
    {
        if (Load(clip) is { } source)
            Run(PlayLater(source, delay));
    }

    public virtual void PlaySingleContinuous(SoundClip? clip)
    {
        if (_loading || efxSourceTwo.Live() is not { } source)
            return;
        source.Clip = clip;
        SetVolume(source, EffectVolume * ContinuousShare);
        if (!source.IsPlaying)
            source.Play();
        SetVolume(GetMusicSource(), MusicVolume * SourceShare);
    }

    public virtual void StopSingle(SoundClip? clip) => Load(clip);

    public virtual void StopMusic() => GetMusicSource()?.Stop();

    public void RandomizeSfx(params SoundClip[] clips)
    {
        var source = Load(clips[Rng.Effects.Range(0, clips.Length)]);
        source?.Pitch = Rng.Effects.Range(lowPitchRange, highPitchRange);
        source?.Play();
    }

    public SoundClip? GetAudioClip(string audioclip)
    {
        if (!effects.TryGetValue(audioclip, out var clip) && HasOwner)
            effects[audioclip] = clip = FindEffect(audioclip);
        if (clip is null)
            Log.Warning(MissingClip);
        return clip;
    }

    public SoundSource? GetMusicSource() => musicSource.Live();

    public void ChangeMusic(string name)
    {
        if (GetMusicSource() is not null)
            RestartMusic(name == "Rain" ? GetAudioClip("rain") : FixedMusic(name) ?? FindMusic(name));
    }

    public void ResumeStageMusic() => ChangeMusic(Scene.Name);

    public void SetDangerSituation()
    {
        if (!HasOwner)
            return;
        if (!_isPlayerInDanger)
            ChangeMusic("Danger");
        _isPlayerInDanger = true;
        Run(EndDanger());
    }

    public void ChangeVolume()
    {
        World.System<Mixer>().SceneVolume = EffectVolume * EffectShare;
        var camera = Camera.Main?.Owner;
        var holder = camera ?? Scene.Find("Camera3Person");
        if (camera is null && holder is not null)
            Log.Info("Configurando som na Camera3Person");
        efxSource = efxSource.Live() ?? holder?.Get<SoundSource>();
        musicSource = musicSource.Live() ?? holder?.Get<SoundSource>();
        if (camera is null)
            return;
        SetVolume(efxSource, EffectVolume * SourceShare);
        SetVolume(efxSourceTwo.Live(), EffectVolume * ContinuousShare);
        SetVolume(musicSource, MusicVolume * SourceShare);
    }

    protected static T StandIn<T>()
        where T : new()
    {
        Log.Warning("Sistema de som ausente");
        return new();
    }

    /// <summary>The track that a name always means, whatever the list holds.</summary>
    protected abstract SoundClip? FixedMusic(string name);

    /// <summary>Binds whatever else comes with a scene, just before its music starts.</summary>
    protected virtual void BindSceneSources() { }

    /// <summary>Plays the music from its start; without a clip, the present track.</summary>
    protected void RestartMusic(SoundClip? clip)
    {
        if (GetMusicSource() is not { } source)
            return;
        source.Stop();
        source.Clip = clip ?? source.Clip;
        SetVolume(source, MusicVolume * SourceShare);
        source.Play();
    }

    protected override void OnCreate() => Rebind();

    protected override void OnSceneLoaded(string scene) => Rebind();

    private static void SetVolume(SoundSource? source, float volume)
    {
        source?.IsManaged = true;
        source?.Volume = volume;
    }

    private static IEnumerable<Wait> PlayLater(SoundSource source, float delay)
    {
        yield return Wait.Seconds(delay);
        source.Live()?.Play();
    }

    private SoundSource? Load(SoundClip? clip)
    {
        if (efxSource.Live() is not { } source)
            return null;
        source.Stop();
        source.Clip = clip;
        SetVolume(source, EffectVolume * EffectShare);
        return source;
    }

    private SoundClip? FindEffect(string name) =>
        audioClips.Find(clip => clip.Name == name) ?? Assets.TryLoad<SoundClip>($"Sounds/{name}");

    private SoundClip? FindMusic(string name) =>
        audioMusics.FindLast(clip => clip.Name == name || clip.Name + "Test" == name || clip.Name + "II" == name)
        ?? sceneMusic.GetValueOrDefault(name)
        ?? Assets.TryLoad<SoundClip>($"Music/{name}");

    private IEnumerable<Wait> EndDanger()
    {
        yield return Wait.Seconds(DangerSeconds);
        if (!_isPlayerInDanger)
            yield break;
        _isPlayerInDanger = false;
        ResumeStageMusic();
    }

    // Only the last of several quick loads counts, or a scene's music would start twice.
    private void Rebind()
    {
        Stop(binding);
        binding = Run(InitDelay());
    }

    private IEnumerable<Wait> InitDelay()
    {
        _loading = true;
        yield return Wait.Seconds(BindSeconds);
        _loading = false;
        var speaker = (Scene.Find("Yacamin/Speaker") ?? Camera.Main?.Owner)?.Get<SoundSource>();
        if (speaker is not null && speaker != GetMusicSource())
        {
            StopMusic();
            musicSource = speaker;
        }
        if (GetMusicSource() is null)
            Log.Warning(NoSourceWarning);
        BindSceneSources();
        if (!HoldsMusic)
            ResumeStageMusic();
        ChangeVolume();
    }
}
