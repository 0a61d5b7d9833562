namespace Tairuva.Engine;

/// <summary>What a timed routine waits for. Every wait for time or a condition lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0, object? subject = null) =>
        (Kind, Length, Subject) = (kind, seconds, subject);

    internal enum WaitKind
    {
        Frame,
        Seconds,
        RealSeconds,
        EndOfFrame,
        FixedStep,
        Until,
        While,
        Routine,
    }

    public static Wait Frame => default;
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);
    public static Wait FixedStep => new(WaitKind.FixedStep);

    internal WaitKind Kind { get; }
    internal float Length { get; }
    internal object? Subject { get; }

    /// <summary>Game time, which stands still in a pause.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    public static Wait While(Func<bool> condition) => new(WaitKind.While, subject: condition);

    /// <summary>Until another routine has ended; the waiting one goes on in that same frame.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Routine, subject: routine);
}
