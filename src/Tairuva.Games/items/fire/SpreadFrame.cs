/// <summary>The heart of a wildfire, which lights one pooled flame after another until it is put out.</summary>
public sealed class SpreadFrame : Component
{
    public const string PooledFlame = "chamasSemSpread";
    private const int LineLength = 7;
    private const float SpreadSeconds = 5;

    /// <summary>The new flames gather around this offset from the heart.</summary>
    private static readonly Vector3 Downwind = new(5, 0, 5);

    /// <summary>The wait between two new flames: every fire spreads alike, whatever its scene gave it.</summary>
    public float spreadTime = SpreadSeconds;

    /// <summary>The name of the routine that starts with the scene, if any.</summary>
    public string? startWith;

    public IEnumerable<Wait> MultiplyFrame()
    {
        for (var z = -1; z <= 1; z++)
        {
            for (var x = -1; x <= 1; x++)
            {
                if (x != 0 || z != 0)
                    yield return PlaceFlame(x, z);
            }
        }
    }

    public IEnumerable<Wait> MultiplyFrameInLine()
    {
        for (var x = 0; x < LineLength; x++)
            yield return PlaceFlame(x, 0);
    }

    protected override void OnFirstFrame()
    {
        spreadTime = SpreadSeconds;
        if (startWith is not null)
            Run(startWith);
    }

    private Wait PlaceFlame(int x, int z)
    {
        if (ObjectPool.instance?.GetObjectForType(PooledFlame, onlyPooled: true) is { } flame)
            flame.Position = Position.Flat() + Downwind + new Vector3(x, 0, z);
        return Wait.Seconds(spreadTime);
    }
}
