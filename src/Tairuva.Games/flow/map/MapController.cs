namespace Tairuva;

/// <summary>The world map: marks the place where the hero is and the one where his quest leads.</summary>
public sealed class MapController : Component
{
    public const string EndiHouse = "EndiHouse";
    public const string VillageCave = "VillageCave";

    // The map marks the first three quests only; of several running, the last one here wins. From then on the
    // quest log, the villagers and the signs tell the way.
    private static readonly (QuestsNames Quest, string Target)[] Targets =
    [
        (QuestsNames.GET_INITIAL_ITENS, "GetCureItens"),
        (QuestsNames.GIVE_INITIAL_ITENS_TO_ENDIPAJE, EndiHouse),
        (QuestsNames.GET_RAMAINING_ITENS_IN_CAVE, VillageCave),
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
                ShowTarget(target);
        }
    }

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
