/*
 * Checks what the interface shows during play: button captions, names over people, corner panels,
 * hearts and experience, marks and bars over objects, and the on-screen buttons. Tests start the
 * title, a play scene, a yard or a small YAML scene, act through input or the game's classes, run
 * frames or seconds and read the result. Fades and nudges take time, so a run has to come between
 * a change and its check. The tests about names and panels share Place, which stands a villager
 * under a chosen point of the screen.
 */
using static Tairuva.ActionsDescrition;
using static Tairuva.Tests.Menus;

namespace Tairuva.Tests;

public sealed class HudTests
{
    /// <summary>
    /// A heart counts as lit at an alpha of exactly 1, so a half-faded one counts in All alone.
    /// </summary>
    private static (int Lit, int All) Hearts =>
        (Interface.LifeSlots.Count(piece => piece.Alpha == 1), Interface.LifeSlots.Count);

    /// <summary>
    /// The last action decides the caption, and a reset brings back the resting one. In the second
    /// row Attack leaves "Attack" behind, Talk and Read cover it, and the reset shows it again; the
    /// first row has no such action and goes back to an empty caption.
    /// </summary>
    [Theory]
    [InlineData(1, "", Talk, Open_Chest)]
    [InlineData(1, "Attack", Attack, Talk, Read)]
    [InlineData(0, "Guard", Defend, Lift, Throw)]
    [InlineData(0, "", Roll, Lift)]
    public void A_buttons_resting_caption_comes_back(int button, string resting, params ActionsDescrition[] actions)
    {
        using var game = Title();
        var caption = button == 0 ? "Controle/B/ActionText" : "Controle/A/ActionText";
        foreach (var action in actions)
            Interface.ChangeActionText(action, button);
        Assert.Equal(Translator.Translate($"Btn_ACTION_{actions[^1]}"), game.Text(caption));

        Interface.ResetActionText(button);
        Assert.Equal(resting, game.Text(caption));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(3, false)]
    public void A_name_over_someone_fades_while_it_lies_over_the_hero(float aside, bool faded)
    {
        using var yard = new Yard(
            "- { name: Jaci, template: Prefabs/Villagers/Talker, with: { name: Jaci }, at: [0, 0, 40], Indio: { Name: Jaci } }"
        );
        // She stands a stride nearer the camera than he does, or off to his side.
        var camera = Camera.Main!;
        yard["Jaci"].Position =
            yard.Pilot.Position - camera.Forward.Flat().Normalized() * 1.2f + camera.Right.Flat().Normalized() * aside;
        yard.Game.RunSeconds(1);
        Assert.Equal(faded, yard["Jaci/NamePlate"].Get<AlphaGroup>()!.Alpha < 0.5f);
    }

    /// <summary>
    /// across and up are fractions of the panel's box, counted from its Min corner. An empty panel
    /// name stands for the whole screen, so the last row puts her half a percent in from its edge.
    /// </summary>
    [Theory]
    [InlineData("TairuvaStatus", 0.5f, 0.5f)]
    [InlineData("TairuvaStatus", 0.9f, 0.4f)]
    [InlineData("TabButton", 0.5f, 0.5f)]
    [InlineData("Controle/View", 0.5f, 0.5f)]
    [InlineData("Controle/A", 0.5f, 0.9f)]
    [InlineData("Controle/WeaponUI", 0.5f, 0.5f)]
    [InlineData("", 0.005f, 0.55f)]
    public void A_name_steps_out_from_under_a_corner_panel_and_in_from_the_screen_edge(
        string panel,
        float across,
        float up
    )
    {
        using var yard = new Yard(Jaci);
        var plate = yard["Jaci/NamePlate"];
        // The plate's own height is passed, so it is the name and not her feet that lands on the
        // point.
        var under = Place(yard, panel, across, up, plate.LocalPosition.Y);

        var camera = Camera.Main!;
        // The canvas is drawn aside from its projected place by Nudge, so the two are added to get
        // where the name really appears.
        var drawn = camera.WorldToScreen(plate.Position).XY() + plate.Get<Canvas>()!.Nudge;
        // Text size times scale is in world units; the camera's pixels per unit at the plate turn
        // it into pixels.
        var letters = plate.Get<Label>()!.TextSize * plate.Scale.X * camera.PixelsPerUnitAt(plate.Position);
        var name = new Rect(drawn - letters / 2, letters);
        if (panel != "")
            Assert.False(Overlap(Ui.DrawnBox(yard.Game.Find("InterfaceUI/" + panel))!.Value, name), $"{name}");
        Assert.True(name.X >= 0 && name.Max.X <= Screen.Width, $"{name}");
        // Without this limit a name thrown far across the screen would pass the checks above.
        Assert.True(Vector2.Distance(drawn, under) < 120, $"the name went {drawn - under} away");
    }

