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

    private static readonly PerWorld<string[]> phrases = new(() => []);

    public Label? txt;

    /// <summary>For a box that holds the game still while it is read.</summary>
    public bool TypesWhilePaused;

    /// <summary>Asks the box to hide itself on its next frame.</summary>
    public bool stopAnimation;

    /// <summary>False from the end of the last phrase until the box's next frame.</summary>
    public bool isAnimating = true;

    private long openedIn;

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

    public IEnumerable<Wait> AnimateText(string str, int FraseNum)
    {
        txt?.Text = str;
        var letters = txt?.ShownLength ?? str.Length;
        for (var shown = 0; shown <= letters; shown++)
        {
            txt?.Reveal = shown;
            var pause = Configuration.TextSpeed / TextSpeedPerSecond;
            yield return TypesWhilePaused ? Wait.RealSeconds(pause) : Wait.Seconds(pause);
        }
        if (FraseNum == goatText.Length - 1)
            isAnimating = false;
    }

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
        else if (Clock.Frame != openedIn && !InputController.IsInterrupted && InputController.instance?.TakeA() == true)
        {
            // A press while the line is still typing shows the rest of it; the next one moves on.
            if (IsTyping)
                FinishTyping();
            else
                UIInterface.instance?.customButtonMethod?.Invoke("nothing");
        }
    }

    private bool IsTyping => txt is { Reveal: >= 0 } label && label.Reveal < label.ShownLength;

    private void FinishTyping()
    {
        StopAllRoutines();
        txt?.Reveal = -1;
        isAnimating = false;
    }
}
