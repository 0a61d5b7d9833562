using static Tairuva.Engine.Wait;

namespace Tairuva.Engine;

/// <summary>A timed routine under way. It ends with its component, or when that component's object is switched off.</summary>
public sealed class Routine
{
    /// <summary>Frame lengths are floats, so sixty sixtieths fall a hair short of a second.</summary>
    private const double Tolerance = 1e-5;

    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private double dueAt;
    private int waitingSince;
    private bool isStepping;

    internal Routine(Component owner, IEnumerable<Wait> steps, string? name)
    {
        Owner = owner;
        Name = name;
        this.steps = steps.GetEnumerator();
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }
    internal string? Name { get; }

    /// <summary>Ends the routine where it waits.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        Owner.RoutineCount--;
    }

    /// <summary>Runs up to the next wait if the present one is over; <paramref name="phase"/> is where the frame stands.</summary>
    internal bool Resume(WaitKind phase, ClockState clock)
    {
        if (!IsRunning || isStepping)
            return false;
        try
        {
            if (!IsDue(phase, clock))
                return false;
        }
        catch (Exception failure)
        {
            Stop();
            Owner.Report(failure);
            return true;
        }
        Step(clock);
        return true;
    }

    internal void Step(ClockState clock)
    {
        isStepping = true;
        try
        {
            do
            {
                if (!steps.MoveNext())
                    Stop();
                wait = IsRunning ? steps.Current : default;
            } while (wait.Subject is Routine { IsRunning: false });
        }
        catch (Exception failure)
        {
            Stop();
            Owner.Report(failure);
        }
        isStepping = false;
        waitingSince = wait.Kind == WaitKind.FixedStep ? clock.FixedSteps : clock.Frame;
        dueAt = (wait.Kind == WaitKind.Seconds ? clock.Time : clock.RealTime) + wait.Length - Tolerance;
    }

    private bool IsDue(WaitKind phase, ClockState clock) =>
        wait.Kind switch
        {
            WaitKind.Routine => !((Routine)wait.Subject!).IsRunning,
            WaitKind.EndOfFrame => phase == WaitKind.EndOfFrame,
            WaitKind.FixedStep => phase == WaitKind.FixedStep && clock.FixedSteps > waitingSince,
            _ when phase != WaitKind.Frame || clock.Frame == waitingSince => false,
            WaitKind.Seconds => clock.Time >= dueAt,
            WaitKind.RealSeconds => clock.RealTime >= dueAt,
            WaitKind.Until => ((Func<bool>)wait.Subject!)(),
            WaitKind.While => !((Func<bool>)wait.Subject!)(),
            _ => true,
        };
}
