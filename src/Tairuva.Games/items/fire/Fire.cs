using Tairuva;

/// <summary>A flame that burns whoever touches it, and is counted while it burns.</summary>
public sealed class Fire : Component
{
    public float demage = 6;

    public float GetDamage() => demage;

    protected override void OnCreate() => GameManager.totalOfFlames++;

    protected override void OnDestroy()
    {
        if (GameManager.instance is not null)
            GameManager.totalOfFlames--;
    }
}
