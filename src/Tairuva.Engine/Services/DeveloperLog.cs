namespace Tairuva.Engine;

/// <summary>A world's developer log: its latest lines and its first errors.</summary>
public sealed class DeveloperLog
{
    private const int LinesKept = 500;

    private readonly Queue<LogLine> lines = new();
    private readonly List<string> errors = [];
    private readonly HashSet<(string Where, string What)> failures = [];

    public event Action<LogLine>? Written;

    public IReadOnlyCollection<LogLine> Lines => lines;
    public IReadOnlyList<string> Errors => errors;

    /// <summary>Hands over the errors so far and forgets them.</summary>
    public string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    public void Write(LogLevel level, string text)
    {
        if (lines.Count == LinesKept)
            lines.Dequeue();
        lines.Enqueue(new(level, text));
        if (level == LogLevel.Error && errors.Count < LinesKept)
            errors.Add(text);
        Written?.Invoke(new(level, text));
    }

    /// <summary>Logs a failed callback once, however often it fails the same way.</summary>
    internal void Failure(string where, Exception failure)
    {
        if (failures.Add((where, failure.Message)))
            Write(LogLevel.Error, $"{where}: {(failure is ContentException ? failure.Message : failure)}");
    }
}
