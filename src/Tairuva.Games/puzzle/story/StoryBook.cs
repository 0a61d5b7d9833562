/// <summary>Illustrates a story: one picture for each passage, and a sign when the page can be turned.</summary>
public sealed class StoryBook : Component
{
    public TaleTextPlayer? Player;
    public Image? Illustration;
    public SceneObject? TurnSign;

    /// <summary>By locale, since each language tells the tale its own way, and then by passage.</summary>
    public Dictionary<string, Dictionary<string, Picture>> Pictures = [];

    private bool CanTurn => Player is { Story.State: TaleStoryState.Idle, CurrentLink: not null };

    /// <summary>For keys and the pad; the player itself follows the pointer's taps.</summary>
    public void TurnPage()
    {
        if (CanTurn && !Input.Released(MouseButton.Left))
            Player!.Story!.Advance(Player.CurrentLink!);
    }

    protected override void OnCreate()
    {
        Player?.Story?.OnOutput += Illustrate;
        // A page turns before the whole pack has been read, and its picture would be read in the middle of the frame.
        if (Pictures.Count > 0)
            _ = Picture.ReadAhead(LocalPictures.Values);
    }

    protected override void OnFrame()
    {
        TurnSign?.SetActive(CanTurn);
        // Drawn while the page is read, the next picture is ready when it turns.
        if (Illustration is not null)
            Illustration.Next =
                Player?.CurrentLink is { } link && LocalPictures.TryGetValue(link.PassageName, out var next)
                    ? next
                    : null;
    }

    protected override void Check(ContentCheck check)
    {
        if (Player is { TextTemplate: { } line, Story: ScriptedStory { Script: { } script } })
            foreach (var (text, _) in script.Lines)
                line.CheckText(text, check);
    }

    private Dictionary<string, Picture> LocalPictures =>
        Pictures.GetValueOrDefault(Translator.Locale) ?? Pictures[Translator.FallbackLocale];

    private void Illustrate(TaleOutput? output)
    {
        if (
            output is not TalePassage { Name: { } name }
            || !LocalPictures.TryGetValue(name, out var picture)
            || picture == Illustration?.Picture
        )
            return;
        Illustration?.Picture = picture;
        Illustration?.Get<ClipPlayer>()?.Play();
    }
}
