/// <summary>A worked example of hooks: it stages a short story about waking up. The hooks of each passage have a file of their own.</summary>
public sealed partial class AlarmStoryHooks : Component
{
    private const string Continue = "continue";
    private const float TitleSeconds = 2;
    private const float CutSeconds = 0.3f;
    private const float BlinkSeconds = 0.1f;
    private const float SwellSeconds = 2;

    public TaleTextPlayer uiTextPlayer = null!;
    public Image uiImage = null!;
    public Animator uiTitleScreen = null!;
    public SoundSource alarm_sfx = null!;
    public Picture? alarm_imgPhone;
    public Animator alarm_buttonAnimator = null!;
    public SceneObject alarm_buttonObject = null!;
    public AlphaGroup alarm_buttonGroup = null!;

    private TaleStory story = null!;
    private Routine? beginStory;
    /// <summary>
    /// Set by alarm_RegisterClick, read by alarm_Update, and cleared only when alarm_Enter begins
    /// the passage again.
    /// </summary>
    private bool alarm_buttonClicked;
    /// <summary>
    /// The volume set in the scene, read in OnCreate before any fade can change it. SoundAlarm goes
    /// back to it, because a fade to silence leaves the source at 0.
    /// </summary>
    private float alarm_sfxVolume;

    private bool IsIdle => story.State == TaleStoryState.Idle;

    /// <summary>
    /// Does nothing while an earlier start is still waiting on the title, so a second call can't
    /// begin the story twice.
    /// </summary>
    public void PlayStory()
    {
        if (beginStory is { IsRunning: true })
            return;
        uiTextPlayer.Clear();
        uiTitleScreen.SetTrigger("play");
        beginStory = Run(BeginStory());
    }

    /// <summary>
    /// BeginStory has switched the title screen off, so it is switched on again before it gets its
    /// trigger.
    /// </summary>
    public void EndStory()
    {
        uiTitleScreen.Owner.SetActive(true);
        uiTitleScreen.SetTrigger("end");
    }

    /// <summary>
    /// Leaves an alarm that is already ringing as it is, so callers needn't check, and the sound
    /// doesn't jump back to its start.
    /// </summary>
    public void SoundAlarm()
    {
        if (alarm_sfx.IsPlaying)
            return;
        alarm_sfx.Volume = alarm_sfxVolume;
        alarm_sfx.Loop = true;
        alarm_sfx.Time = 0;
        alarm_sfx.Play();
    }

    /// <summary>
    /// Waits for a click, rings, and follows the link after a pause of 0.3 seconds. AwaitClickAt
    /// starts it for "continue" links.
    /// </summary>
    public IEnumerable<Wait> ClickForAlarm(TaleLink continueLink)
    {
        yield return Wait.Until(uiTextPlayer.WasClicked);
        SoundAlarm();
        yield return Wait.Seconds(CutSeconds);
        story.Advance(continueLink);
    }

    /// <summary>
    /// A click counts only while the story is idle. The |= keeps a click already registered from
    /// being lost to a later one that comes at a busy moment.
    /// </summary>
    public void alarm_RegisterClick() => alarm_buttonClicked |= IsIdle;

    protected override void OnCreate()
    {
        story =
            Scene.Find<TaleStory>() ?? throw new InvalidOperationException("The hooks need a story in their scene.");
        alarm_sfxVolume = alarm_sfx.Volume;
    }

    protected override void OnFirstFrame() => PlayStory();

    protected override void OnFrame()
    {
        if (Input.Pressed(Key.Escape))
            Device.Quit();
    }

    /// <summary>Moves a source's volume evenly to <paramref name="to"/>, and stops it if that is silence.</summary>
    private static IEnumerable<Wait> FadeSound(SoundSource source, float to, float seconds)
    {
        // The fade starts from the present volume: from 0.8 to 0 over 2 seconds, it stands at 0.6
        // after half a second. If seconds is 0 the loop is skipped, so nothing is divided by zero
        // and the volume is set at once.
        var from = source.Volume;
        for (var t = 0f; t < seconds; t += Clock.Delta)
        {
            source.Volume = Maths.Lerp(from, to, t / seconds);
            yield return Wait.Frame;
        }
        // The last step of the loop falls short of the end, so the exact volume is set here; the
        // test for 0 below relies on that.
        source.Volume = to;
        if (to == 0)
            source.Stop();
    }

    /// <summary>
    /// The volume is set first so that nothing is heard at the start; FadeSound can then raise it,
    /// since it begins from the present volume.
    /// </summary>
    private static void PlayFromSilence(SoundSource source)
    {
        source.Volume = 0;
        source.Play();
    }

    private void ShowPicture(Picture? picture, float seconds)
    {
        uiImage.Picture = picture;
        ImageFade.Start(uiImage, 0, 1, seconds);
    }

    private void HidePicture(float seconds) => ImageFade.Start(uiImage, 1, 0, seconds);

    /// <summary>
    /// Reacts only to a link named "continue"; null and other outputs don't match the pattern.
    /// </summary>
    private void AwaitClickAt(TaleOutput? output)
    {
        if (output is TaleLink { Name: Continue } link)
            Run(ClickForAlarm(link));
    }

    private IEnumerable<Wait> BeginStory()
    {
        yield return Wait.Seconds(TitleSeconds);
        uiTitleScreen.Owner.SetActive(false);
        story.Begin();
    }

    private IEnumerable<Wait> alarm_Enter()
    {
        const float RingsAfter = 1;
        const float RingsAgainFor = 1.5f;
        const float RingsFor = 4.5f;
        const float PhoneSeconds = 4;
        const float ButtonSeconds = 0.2f;

        // Clears what the last visit left behind. A click kept from then would snooze the alarm as
        // soon as the story is idle.
        alarm_buttonObject.SetActive(false);
        alarm_buttonGroup.Alpha = 0;
        alarm_buttonClicked = false;
        yield return Wait.Seconds(RingsAfter);
        SoundAlarm();
        // The phone and its button appear 1 + 4.5 = 5.5 seconds after the passage begins, or 1 +
        // 1.5 = 2.5 when "again" is true.
        yield return Wait.Seconds(story["again"].ToBool() ? RingsAgainFor : RingsFor);
        ShowPicture(alarm_imgPhone, PhoneSeconds);
        alarm_buttonObject.SetActive(true);
        alarm_buttonAnimator.Owner.SetActive(true);
        alarm_buttonAnimator.SetBool("alarm", true);
        ImageFade.Start(alarm_buttonGroup, this, 0, 1, ButtonSeconds);
    }

    /// <summary>
    /// Snoozes by way of the flag, not from the button's own event, so that the story advances only
    /// from an idle state.
    /// </summary>
    private void alarm_Update()
    {
        if (IsIdle && alarm_buttonClicked)
            story.Advance("snooze");
    }

    private void alarm_Exit()
    {
        // Ending the loop lets the ring in progress play to its end instead of cutting it off.
        alarm_sfx.Loop = false;
        HidePicture(0);
        alarm_buttonObject.SetActive(true);
        alarm_buttonAnimator.SetBool("alarm", false);
        alarm_buttonAnimator.Owner.SetActive(false);
        ImageFade.Start(alarm_buttonGroup, this, 1, 0, 0);
    }

    private void getUp_Enter() => EndStory();
}
