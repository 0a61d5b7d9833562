namespace Tairuva.Engine;

/// <summary>One line of the developer log.</summary>
public readonly record struct LogLine(LogLevel Level, string Text);
