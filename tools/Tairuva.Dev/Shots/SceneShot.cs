/*
 * Opens a virtual window of the requested size, starts the scene, runs it for the requested time
 * and saves one picture. Options can change the mood, draw each frame along the way, or add a free
 * camera just before the picture. With timing on, it also compares drawing the scene with drawing
 * an empty frame.
 */
using System.Diagnostics;
using Tairuva.Desktop;

namespace Tairuva.Dev;

/// <summary>A picture of a scene, through its own camera or a free one.</summary>
internal static class SceneShot
{
    private const float UsualFieldOfView = 39;
    private const int TimedFrames = 60;

    /// <summary>Where a free camera stands, from the point it looks at, when it is given no place.</summary>
    private static readonly Vector3 UsualOffset = new(0, 13, -13);

    public static void Take(DrivenGame game, ShotRequest request)
    {
        Screen.State.Size = request.Size ?? GameWindow.UsualSize;
        using var window = VirtualScreen.OpenWindow(game.World.Pack.Title, Screen.State.Size);
        window.ShowsInterface = !request.HidesInterface;
        window.BringsChangesOnly = !request.BringsWhole;
        window.KeepsSteadyScenery = !request.KeepsNoScenery;
        window.LaysInterfaceSheet = !request.DrawsQuadsOver;
        game.World.Start(request.Scene ?? GameCatalog.FirstScene);
        // The cycle is emptied along with the change, so the requested mood stands alone.
        if (request.Mood is { } mood)
            (Atmosphere.Current.Mood, Atmosphere.Current.Cycle) = (Assets.Load<Mood>(mood), []);
        if (request.DrawsEveryFrame)
        {
            Screen.Quality = request.Quality ?? Screen.Quality;
            game.Stepped += () => window.Draw(game.World);
        }
        game.RunSeconds(request.Seconds);
        // Added after the run, so frames drawn on the way still use the scene's own camera.
        if (request.At is not null || request.Look is not null)
            AddFreeCamera(request);
        Screen.Quality = request.Quality ?? Screen.Quality;
        window.Save(game.World, request.Out);
        var list = World.System<DrawList>();
        Console.WriteLine($"{request.Out}: {list.Triangles} triangles in {list.Opaque.Count} draws");
        if (!request.IsTimed)
            return;
        var (empty, frame) = (Median(window.DrawEmpty), Median(() => window.Draw(game.World)));
        Console.WriteLine($"a frame takes {frame:0.0} ms, {frame / empty:0.0} times an empty one");
    }

    private static void AddFreeCamera(ShotRequest request)
    {
        var look = request.Look ?? default;
        // Without a look point the camera faces the origin; without a place it stands at the usual
        // offset from the look point.
        var eye = new SceneObject("FreeCamera") { Position = request.At ?? look + UsualOffset };
        eye.LookAt(look);
        var camera = eye.Add<Camera>();
        (camera.Priority, camera.FieldOfView, camera.Far) = (
            int.MaxValue,
            request.FieldOfView ?? UsualFieldOfView,
            1000
        );
        // An overview from far away would show nothing but fog.
        var beyond = MathF.Max(0, Vector3.Distance(eye.Position, look) - UsualOffset.Length() * 2);
        // The usual offset is about 18.4 long, so up to 36.8 away the fog stays as it is. From 100
        // away, beyond is 63.2 and both ends move out by 94.8.
        Atmosphere.Current.FogStart += beyond * 1.5f;
        Atmosphere.Current.FogEnd += beyond * 1.5f;
    }

    /// <summary>
    /// The middle of 60 sorted timings, so a few slow first draws or pauses don't sway the result.
    /// </summary>
    private static double Median(Action draw) =>
        Enumerable
            .Range(0, TimedFrames)
            .Select(_ =>
            {
                var start = Stopwatch.GetTimestamp();
                draw();
                return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            })
            .Order()
            .ElementAt(TimedFrames / 2);
}
