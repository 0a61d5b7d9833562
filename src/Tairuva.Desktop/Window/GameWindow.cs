using Raylib_cs;

namespace Tairuva.Desktop;

/// <summary>The process's one window. It draws any world that it is handed, and steps none.</summary>
public sealed class GameWindow : IDisposable
{
    public static readonly Cell UsualSize = new(1280, 720);

    private readonly Lazy<WorldPainter> worldPainter = new();
    private readonly Lazy<InterfacePainter> interfacePainter = new();
    private string? shownScene;
    private World? tidied;
    private bool packed;
    private (ContentPack? Pack, int Loads) prepared;
    private Task preparing = Task.CompletedTask;

    /// <param name="title">Null for a window that stays hidden until <see cref="Show"/> names it.</param>
    /// <exception cref="NoDisplayException">There is no screen to open it on.</exception>
    public GameWindow(string? title, Cell size)
    {
        DisplayProbe.Require();
        Housekeeping.Begin();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var hidden = title is null ? ConfigFlags.HiddenWindow : 0;
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | hidden);
        WindowOpener.Open(title ?? "", size);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    public bool ShowsInterface { get; set; } = true;

    /// <summary>Whether a still view's frame is brought to the screen only where it changed, rather than whole.</summary>
    public bool BringsChangesOnly { get; set; } = true;

    /// <summary>Whether a still view keeps the scenery that looks the same from frame to frame, rather than drawing it each time.</summary>
    public bool KeepsSteadyScenery { get; set; } = true;

    /// <summary>Whether the edge filter lays the interface over a still view's world from a sheet of its own, rather than its quads being drawn over one by one.</summary>
    public bool LaysInterfaceSheet { get; set; } = true;

    public bool IsClosing => Raylib.WindowShouldClose();
    public Cell Size => new(Math.Max(1, Raylib.GetScreenWidth()), Math.Max(1, Raylib.GetScreenHeight()));

    /// <summary>Names a window that was opened hidden, and shows it.</summary>
    public void Show(string title)
    {
        Raylib.SetWindowTitle(title);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    /// <summary>Shows the world as it stands, and takes in the system's events.</summary>
    public void Draw(World world)
    {
        Paint(world);
        Raylib.EndDrawing();
    }

    /// <summary>Spends the wait for a task on compiling the shaders that will be needed soonest.</summary>
    public void PrepareUntil(Task task)
    {
        foreach (var _ in worldPainter.Value.Prepare())
            if (task.IsCompleted)
                return;
    }

    /// <summary>Shows a cleared frame: the least that a frame can cost.</summary>
    public void DrawEmpty()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.EndDrawing();
    }

    /// <summary>Shows the world and returns the picture.</summary>
    public Snapshot Capture(World world)
    {
        Paint(world);
        var picture = new Snapshot(Raylib.LoadImageFromScreen());
        Raylib.EndDrawing();
        return picture;
    }

    /// <summary>Shows the world and writes the picture to a PNG file.</summary>
    public void Save(World world, string path)
    {
        using var picture = Capture(world);
        picture.Save(path);
    }

    public void Dispose()
    {
        if (worldPainter.IsValueCreated)
            worldPainter.Value.Dispose();
        if (interfacePainter.IsValueCreated)
            interfacePainter.Value.Dispose();
        Raylib.CloseWindow();
    }

    private void ChangeScene()
    {
        if (shownScene is not null)
        {
            interfacePainter.Value.Forget();
            if (worldPainter.IsValueCreated)
                worldPainter.Value.Forget();
            Housekeeping.Tidy();
            packed = true;
        }
        shownScene = Scene.Name;
    }

    /// <summary>Whatever the game loaded since the last look, at a scene's start or in its middle, is read ahead of its first frame.</summary>
    private void PrepareLoaded()
    {
        var pack = World.Current.Pack;
        if (prepared == (pack, pack.Loads) || !preparing.IsCompleted)
            return;
        prepared = (pack, pack.Loads);
        preparing = ReadAhead(pack);
    }

    /// <summary>Kept out of <see cref="PrepareLoaded"/>, which runs every frame: a lambda there would make an object each time.</summary>
    private static Task ReadAhead(ContentPack pack) => Task.Run(() => Picture.PrepareAll(pack));

    private void Paint(World world)
    {
        world.MakeCurrent();
        if (tidied != world)
        {
            // Whatever the last scene left is handed back as soon as it is gone, drawn or not, so that the next one
            // is built in the room.
            tidied = world;
            world.BetweenScenes += Housekeeping.Tidy;
        }
        if (packed)
        {
            // The first frame of a scene packed and sent the meshes of all that stands in it, and let go of the packed
            // copies: garbage the size of the scenery.
            packed = false;
            Housekeeping.Tidy();
        }
        if (shownScene != Scene.Name)
            ChangeScene();
        PrepareLoaded();
        Screen.State.Size = Size;
        Raylib.BeginDrawing();
        var camera = Camera.Active;
        if (camera is not null)
            worldPainter.Value.KeepsSteady = KeepsSteadyScenery;
        var flat = camera is not null ? worldPainter.Value.Paint(camera) : Vector3.Zero;
        // On a dense screen the interface is drawn at the window's own pixels, finer than a canvas of its size.
        var kept = ShowsInterface && Gl.ViewportSize() == Size;
        if (flat is { } background && kept)
        {
            interfacePainter.Value.DrawAlone(background);
            return;
        }
        if (flat is null && worldPainter.Value.Changed is { } changed)
        {
            if (kept)
            {
                if (!BringsChangesOnly)
                    changed.AddWhole();
                interfacePainter.Value.DrawOver(worldPainter.Value, changed, LaysInterfaceSheet);
                return;
            }
            worldPainter.Value.End();
        }
        if (flat is { } colour)
            Gl.ClearTo(colour);
        if (ShowsInterface)
            interfacePainter.Value.Draw();
        Rlgl.DrawRenderBatchActive();
    }
}
