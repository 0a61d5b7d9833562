// Stroking the screen brings her picture out of the dark, a line at a time.
public sealed partial class AlarmStoryHooks
{
    public Picture? her_image;
    public SoundSource her_sfxBreathing = null!;
    public float her_minScreenMove = 0.01f;
    public float her_alphaFactor = 4;
    public float her_alphaLineTriggerUp = 0.9f;
    public float her_alphaLineTriggerDown = 0.4f;
    public float her_minFadeoutTime = 3;

    /// <summary>
    /// Position in story.Output of the next output to look at. It starts at the passage itself,
    /// which is skipped.
    /// </summary>
    private int her_outputIndex;
    /// <summary>
    /// Allows one line per brightening: set when a line is shown, cleared only after the picture
    /// has darkened to the lower threshold.
    /// </summary>
    private bool her_lineTriggered;
    private bool her_done;
    private Vector2 her_lastPointer;

    private IEnumerable<Wait> her_Enter()
    {
        uiImage.Picture = her_image;
        uiImage.Color = Color.White with { A = 0 };
        // The Enter hooks run before the body, so the lines pile up in story.Output and wait there
        // for ShowHerNextLine.
        uiTextPlayer.AutoDisplay = false;
        (her_outputIndex, her_lineTriggered, her_done, her_lastPointer) = (0, false, false, Input.Pointer);
        PlayFromSilence(her_sfxBreathing);
        return FadeSound(her_sfxBreathing, 1, SwellSeconds);
    }

    private void her_Update()
    {
        if (her_done)
            return;
        // A share of the screen height: 54 of 1080 pixels is 0.05, which adds 0.2 to the alpha at
        // the default factor of 4.
        var moved = Maths.Clamp01(Vector2.Distance(Input.Pointer, her_lastPointer) / Screen.Height);
        her_lastPointer = Input.Pointer;
        if (moved < her_minScreenMove)
        {
            // Starts one fade and lets it run; without the check it would begin again in each
            // still frame.
            if (uiImage.Color.A > 0 && !ImageFade.IsInProgress(uiImage))
                HidePicture(her_minFadeoutTime);
        }
        else if (!her_lineTriggered)
        {
            // A running fade would work against the alpha set next.
            ImageFade.Stop(uiImage);
            uiImage.Color = uiImage.Color with { A = Maths.Clamp01(uiImage.Color.A + moved * her_alphaFactor) };
            if (uiImage.Color.A >= her_alphaLineTriggerUp)
                ShowHerNextLine();
        }
        if (uiImage.Color.A <= her_alphaLineTriggerDown)
            her_lineTriggered = false;
    }

    /// <summary>
    /// Also ends the street walk, through street3_Exit, so a change here affects both.
    /// </summary>
    private void her_Exit()
    {
        HidePicture(BlinkSeconds);
        uiTextPlayer.AutoDisplay = true;
    }

    private void ShowHerNextLine()
    {
        // Passes over other outputs until it has shown one text or reached the Continue link,
        // which ends the scene.
        while (her_outputIndex < story.Output.Count && !her_lineTriggered && !her_done)
        {
            switch (story.Output[her_outputIndex++])
            {
                case TaleText line:
                    uiTextPlayer.DisplayOutput(line);
                    her_lineTriggered = true;
                    break;
                case TaleLink { Name: Continue }:
                    her_done = true;
                    Run(WakeFrom(her_sfxBreathing));
                    break;
            }
        }
    }

    private IEnumerable<Wait> WakeFrom(SoundSource dream)
    {
        SoundAlarm();
        // The jump waits until the dream's sound has faded, while the alarm already rings.
        yield return Wait.For(Run(FadeSound(dream, 0, CutSeconds)));
        story.Advance(Continue);
    }
}
