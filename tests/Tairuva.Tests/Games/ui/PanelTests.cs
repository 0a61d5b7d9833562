/*
 * Exercises panels, hints, messages and black fades by opening them and running the game for
 * measured times. Opening a modal pauses the game and closing the last one resumes it, so most
 * tests check visibility and pause together. The tests count time from the opening call, and their
 * waits fall just before or after a change is due. Further tests cover the answers to a question
 * and the fit of the controls on several screen sizes.
 */
using static Tairuva.Tests.Menus;

namespace Tairuva.Tests;

public sealed class PanelTests
{
    private static bool IsPaused => GameManager.instance!.isPaused();

    /// <summary>
    /// Zero reopens the panel in the very frame it was closed, a half second soon after, and three
    /// seconds long after. A leftover of the first closing must not hide the reopened panel in any
    /// of these.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    [InlineData(3)]
    public void A_panel_that_is_reopened_stays_until_it_is_closed(float secondsClosed)
    {
        using var game = PlayScene.Start();
        var panel = Interface.creditsModal!;
        Interface.ShowCredits();
        game.RunSeconds(1);
        UIInterface.HideModal(panel, 0);
        Assert.False(IsPaused);

        game.RunSeconds(secondsClosed);
        Interface.ShowCredits();
        // The clock's scale is 0 while the panel is open, so its fade has to reach full alpha
        // without scaled time.
        game.RunSeconds(3);
        Assert.Equal((1, 0), (panel.Get<AlphaGroup>()!.Alpha, Clock.Scale));

        game.ClickAll("Credits/Close");
        Assert.Equal((false, 1), (panel.IsActive, Clock.Scale));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lazy_panel_comes_after_a_second_unless_it_was_closed_meanwhile(bool closed)
    {
        using var game = PlayScene.Start();
        var panel = Interface.creditsModal!;
        // A lazy panel pauses at once but appears later: it is still inactive at 0.9 seconds and
        // active at 1.1, unless the closing in between has cancelled it.
        UIInterface.ShowModal(panel, 0, lazy: true);
        game.RunSeconds(0.9f);
        Assert.Equal((false, true), (panel.IsActive, IsPaused));

        if (closed)
            UIInterface.HideModal(panel, 0);
        game.RunSeconds(0.2f);
        Assert.Equal((!closed, !closed), (panel.IsActive, IsPaused));
    }

    [Fact]
    public void A_hint_shows_then_fades_and_a_new_text_does_not_prolong_it()
    {
        using var game = PlayScene.Start();
        var hint = game.Find("PanelConversa/AdviceSimple");
        AdviceSimple.showAdvice("first");
        game.RunSeconds(4);
        // The time runs from the first text. At 4 seconds the new text replaces the old at full
        // alpha, at 6 the hint is half faded, and at 10.2 it is gone. Had the second call
        // restarted the time, the hint would still be opaque at 6.
        AdviceSimple.showAdvice("second");
        Assert.Equal(("second", 1), (game.Text("AdviceSimple/Text"), hint.Get<AlphaGroup>()!.Alpha));

        game.RunSeconds(2);
        Assert.Equal(0.5f, hint.Get<AlphaGroup>()!.Alpha, 0.05f);
        game.RunSeconds(4.2f);
        Assert.False(hint.IsActive);
        game.RunSeconds(5);
        Assert.False(AdviceSimple.isShowing);
    }

    [Theory]
    [InlineData("InterfaceUI/Menu", Key.Space)]
    [InlineData("InterfaceUI/Mart", Key.Escape)]
    public void One_press_closes_a_message_and_leaves_the_game_paused_behind_the_panel_under_it(string under, Key key)
    {
        using var game = PlayScene.Start();
        // The shop panel is opened directly, the menu by its key. The message then lies on top, so
        // the first press may close only the message, and the Escape after it closes the panel and
        // ends the pause.
        if (game.Find(under) == Interface.martModal)
            UIInterface.ShowModal(Interface.martModal, 0, false);
        else
            game.Tap(Key.Escape);
        Interface.Tell("Hello");
        game.RunSeconds(1);

        game.Tap(key);
        game.RunFrames(2);
        Assert.Equal((false, true, true), (Interface.messageModal!.IsActive, game.Find(under).IsActive, IsPaused));

        game.Tap(Key.Escape);
        game.RunFrames(2);
        Assert.Equal((false, false), (game.Find(under).IsActive, IsPaused));
    }

    [Theory]
    [InlineData("YesBtn", 1)]
    [InlineData("NoBtn", 0)]
    public void Only_yes_runs_a_questions_action_and_both_answers_close_it(string button, int runs)
    {
        using var game = PlayScene.Start();
        // The lambda counts its runs, so an action run twice by one click would fail as well as
        // one not run.
        var count = 0;
        UIInterface.ShowModal(Interface.ChoiceModal(() => count++, "Well?", true), 0, false);
        Assert.False(game.Find("OkBtn").IsActive);

        game.ClickAll(button);
        Assert.Equal((runs, false, false), (count, Interface.messageModal!.IsActive, IsPaused));
    }

    [Fact]
    public void A_door_blinks_to_black_and_back_but_a_portal_stays_black_until_the_arrival()
    {
        using var game = PlayScene.Start();
        var black = Interface.FadeImg!;
        Interface.EndScene();
        // The blackness passes by itself, so it is polled for rather than looked for after a fixed
        // wait.
        game.RunUntil(() => black is { IsRunning: true, Color.A: > 0.9f }, 2);
        game.RunUntil(() => !black.Enabled, 5);

        Interface.Run(Interface.SceneFadeOut());
        // Five seconds is as long as the door's blink was given to end, yet the portal's black
        // must still be there; only SceneFadeIn lifts it.
        game.RunSeconds(5);
        Assert.Equal((true, 1), (black.Enabled, black.Color.A));
        Interface.Run(Interface.SceneFadeIn());
        game.RunUntil(() => !black.Enabled, 5);
    }

    [Theory]
    [InlineData(1024, 576)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(3840, 2160)]
    public void Every_control_of_every_panel_is_on_the_screen(int width, int height)
    {
        using var game = PlayScene.Start();
        Screen.SetResolution(width, height, false);
        // Hidden panels are switched on and made opaque as well, all at once, so that their
        // controls get measured too. The frames run afterwards let the layout settle at the new
        // size before the boxes are read.
        foreach (var item in Interface.AllInChildren<Component>(inactive: true))
            item.Owner.SetActive(true);
        foreach (var group in Interface.AllInChildren<AlphaGroup>())
            group.Alpha = 1;
        game.RunFrames(2);

        foreach (var control in Interface.AllInChildren<Control>())
        {
            var box = Ui.ScreenBox(control.Owner)!.Value;
            Assert.True(
                box is { X: >= 0, Y: >= 0 } && box.X + box.Width <= width && box.Y + box.Height <= height,
                $"{control}: {box}"
            );
        }
    }

    [Fact]
    public void A_hint_panel_starts_hidden_and_is_gone_again_after_its_fade()
    {
        using var yard = new Yard("- { name: Tip, AlphaGroup: {}, .Advice: {} }");
        Assert.False(yard["Tip"].IsActive);
        Advice.instance!.ShowAdvice(true);
        // The hint is opaque at 4.5 seconds and inactive by 10.5.
        yard.Game.RunSeconds(4.5f);
        Assert.Equal((true, 1), (yard["Tip"].IsActive, yard["Tip"].Get<AlphaGroup>()!.Alpha));
        yard.Game.RunSeconds(6);
        Assert.False(yard["Tip"].IsActive);
    }
}
