/*
 * Calls the regular callbacks of running components, each list in the order of joining. Add only
 * queues a component; BeginFrame sorts the queue into one list per callback the component's class
 * overrides. World.Step then runs the fixed steps, the first frames, the frame and the after-frame
 * callbacks, in that order. Nothing is removed when a component is switched off: Run drops an
 * entry when its run number no longer matches the component's.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tairuva.Engine;

/// <summary>The running components, in the order in which they were switched on, and their regular callbacks.</summary>
internal sealed class Schedule
{
    /// <summary>
    /// Shared by all worlds, which may run on different threads, so that reflection is needed only
    /// when a class is first met.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Steps> StepsOfType = new();

    private readonly List<Entry> joining = [];
    private readonly List<Entry> starting = [];
    private readonly List<Entry> fixedStep = [];
    private readonly List<Entry> frame = [];
    private readonly List<Entry> afterFrame = [];

    [Flags]
    private enum Steps
    {
        FixedStep = 1,
        Frame = 2,
        AfterFrame = 4,
    }

    /// <summary>The component takes part from the next frame on.</summary>
    public void Add(Component component) => joining.Add(new(component, component.RunNumber));

    public void BeginFrame()
    {
        foreach (var entry in joining)
        {
            var steps = StepsOfType.GetOrAdd(entry.Component.GetType(), FindSteps);
            if (!entry.Component.HasStarted)
                starting.Add(entry);
            if (steps.HasFlag(Steps.FixedStep))
                fixedStep.Add(entry);
            if (steps.HasFlag(Steps.Frame))
                frame.Add(entry);
            if (steps.HasFlag(Steps.AfterFrame))
                afterFrame.Add(entry);
        }
        joining.Clear();
    }

    public void RunFirstFrames()
    {
        Run(
            starting,
            static component =>
            {
                // Set before the callback, so that a failure in it does not withhold the fixed
                // steps from then on.
                component.HasStarted = true;
                component.OnFirstFrame();
            }
        );
        starting.Clear();
    }

    public void RunFixedStep() =>
        Run(
            fixedStep,
            static component =>
            {
                // Fixed steps come before first frames within World.Step, so a component that has
                // just joined sits out this frame's.
                if (component.HasStarted)
                    component.OnFixedStep();
            }
        );

    public void RunFrame() => Run(frame, static component => component.OnFrame());

    public void RunAfterFrame() => Run(afterFrame, static component => component.OnAfterFrame());

    private static void Run(List<Entry> entries, Action<Component> callback)
    {
        // Closes gaps in place while calling: of A, stale B and C, A stays at 0, C moves to 1, and
        // the one entry left at the end is cut off.
        var kept = 0;
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            // Checked at the entry's own turn, so a component switched off by an earlier callback
            // of this pass is not called.
            if (entry.Component.RunNumber != entry.RunNumber)
                continue;
            if (kept++ != i)
                entries[kept - 1] = entry;
            entry.Component.Guard(callback);
        }
        entries.RemoveRange(kept, entries.Count - kept);
    }

    private static Steps FindSteps(Type type)
    {
        return If(nameof(Component.OnFixedStep), Steps.FixedStep)
            | If(nameof(Component.OnFrame), Steps.Frame)
            | If(nameof(Component.OnAfterFrame), Steps.AfterFrame);

        // A method still declared by Component has not been overridden and gives 0, so a class
        // overriding only OnFrame gets Frame alone and stays out of the other lists. An override
        // in a class between the two counts as well.
        Steps If(string method, Steps step) =>
            type.GetMethod(
                method,
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic,
                []
            )!.DeclaringType == typeof(Component)
                ? 0
                : step;
    }

    /// <summary>An entry is stale once its component has been switched off, even if it is on again.</summary>
    private readonly record struct Entry(Component Component, int RunNumber);
}
