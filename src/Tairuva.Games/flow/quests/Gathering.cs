namespace Tairuva;

/// <summary>
/// Shows, while a quest runs, which of the things that it asks for the hero has found: each child stands for one, in
/// the order of <see cref="Items"/>. A found one is ticked; where the children mark the places to look, it leaves its
/// place instead.
/// </summary>
public sealed class Gathering : Component
{
    private const float UnfoundAlpha = 0.5f;

    public QuestsNames Quest;

    /// <summary>The names of the items asked for.</summary>
    public List<string> Items = [];

    /// <summary>What they are made into: once he holds it, what was gathered is gone into it.</summary>
    public string? MadeInto;

    /// <summary>Whether a found thing leaves its place, rather than being ticked there.</summary>
    public bool FoundLeaves;

    // Nothing is found while the menu that shows it is up, so it is enough to look as it opens.
    protected override void OnEnable()
    {
        var runs =
            Story.instance?.QuestList.ElementAtOrDefault((int)Quest) is { IsStarted: true }
            && (MadeInto is null || !Gifts.Holds(MadeInto));
        var marks = Owner.Children;
        for (var i = 0; i < Items.Count && i < marks.Count; i++)
        {
            var found = Gifts.Holds(Items[i]);
            marks[i].SetActive(runs && !(found && FoundLeaves));
            marks[i].Child("Tick")?.SetActive(found);
            marks[i].Get<AlphaGroup>()?.Alpha = found ? 1 : UnfoundAlpha;
        }
    }
}
