// Dozing off: the pointer chooses between anxiety, above, and a dream, below.
public sealed partial class AlarmStoryHooks
{
    private const float DozeSeconds = 2;
    /// <summary>
    /// Full strength is reached after 1 / 0.25 = 4 seconds.
    /// </summary>
    private const float RampPerSecond = 0.25f;
    private const float LeastBoost = 0.3f;
    private const float SeaSeconds = 8;

    public SoundSource snooze_sfxNoise = null!;
    public SoundSource snooze_sfxUnderwater = null!;
    public Image snooze_imgAnxietyEye = null!;
    public Image snooze_imgAnxietyHalo = null!;
    public Image snooze_imgDreamEye = null!;
    public Image snooze_imgDreamHalo = null!;
    public Curve snooze_xCurve = null!;
    public Curve snooze_yCurve = null!;
    public Picture? sea_image;
    public SoundSource relationship_sfxCough = null!;
    public SoundClip[] relationship_sfxCoughSounds = [];

    /// <summary>
    /// Fades to the given volumes, which may also be a rise, as in sea_Enter. The noise fade is
    /// started here, but the underwater fade is only returned and the caller has to run it.
    /// </summary>
    public IEnumerable<Wait> SnoozeFadeOut(float time, float noise, float underwater)
    {
        Run(FadeSound(snooze_sfxNoise, noise, time));
        return FadeSound(snooze_sfxUnderwater, underwater, time);
    }

    private IEnumerable<Wait> snooze_Enter()
    {
        // The alarm has to be silent, and the dozing pause over, before the two new sounds begin.
        yield return Wait.For(Run(FadeSound(alarm_sfx, 0, BlinkSeconds)));
        yield return Wait.Seconds(DozeSeconds);
        PlayFromSilence(snooze_sfxNoise);
        PlayFromSilence(snooze_sfxUnderwater);
        Image[] overlays = [snooze_imgAnxietyEye, snooze_imgAnxietyHalo, snooze_imgDreamEye, snooze_imgDreamHalo];
        foreach (var overlay in overlays)
            overlay.Owner.SetActive(true);

        float anxiety;
        float boost;
        // Ends only by the break below; the last anxiety and boost then choose the passage.
        for (var t = 0f; ; t += Clock.Delta)
        {
            var ramp = Maths.Clamp01(t * RampPerSecond);
            anxiety = snooze_yCurve.Evaluate(Input.Pointer.Y / Screen.Height);
            boost = snooze_xCurve.Evaluate(Input.Pointer.X / Screen.Width);
            // The two sides share ramp * boost: at 1 * 0.8 with anxiety 0.25, the noise gets 0.2
            // and the underwater sound 0.6.
            Blend(ramp * boost * anxiety, snooze_sfxNoise, snooze_imgAnxietyEye, snooze_imgAnxietyHalo);
            Blend(ramp * boost * (1 - anxiety), snooze_sfxUnderwater, snooze_imgDreamEye, snooze_imgDreamHalo);
            // Clicks made before the ramp is full are ignored, so the player hears both sides at
            // work first.
            if (ramp >= 1 && IsIdle && uiTextPlayer.WasClicked())
                break;
            yield return Wait.Frame;
        }

        foreach (var overlay in overlays)
            ImageFade.Start(overlay, 1, 0, CutSeconds);
        // A pointer where the horizontal curve is low leads to "her", whatever its height, and
        // both sounds fade out slowly.
        if (boost < LeastBoost)
        {
            story.Advance("her");
            Run(SnoozeFadeOut(SwellSeconds, 0, 0));
        }
        else
        {
            // An anxiety of exactly 0.5 goes to "dream". No sound fade is started here, unlike in
            // the other branch.
            story.Advance(anxiety > 1 - anxiety ? "anxiety" : "dream");
        }
    }

    /// <summary>
    /// Volume and alpha get the same number, so strength has to stay between 0 and 1.
    /// </summary>
    private static void Blend(float strength, SoundSource sound, Image eye, Image halo)
    {
        sound.Volume = strength;
        eye.Color = halo.Color = Color.White with { A = strength };
    }

    private IEnumerable<Wait> anxiety_Exit() => SnoozeFadeOut(CutSeconds, 0, 0);

    private IEnumerable<Wait> dreaming_Exit() => anxiety_Exit();

    /// <summary>
    /// Silences the noise and brings the underwater sound to full volume while the picture appears.
    /// </summary>
    private IEnumerable<Wait> sea_Enter()
    {
        ShowPicture(sea_image, SeaSeconds);
        return SnoozeFadeOut(SwellSeconds, 0, 1);
    }

    private void sea_Output(TaleOutput? output) => AwaitClickAt(output);

    private void sea_Exit() => HidePicture(0);

    private void relationship_Output(TaleOutput? output)
    {
        // A cough comes by chance, only with a text and never over one that still sounds.
        if (output is TaleText && Rng.Effects.Range(0, 2) == 0 && !relationship_sfxCough.IsPlaying)
        {
            // The array must hold at least one clip, as its length bounds the random index.
            relationship_sfxCough.Clip = relationship_sfxCoughSounds[
                Rng.Effects.Range(0, relationship_sfxCoughSounds.Length)
            ];
            relationship_sfxCough.Play();
        }
        // Called for each output, whether or not a cough was played.
        AwaitClickAt(output);
    }
}
