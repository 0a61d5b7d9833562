namespace Tairuva.Engine;

/// <summary>How serious a line of the developer log is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}
