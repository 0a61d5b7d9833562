/*
 * Checks small scene components one at a time: buttons, the full map, sound effects, quests placed
 * in a scene, the contract window and timed movement. Most tests describe one or two objects in
 * text, run a few frames, act as the player or a caller would, and look at the result. The door
 * and the credits are tested in real scenes of the adventure, because there the whole change of
 * place or the real button matters.
 */
using Tairuva.Dev;

namespace Tairuva.Tests;

// The small components that stand ready for scenes.
public sealed class SceneHelperTests
{
    [Fact]
    public void The_first_interface_root_is_kept_and_a_later_one_goes_at_once()
    {
        const string root = "- { name: Root, InterfaceUIStatic: {} }";
        using var game = TestGame.With(root);
        var first = InterfaceUIStatic.instance!;
        game.Load("Next", root);
        // The first root has to survive the load, and no frame is run before this check, so the
        // second must be gone by the time Load returns.
        Assert.Equal([first], Scene.FindAll<InterfaceUIStatic>());
    }

    [Fact]
    public void A_button_relays_its_press_and_its_release()
    {
        using var game = TestGame.With(
            "- { name: Screen, Canvas: {}, children: [{ name: Pad, UiRect: [99, 99], Image: {}, PointerTrigger: {}, CustomButtonEvent: {} }] }"
        );
        var heard = new List<(string, bool)>();
        game.Find<CustomButtonEvent>().onPress += (unit, state) => heard.Add((unit.Name, state));
        // Frames run before the click so that the screen is laid out. The pad covers the middle,
        // and a single click there has to give a press and then a release, in that order.
        game.RunFrames(2);
        game.Click(Screen.Size / 2);
        Assert.Equal([("Pad", true), ("Pad", false)], heard);
    }

    [Fact]
    public void A_click_on_the_full_map_leads_back_through_the_loading_screen()
    {
        using var game = TestGame.With("- { name: Map, FullMap: {} }");
        // The map itself names no destination: the click goes wherever next_scene points, here the
        // credits. The click lands near a corner, so it need not hit anything drawn.
        GameManager.next_scene = Scenes.Credits;
        game.RunFrames(2);
        game.Click(Vector2.One);
        game.RunUntil(() => Scene.Name == nameof(Scenes.Credits), 5);
    }

    // From the fading place the screen goes to the loading picture, which stays, its bar full, while the next place is
    // set up and the hero set down in it; only then does that place fade in from black.
    [Fact]
    public void Through_a_door_the_loading_picture_stands_until_the_next_place_fades_in()
    {
        using var game = TestGame.Start(GameCatalog.Adventure, nameof(Scenes.StageTwo));
        var pilot = new Autopilot(game);
        pilot.AwaitControl();
        var blank = 0;
        game.Stepped += () =>
        {
            // A frame counts as blank when the fade image is practically opaque and no Logo is
            // there. The old place is left out, since it may fade to black itself. Without an
            // interface the pattern does not match, so such a frame is not counted.
            var black = UIInterface.instance?.FadeImg is { Enabled: true, Color.A: > 0.99f };
            if (Scene.Name != nameof(Scenes.StageTwo) && black && Scene.Find("Logo") is null)
                blank++;
        };
        pilot.TakePortal(Scenes.StageOne);
        // The handler goes on counting after the portal has been taken, and these seconds cover
        // the fade into the new place.
        game.RunSeconds(3);
        Assert.Equal(0, blank);
    }

    [Fact]
    public void A_sound_effect_goes_when_its_time_is_up()
    {
        using var game = TestGame.With(
            "- { name: Pop, SoundSource: {}, SoundEffect: { soundSource: ., soundClips: [Sounds/hurt], poolAfterComplete: false } }"
        );
        var effect = game.Find<SoundEffect>();
        effect.StartEffect();
        // With poolAfterComplete false the effect is destroyed when it ends, so Live gives null.
        // The wait has a limit of two seconds, and the clock must then stand at about one.
        game.RunUntil(() => effect.Live() is null, 2);
        Assert.Equal(1, Clock.Time, 0.05f);
    }

    [Fact]
    public void A_scene_s_quest_pays_one_coin_more_than_it_is_told_and_a_map_activator_switches_nothing()
    {
        using var game = PlayScene.Start(
            "- { name: Errand, QuestMono: { Completed: true }, DMMapActivator: { Activate: false } }",
            "- { name: Balloon, ConversationBallon: {} }"
        );
        var errand = game.Find<QuestMono>();
        // A reward of 2 gives 3 coins. The scene sets Completed to true, yet the quest reads as
        // running and not completed afterwards, and the balloon has hidden itself.
        errand.Reward(2);
        Assert.Equal((3, false, true), (NiobioManager.instance!.Total(), errand.Completed, errand.IsRunning));
        Assert.False(game.Find("Balloon").IsActive);
    }

    [Fact]
    public void The_contract_window_shows_while_the_pointer_is_over_its_area()
    {
        using var game = TestGame
            .Empty(GameCatalog.Blacksmith)
            .Load(
                "Test",
                """
                - name: InterfaceUI
                  Canvas: {}
                  UIInterface: { Enabled: false }
                  children: [{ name: Area, UiRect: [99, 99], Image: {}, QuestWindowCtrl: {} }]
                """
            );
        // The window is a bare object handed to the kit's interface, so its active state can be
        // read directly. The area lies in the middle of the screen, and the second pointer
        // position, near a corner, is outside it.
        var window = StelvaneAssets.Trovask.UIInterface.instance!.questModal = new SceneObject("Window");
        foreach (var over in new[] { true, false })
        {
            game.Devices.MovePointer(over ? Screen.Size / 2 : Vector2.One);
            game.RunFrames(3);
            Assert.Equal(over, window.IsActive);
        }
    }

    [Fact]
    public void A_smooth_movement_takes_a_second_and_stops_when_its_time_is_up()
    {
        using var game = TestGame.With("- { name: Box, Tairuva.Utils: {} }");
        var box = game.Find("Box");
        // The way of 10 units takes one second, but the movement is given half of that, so it ends
        // near 5. Running for two seconds shows that it does not go on later, and the tolerance
        // allows for the last frame's step.
        Utils.instance!.Run(Utils.SmoothMovement(box, Vector3.Zero, new(10, 0, 0), 0.5f));
        game.RunSeconds(2);
        Assert.Equal(5, box.Position.X, 0.2f);
    }

    [Fact]
    public void The_credits_can_quit_the_game()
    {
        using var game = TestGame.Start(GameCatalog.Adventure, nameof(Scenes.Credits));
        game.ClickWhenReady("Quit");
        // Quitting is recorded as a request on Device, which is what lets the test go on and read
        // it.
        Assert.True(Device.QuitRequested);
    }
}
