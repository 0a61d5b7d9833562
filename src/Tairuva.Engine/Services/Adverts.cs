namespace Tairuva.Engine;

/// <summary>The places where a game asks for adverts. Nothing is fetched or shown; the developer log notes each request.</summary>
public static class Adverts
{
    private static readonly PerWorld<bool> IsLoaded = new();

    public static void RequestBanner() => Log.Info("Advert: banner");

    public static void LoadFullScreen() => IsLoaded.Value = true;

    /// <summary>Uses up the loaded full-screen advert, if there is one.</summary>
    public static void ShowFullScreen()
    {
        if (IsLoaded.Value)
            Log.Info("Advert: full screen");
        IsLoaded.Value = false;
    }
}
