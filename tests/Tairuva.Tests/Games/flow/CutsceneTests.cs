/*
 * Checks the camera sequences and the triggers that take control from the hero, along with what
 * starts and ends an opening. The trigger tests put a box in the hero's path, hold W to walk him
 * into it, and tell from his Z position whether he was stopped. Most results depend on how many
 * seconds have run, so the durations and the expected ranges must be changed together.
 */
namespace Tairuva.Tests;

public sealed class CutsceneTests
{
    /// <summary>
    /// With its centre at 2 and a depth of 1, the box covers Z from 1.5 to 2.5. A hero stopped on
    /// touching it therefore stands between 0.5 and 2.
    /// </summary>
    private const string Trigger = "BoxCollider: { size: [9, 4, 1], center: [0, 0, 2], isTrigger: true }";

    [Fact]
    public void Each_page_of_the_introduction_has_its_own_take_held_while_it_is_read()
    {
        using var game = TestGame.Start(GameCatalog.Adventure, nameof(Scenes.History));
        var camera = game.Find<SequencePlayer>("Camera");
        game.RunSeconds(3);
        Assert.InRange(camera.Time, 2, 4);

        game.Tap(Key.Space);
        game.RunSeconds(1);
        Assert.Equal(1, game.Find<StoryScreen>("StoryPage").Page);
        // Pages count from 0, so this is the second one. Turning to it jumps the camera from about
        // 3 seconds to about 30, where that page's take begins.
        Assert.InRange(camera.Time, 30, 32);

        // A slow reader keeps the page's last picture; the next page's take does not begin under his text.
        game.RunSeconds(40);
        // Another 40 seconds would carry the camera past 70. It waits just short of 60 instead,
        // and still counts as playing.
        Assert.True(camera.IsPlaying);
        Assert.InRange(camera.Time, 59, 60);
    }

    [Fact]
    public void The_enabler_starts_its_sequence_and_holds_the_hero_for_five_seconds()
    {
        // Show begins inactive, so its sequence can play only if the enabler wakes it.
        using var game = PlayScene.Start(
            $$"""
            - { name: Gate, {{Trigger}}, CutsceneEnabler: { CutsceneStarter: /Show } }
            - { name: Show, active: false, SequencePlayer: {}, TimelineDynamicBind: { TimlineAsset: { length: 9 } } }
            """
        );
        game.HoldFor(4, Key.W);
        Assert.True(game.Find<SequencePlayer>("Show").IsPlaying);
        Assert.InRange(Player.instance!.Position.Z, 0.5f, 2);
        // The first four seconds fall within the five of the hold. These two outlast it, and the
        // hero walks on past the box.
        game.HoldFor(2, Key.W);
        Assert.True(Player.instance.Position.Z > 4);
    }

    [Fact]
    public void The_manager_s_trigger_holds_the_hero_only_the_first_time()
    {
        using var game = PlayScene.Start($"- {{ name: Gate, {Trigger}, CutsceneManager: {{}} }}");
        game.HoldFor(2, Key.W);
        Assert.InRange(Player.instance!.Position.Z, 0.5f, 2);
        Assert.True(game.Find<CutsceneManager>("Gate").InitialCutscene);
        game.HoldFor(1, Key.W);
        // The way back leads past the gate again. A second hold would keep him from getting behind
        // -1 in this time.
        game.HoldFor(1.5f, Key.S);
        Assert.True(Player.instance.Position.Z < -1);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_cure_s_ingredients_end_the_opening_and_bring_out_the_foes(bool known, bool foes)
    {
        using var game = TestGame.With(
            "Prefabs/Managers/Story",
            "- { name: Gate, CutsceneEnabler: {} }",
            "- { name: Foes, EnemiesEnabler: {} }"
        );
        Story.instance![StoryVariables.HasCureElements] = known;
        game.RunFrames(2);
        // The two objects are opposites: with the ingredients known the gate is off and the foes
        // are on, otherwise the reverse.
        Assert.Equal((!foes, foes), (game.Find("Gate").IsActive, game.Find("Foes").IsActive));
    }

    [Fact]
    public void An_introduction_lowers_its_camera_and_ends_in_a_conversation_under_the_main_one()
    {
        using var game = PlayScene.Start();
        // The main camera is remembered before the new scene loads, since the introduction must
        // hand the view back to this very one.
        var main = Camera.Main!;
        game.Load(
            nameof(Scenes.StageOne),
            PlayScene.Yaml,
            """
            - { name: CameraAux, at: [0, 220, 0] }
            - { name: Informacoes }
            - { name: Newcomer, GameManager: { showIntroduction: true } }
            """
        );
        // The introduction ends between 16 and 17.5 seconds. In that time the auxiliary camera has
        // come down from 220 to 10.
        game.RunSeconds(16);
        Assert.False(main.Enabled || TairuvaConversation.IsOpen);
        game.RunSeconds(1.5f);
        Assert.True(main.Enabled && TairuvaConversation.IsOpen);
        Assert.Equal(10, game.Find("CameraAux").Position.Y);
    }
}
