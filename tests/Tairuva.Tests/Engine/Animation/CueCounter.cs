namespace Tairuva.Tests;

/// <summary>Adds up what animations call it with, and has a value for them to drive.</summary>
public sealed class CueCounter : Component
{
    public int Total { get; private set; }
    public float Level { get; set; }

    public void Count(int amount) => Total += amount;
}
