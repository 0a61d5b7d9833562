namespace BlackSmith;

/// <summary>Something on the map that the player presses, unless the interface lies over it.</summary>
public abstract class MapPressable : Component
{
    /// <summary>Every scene with a building or a site has its manager.</summary>
    protected static GameManagerMiniRTS Manager =>
        GameManagerMiniRTS.instance ?? throw new InvalidOperationException("The scene has no blacksmith manager.");

    protected abstract void Press();

    protected override void OnPointerDown(PointerEvent pointer)
    {
        if (Ui.IsPointerOver)
            Log.Info($"Clicked on the UI : {Ui.Selected?.Name}");
        else
            Press();
    }
}
