using Tairuva;

/// <summary>A flame that burns whoever touches it, and is counted while it burns.</summary>
public sealed class Fire : Component
{
    private const float Burn = 6;

    /// <summary>Every flame burns alike: whatever it was given, it takes <see cref="Burn"/> as it starts.</summary>
    public float demage = Burn;

    /// <summary>Which of its scene's own flames it is, once the scene has loaded (<see cref="WorldChanges"/>); a flame
    /// that a fire lit from the pool has none.</summary>
    public string? PlacedAs;

    public float GetDamage() => demage;

    protected override void OnCreate() => GameManager.totalOfFlames++;

    protected override void OnFirstFrame() => demage = Burn;

    protected override void OnDestroy()
    {
        if (GameManager.instance is not null)
            GameManager.totalOfFlames--;
    }
}
