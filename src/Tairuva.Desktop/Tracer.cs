/*
 * Writes a running trace to the console: log lines as they are written, and the rest from
 * `AfterFrame`, which must be called once a frame for its count to be right. The fields remember
 * what was last seen, so scene, size, cap and minimising are printed only when they change.
 */
using System.Diagnostics;

namespace Tairuva.Desktop;

/// <summary>
/// Prints what the game logs, which scene it shows, the window's size, each press as the game sees it, and every second
/// the frames shown in it.
/// </summary>
internal sealed class Tracer
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private int frames;
    /// <summary>
    /// The clock's whole second at which the count is next printed. If a frame ends late, at 2300
    /// ms, this becomes 2300 / 1000 + 1 = 3, so skipped seconds get no line of their own.
    /// </summary>
    private long second = 1;

    private string? scene;
    private Vector2 size;
    private int cap;
    private bool minimised;

    public Tracer(DeveloperLog log) => log.Written += line => Console.WriteLine($"log {line.Text}");

    public void AfterFrame(bool isMinimised)
    {
        if (minimised != isMinimised)
            Console.WriteLine(isMinimised ? "minimised" : "shown");
        if (size != Screen.Size)
            Console.WriteLine($"size {Screen.Width}x{Screen.Height}");
        // The assignment inside the string runs only when the cap differs.
        if (cap != Screen.FrameCap)
            Console.WriteLine($"cap {cap = Screen.FrameCap}");
        if (scene != Scene.Name)
            Console.WriteLine($"scene {Scene.Name}");
        (scene, size, minimised) = (Scene.Name, Screen.Size, isMinimised);
        frames++;
        if (clock.ElapsedMilliseconds >= second * 1000)
        {
            Console.WriteLine($"fps {frames}");
            (frames, second) = (0, clock.ElapsedMilliseconds / 1000 + 1);
        }
        foreach (var key in Keys)
            if (Input.Pressed(key))
                Console.WriteLine($"key {key}");
            else if (Input.Released(key))
                Console.WriteLine($"released {key}");
        if (Input.Pressed(MouseButton.Left))
            Console.WriteLine($"click {Input.Pointer.X},{Input.Pointer.Y}");
    }
}
