/*
 * Checks how presses, sticks and the device last used reach the game. Simulated devices or a
 * virtual axis supply the input, frames carry it to the InputController, and the tests read the
 * result from buttons, translated texts, the selected menu entry or the movement values.
 */
namespace Tairuva.Tests;

public sealed class InputTests
{
    private const string Controller = "- { name: Input, InputController: {} }";

    [Fact]
    public void A_press_that_is_taken_is_gone_for_everyone_else()
    {
        using var game = TestGame.With(Controller);
        var input = game.Find<InputController>();
        game.Hold(Key.Space);
        game.Hold(PadButton.East);
        game.RunFrames();

        Assert.True(input.ZButton() && input.TakeA() && input.TakeB());
        // ZButton was merely read, not taken, yet it is gone too, so it shares its press with the
        // buttons that were. BHold stays true because it reports a key that is still down.
        Assert.False(input.AButton() || input.BButton() || input.ZButton());
        Assert.True(input.BHold);
    }

    [Theory]
    [InlineData("en-US", "Hold <b>Q</b> to guard", "Hold <b>B</b> to guard")]
    [InlineData("fr-FR", "Maintiens <b>Q</b>", "Maintiens <b>B</b>")]
    public void Texts_name_the_keys_of_what_the_player_touched_last(string locale, string keyboard, string pad)
    {
        using var game = TestGame.With(Controller);
        Translator.SetLocale(locale);
        // The text is translated anew at every call, since the key names in it change with the
        // device.
        string Shield() => Translator.Translate("Item_WoodenShield_TEXT");
        Assert.Contains(keyboard, Shield());
        game.Devices.LeftStick = Vector2.UnitX;
        game.RunFrames();
        Assert.Contains(pad, Shield());
        game.Tap(Key.W);
        Assert.Contains(keyboard, Shield());
        game.Tap(PadButton.South);
        Assert.Contains(pad, Shield());
        // An unknown key name is left exactly as written. A known one takes the gamepad's name
        // here, because the pad was touched last.
        Assert.Equal("{key:Nothing} and <b>A</b>", Translator.NameKeys("{key:Nothing} and <b>{key:A}</b>"));
    }

    /// <summary>
    /// The first step comes at once and others follow every half second. Holding -1 for 1.2 seconds
    /// gives three steps, Second, Third and round to First, while 0.7 seconds gives two. Pushing
    /// the other way wraps from First to Third, and -0.7 is too weak to move at all.
    /// </summary>
    [Theory]
    [InlineData("InputSelector", -1, 1.2f, "First")]
    [InlineData("InputEventSelector", -1, 0.7f, "Third")]
    [InlineData("InputSelector", 1, 0.2f, "Third")]
    [InlineData("InputSelector", -0.7f, 0.2f, "First")]
    public void The_stick_steps_through_a_menu_twice_a_second(
        string selector,
        float stick,
        float seconds,
        string selected
    )
    {
        using var game = TestGame.With(
            Controller,
            $$"""
            - name: Menu
              Canvas: {}
              {{selector}}: { startingPoint: true }
              children:
                - { each: [{ name: First }, { name: Second }, { name: Third }], Button: {}, Image: {}, PointerTrigger: {} }
            """
        );
        Input.SetVirtualAxis(Input.Vertical, stick);
        game.RunSeconds(seconds);
        Assert.Equal(selected, Ui.Selected?.Name);
    }

    [Fact]
    public void The_stick_to_the_camera_s_right_is_half_a_turn_s_half()
    {
        // Root and camera face the same way, so a stick to the right asks for a quarter turn: 90
        // of 180 degrees gives a direction of 0.5. The camera also looks down by 40 degrees, which
        // must not lower the speed of 1.
        using var game = TestGame.With("- { name: Root, turn: 90 }", "- { name: Eye, turn: [40, 90, 0] }");
        game.Devices.LeftStick = Vector2.UnitX;
        game.RunSeconds(1);
        float speed = 0,
            direction = 0;
        JoystickToEvents.Do(game.Find("Root"), game.Find("Eye"), ref speed, ref direction);
        Assert.Equal(1, speed, 0.01f);
        Assert.Equal(0.5f, direction, 0.01f);
    }
}
