namespace Tairuva;

/// <summary>How a save ended. Unless it is <see cref="Saved"/>, the slots and the file are as they were.</summary>
public enum SaveResult
{
    Saved,
    NoFreeSlot,
    Failed,
}
