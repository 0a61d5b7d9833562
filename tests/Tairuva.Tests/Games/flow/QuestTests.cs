/*
 * Checks how quest state reaches the player: the quest log's slots, the map's markers and the
 * objects switched by activators. The tests build a small scene from text, set quests through
 * Story.instance, and then either call the update themselves or let frames run. They judge by
 * which scene objects are active afterwards. Story has to be in the scene before its quests are
 * touched. One test on the cutting of time strings stands apart from this.
 */
namespace Tairuva.Tests;

public sealed class QuestTests
{
    private const string Quests = "- { name: Story, template: Prefabs/Managers/Story }";

    [Theory]
    [InlineData(QuestStatus.WAITING, false, false)]
    [InlineData(QuestStatus.STARTED, true, true)]
    [InlineData(QuestStatus.COMPLETED, false, true)]
    public void The_log_shows_running_quests_and_keeps_finished_ones_that_have_no_icon(
        QuestStatus status,
        bool withIcon,
        bool plain
    )
    {
        // The quest with Id 9 has no slot to go to, as there are three slots for four quests, so
        // the update has to cope with more quests than slots. The quest with Id 2 is not a key
        // quest, and its slot stays hidden in all three rows.
        using var game = TestGame.With(
            """
            - { name: Story, Story: { QuestList: [{ Id: 0, IsKeyQuest: true }, { Id: 1, IsKeyQuest: true }, { Id: 2 }, { Id: 9, IsKeyQuest: true }] } }
            - name: Log
              QuestManagerMono: { QuestSlots: [WithIcon, Plain, Minor] }
              children:
                - { name: WithIcon, children: [{ name: Status, children: [{ name: Icon }] }] }
                - { name: Plain }
                - { name: Minor, active: false }
            """
        );
        Story.instance!.QuestList.ForEach(quest => quest.Status = status);
        QuestManagerMono.instance!.UpdateQuestList();
        Assert.Equal([withIcon, plain, false], game.Find("Log").Children.Select(slot => slot.IsActive));
    }

    [Fact]
    public void The_map_marks_the_scene_and_the_latest_running_quest_and_activators_follow_the_quests()
    {
        // The quests are begun before the map is loaded, so Story has to outlive the change of
        // scene. A is marked because its Name equals the scene's name, "Here". D wins over C
        // because its quest is the later of the two running ones. E goes because its quest is
        // started and Activate is false, while F stays because FIND_BOMBS has not begun.
        using var game = TestGame.With(Quests);
        Story.instance!.Quest(QuestsNames.GET_INITIAL_ITENS).Begin();
        Story.instance.Quest(QuestsNames.GET_RAMAINING_ITENS_IN_CAVE).Begin();
        game.Load(
            "Here",
            """
            - name: Map
              MapController: { _mapMarkersList: [A, B, C, D] }
              children:
                - { name: A, MapMarker: { Name: Here } }
                - { name: B, MapMarker: { Name: There } }
                - { name: C, MapMarker: { Name: GetCureItens, markerType: TARGET } }
                - { name: D, MapMarker: { Name: VillageCave, markerType: TARGET } }
                - { name: E, QuestActivator: { Quest: GET_INITIAL_ITENS, QuestStatus: STARTED, Activate: false } }
                - { name: F, QuestActivator: { Quest: FIND_BOMBS, QuestStatus: STARTED, Activate: false } }
            """
        );
        game.RunFrames(2);
        Assert.Equal(
            ["A", "D", "F"],
            game.Find("Map").Children.Where(marker => marker.IsActive).Select(marker => marker.Name)
        );
    }

    [Fact]
    public void Times_are_cut_off_and_not_rounded()
    {
        // 90.9 seconds would round up to 01:31. 90061.9 seconds are one day, one hour, one minute
        // and 1.9 seconds, so the expected text also shows that whole days drop out.
        Assert.Equal("01:30", 90.9f.ToTimeString());
        Assert.Equal("01:01:01", StopWatch.SecondsToString(90061.9f));
    }

    // Quests by number: 0 to 5 are the smithy's, 10 is Bira's axe and 11 the way beyond the fire.
    [Theory]
    [InlineData("GetCureItens", new int[0], new[] { 6, 9 })]
    [InlineData("GetCureItens", new int[0], new[] { 8, 9 })]
    [InlineData("VillageCave", new int[0], new[] { 6, 8 })]
    [InlineData("EndiHouse", new int[0], new[] { 7, 12 })]
    [InlineData("BiraHouse", new[] { 9 }, new[] { 10 })]
    [InlineData("EndiHouse", new[] { 10 }, new int[0])]
    [InlineData("Lake", new[] { 10 }, new[] { 11 })]
    [InlineData("Before", new[] { 10, 11 }, new[] { 0, 12, 13 })]
    public void The_map_marks_where_the_running_quest_leads_and_with_none_of_its_quests_running_keeps_its_mark(
        string marked,
        int[] completed,
        int[] running
    )
    {
        using var game = TestGame.With(
            Quests,
            """
            - name: Map
              MapController: { _mapMarkersList: [Cure, Endi, Cave, Bira, Lake, Before] }
              children:
                - { name: Cure, MapMarker: { Name: GetCureItens, markerType: TARGET } }
                - { name: Endi, MapMarker: { Name: EndiHouse, markerType: TARGET } }
                - { name: Cave, MapMarker: { Name: VillageCave, markerType: TARGET } }
                - { name: Bira, MapMarker: { Name: BiraHouse, markerType: TARGET } }
                - { name: Lake, MapMarker: { Name: Lake, markerType: TARGET } }
                - { name: Before, MapMarker: { Name: Before, markerType: TARGET } }
            """
        );
        var map = game.Find<MapController>();
        // An earlier mark is set first, so that the last row can tell "left as it was" from "no
        // mark at all".
        map.ShowTarget("Before");
        foreach (var quest in completed)
            Story.instance!.QuestList[quest].Complete();
        foreach (var quest in running)
            Story.instance!.QuestList[quest].Begin();
        map.PlaceQuestMark();
        // Hidden markers are searched too and then filtered by state, and the one-element list
        // fails if an old mark stays lit beside the new one.
        Assert.Equal(
            [marked],
            map.AllInChildren<MapMarker>(inactive: true).Where(marker => marker.Owner.IsActive).Select(m => m.Name)
        );
    }
}
