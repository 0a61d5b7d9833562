namespace Tairuva.Engine;

/// <summary>What a world is given from outside.</summary>
public sealed record WorldOptions
{
    /// <summary>The folder of saves and settings.</summary>
    public required string DataPath { get; init; }

    public long Seed { get; init; } = 1;

    /// <summary>The system's language as two letters.</summary>
    public string Language { get; init; } = "en";

    /// <summary>
    /// A person is playing: a background load takes as long as it takes, and addresses really open.
    /// Otherwise a load takes a fixed number of frames, so that a run can be repeated.
    /// </summary>
    public bool IsLive { get; init; }
}
