/*
 * Plays the adventure through a real window by pointer and keys, taking each printed line as proof
 * that a step arrived. The click positions are measured beforehand in a windowless game, so they
 * hold only while both lay out the screen alike.
 */
namespace Tairuva.Tests;

public sealed class AdventureWindowTests
{
    [Fact]
    public void A_real_pointer_gets_from_the_title_into_the_glade_and_back_and_starts_again()
    {
        var click = ClicksOn("Items/New", "TabButton", "Tabs/Settings", "Preferences/ToTitle", "YesBtn");
        using var window = new RealWindow(GameCatalog.Adventure);

        window.RepeatUntil(click["Items/New"], "scene History");
        window.RepeatUntil("key Escape sleep 0.5 key Left sleep 0.3 key Return", "scene Loader");
        window.RepeatUntil($"{click["TabButton"]} {click["Tabs/Settings"]}", "Clicou na aba");
        window.RepeatUntil($"{click["Preferences/ToTitle"]} {click["YesBtn"]}", "scene TitleMenu");
        window.RepeatUntil(click["Items/New"], "scene History");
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
                // Every ancestor is made active and opaque as well, since a closed panel would
                // leave the control hidden.
                for (var item = control; item is not null; item = item.Parent)
                {
                    item.SetActive(true);
                    item.SetAlpha(1);
                }
                game.RunFrames();
                // The box counts y from the bottom and mousemove from the top: at height 600, a y
                // of 100 becomes 500.
                var point = Ui.ScreenBox(control)!.Value.Center;
                return $"mousemove {(int)point.X} {Screen.Height - (int)point.Y} sleep 0.1 click 1 sleep 0.1";
            }
        );
    }
}
