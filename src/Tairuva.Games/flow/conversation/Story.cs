namespace Tairuva;

/// <summary>The bridge between the story and the game: the text to show, the answers on offer and the quests.</summary>
public sealed class Story : Component
{
    public List<Quest> QuestList = [];
    public TaleStory? story;

    /// <summary>The last line that the story gave.</summary>
    public string[] CurrentText = [];

    /// <summary>The labels of the current passage's links.</summary>
    public List<string> Answers = [];

    public static Story? instance
    {
        get
        {
            var bridge = Instance<Story>.OrFind();
            if (bridge is null)
                Log.Warning("Objeto Story não encontrado");
            return bridge;
        }
    }

    /// <summary>The current passage's tags.</summary>
    public string[] Tags { get; set; } = [];

    /// <summary>A variable of the story; empty when there is no story.</summary>
    public TaleVar this[string name]
    {
        get => story is null ? default : story[name];
        set => story?[name] = value;
    }

    public Quest Quest(QuestsNames name) => QuestList[(int)name];

    public void Advance(string choice)
    {
        if (story is null)
            return;
        story.Advance(choice);
        StelvaneAssets.Trovask.UIInterface.instance?.FetchChoices();
    }

    public bool HasTag(string tagName) => Tags.Contains(tagName);

    public bool IsLastPassage(string linkName) => true;

    protected override void OnCreate()
    {
        if (Instance<Story>.Value is { } first && first != this)
        {
            Owner.Destroy();
            return;
        }
        Instance<Story>.Value = this;

        // Listening from creation on, the bridge hears a jump whichever component makes it in the first frame.
        story?.OnOutput += Collect;
        story?.OnStateChanged += Follow;
    }

    private void Collect(TaleOutput? output)
    {
        if (output is TaleText { Text: { Length: > 0 } line })
            CurrentText = [line];
        else if (output is TaleLink link)
            Answers.Add(link.Text ?? "");
    }

    private void Follow(TaleStoryState state)
    {
        if (state == TaleStoryState.Exiting)
            Answers.Clear();
        Tags = story!.Tags;
    }
}
