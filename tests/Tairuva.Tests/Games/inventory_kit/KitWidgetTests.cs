/*
 * Checks the interface kit's widgets, player and weapons in small scenes built from text rather
 * than in the game's own levels. Start puts a test's widgets under one interface root, adds
 * further scene texts beside it and runs three frames. The tests then act through the kit's static
 * instances or through clicks. Those instances outlast a scene change, so one test also purges
 * them and checks that they are cleared.
 */
using Kit = StelvaneAssets.Trovask;

namespace Tairuva.Tests;

public sealed class KitWidgetTests
{
    /// <summary>
    /// The $ is where Start puts a test's widgets; a test that loads this text itself must replace
    /// it too, with an empty text for no children.
    /// </summary>
    private const string Root = "- { name: InterfaceUI, Canvas: {}, UIInterface: {}, Inventory: {}, children: [$] }";

    [Fact]
    public void A_hint_shows_for_five_seconds_and_a_new_text_does_not_prolong_it()
    {
        using var game = Start(
            "{ name: Long, Advice: {} }, { name: Short, AdviceSimple: {}, children: [{ name: Text, Label: {} }] }"
        );
        // No Advice is found in the scene once Start's frames have run, yet instance is already
        // set, so the hint is shown through it.
        Assert.Empty(Scene.FindAll<Kit.Advice>());
        Kit.Advice.instance!.ShowAdvice(true);
        Kit.AdviceSimple.showAdvice("first");
        game.RunSeconds(4.8f);
        // The second text comes at 4.8 s and the last check at 5.2 s. Had it restarted the five
        // seconds, the short hint would still show then.
        Kit.AdviceSimple.showAdvice("second");
        Assert.Equal(
            (true, true, "second"),
            (game.Find("Long").IsActive, game.Find("Short").IsActive, game.Text("Short/Text"))
        );
        game.RunSeconds(0.4f);
        Assert.False(game.Find("Long").IsActive || game.Find("Short").IsActive);
    }

    [Fact]
    public void A_touched_picture_goes_two_seconds_of_play_later()
    {
        using var game = Start("{ name: Splash, UiRect: [200, 200], Image: {}, ForceClose: {} }");
        game.ClickWidget("Splash");
        Kit.UIInterface.instance!.Pause();
        // Three seconds pass while paused, longer than the two-second delay, and the picture must
        // still be there. After the resume 2.1 s are enough.
        game.RunSeconds(3);
        Assert.True(game.Find<Image>("Splash").Enabled);
        Kit.UIInterface.instance.ResumeGame();
        game.RunSeconds(2.1f);
        Assert.False(game.Find<Image>("Splash").Enabled);
    }

    [Fact]
    public void The_craft_panel_follows_its_tab_and_the_quick_actions_replace_what_their_buttons_did()
    {
        using var game = Start(
            """
            { name: Craft, active: false },
            { name: Tab, CraftPanelHandler: { CraftPanel: ../Craft } },
            { name: Quick, UiRect: [80, 80], Image: {}, Button: {}, PointerTrigger: { click: "../Tab:SetActive(false)" }, ActionBar: { button: . } }
            """.ReplaceLineEndings(" ")
        );
        // The button's own click would switch Tab off, and Craft with it. Craft being active
        // afterwards shows that ActionBar replaced that action.
        game.ClickWidget("Quick");
        Assert.True(game.Find("Craft").IsActive);
        game.Find("Tab").SetActive(false);
        Assert.False(game.Find("Craft").IsActive);
    }

    [Fact]
    public void The_first_interface_and_player_outlast_scenes_until_they_are_purged()
    {
        const string Hero = "- { name: Player, Player: {} }";
        using var game = Start("", Hero);
        var (ui, player) = (Kit.UIInterface.instance!, Kit.Player.instance);
        // Next brings an interface and a player of its own. Assert.Single then proves that these
        // are gone and that the pair kept from the first scene is what remains.
        game.Load("Next", Root.Replace("$", ""), Hero).RunFrames(2);
        Assert.Equal(
            (ui, player),
            (Assert.Single(Scene.FindAll<Kit.UIInterface>()), Assert.Single(Scene.FindAll<Kit.Player>()))
        );

        ui.DestroyLastingObjects();
        // The instances are read after one more frame, not straight after the purge.
        game.RunFrames();
        Assert.Equal((null, null), (Kit.UIInterface.instance, Kit.Player.instance));
    }

    [Fact]
    public void A_weapon_that_is_already_held_leaves_the_scene_and_a_taken_one_rises_over_the_player()
    {
        using var game = Start("", "- { name: Player, at: [3, 0, 0], Player: {} }");
        var axe = Component.Spawn("Prefabs/Weapons/Axe");
        Kit.Inventory.instance!.AddWeapon(axe);
        axe.Get<Kit.Weapon>()!.isCollected = true;
        var (again, other) = (Component.Spawn("Prefabs/Weapons/Axe"), Component.Spawn("Prefabs/Weapons/Club"));
        game.RunFrames(3);
        // The second axe goes because one is already held, while the club stays. The held axe
        // hangs 2.3 above the player, who stands at x = 3.
        Assert.Equal((true, false, new Vector3(3, 2.3f, 0)), (again.IsDestroyed, other.IsDestroyed, axe.Position));
    }

    private static TestGame Start(string children, params string[] more)
    {
        var game = TestGame.Empty(GameCatalog.Blacksmith).Load("Test", [Root.Replace("$", children), .. more]);
        game.RunFrames(3);
        return game;
    }
}
