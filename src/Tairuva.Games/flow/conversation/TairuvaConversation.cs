namespace Tairuva;

/// <summary>The dialogue box: types the story's text and moves on when A is pressed.</summary>
public sealed class TairuvaConversation : Component
{
    /// <summary>The name of the object that holds the box.</summary>
    public const string ScreenName = "Tela de Conversa";

    /// <summary>The link ("Forest in flames") that closes the box.</summary>
    public const string ClosingLink = "Floresta em chamas";

    private const string EndingLink = "The End";
    private const float TextSpeedPerSecond = 30;

    // Letters per second while no slower speed is chosen: brisk enough that a fast reader never waits for the text.
    private const float BriskLettersPerSecond = 90;

    // A new press needs a frame with the key up in between, so what comes this soon is the same press.
    private const int SamePressFrames = 1;

    private static readonly PerWorld<string[]> phrases = new(() => []);

    public Label? txt;

    /// <summary>For a box that holds the game still while it is read.</summary>
    public bool TypesWhilePaused;

    /// <summary>Asks the box to hide itself on its next frame.</summary>
    public bool stopAnimation;

    /// <summary>False from the end of the last phrase until the box's next frame.</summary>
    public bool isAnimating = true;

    private long openedIn;

    // The frame of the last press that hurried the text: the typewriters that began before it show the rest at once.
    // Kept for all boxes, since a story page's box and the one that types on it may differ.
    private static readonly PerWorld<long> hurriedIn = new(() => -1);

    public static TairuvaConversation? instance => Instance<TairuvaConversation>.Value;

    /// <summary>The phrases to type.</summary>
    public static ref string[] goatText => ref phrases.Value;

    public static bool IsOpen => instance is { IsRunning: true };

    public static void SetText(string[] str) => goatText = str;

    /// <summary>Types the phrases ("frase") of <see cref="goatText"/>.</summary>
    public static IEnumerable<Wait> AnimateFrase()
    {
        for (var i = 0; i < goatText.Length; i++)
        {
            if (instance is { IsRunning: true } box)
                box.Run(box.AnimateText(goatText[i], i));
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Types one phrase, a letter each pause of the text speed. The letters follow the clock, not the frames, so a slow
    /// frame rate does not slow the text down.
    /// </summary>
    public IEnumerable<Wait> AnimateText(string str, int FraseNum)
    {
        txt?.Text = str;
        var begun = Clock.Frame;
        var letters = txt?.ShownLength ?? str.Length;
        var pause =
            Configuration.TextSpeed > 0 ? Configuration.TextSpeed / TextSpeedPerSecond : 1 / BriskLettersPerSecond;
        var start = Now;
        for (var shown = 0; shown <= letters; shown = (int)((Now - start) / pause))
        {
            // Another box on the same text may have been pressed: the rest shows at once.
            if (hurriedIn.Value >= begun)
                break;
            txt?.Reveal = shown;
            yield return Wait.Frame;
        }
        txt?.Reveal = hurriedIn.Value >= begun ? -1 : letters;
        if (FraseNum == goatText.Length - 1)
            isAnimating = false;
    }

    /// <summary>True while part of the text is still to be typed.</summary>
    public bool IsTyping => txt is { Reveal: >= 0 } label && label.Reveal < label.ShownLength;

    /// <summary>Shows at once the rest of the text being typed.</summary>
    public void FinishTyping()
    {
        hurriedIn.Value = Clock.Frame;
        StopAllRoutines();
        txt?.Reveal = -1;
        isAnimating = false;
    }

    /// <summary>
    /// A press while the text is typed shows all of it; the next one moves on. A key may reach a button of the
    /// interface and then the box, in the same frame or the next, and counts once.
    /// </summary>
    public bool FinishesTypingFirst()
    {
        if (Clock.Frame - hurriedIn.Value <= SamePressFrames)
            return true;
        if (!IsTyping)
            return false;
        FinishTyping();
        return true;
    }

    private float Now => TypesWhilePaused ? Clock.RealTime : Clock.Time;

    public void Close()
    {
        stopAnimation = false;
        Scene.Find(ScreenName)?.SetActive(false);
    }

    /// <summary>The default action of the continue button: whatever was chosen, follows the first answer.</summary>
    public void SkipToNextText(string _nothing)
    {
        StopAllRoutines();
        if (Story.instance?.Answers is not [var first, ..])
            return;
        if (first is ClosingLink or EndingLink)
            Clock.Scale = 1;
        if (first == EndingLink)
        {
            if (BlackSmith.GameManagerMiniRTS.instance is { } smithy)
                smithy.LoadCredits();
            else
                Scenes.Credits.Load();
            return;
        }
        if (first == ClosingLink)
        {
            stopAnimation = true;
            if (Scene.Find<StelvaneAssets.Trovask.SoundManager>() is { } kitSound)
                kitSound.ChangeMusic("Stage1");
        }
        ShowNextDialog();
    }

    public void ShowNextDialog()
    {
        if (Story.instance is not { Answers: [var first, ..] } bridge)
            return;
        bridge.Advance(first);
        goatText = bridge.CurrentText;
        if (IsRunning)
            Run(AnimateFrase());
    }

    protected override void OnCreate() => Instance<TairuvaConversation>.Value ??= this;

    protected override void OnEnable()
    {
        openedIn = Clock.Frame;
        stopAnimation = false;
    }

    protected override void OnDisable() => Instance<Player>.Value?.ReturnDefaultMovement();

    protected override void OnFrame()
    {
        isAnimating = true;
        if (stopAnimation)
        {
            stopAnimation = false;
            Owner.SetActive(false);
        }
        else if (
            Clock.Frame != openedIn
            && !InputController.IsInterrupted
            && InputController.instance?.TakeA() == true
            && !FinishesTypingFirst()
        )
        {
            UIInterface.instance?.customButtonMethod?.Invoke("nothing");
        }
    }
}
