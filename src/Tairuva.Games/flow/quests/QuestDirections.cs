namespace Tairuva;

/// <summary>
/// Has each slot of the quest log tell the way to the step that the hero has come to: a slot shows its own words until
/// he holds what a later step of its quest names.
/// </summary>
public sealed class QuestDirections : Component
{
    /// <summary>In the order of the quests' steps: of those that he has reached, the last one wins.</summary>
    public List<QuestDirection> Steps = [];

    private readonly Dictionary<Label, string?> ownKeys = [];

    protected override void OnEnable()
    {
        foreach (var step in Steps)
        {
            if (step.Text is { } label)
                label.Key = ownKeys.TryAdd(label, label.Key) ? label.Key : ownKeys[label];
        }
        foreach (var step in Steps)
        {
            if (step.IsReached() && step.Text is { } label)
                label.Key = step.Key;
        }
    }

    protected override void Check(ContentCheck check)
    {
        foreach (var locale in Languages.All)
        {
            Translator.SetLocale(locale);
            foreach (var step in Steps)
                step.Text?.CheckText(Translator.Translate(step.Key), check);
        }
        Translator.SetLocale(Languages.English);
    }
}
