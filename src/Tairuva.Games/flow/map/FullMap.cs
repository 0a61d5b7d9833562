namespace Tairuva;

/// <summary>The full-screen map, which any tap leaves.</summary>
public sealed class FullMap : Component
{
    protected override void OnFrame()
    {
        if (Input.Touches.Count > 0 || InputController.instance?.XButton() == true || Input.Pressed(MouseButton.Left))
            Scenes.Loader.Load();
    }
}
