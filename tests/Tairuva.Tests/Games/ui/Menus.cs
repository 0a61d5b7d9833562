namespace Tairuva.Tests;

/// <summary>Reads and works the adventure's menus.</summary>
internal static class Menus
{
    private const float FadeSeconds = 0.6f;
    private const int MostSteps = 40;

    public static UIInterface Interface => UIInterface.instance!;

    public static string Text(this DrivenGame game, string path) => game.Find<Label>(path).Text;

    public static TestGame Title(string language = "en")
    {
        var game = TestGame.Start(GameCatalog.Adventure, GameCatalog.FirstScene, language: language);
        game.RunFrames(3);
        return game;
    }

    public static void ClickAll(this DrivenGame game, params string[] paths)
    {
        foreach (var path in paths)
        {
            game.ClickWhenReady(path);
            game.RunFrames(2);
        }
    }

    /// <summary>Presses at a point on the screen and moves the pointer on by each step before letting go.</summary>
    public static void Drag(this DrivenGame game, Vector2 from, params Vector2[] steps)
    {
        game.Devices.MovePointer(from);
        game.RunFrames();
        game.Hold(MouseButton.Left);
        game.RunFrames();
        foreach (var step in steps)
        {
            game.Devices.MovePointer(from += step);
            game.RunFrames(2);
        }
        game.Release(MouseButton.Left);
        game.RunFrames();
    }

    /// <summary>Steers the selection to a control and presses it, with the keyboard or the gamepad alone.</summary>
    public static void Press(this DrivenGame game, bool pad, params string[] paths)
    {
        foreach (var path in paths)
        {
            game.Steer(pad, path);
            game.Tap(pad ? PadButton.South : Key.Space);
        }
    }

    /// <summary>Moves the selection to a control with the arrows alone, without pressing it.</summary>
    public static void Steer(this DrivenGame game, bool pad, string path)
    {
        game.RunSeconds(FadeSeconds);
        var goal = game.Find(path);
        var tried = new HashSet<(SceneObject, InputButton)>();
        for (var step = 0; Ui.Selected != goal; step++)
        {
            Assert.True(step < MostSteps, $"The selection never got from {Ui.Selected} to {path}.");
            var from = Ui.Selected!;
            var way = Ui.ScreenBox(goal)!.Value.Center - Ui.ScreenBox(from)!.Value.Center;
            var (across, along) = (Arrow(pad, way with { Y = 0 }), Arrow(pad, way with { X = 0 }));
            var (first, second) = Math.Abs(way.X) > Math.Abs(way.Y) ? (across, along) : (along, across);
            game.Tap(tried.Add((from, first)) && !(first == across && from.Get<Slider>() is not null) ? first : second);
        }
    }

    /// <summary>Presses A through whatever is told until the hero stands in a place with his HUD.</summary>
    public static void AwaitPlay(this DrivenGame game, Scenes place)
    {
        for (
            var presses = 0;
            !(Scene.Name == $"{place}" && Autopilot.HasControl && Interface.tabButton!.IsActive);
            presses++
        )
        {
            Assert.True(presses < 200, $"Still in {Scene.Name}.");
            if (Scene.Name == nameof(Scenes.History) || TairuvaConversation.IsOpen)
                game.Tap(Key.Space);
            game.RunSeconds(0.3f);
        }
    }

    private static InputButton Arrow(bool pad, Vector2 way) =>
        way.X > 0 ? (pad ? PadButton.Right : Key.Right)
        : way.X < 0 ? (pad ? PadButton.Left : Key.Left)
        : way.Y > 0 ? (pad ? PadButton.Up : Key.Up)
        : (pad ? PadButton.Down : Key.Down);
}
