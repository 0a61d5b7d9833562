/// <summary>A button that loads a scene directly.</summary>
public sealed class ChangeToAnotherTestScene : Component
{
    public void GoToAnotherTestScene(string scene) => Scene.Load(scene);
}
