using Tairuva;

/// <summary>A button that goes straight to the title.</summary>
public sealed class LoadMainMenu : Component
{
    public void LoadMenu()
    {
        if (GameManager.instance is not null)
            PlayThrough.End();
        Scenes.TitleMenu.Load();
    }
}
