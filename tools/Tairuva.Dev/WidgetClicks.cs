namespace Tairuva.Dev;

/// <summary>Works widgets as a player does: with the pointer, and only where they can be seen and reached.</summary>
public static class WidgetClicks
{
    public static void ClickWidget(this DrivenGame game, string path) => game.ClickWidget(game.Find(path));

    public static void ClickWidget(this DrivenGame game, SceneObject widget)
    {
        game.PointAt(widget);
        game.Tap(MouseButton.Left);
    }

    /// <summary>Waits for a widget to be shown and within reach, and clicks it.</summary>
    public static void ClickWhenReady(this DrivenGame game, string path, float seconds = 10)
    {
        game.TryRunUntil(() => game.CanClick(path), seconds);
        game.ClickWidget(path);
    }

    /// <summary>Moves the pointer onto a widget, and fails if it is hidden, disabled or covered.</summary>
    public static void PointAt(this DrivenGame game, SceneObject widget)
    {
        if (Obstacle(widget, out var point) is { } obstacle)
            throw new PlayFailure($"In {Scene.Name}, {widget.Path} can't be clicked: {obstacle}.");
        game.Devices.MovePointer(point);
        game.RunFrames();
    }

    public static bool CanClick(this DrivenGame game, string path) =>
        Scene.Find(path) is { } widget && game.CanClick(widget);

    public static bool CanClick(this DrivenGame game, SceneObject widget) => Obstacle(widget, out _) is null;

    /// <summary>Opens a drop-down and clicks one of its options.</summary>
    public static void Choose(this DrivenGame game, string dropdownPath, int index)
    {
        game.ClickWidget(dropdownPath);
        game.ClickWidget(
            game.Find<Dropdown>(dropdownPath).List?.Descendant($"Option{index}")
                ?? throw new PlayFailure($"{dropdownPath} has no option {index}.")
        );
    }

    private static string? Obstacle(SceneObject widget, out Vector2 point)
    {
        var box = Ui.ScreenBox(widget);
        point = box?.Center ?? default;
        if (box is not { Width: > 0, Height: > 0 })
            return "it is hidden";
        if (!Ui.IsUsable(widget))
            return "it is disabled";
        var hit = Ui.At(point);
        return hit is null ? "it lets the pointer through"
            : hit.IsWithin(widget) ? null
            : $"{hit.Path} covers it";
    }
}
