namespace Tairuva.Engine;

/// <summary>Collects the results of a query, nearest first, in buffers that are used again several queries later.</summary>
internal sealed class Ranking<T>
{
    private const int Buffers = 8;

    private readonly List<T>[] buffers = [.. Enumerable.Range(0, Buffers).Select(_ => new List<T>())];
    private readonly List<(ColliderBase Collider, float Distance, float TieBreak, T Result)> entries = [];
    private int turn;

    /// <summary>Notes a result; of several for one collider the nearest is kept.</summary>
    public void Add(ColliderBase collider, T result, float distance, float tieBreak = 0)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i].Collider != collider)
                continue;
            if (entries[i].Distance <= distance)
                return;
            entries.RemoveAt(i);
            break;
        }
        var place = entries.Count;
        while (
            place > 0 && (entries[place - 1].Distance, entries[place - 1].TieBreak).CompareTo((distance, tieBreak)) > 0
        )
            place--;
        entries.Insert(place, (collider, distance, tieBreak, result));
    }

    public ReadOnlySpan<T> Take()
    {
        var buffer = buffers[turn = (turn + 1) % Buffers];
        buffer.Clear();
        foreach (var entry in entries)
            buffer.Add(entry.Result);
        entries.Clear();
        return System.Runtime.InteropServices.CollectionsMarshal.AsSpan(buffer);
    }
}
