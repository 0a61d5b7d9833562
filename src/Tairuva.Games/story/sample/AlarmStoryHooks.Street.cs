// A walk down the street: clicking quickens the steps, and only a brisk pace brings the next line.
public sealed partial class AlarmStoryHooks
{
    private const float StreetSeconds = 3;
    private const float TopSpeed = 6;
    private const float BriskSpeed = 5;
    private const float SlowDownSeconds = 2.5f;
    /// <summary>
    /// Seconds of brisk walking that bring the next line.
    /// </summary>
    private const float WalkPerLine = 0.1f;
    private const float RestSeconds = 1;

    public Picture? street_image;
    public SoundSource street_sfxStreet = null!;
    public SoundSource street_sfxFootstep1 = null!;
    public SoundSource street_sfxFootstep2 = null!;

    private float street_speed;
    /// <summary>
    /// Together with the speed at that click, the starting point from which Walk works out the
    /// slowing down.
    /// </summary>
    private float street_lastClickTime;
    private float street_lastClickSpeed;
    private float street_lastStepTime;
    private float street_walkTime;
    private bool street_FootstepsPaused;
    private bool street_lastIsLeft;
    private int street_currentLine;

    private IEnumerable<Wait> street_Enter()
    {
        // Stays off through street2 and street3, until street3_Exit turns it on again.
        uiTextPlayer.AutoDisplay = false;
        Run(SnoozeFadeOut(SwellSeconds, 0, 0));
        ShowPicture(street_image, StreetSeconds);
        street_speed = street_lastClickSpeed = street_walkTime = 0;
        (street_FootstepsPaused, street_currentLine) = (false, 0);
        PlayFromSilence(street_sfxStreet);
        return FadeSound(street_sfxStreet, 1, SwellSeconds);
    }

    private IEnumerable<Wait> street2_Enter()
    {
        yield return Wait.For(Run(Rest()));
        // Entering a passage empties story.Text, so the count of lines starts again.
        street_currentLine = 0;
    }

    private IEnumerable<Wait> street3_Enter() => street2_Enter();

    private void street_Update() => Walk();

    private void street2_Update() => Walk();

    private void street3_Update() => Walk();

    private void street3_Exit() => her_Exit();

    private void Walk()
    {
        if (uiTextPlayer.WasClicked() && !street_FootstepsPaused)
        {
            // Each click adds one step per second, from at least 1 up to 6.
            street_lastClickSpeed = street_speed = Math.Clamp(street_speed + 1, 1, TopSpeed);
            street_lastClickTime = Clock.Time;
        }
        else
        {
            // Falls in a straight line from the speed of the last click: from 6 it drops below the
            // brisk 5 after about 0.42 seconds, so the clicks must go on.
            street_speed = Maths.Lerp(street_lastClickSpeed, 0, (Clock.Time - street_lastClickTime) / SlowDownSeconds);
        }
        if (street_speed == 0)
            return;

        // The speed is in steps per second: at 5, a step sounds every 0.2 seconds, from the two
        // sources in turn.
        if (Clock.Time - street_lastStepTime > 1 / street_speed)
        {
            street_lastStepTime = Clock.Time;
            street_lastIsLeft = !street_lastIsLeft;
            (street_lastIsLeft ? street_sfxFootstep1 : street_sfxFootstep2).Play();
        }
        // The time is added last in the condition, so it grows only at a brisk pace outside a
        // rest. Slowing down doesn't reset it, and short brisk stretches add up.
        if (!street_FootstepsPaused && street_speed >= BriskSpeed && (street_walkTime += Clock.Delta) >= WalkPerLine)
            ShowNextStreetLine();
    }

    private void ShowNextStreetLine()
    {
        street_walkTime = 0;
        if (street_currentLine < story.Text.Count - 1)
        {
            uiTextPlayer.DisplayOutput(story.Text[street_currentLine++]);
            Run(Rest());
        }
        else if (story.CurrentPassageName == "street3")
        {
            // Keeps Walk from coming here again while WakeFrom fades the sound; street_Enter lifts
            // it.
            street_FootstepsPaused = true;
            Run(WakeFrom(street_sfxStreet));
        }
        else
        {
            story.Advance(Continue);
        }
    }

    /// <summary>
    /// Blocks clicks and new lines for a second while the steps go on and slow down: a speed of 6
    /// has fallen to 3.6 by the end, so new clicks are needed.
    /// </summary>
    private IEnumerable<Wait> Rest()
    {
        street_FootstepsPaused = true;
        yield return Wait.Seconds(RestSeconds);
        street_FootstepsPaused = false;
    }
}
