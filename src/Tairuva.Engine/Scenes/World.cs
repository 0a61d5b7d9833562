using System.Runtime.CompilerServices;
using static Tairuva.Engine.Wait;

namespace Tairuva.Engine;

/// <summary>One running game: its objects, its clock and all its class-wide state.</summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? current;
    private static int slotCount;

    private readonly List<WorldSystem> systems = [];
    private object?[] slots = new object?[256];

    public World(ContentPack pack, WorldOptions options)
    {
        Pack = pack;
        Options = options;
        Random = new(options.Seed);
        EffectsRandom = new(~options.Seed);
        Routines = new(Clock);
        MakeCurrent();

        // Colliders get pointer events also in a scene with no canvas.
        System<WidgetSystem>();
    }

    /// <summary>The world that this thread made or stepped last.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public ContentPack Pack { get; }
    public WorldOptions Options { get; }
    public DeveloperLog Log { get; } = new();

    /// <summary>
    /// Raised as a scene has been taken down and before the next is built, while the loading screen is up: the moment
    /// for the process to hand back what the last scene left behind.
    /// </summary>
    public event Action? BetweenScenes;

    /// <summary>Where the window, or a test, reports what the player does.</summary>
    public InputDevices Devices { get; } = new();

    /// <summary>How far this frame lies past the last fixed step, within 0 and 1 of a step.</summary>
    public float FixedFraction => Clock.FixedFraction;

    /// <summary>How many components have come into this world so far.</summary>
    public int ComponentsMade => Graph.Registered;

    internal ClockState Clock { get; } = new();
    internal RandomStream Random { get; }
    internal RandomStream EffectsRandom { get; }
    internal RoutineRunner Routines { get; }
    internal Schedule Schedule { get; } = new();
    internal SceneGraph Graph { get; } = new();
    internal SceneLoader Loader { get; } = new();

    internal void SceneTakenDown() => BetweenScenes?.Invoke();

    /// <summary>The current world's system of a kind, made on first use.</summary>
    public static T System<T>()
        where T : WorldSystem, new()
    {
        var world = Current;
        if (world.Slot(SystemSlot<T>.Index) is { } known)
            return Unsafe.As<T>(known);
        var system = new T();
        world.Slot(SystemSlot<T>.Index) = system;
        world.systems.Add(system);
        return system;
    }

    public void MakeCurrent() => current = this;

    /// <summary>Replaces the scene at once. Games call <see cref="Scene.Load"/>, which waits for the frame's end.</summary>
    public void Start(string scene) => Start(scene, SceneFile.Named(Pack, scene).Prepared());

    public void Start(string scene, SceneFile file)
    {
        MakeCurrent();
        DataFolder.ClearLeftovers();
        Loader.Switch(this, scene, file);
    }

    /// <summary>Runs one frame of the given real length.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        Clock.Advance(seconds);
        Schedule.BeginFrame();
        Devices.BeginFrame(Clock.RealDelta);
        RunSystems(static system => system.BeginFrame());
        while (Clock.TakeFixedStep())
        {
            Schedule.RunFixedStep();
            RunSystems(static system => system.FixedStep());
            Routines.Resume(WaitKind.FixedStep);
        }
        Schedule.RunFirstFrames();
        Schedule.RunFrame();
        Routines.Resume(WaitKind.Frame);
        RunSystems(static system => system.Move());
        RunSystems(static system => system.Animate());
        Schedule.RunAfterFrame();
        Routines.Resume(WaitKind.EndOfFrame);
        Graph.DestroyDue(Clock.Time);
        Loader.Step(this);
        RunSystems(static system => system.EndFrame());
    }

    /// <summary>A fingerprint of the time, the luck and every object's name, place and activity.</summary>
    public ulong StateHash()
    {
        var hash = 14695981039346656037 ^ Random.State;
        Mix(Clock.Frame);
        foreach (var root in Graph.Roots)
            Visit(root);
        return hash;

        void Mix(int value) => hash = (hash ^ (uint)value) * 1099511628211;

        void Visit(SceneObject item)
        {
            foreach (var letter in item.Name)
                Mix(letter);
            Mix(item.IsActiveSelf ? 1 : 0);
            for (var axis = 0; axis < 3; axis++)
            {
                Mix(BitConverter.SingleToInt32Bits(item.LocalPosition[axis]));
                Mix(BitConverter.SingleToInt32Bits(item.LocalRotation[axis]));
            }
            foreach (var child in item.Children)
                Visit(child);
        }
    }

    /// <summary>Destroys every object, as when the player quits.</summary>
    public void Dispose()
    {
        MakeCurrent();
        Graph.DestroyScene(keptToo: true);
        RunSystems(static system => system.Close());
        current = null;
    }

    internal static int NewSlot() => Interlocked.Increment(ref slotCount) - 1;

    internal ref object? Slot(int index)
    {
        if (index >= slots.Length)
            Array.Resize(ref slots, index * 2);
        return ref slots[index];
    }

    private void RunSystems(Action<WorldSystem> phase)
    {
        for (var i = 0; i < systems.Count; i++)
        {
            try
            {
                phase(systems[i]);
            }
            catch (Exception failure)
            {
                Log.Failure(systems[i].GetType().Name, failure);
            }
        }
    }

    private static class SystemSlot<T>
    {
        public static readonly int Index = NewSlot();
    }
}
