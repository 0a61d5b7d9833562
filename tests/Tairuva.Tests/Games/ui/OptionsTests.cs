/*
 * Drives the options through clicks, drop-downs and keys, on the title and in play, and reads the
 * results from the translator, screen, sound and captions. A test starts a title or a play scene
 * of its own, changes choices, then runs frames or restarts so that the game has taken them up
 * before the asserts. Restarting keeps what was stored, which is how lasting choices are told from
 * passing ones. The last test drives no menu and checks the collector of translation keys instead.
 */
using static Tairuva.Tests.Menus;

namespace Tairuva.Tests;

public sealed class OptionsTests
{
    private const string Rows = "Options/Rows/";

    [Theory]
    [InlineData("pt", null, "Novo jogo")]
    [InlineData("de", null, "New game")]
    [InlineData("pt", "fr-FR", "Nouvelle partie")]
    [InlineData("pt", "de-DE", "Novo jogo")]
    public void The_title_speaks_the_stored_language_or_else_the_devices(string device, string? stored, string caption)
    {
        using var game = Title(device);
        // The title is already up in the device's language, so the stored code shows only after
        // the restart. A null writes nothing and leaves the device to decide; de-DE is stored but
        // has no caption of its own, so pt still gives "Novo jogo".
        if (stored is not null)
            Settings.SetString("Lang", stored);
        game.Restart();
        game.RunFrames(3);

        Assert.Equal(caption, game.Text("Items/New/Text"));
    }

    [Fact]
    public void An_empty_language_code_leaves_the_language_as_it_is()
    {
        using var game = Title("pt");
        Interface.Get<I18NManager>()!.SetLanguage("");
        game.RunFrames();
        Assert.Equal(("pt-BR", "Novo jogo"), (Translator.Locale, game.Text("Items/New/Text")));
    }

    [Fact]
    public void Options_chosen_on_the_title_hold_at_once_and_after_a_restart()
    {
        using var game = Title();
        game.ClickAll("Items/Settings");
        game.RunSeconds(2);
        // Choices count from zero: 3 gives the Spanish caption below, and 2 in the window list is
        // 1600x900.
        game.Choose(Rows + "Language/LanguageDropdown", 3);
        game.Choose(Rows + "Window/ResolutionDropdown", 2);
        // The arrow keys act on the control clicked last, so the quality slider has to come last
        // here for Left to lower it, just as Right must directly follow the click on the effects
        // slider.
        game.ClickAll(Rows + "Music/MusicSlider", Rows + "LimitFPSCheckbox", Rows + "Quality/QualitySlider");
        game.Tap(Key.Left);
        game.ClickAll(Rows + "Effects/SfxSlider");
        game.Tap(Key.Right);
        game.ClickAll("Options/Save");

        // The first pass checks the running game after saving, the second the same values after a
        // restart.
        for (var starts = 0; starts < 2; starts++)
        {
            game.RunSeconds(1.5f);
            Assert.Equal("Nueva partida", game.Text("Items/New/Text"));
            Assert.Equal((1600, 900, 0, 30), (Screen.Width, Screen.Height, Screen.Quality, Screen.FrameCap));
            Assert.Equal(0.55f, Configuration.SfxVolume, 0.001f);
            Assert.Equal(0.25f, SoundManager.instance.GetMusicSource()!.Volume, 0.001f);
            game.Restart();
        }
    }

    [Fact]
    public void The_window_list_runs_from_small_to_large_and_names_the_window_as_it_is()
    {
        using var game = Title();
        var list = game.Find<Dropdown>(Rows + "Window/ResolutionDropdown");
        Assert.Equal(["1280x720", "1366x768", "1600x900", ScreenModes.FullScreenText], list.Options);
        Assert.Equal("1280x720", list.Options[list.Value]);

        // The player drags the window's edges.
        Screen.State.Size = new(1000, 600);
        game.RunFrames(2);
        Assert.Equal(["1000x600", "1280x720", "1366x768", "1600x900", ScreenModes.FullScreenText], list.Options);
        Assert.Equal("1000x600", list.Options[list.Value]);
        Interface.SavePreferences();
        // The list had gained an entry for the dragged size and had it selected, so saving asks
        // for no new mode and the window keeps its 1000x600.
        Assert.Equal((1000, 600, 0), (Screen.Width, Screen.Height, Screen.State.ModeRequests));
    }

    [Fact]
    public void In_play_the_menus_options_count_and_the_window_changes_only_when_that_choice_does()
    {
        using var game = PlayScene.Start();
        game.Tap(Key.Escape);
        game.ClickAll("Tabs/Settings", "Preferences/Rows/Music/MusicSlider", "Preferences/Rows/ShowJoystickCheckbox");
        game.Choose("Preferences/Rows/Language/LanguageDropdown", 1);
        // Saving other options must not touch the window, hence no mode request so far.
        Assert.Equal((0, 0.5f), (Screen.State.ModeRequests, Configuration.MusicVolume));
        Assert.True(Story.instance!["lang"] == "pt-BR");

        // Entry 3 follows the three sizes and is full screen, which accounts for the single mode
        // request below.
        game.Choose("Preferences/Rows/Window/ResolutionDropdown", 3);
        game.Tap(Key.Escape);
        game.Load(nameof(Scenes.StageTwo), PlayScene.Yaml).RunSeconds(2.5f);

        Assert.Equal((1, true, "pt-BR"), (Screen.State.ModeRequests, Screen.FullScreen, Translator.Locale));
        Assert.Equal(0, Interface.Joystick!.Get<Image>()!.Color.A);
    }

    [Fact]
    public void The_check_finds_the_keys_that_code_hands_to_the_translator()
    {
        var keys = TextKeysCheck.KeysOfTheCode().ToHashSet();

        // Keys are compared letter for letter, including the space that ends "Carregando ".
        Assert.All(
            ["LEVEL UP", "Selecione o item para criar", "Inventory_UNEQUIP_BTN", "QUESTS_QUESTTWO", "Carregando "],
            key => Assert.Contains(key, keys)
        );
        Assert.DoesNotContain("buttonClick", keys);
    }
}
