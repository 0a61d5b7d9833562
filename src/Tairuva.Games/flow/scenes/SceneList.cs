/// <summary>Loads the scenes of the <see cref="Scenes"/> list.</summary>
public static class SceneList
{
    /// <summary>Loads the scene directly, without the loading screen.</summary>
    public static void Load(this Scenes scene) => Scene.Load(scene.ToString());
}