    // A button thins less than a panel, so that it never looks as if it could not be pressed.
    [Theory]
    [InlineData("TairuvaStatus", "TabButton", 0.4f)]
    [InlineData("TabButton", "TairuvaStatus", 0.75f)]
    [InlineData("Controle/A", "TairuvaStatus", 0.75f)]
    [InlineData("ControleTilt", "Controle/A", 0.4f)]
    [InlineData("Tutorial", "TabButton", 0.4f)]
    public void A_corner_panel_thins_while_someone_stands_under_it(string panel, string far, float thin)
    {
        using var yard = new Yard(Jaci);
        // The list of controls has to be opened before Place can stand her under it.
        if (panel == "Tutorial")
            UIInterface.instance!.ShowControls();
        Place(yard, panel, 0.5f, 0.5f, 1.2f);
        // The panel may be 0.05 off its thin value, but the one that nobody stands under must be
        // at exactly 1.
        Assert.Equal(thin, yard.Game.Find("InterfaceUI/" + panel).Get<AlphaGroup>()!.Presence, 0.05f);
        Assert.Equal(1, yard.Game.Find("InterfaceUI/" + far).Get<AlphaGroup>()!.Presence);
    }

    // Under the end of the lower row of hearts the panel's box takes in a gap where nothing is drawn: someone standing
    // there is in plain sight, and the hearts stay whole.
    [Fact]
    public void A_corner_panel_stays_whole_for_someone_in_a_gap_between_its_pieces()
    {
        using var yard = new Yard(Jaci);
        var status = yard.Game.Find("InterfaceUI/TairuvaStatus");
        var under = Place(yard, "TairuvaStatus", 0.93f, 0.12f, 1.2f);
        var pieces = new List<Rect>();
        Ui.DrawnPieces(status, pieces);
        // Guards the premise: if the pieces were laid out anew and covered this point, the check
        // below would prove nothing about gaps.
        Assert.DoesNotContain(pieces, piece => piece.Contains(under));
        Assert.Equal(1, status.Get<AlphaGroup>()!.Presence, 0.05f);
    }

    /// <summary>
    /// Forty units off, she is out of the way until a test moves her. Another test replaces the
    /// text "[0, 0, 40]" to place her elsewhere; if the spelling changed here alone, that
    /// replacement would silently do nothing.
    /// </summary>
    private const string Jaci =
        "- { name: Jaci, template: Prefabs/Villagers/Talker, with: { name: Jaci }, at: [0, 0, 40], Indio: { Name: Jaci } }";

    /// <summary>Stands her where a point this high over her feet is drawn at that part of a panel, or of the screen, and waits.</summary>
    private static Vector2 Place(Yard yard, string panel, float across, float up, float height)
    {
        // The top of the screen lies farther off than names are shown in this yard.
        yard["Jaci/NamePlate"].Get<Canvas>()!.MaxDistance = 40;
        var corner =
            panel == ""
                ? new Rect(Vector2.Zero, Screen.Size)
                : Ui.ScreenBox(yard.Game.Find("InterfaceUI/" + panel))!.Value;
        var under = corner.Min + corner.Size * new Vector2(across, up);
        // The ray through the screen point meets a level plane at the given height, and taking
        // that height off again gives the place for her feet, on the ground. With a height of 1.2,
        // the spot 1.2 over her feet is what is drawn at the point. Value throws if the ray misses
        // the plane.
        var over = Camera.Main!.ScreenRay(under).OnPlane(Axes.Up * height, Axes.Up)!.Value;
        yard["Jaci"].Position = over - Axes.Up * height;
        // Gives the nudge and the fades time to come to rest.
        yard.Game.RunSeconds(1);
        return under;
    }

    /// <summary>
    /// Boxes that merely touch do not overlap: the shared part must be wider and higher than zero.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.Intersect(b) is { Width: > 0, Height: > 0 };

    [Fact]
    public void A_name_in_the_open_stays_over_her_head_and_the_panels_stay_whole()
    {
        using var yard = new Yard(Jaci.Replace("[0, 0, 40]", "[4, 0, 3]"));
        yard.Game.RunSeconds(1);
        var plate = yard["Jaci/NamePlate"];
        var over = Camera.Main!.WorldToScreen(plate.Position).XY();
        Assert.True(Vector2.Distance(Ui.ScreenBox(plate)!.Value.Center, over) < 1);
        foreach (var panel in GivesWay.All)
            Assert.Equal(1, panel.Get<AlphaGroup>()!.Presence);
    }

