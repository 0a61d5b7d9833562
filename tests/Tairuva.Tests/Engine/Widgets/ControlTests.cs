/*
 * Checks the widgets by working them as a player would, with keys, pad and pointer. Most tests
 * share the Menus tree: Hud opens Menu, whose controls stand in a column, and Ask opens Question
 * on top of it. Tap and Drag turn input into frames, after which the tests read the widgets'
 * values, Ui.Selected and the lit or focused marks. Keys and pointer both move the one selection,
 * so what was done last decides where the next key goes.
 */
namespace Tairuva.Tests;

public class ControlTests
{
    /// <summary>
    /// Tests count key presses down this column, so adding or moving a row changes what they reach.
    /// Off cannot be chosen and is skipped, which makes the order Volume, Tick, Pick, Ask, Close.
    /// Close and No share Escape on purpose of the panel tests.
    /// </summary>
    private const string Menus = """
        - name: Ui
          Canvas: {}
          children:
            - { name: Hud, UiRect: { anchor: TopLeft }, Button: { key: E, onClick: "Menu:SetActive(true)" } }
            - name: Menu
              active: false
              UiRect: [300, 400]
              Column: { gap: 10, stretch: true }
              AlphaGroup: {}
              FocusPanel: {}
              children:
                - { name: Volume, UiRect: [0, 30], Slider: { max: 10, whole: true } }
                - { name: Off, UiRect: [0, 30], Button: { interactable: false } }
                - { name: Tick, UiRect: [0, 30], Toggle: {} }
                - { name: Pick, UiRect: [0, 30], Label: {}, Dropdown: { options: [a, b, c] } }
                - { name: Ask, UiRect: [0, 30], Button: { onClick: "Question:SetActive(true)" } }
                - { name: Close, UiRect: [0, 30], Button: { key: Escape, onClick: "Menu:SetActive(false)" } }
            - name: Question
              active: false
              UiRect: { anchor: Right }
              FocusPanel: { blocksPointer: true }
              children: [{ name: No, Button: { key: Escape, onClick: "Question:SetActive(false)" } }]
        """;

    [Fact]
    public void A_menu_is_worked_by_keys_and_pad_alone()
    {
        using var game = TestGame.With(Menus);
        // E opens the menu with Volume selected, and two steps right make 2. Down passes over Off
        // to Tick, which Space turns on. S moves to Pick, Enter opens its list, and the pad goes
        // from a to b and takes it, which returns the selection to Pick.
        Tap(
            game,
            Key.E,
            Key.Right,
            PadButton.Right,
            Key.Down,
            Key.Space,
            Key.S,
            Key.Enter,
            PadButton.Down,
            PadButton.South
        );
        Assert.Equal(
            (2f, true, "b"),
            (game.Find<Slider>().Value, game.Find<Toggle>().IsOn, game.Find<Label>("Pick").Text)
        );
        Assert.Equal("Pick", Ui.Selected?.Name);
    }

    [Fact]
    public void One_press_does_one_thing_in_the_topmost_panel_and_the_game_never_sees_it()
    {
        using var game = TestGame.With(Menus);
        // Three times Down leads from Volume to Ask, and Enter opens Question. Up then has nowhere
        // to go, because the selection may not leave the topmost panel.
        Tap(game, Key.E, Key.Down, Key.Down, Key.Down, Key.Enter, Key.Up);
        Assert.Equal("No", Ui.Selected?.Name);

        game.Hold(Key.Escape);
        game.RunFrames();
        Assert.False(Input.Pressed(Key.Escape));
        // Escape stays held over these frames. Close has the same key, so a press acted on twice
        // would shut Menu as well as Question.
        game.RunFrames(3);
        Assert.Equal(
            (false, true, "Ask"),
            (game.Find("Question").IsActive, game.Find("Menu").IsActive, Ui.Selected?.Name)
        );
    }

