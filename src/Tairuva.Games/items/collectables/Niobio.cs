namespace Tairuva;

/// <summary>A coin (a nugget of niobium). The wallet counts each as one, whatever its value.</summary>
public sealed class Niobio : ItemBhvr
{
    public int Value;
}
