namespace Tairuva;

/// <summary>The world map: marks the place where the hero is and the one where his quest leads.</summary>
public sealed class MapController : Component
{
    public const string EndiHouse = "EndiHouse";
    public const string VillageCave = "VillageCave";

    public const string Glade = "GetCureItens";

    // The map marks the quests of the cure only; of several running, the last one here wins. From then on the
    // quest log, the villagers and the signs tell the way.
    private static readonly (QuestsNames Quest, string Target)[] Targets =
    [
        (QuestsNames.GET_INITIAL_ITENS, Glade),
        (QuestsNames.GIVE_INITIAL_ITENS_TO_ENDIPAJE, EndiHouse),
        (QuestsNames.GET_RAMAINING_ITENS_IN_CAVE, VillageCave),
        (QuestsNames.GIVE_CURE_TO_IVAIR, Glade),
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
        // With none of them running the targets keep what they show.
        foreach (var (quest, target) in Targets)
        {
            if (quests.ElementAtOrDefault((int)quest) is { IsStarted: true })
                ShowTarget(IsCaveDone(quest) ? EndiHouse : target);
        }
    }

    // With the tooth and the mushroom in his bag the cave has nothing more for him: Endi stirs them into the cure.
    private static bool IsCaveDone(QuestsNames quest) =>
        quest == QuestsNames.GET_RAMAINING_ITENS_IN_CAVE && Gifts.CaveIngredients.All(Gifts.Holds);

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
