/*
 * Turns the outputs of a TaleStory into copies of template objects. An output arrives through
 * OnOutput in Pace, which either shows it at once or pauses the story and starts DisplayLater,
 * which waits, shows it and resumes. The first frame finds the story, subscribes and may begin it;
 * the start of a new passage destroys the old lines. The last link shown is kept in CurrentLink,
 * which a tap follows once the story is Idle. With AutoDisplay off, other code has to call
 * DisplayOutput itself.
 */
using Tairuva;

/// <summary>Shows a story as a column of lines, paced by its variables "wait" and "click". A tap anywhere follows the last link.</summary>
public sealed class TaleTextPlayer : Component
{
    private const int LongestName = 27;
    private const float NextPassageSeconds = 2;

    public TaleStory? Story;
    public SceneObject? Container;
    public Button? LinkTemplate;
    public Label? TextTemplate;
    public bool StartStory = true;
    public bool AutoDisplay = true;
    public bool ShowEmptyLines;

    /// <summary>Also show links whose name differs from their label.</summary>
    public bool ShowNamedLinks = true;

    /// <summary>While set, taps don't follow the link.</summary>
    public bool isChangingText;

    /// <summary>
    /// Lives until OnAfterFrame; reading it does not use it up, so several readers can see the same
    /// click within a frame.
    /// </summary>
    private bool _clicked;

    public TaleLink? CurrentLink { get; private set; }

    public void RegisterClick() => _clicked = true;

    public bool WasClicked() => _clicked;

    public IEnumerable<Wait> EnableNextPassage()
    {
        yield return Wait.Seconds(NextPassageSeconds);
        isChangingText = false;
    }

    public void Clear()
    {
        // Loops over a copy of the children, so destroying them can't disturb the loop. Without a
        // container nothing happens.
        foreach (var line in Container?.Children.ToArray() ?? [])
            line.DestroyNow();
    }

    public void DisplayOutput(TaleOutput? output)
    {
        // A link that is filtered out here doesn't become CurrentLink either, so a tap won't
        // follow it.
        if (output is TaleText { Text: var line } && (ShowEmptyLines || !string.IsNullOrWhiteSpace(line)))
            ShowLine(line ?? "");
        else if (output is TaleLink link && (ShowNamedLinks || link.Name == link.Text))
            ShowLink(link);
    }

    public void LoadNextLevel(TaleLink link) => Scenes.Stage1.Load();

    protected override void OnFirstFrame()
    {
        // Switched off and taken out of their parent, so the templates are neither seen nor
        // destroyed by Clear.
        Detach(LinkTemplate);
        Detach(TextTemplate);
        // The search also assigns Story. The language is set only on a story found this way, and
        // before Begin, so the first passage can read it.
        if (
            Story is null
            && (Story = Scene.Find<TaleStory>()) is ScriptedStory scripted
            && scripted.Has(ScriptedStory.Language)
        )
            scripted[ScriptedStory.Language] = Configuration.Lang;
        if (Story is null)
        {
            Log.Error(
                "Text player does not have a story to play. Add a story script to the text player game object, or assign the Story variable of the text player."
            );
            return;
        }
        // Subscribed before Begin, which delivers outputs before it returns.
        Story.OnStateChanged += ClearForNewPassage;
        Story.OnOutput += Pace;
        if (!StartStory)
            return;

        // The player starts the story, so it must not start itself once more.
        Story.AutoPlay = false;
        Story.Begin();
    }

    protected override void OnAfterFrame()
    {
        // Cleared before the link is followed, so this frame's click is not left over for the
        // passage that Advance plays.
        _clicked = false;
        if (
            Input.Pressed(MouseButton.Left)
            && !isChangingText
            && CurrentLink is { } link
            && Story?.State == TaleStoryState.Idle
        )
            Story.Advance(link);
    }

    protected override void OnDestroy()
    {
        Story?.OnStateChanged -= ClearForNewPassage;
        Story?.OnOutput -= Pace;
    }

    private static void Detach(Component? template)
    {
        template?.Owner.SetActive(false);
        template?.Owner.SetParent(null, keepWorld: false);
    }

    /// <summary>
    /// Used for object names only: 27 characters stay as they are, while 28 become the first 27 and
    /// "...".
    /// </summary>
    private static string Shorten(string text) => text.Length > LongestName ? text[..LongestName] + "..." : text;

    private static SceneObject Copy(Component template, string name)
    {
        var copy = template.Owner.Copy();
        copy.Name = name;
        copy.SetActive(true);
        return copy;
    }

    private void ShowLine(string line)
    {
        if (TextTemplate is null)
            return;
        var isBlank = line.Length <= LongestName && string.IsNullOrWhiteSpace(line);
        var copy = Copy(TextTemplate, isBlank ? "(empty line)" : Shorten(line));
        copy.Get<Label>()?.Text = line;
        copy.SetParent(Container, keepWorld: false);
    }

    private void ShowLink(TaleLink link)
    {
        if (
            LinkTemplate is not null
            && Copy(LinkTemplate, $"[[{Shorten(link.Name ?? "")}]]").GetInChildren<Label>() is { } label
        )
            (label.Text, label.Align) = (link.Text ?? "", Anchor.BottomRight);
        // Set even without a template, so a tap can follow a link that has no label on screen.
        CurrentLink = link;
        if (Story?.CurrentPassageName == TairuvaConversation.ClosingLink)
            LoadNextLevel(link);
        else if (Story?.CurrentPassageName == nameof(Scenes.Credits))
            Scenes.Credits.Load();
    }

    private void ClearForNewPassage(TaleStoryState state)
    {
        // Resuming raises Playing as well, but once a line has been delivered Output holds at
        // least two entries, and the lines on screen stay.
        if (state == TaleStoryState.Playing && Story!.Output.Count == 1)
            Clear();
    }

    private void Pace(TaleOutput? output)
    {
        if (!AutoDisplay)
            return;
        // Read anew for each output, so a passage can change the pace between two lines. The wait
        // holds for any output, the click only for links and texts that aren't empty.
        var wait = (float)Variable("wait").ToDouble();
        var click = output is (TaleLink or TaleText) and { Text.Length: > 0 } && Variable("click").ToBool();
        if (wait > 0 || click)
        {
            Story!.Pause();
            Run(DisplayLater(wait, click, output));
        }
        else
        {
            DisplayOutput(output);
        }
    }

    private IEnumerable<Wait> DisplayLater(float wait, bool click, TaleOutput? output)
    {
        if (wait > 0)
            yield return Wait.Seconds(wait);
        // A click made during the timed wait doesn't count, because OnAfterFrame has cleared it by
        // now.
        while (click && !_clicked)
            yield return Wait.Frame;
        DisplayOutput(output);
        // Gives OnAfterFrame the chance to clear the click; otherwise one click could release the
        // next output too.
        yield return Wait.Frame;
        // A wait holds for one output, while "click" stays on until the story changes it. A
        // missing variable reads as empty and is not written.
        if (Variable("wait").GetInnerType() is not null)
            Story!["wait"] = 0.0;
        Story!.Resume();
    }

    private TaleVar Variable(string name)
    {
        try
        {
            return Story![name];
        }
        catch (KeyNotFoundException)
        {
            return default;
        }
    }
}
