namespace Tairuva.Engine;

/// <summary>Gives things numbers in the order in which they are first met.</summary>
internal sealed class Numbering<T>
{
    public List<T> All { get; } = [];

    public int Of(T item)
    {
        if (!All.Contains(item))
            All.Add(item);
        return All.IndexOf(item);
    }
}
