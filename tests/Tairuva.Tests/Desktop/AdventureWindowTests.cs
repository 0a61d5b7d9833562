namespace Tairuva.Tests;

public sealed class AdventureWindowTests
{
    private const int MostTries = 100;

    [Fact]
    public void A_real_pointer_gets_from_the_title_into_the_glade_and_back_and_starts_again()
    {
        var click = ClicksOn("Items/New", "TabButton", "Tabs/Settings", "Preferences/ToTitle", "YesBtn");
        using var window = new RealWindow(GameCatalog.Adventure);

        RepeatUntil(window, click["Items/New"], "scene History");
        RepeatUntil(window, "key Escape", "scene Loader");
        RepeatUntil(window, $"{click["TabButton"]} {click["Tabs/Settings"]}", "Clicou na aba");
        RepeatUntil(window, $"{click["Preferences/ToTitle"]} {click["YesBtn"]}", "scene TitleMenu");
        RepeatUntil(window, click["Items/New"], "scene History");
    }

    /// <summary>The commands that click each control, measured in a game without a window.</summary>
    private static Dictionary<string, string> ClicksOn(params string[] paths)
    {
        using var game = Menus.Title();
        return paths.ToDictionary(
            path => path,
            path =>
            {
                var control = game.Find(path);
                for (var item = control; item is not null; item = item.Parent)
                {
                    item.SetActive(true);
                    item.SetAlpha(1);
                }
                game.RunFrames();
                var point = Ui.ScreenBox(control)!.Value.Center;
                return $"mousemove {(int)point.X} {Screen.Height - (int)point.Y} sleep 0.1 click 1 sleep 0.1";
            }
        );
    }

    // Panels fade and scenes load at the machine's own pace, so a player's click may come too early.
    private static void RepeatUntil(RealWindow window, string commands, string wanted)
    {
        for (var tries = 0; tries < MostTries; tries++)
        {
            window.Do($"{commands} sleep 0.2 key l");
            if (window.Game.ReadUntil("key L").Exists(line => line.Contains(wanted)))
                return;
        }
        Assert.Fail($"The game never printed '{wanted}'.");
    }
}
