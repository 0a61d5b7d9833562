namespace Tairuva.Desktop;

/// <summary>Prints what the game logs, which scene it shows, the window's size, and each press as the game sees it.</summary>
internal sealed class Tracer
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private string? scene;
    private Vector2 size;

    public Tracer(DeveloperLog log) => log.Written += line => Console.WriteLine($"log {line.Text}");

    public void AfterFrame()
    {
        if (size != Screen.Size)
            Console.WriteLine($"size {Screen.Width}x{Screen.Height}");
        if (scene != Scene.Name)
            Console.WriteLine($"scene {Scene.Name}");
        (scene, size) = (Scene.Name, Screen.Size);
        foreach (var key in Keys)
            if (Input.Pressed(key))
                Console.WriteLine($"key {key}");
        if (Input.Pressed(MouseButton.Left))
            Console.WriteLine($"click {Input.Pointer.X},{Input.Pointer.Y}");
    }
}
