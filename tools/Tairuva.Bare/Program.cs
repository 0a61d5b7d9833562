using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

namespace Tairuva.Bare;

/// <summary>
/// The least that the game's window library can do, for the bench to measure the game against: a window that shows
/// cleared frames at the game's cap, or with <c>--reference FRAMES</c> a plain mesh drawn as fast as it can be.
/// </summary>
internal static class Program
{
    public const string Shown = "shown";
    private const int Width = 1280;
    private const int Height = 720;
    private const int Cap = 60;

    private static int Main(string[] arguments)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, "bare");
        if (arguments is ["--reference", var count])
            DrawReference(int.Parse(count, CultureInfo.InvariantCulture));
        else
            ShowEmpty();
        Raylib.CloseWindow();
        return 0;
    }

    /// <summary>Cleared frames at the cap, with the same count of frames a second that the game's trace prints.</summary>
    private static void ShowEmpty()
    {
        var clock = Stopwatch.StartNew();
        var (due, frames, second) = (0.0, 0, 1.0);
        var shown = false;
        while (!Raylib.WindowShouldClose())
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Raylib.EndDrawing();
            frames++;
            if (!shown)
                Console.WriteLine(Shown);
            shown = true;
            if (clock.Elapsed.TotalSeconds >= second)
            {
                Console.WriteLine(FormattableString.Invariant($"fps {frames}"));
                (frames, second) = (0, second + 1);
            }
            due = Math.Max(due + 1.0 / Cap, clock.Elapsed.TotalSeconds - 0.5 / Cap);
            if (due - clock.Elapsed.TotalSeconds is > 0 and var spare)
                Thread.Sleep((int)Math.Round(spare * 1000));
        }
    }

    /// <summary>Prints the milliseconds of each frame that shows the reference mesh.</summary>
    private static void DrawReference(int count)
    {
        var mesh = ReferenceMesh.Make();
        var material = Raylib.LoadMaterialDefault();
        var camera = new Camera3D(
            new Vector3(0, ReferenceMesh.EyeHeight, 0),
            Vector3.Zero,
            -Vector3.UnitZ,
            ReferenceMesh.FieldOfView,
            CameraProjection.Perspective
        );
        for (var frame = 0; frame < count && !Raylib.WindowShouldClose(); frame++)
        {
            var start = Stopwatch.GetTimestamp();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Raylib.BeginMode3D(camera);
            Raylib.DrawMesh(mesh, material, Matrix4x4.Identity);
            Raylib.EndMode3D();
            Raylib.EndDrawing();
            var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            Console.WriteLine(FormattableString.Invariant($"frame_ms {milliseconds:0.###}"));
        }
        Raylib.UnloadMesh(mesh);
    }
}
