namespace Tairuva;

/// <summary>Starts a new adventure with its introduction.</summary>
public sealed class NewGameButton : Component
{
    public void StartNewGame()
    {
        PlayThrough.End();
        Scenes.History.Load();
    }
}