    [Fact]
    public void A_pointer_left_resting_on_a_control_lights_it_only_until_the_keys_lead()
    {
        using var game = TestGame.With(Menus);
        Tap(game, Key.E);
        game.Devices.MovePointer(Ui.ScreenBox(game.Find("Tick"))!.Value.Center);
        game.RunFrames(2);
        Assert.True(game.Find<Toggle>().IsLit);

        // Pointing had moved the selection to Tick, so Down lands on Pick. The pointer still rests
        // on Tick, which must go dark all the same.
        Tap(game, Key.Down);
        Assert.Equal((false, true), (game.Find<Toggle>().IsLit, game.Find<Dropdown>().IsLit));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_canvas_that_marks_its_focus_always_shows_what_a_key_would_press_while_the_pointer_leads(bool always)
    {
        // The replaced text has to match Menus exactly; otherwise Replace changes nothing and the
        // option is never set.
        using var game = TestGame.With(Menus.Replace("Canvas: {}", $"Canvas: {{ focusAlways: {always} }}"));
        game.ClickWidget("Hud");
        game.RunFrames(2);
        Assert.Equal(("Volume", always), (Ui.Selected?.Name, game.Find<Slider>().IsFocused));

        game.Devices.MovePointer(Ui.ScreenBox(game.Find("Tick"))!.Value.Center);
        game.RunFrames(2);
        // A point in the corner of the screen, away from the controls.
        game.Devices.MovePointer(Vector2.One);
        game.RunFrames(2);
        // The pointer has left the toggle, and Enter would still press it.
        Assert.Equal(
            ("Tick", always, false),
            (Ui.Selected?.Name, game.Find<Toggle>().IsFocused, game.Find<Slider>().IsLit)
        );
    }

    [Fact]
    public void A_control_that_can_no_longer_be_chosen_hands_the_selection_to_its_nearest_neighbour()
    {
        using var game = TestGame.With(Menus);
        Tap(game, Key.E, Key.Down);
        Assert.Equal("Tick", Ui.Selected?.Name);

        // Pick is one row below and Volume two rows above; Off is as near as Pick but cannot be
        // chosen.
        game.Find<Toggle>().Navigable = false;
        game.RunFrames();
        Assert.Equal("Pick", Ui.Selected?.Name);
    }

    [Fact]
    public void The_pointer_works_only_what_is_shown_enabled_and_uncovered()
    {
        using var game = TestGame.With(Menus);
        var changes = new List<float>();
        game.Find<Slider>().Changed += changes.Add;
        // Setting the value from code must not raise Changed: the list later holds just the 5 from
        // the click at the middle of a slider that ends at 10.
        game.Find<Slider>().Value = 9;
        Assert.Contains("hidden", Assert.Throws<PlayFailure>(() => game.ClickWidget("Tick")).Message);

        game.ClickWidget("Hud");
        game.ClickWidget("Volume");
        game.Choose("Pick", 2);
        Assert.Equal([5f], changes);
        Assert.Equal(2, game.Find<Dropdown>().Value);
        Assert.False(game.CanClick("Off"));

        game.Find<AlphaGroup>().Interactable = false;
        // Clicks at a bare screen position, because ClickWidget throws for a widget that cannot be
        // reached, and here the click has to arrive and be ignored.
        game.Click(Ui.ScreenBox(game.Find("Tick"))!.Value.Center);
        game.Find<AlphaGroup>().Interactable = true;
        game.ClickWidget("Ask");
        // Question blocks the pointer, so a click on Tick must not get through although the two do
        // not share a place on the screen.
        game.Click(Ui.ScreenBox(game.Find("Tick"))!.Value.Center);
        Assert.False(game.Find<Toggle>().IsOn);
        Assert.Contains("covers", Assert.Throws<PlayFailure>(() => game.ClickWidget("Tick")).Message);
    }

    [Fact]
    public void Dragging_tilts_the_joystick_until_it_is_let_go()
    {
        using var game = TestGame.With(
            """
            - name: Ui
              Canvas: {}
              children:
                - { name: Knob, at: [-400, 0], UiRect: {}, OnScreenJoystick: { range: 50 } }
            """
        );
        // The drag of 200 goes far beyond the range of 50, so the axis must stop at 1.
        Drag(game, "Knob", new Vector2(0, 200));
        Assert.Equal(1, Input.VirtualAxis(Input.Vertical), 3);
        game.Release(MouseButton.Left);
        game.RunFrames();
        // Letting go must bring back both the axis and the knob, which started at -400.
        Assert.Equal((0, -400), (Input.VirtualAxis(Input.Vertical), game.Find("Knob").LocalPosition.X));
    }

    [Fact]
    public void A_joystick_rests_faint_and_shows_fully_while_it_is_pointed_at_or_dragged()
    {
        using var game = TestGame.With(
            """
            - name: Ui
              Canvas: {}
              children:
                - name: Support
                  at: [-400, 0]
                  UiRect: [150, 150]
                  AlphaGroup: {}
                  children: [{ name: Knob, UiRect: [70, 70], OnScreenJoystick: { range: 50, restingAlpha: 0.4 } }]
            """
        );
        var support = game.Find<AlphaGroup>();
        // The second after each act gives the fade time to finish. The alpha read is that of the
        // group around the knob, not of the knob itself.
        float After(Action act)
        {
            act();
            game.RunSeconds(1);
            return support.Alpha;
        }

        Assert.Equal(0.4f, After(() => { }), 3);
        Assert.Equal(1, After(() => Drag(game, "Knob", new Vector2(0, 30))), 3);
        game.Release(MouseButton.Left);
        // The button is already up, but the pointer still lies on the knob and would keep it fully
        // shown, so it is moved away first.
        Assert.Equal(0.4f, After(() => game.Devices.MovePointer(Vector2.One)), 3);
    }

    [Fact]
    public void A_collider_gets_the_click_unless_a_widget_lies_over_it()
    {
        using var game = TestGame.With(
            """
            - { name: Eye, at: [0, 0, -10], Camera: {} }
            - { name: Ui, Canvas: {}, Image: {} }
            - { name: Crate, BoxCollider: {}, PointerTrigger: { click: SetActive(false) } }
            """
        );
        // The crate stands at the origin in front of the camera, so the middle of the screen hits
        // both it and the image. The first click must stop at the image; with the canvas off, the
        // second reaches the crate, which switches itself off.
        game.Click(Screen.Size / 2);
        Assert.True(Ui.IsPointerOver && game.Find("Crate").IsActive);
        game.Find("Ui").SetActive(false);
        game.Click(Screen.Size / 2);
        Assert.False(Ui.IsPointerOver || game.Find("Crate").IsActive);
    }

    private static void Tap(TestGame game, params InputButton[] buttons) => Array.ForEach(buttons, game.Tap);

    /// <summary>
    /// Runs a frame between press and move, so that the press lands on the widget before the
    /// pointer leaves it. The button is still held on return, and a caller that wants the drag to
    /// end must release it.
    /// </summary>
    private static void Drag(TestGame game, string path, Vector2 by)
    {
        game.PointAt(game.Find(path));
        game.Hold(MouseButton.Left);
        game.RunFrames();
        game.Devices.MovePointer(Input.Pointer + by);
        game.RunFrames();
    }
}