    [Fact]
    public void The_on_screen_buttons_keep_to_a_low_corner_of_the_play_area()
    {
        // Wider than this, or higher, and they hide names, quest marks and plates on the ground beside the hero.
        const float Widest = 300;
        const float Highest = 210;
        using var game = Title();
        var low = game.Find("Controle").Children.Where(button => button.Get<UiRect>()!.Anchor == Anchor.BottomRight);
        Assert.Equal(6, low.Count());
        foreach (var button in low)
        {
            var box = button.Get<UiRect>()!;
            // X runs from 0 at the right edge down to the left, so its opposite plus the width is
            // how far in the button reaches: -200 and 80 would make 280, within the 300.
            Assert.InRange(-button.LocalPosition.X + box.Size.X, 0, Widest);
            Assert.InRange(button.LocalPosition.Y + box.Size.Y, 0, Highest);
        }
    }

    /// <summary>
    /// The first level takes 300 points: 30 fill a tenth, and 290 + 30 leaves 20 over. The second
    /// takes 450, as 800 - 300 - 450 = 50 in the third row. In the last row the factor counts for
    /// both amounts, (100 + 20) * 2 = 240, which is 0.8 of 300. The rows that rise a level expect
    /// an empty bar, whatever is left over.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 30, 1, 30, 0.1f)]
    [InlineData(1, 290, 30, 2, 20, 0)]
    [InlineData(1, 0, 800, 3, 50, 0)]
    [InlineData(2, 100, 20, 1, 240, 0.8f)]
    public void Experience_fills_the_bar_and_each_level_adds_a_heart(
        int factor,
        float had,
        float gain,
        int level,
        float left,
        float bar
    )
    {
        using var game = PlayScene.Start();
        // Read before the gain, since AddXp changes the row of hearts.
        var hearts = Hearts.All + level - 1;
        StatsController.instance!.xpMultiply = factor;
        StatsController.SetCurrentXp(had, 0);

        StatsController.AddXp(gain);

        Assert.Equal((level, left), (StatsController.GetCurrentLevel(), StatsController.GetCurrentXp()));
        Assert.Equal(bar, Interface.PlayerXpBar!.Fill, 0.001f);
        Assert.Equal(($"{level}", (hearts, hearts)), (game.Text("TairuvaStatus/level"), Hearts));
    }

    [Fact]
    public void The_hearts_follow_the_heros_life_and_his_levels_after_a_load()
    {
        using var game = PlayScene.Start();
        var hero = Player.instance!;
        var full = (int)hero.basicStates.startLife;
        // A negative amount takes life away: from a full 10, 3 - 10 = -7 would leave 3.
        hero.Restore(3 - full);
        // Lengthens the row by two hearts but lights none, hence 3 lit out of full + 2 after the
        // load.
        hero.extraStates.LifePoints = 2;

        game.Load(nameof(Scenes.StageTwo), PlayScene.Yaml).RunSeconds(2);

        Assert.Equal((3, full + 2), Hearts);
    }

    [Fact]
    public void An_on_screen_button_raises_its_flag_for_one_frame_and_B_holds_until_let_go()
    {
        using var game = PlayScene.Start();
        var input = InputController.instance!;
        var presses = 0;
        // BClick has to be read inside the press itself, for it is down again by the time the
        // three frames below have run.
        game.Find<PointerTrigger>("Controle/B").Add(PointerAction.Down, _ => presses += input.BClick ? 1 : 0);
        game.PointAt(game.Find("Controle/B"));

        game.Hold(MouseButton.Left);
        game.RunFrames(3);
        Assert.Equal((1, false, true), (presses, input.BClick, input.BHold));
        game.Release(MouseButton.Left);
        game.RunFrames();
        Assert.False(input.BHold);

        // With input switched off, the same button must leave the count at 1.
        Configuration.instance!.EnableInput(false);
        game.Tap(MouseButton.Left);
        Assert.Equal(1, presses);
    }

    // In the close view behind the hero, a sign a few strides beyond him shows its mark, but one that stands between
    // him and the lens hangs none over the picture.
    [Fact]
    public void In_the_close_view_a_sign_near_the_lens_shows_no_mark()
    {
        using var yard = new Yard();
        yard.Game.Tap(Key.V);
        yard.Game.HoldFor(1.5f, Key.W);
        yard.Game.RunSeconds(1);
        var eye = Camera.Main!;
        var ahead = eye.Forward.Flat().Normalized();
        var (near, far) = (
            Component.Spawn("Prefabs/Props/Sign", (eye.Position + ahead * 4) with { Y = 0 }),
            Component.Spawn("Prefabs/Props/Sign", yard.Pilot.Hero.Position + ahead * 6)
        );
        yard.Game.RunFrames(3);
        // The near mark lies within the height of the picture, so its missing box below is not due
        // to its being above or below the view.
        Assert.InRange(eye.WorldToViewport(near.Child("healthBar")!.Position).Y, 0, 1);
        Assert.Null(Ui.DrawnBox(near.Child("healthBar/Image")!));
        Assert.NotNull(Ui.DrawnBox(far.Child("healthBar/Image")!));
    }

