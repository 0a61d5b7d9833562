namespace Tairuva.Engine;

/// <summary>A fault in the content. Its message reads <c>file:line: what is wrong</c>.</summary>
public sealed class ContentException(string file, int line, string what) : Exception($"{file}:{line}: {what}");
