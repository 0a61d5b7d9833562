/*
 * Counts up to timeBetweenSounds, plays a call through the SoundSource found by Get, then starts
 * over with a new wait drawn between minTime and maxTime. The first wait is whatever
 * timeBetweenSounds was set to.
 */
using Tairuva;

/// <summary>An animal's calls, at random intervals. The second and third of its sounds are the calls.</summary>
public sealed class AnimalSounds : Component
{
    private const int FirstCall = 1;
    private const int SoundsNeeded = 3;

    public SoundClip[] sounds = [];
    public float timeBetweenSounds;
    public float minTime;
    public float maxTime;

    private float timer;

    protected override void OnFrame()
    {
        timer += Clock.Delta;
        if (timer < timeBetweenSounds)
            return;
        PlaySound();
        timer = 0;
        timeBetweenSounds = Rng.Effects.Range(minTime, maxTime);
    }

    public void PlaySound()
    {
        if (sounds.Length < SoundsNeeded || Get<SoundSource>() is not { } source)
            return;
        // The draw leaves out its upper bound, so the index is 1 or 2.
        source.Clip = sounds[Rng.Effects.Range(FirstCall, SoundsNeeded)];
        source.Play();
    }
}
