namespace Tairuva;

/// <summary>Food or medicine that gives life back when it is used.</summary>
public sealed class ConsumableItem : ItemBhvr
{
    public int RestorePoints = 30;
}
