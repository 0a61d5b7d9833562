namespace StelvaneAssets.Trovask;

/// <summary>A coin. The wallet counts each as one, whatever its value.</summary>
public sealed class Niobio : ItemBhvr
{
    public int Value;
}
