namespace Tairuva.Engine;

/// <summary>A stored file that could not be read as it stood, and what was read in its place.</summary>
/// <param name="File">The file's name.</param>
/// <param name="Fault">What was wrong with it, or with its backup when the file itself was missing.</param>
/// <param name="KeptAs">The names under which the unreadable files were set aside.</param>
/// <param name="RestoredFrom">The backup that was read instead, or null when none could be and all starts afresh.</param>
public sealed record FileMishap(string File, string Fault, IReadOnlyList<string> KeptAs, string? RestoredFrom)
{
    public override string ToString() =>
        $"{File} could not be read ({Fault}); it is kept as {string.Join(" and ", KeptAs)}, and "
        + (RestoredFrom is null ? "nothing could be read in its place" : $"{RestoredFrom} was read in its place");
}