    [Fact]
    public void The_on_screen_buttons_shortcuts_reach_the_hero_and_the_camera()
    {
        using var game = PlayScene.Start();
        PlayScene.GiveHero("Prefabs/Objects/Weapons/Bastao");
        game.ClickAll("OkBtn");
        game.RunSeconds(2);

        game.Tap(PadButton.RightShoulder);
        // A picture other than the default one shows that the shoulder button has brought up the
        // weapon.
        Assert.NotSame(Interface.DefaultWeaponUI, game.Find<Image>("WeaponIcon").Picture);
        game.Tap(PadButton.West);
        // Waits for _timeBetweenAttacks to clear, for a second at most, before the camera key is
        // tried.
        game.RunUntil(() => !Player.instance!._timeBetweenAttacks, 1);
        game.Tap(Key.V);
        Assert.Equal("Camera3Person", Camera.Main!.Name);
    }

    [Fact]
    public void A_bar_shows_its_owners_life_and_a_boss_moves_it_to_the_screen_for_that_scene()
    {
        using var game = PlayScene.Start(
            "- { name: Beast, at: [9, 0, 9], PlainCharacter: { Name: Jaguar, basicStates: { startLife: 8 } }, ObjectHUD: { HealthBarOffset: [0, 2, 0] } }"
        );
        // Takes 2 of the 8 points, so the bar stands at 6 / 8 = 0.75, both over the beast and
        // later on the screen.
        game.Find<CharacterBase>("Beast").Restore(-2);
        game.RunFrames();
        Assert.Equal(new Vector3(9, 2, 9), game.Find("Beast/healthBar").Position);
        Assert.Equal(0.75f, game.Find<Image>("Beast/healthBar/LifeBar").Fill);

        game.Find<ObjectHUD>("Beast").SetBossHUD();
        game.RunFrames();
        var status = game.Find<AlphaGroup>("BossStatus");
        Assert.Equal(
            ("Jaguar", 0.75f, 1),
            (game.Text("BossName"), game.Find<Image>("BossStatus/LifeBar").Fill, status.Alpha)
        );

        // status is held from before the load, so it is the same panel that must be hidden in the
        // next scene.
        game.Load(nameof(Scenes.StageTwo), PlayScene.Yaml);
        Assert.Equal(0, status.Alpha);
    }

    [Fact]
    public void Development_mode_speeds_the_game_up_and_shows_the_log()
    {
        using var game = TestGame.With(
            "[{ name: InterfaceUI, template: Prefabs/UI/InterfaceUI, UIInterface: { DevelopmentMode: true } }]"
        );
        game.ClickAll("LogViewer/Open");
        Log.Info("A toucan flew by");
        game.RunFrames();

        Assert.Equal(3, Clock.Scale);
        Assert.EndsWith("A toucan flew by", game.Text("LogViewer/Lines/Text"));
    }

    [Fact]
    public void A_door_with_a_bar_hides_its_hint_and_turns_back_when_the_hero_comes_near()
    {
        using var yard = new Yard(
            "- { name: Gate, at: [8, 0, 0], DoorObjectHUD: { ActionBtn: Hint }, children: [{ name: Hint }] }"
        );
        // Turned off its resting angle, so that coming back to it can be seen.
        yard["Gate"].Rotation = Rotations.Euler(0, 40, 0);
        yard.Game.RunSeconds(1.5f);
        Assert.True(yard["Gate/Hint"].IsActive && yard["Gate/healthBar/LifeBar"].IsActive);

        // Brings the hero to about two units from the gate, which stands at x = 8.
        yard.Pilot.GoTo(new Vector3(6, 0, 0), 0.2f);
        yard.Game.RunSeconds(1.5f);
        Assert.Equal((false, Quaternion.Identity), (yard["Gate/Hint"].IsActive, yard["Gate"].Rotation));
    }

    [Theory]
    [InlineData(".FindObjectOfType")]
    [InlineData("StelvaneAssets.Trovask.FindObjectOfType")]
    public void The_light_finder_names_the_object_that_carries_one(string finder)
    {
        // The component is given by either of two names, and both must lead to a finder that
        // writes to the log.
        using var game = TestGame.With($"- {{ name: Finder, {finder}: {{}} }}", "- { name: Lantern, Light: {} }");
        game.RunFrames(2);
        Assert.EndsWith("componente é Lantern", game.World.Log.Lines.Last().Text);
    }
}
