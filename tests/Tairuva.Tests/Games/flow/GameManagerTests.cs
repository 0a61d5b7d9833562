/*
 * Checks the game manager across pauses, changes of scene, item drops and the return to the title.
 * The manager is reached through its static instance, which survives the loading of a scene, so
 * several tests load a second scene and look at what was carried over. Inventory, settings and
 * saved games are static as well and are read directly at the end.
 */
namespace Tairuva.Tests;

public sealed class GameManagerTests
{
    private const string Manager = "- { name: DemoManager, GameManager: {} }";

    [Fact]
    public void Play_time_runs_on_in_a_pause_which_the_next_scene_s_manager_ends()
    {
        using var game = TestGame.With(Manager);
        var first = GameManager.instance!;
        first.Pause();
        game.RunSeconds(1);
        Assert.Equal(0, Clock.Scale);
        // Despite its name the value counts upwards, and it does so in real time: one second is
        // added although the clock stands at zero.
        Assert.Equal(1, first.CurrentTimeLeft, 0.05f);

        game.Load("Next", Manager).RunFrames(2);
        // The second scene brings a manager of its own, but the first one remains and the newcomer
        // is gone. The clock runs again all the same.
        Assert.Equal([first], Scene.FindAll<GameManager>());
        Assert.Equal(1, Clock.Scale);
    }

    [Theory]
    [InlineData(QuestStatus.STARTED, 0)]
    [InlineData(QuestStatus.COMPLETED, 216)]
    public void A_fifth_of_the_drops_are_coins_and_bombs_drop_only_once_they_have_been_found(
        QuestStatus bombs,
        int expected
    )
    {
        using var game = TestGame.With("Prefabs/Managers/Story");
        Story.instance!.Quest(QuestsNames.FIND_BOMBS).Status = bombs;
        for (var i = 0; i < 300; i++)
            GameManager.SpawnItem(Vector3.Zero);
        // A fifth of 300 drops is 60, and the range leaves room for chance.
        Assert.InRange(Scene.FindAll<Niobio>().Count, 40, 80);
        // For 216 the range is 183.6 to 248.4. For 0 both ends are 0, so not a single bomb may
        // drop.
        Assert.InRange(Scene.FindAll<BombExplode>().Count, expected * 0.85, expected * 1.15);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_way_to_the_title_leaves_nothing_of_the_game_behind(bool byGameOver)
    {
        using var game = PlayScene.Start();
        // The hero needs something in his bag, or the empty inventory at the end would prove
        // nothing.
        PlayScene.GiveHero("Prefabs/Objects/Fruits/Apple");
        if (byGameOver)
            GameManager.instance!.GameOver();
        else
            GameManager.instance!.LoadNextLevel(Scenes.TitleMenu);

        game.RunUntil(() => Scene.Name == nameof(Scenes.TitleMenu));
        game.RunFrames(2);
        Assert.Empty(Inventory.itemListData);
        Assert.Null(Player.instance);
        Assert.True(UIInterface.instance!.IsRunning);
    }

    [Fact]
    public void A_game_is_saved_only_where_the_player_saves_it_never_on_a_change_of_scene()
    {
        // The scene is loaded by hand because PlayScene.Start switches autosave off itself, which
        // would hide the default checked here.
        using var game = TestGame.Empty().Load(nameof(Scenes.StageOne), PlayScene.Yaml);
        GameManager.next_scene = Scenes.StageOne;
        game.RunSeconds(4);
        GameManager.next_scene = Scenes.StageTwo;
        game.Load(nameof(Scenes.StageTwo), PlayScene.Yaml).RunSeconds(4);

        Assert.False(Configuration.AllowAutosave);
        Assert.Empty(RegisterContainer.savedGames);
        // The list in memory and the file are checked separately, as either could be written
        // without the other.
        Assert.Null(DataFolder.Read<List<GameData>>(RegisterController.FileName));
        Assert.Equal(0, Settings.GetFloat("AllowAutosave"));
    }
}
