/*
 * Start runs a routine at once up to its first wait, and Resume continues those whose wait is over
 * in the given phase. Ended routines stay in the list until Resume has finished its passes.
 */
using static Tairuva.Engine.Wait;

namespace Tairuva.Engine;

/// <summary>All the timed routines of a world, resumed in the order in which they were started.</summary>
internal sealed class RoutineRunner(ClockState clock)
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps, string? name)
    {
        var routine = new Routine(owner, steps, name);
        // Counted before the check below, because Routine.Stop takes one off again.
        owner.RoutineCount++;
        if (owner.IsDestroyed || owner.HasOwner && !owner.Owner.IsActive)
        {
            routine.Stop();
            return routine;
        }
        routines.Add(routine);
        routine.Step(clock);
        return routine;
    }

    public void Stop(Component owner, string? name = null)
    {
        for (var i = 0; i < routines.Count && owner.RoutineCount > 0; i++)
            if (routines[i].Owner == owner && (name is null || routines[i].Name == name))
                routines[i].Stop();
    }

    public void Resume(WaitKind phase)
    {
        // Fixed beforehand, so a routine started during this pass isn't resumed by it.
        var count = routines.Count;
        var anyEnded = false;
        for (var i = 0; i < count; i++)
            anyEnded |= routines[i].Resume(phase, clock) && !routines[i].IsRunning;
        // A routine may wait for one later in the list, so passes repeat until none ends; only
        // waits for routines can be over here.
        while (anyEnded)
        {
            anyEnded = false;
            for (var i = 0; i < routines.Count; i++)
                anyEnded |= routines[i].Resume(WaitKind.Routine, clock) && !routines[i].IsRunning;
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
