/// <summary>A story as content: its variables and its passages. See docs/stories.md.</summary>
[Asset("Stories")]
public sealed class StoryScript : IReadable<StoryScript>
{
    /// <summary>A passage's body, or a piece of it.</summary>
    public delegate IEnumerable<TaleOutput?> Body(ScriptedStory story);

    public HashSet<string> Variables { get; } = [];
    public List<(string Name, string[] Tags, Body Body)> Passages { get; } = [];

    /// <summary>Every function that the script calls, and where.</summary>
    public List<(string Function, ContentNode Node)> Calls { get; } = [];

    /// <summary>Every line in every language.</summary>
    public List<(string Text, ContentNode Node)> Lines { get; } = [];

    public static StoryScript Read(ContentNode node) => new StoryReader(node).Read();
}
