namespace Tairuva;

/// <summary>The world map: marks the place where the hero is and the one where his quest leads.</summary>
public sealed class MapController : Component
{
    public const string EndiHouse = "EndiHouse";
    public const string VillageCave = "VillageCave";

    public const string Glade = "GetCureItens";
    public const string Bira = "BiraHouse";
    public const string Lake = "Lake";
    public const string Dungeon = "DungeonDoor";

    private const string Bucket = "Balde";

    // Of several running quests, the last one here wins; with none of them running the targets keep what they show.
    private static readonly (QuestsNames Quest, string Target)[] Targets =
    [
        (QuestsNames.GET_INITIAL_ITENS, Glade),
        (QuestsNames.GIVE_INITIAL_ITENS_TO_ENDIPAJE, EndiHouse),
        (QuestsNames.GET_RAMAINING_ITENS_IN_CAVE, VillageCave),
        (QuestsNames.GIVE_CURE_TO_IVAIR, Glade),
        (QuestsNames.GET_AXE_WITH_BIRA, Bira),
        (QuestsNames.FIND_DUNGEONONE, Lake),
    ];

    public List<MapMarker> _mapMarkersList = [];

    private MapMarker? _currentMarker;

    public void DisableAll()
    {
        foreach (var marker in _mapMarkersList)
            marker.Owner.SetActive(false);
    }

    public void ChangeMaker(string markerName)
    {
        if (_mapMarkersList.Find(marker => marker.Name == markerName) is not { } found)
            return;
        _currentMarker?.Owner.SetActive(false);
        found.Owner.SetActive(true);
        _currentMarker = found;
    }

    public void ShowTarget(string markerName)
    {
        foreach (var marker in _mapMarkersList.Where(IsTarget))
            marker.Owner.SetActive(marker.Name == markerName);
    }

    public void DisableTarget(string markerName) =>
        _mapMarkersList.Find(marker => IsTarget(marker) && marker.Name == markerName)?.Owner.SetActive(false);

    public void PlaceQuestMark()
    {
        var quests = Story.instance?.QuestList ?? [];
        var marked = false;
        foreach (var (quest, target) in Targets)
        {
            if (quests.ElementAtOrDefault((int)quest) is not { IsStarted: true })
                continue;
            ShowTarget(Further(quest, target));
            marked = true;
        }
        // With the axe in hand and the way beyond not yet told, Endi is the one to ask.
        if (
            !marked
            && quests.ElementAtOrDefault((int)QuestsNames.GET_AXE_WITH_BIRA) is { IsCompleted: true }
            && quests.ElementAtOrDefault((int)QuestsNames.FIND_DUNGEONONE) is { Status: QuestStatus.WAITING }
        )
            ShowTarget(EndiHouse);
    }

    // Where the quest leads once its first errand is done: with the tooth and the mushroom in his bag the cave has
    // nothing more for him, and Endi stirs them into the cure; with the fisher's bucket he makes for the ruin's door.
    private static string Further(QuestsNames quest, string target) =>
        quest switch
        {
            QuestsNames.GET_RAMAINING_ITENS_IN_CAVE when Gifts.CaveIngredients.All(Gifts.Holds) => EndiHouse,
            QuestsNames.FIND_DUNGEONONE when Gifts.Holds(Bucket) => Dungeon,
            _ => target,
        };

    protected override void OnFirstFrame()
    {
        DisableAll();
        OnEnable();
    }

    protected override void OnEnable()
    {
        ChangeMaker(Scene.Name);
        PlaceQuestMark();
    }

    private static bool IsTarget(MapMarker marker) => marker.markerType == MarkerType.TARGET;
}
