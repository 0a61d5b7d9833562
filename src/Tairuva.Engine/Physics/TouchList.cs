namespace Tairuva.Engine;

/// <summary>Remembers which pairs of colliders touch, and reports each touch's start, stay and end once a step.</summary>
internal sealed class TouchList(TouchList.Report report)
{
    /// <summary>Tells one object of a touch; the normal points away from <paramref name="other"/>.</summary>
    public delegate void Report(
        SceneObject listener,
        TouchStage phase,
        ColliderBase other,
        Vector3 point,
        Vector3 normal
    );

    private readonly Dictionary<(int, int), int> places = [];
    private readonly List<Pair> pairs = [];

    /// <summary>Notes that the two touch in this step. The normal points from <paramref name="b"/> to <paramref name="a"/>.</summary>
    public void Touch(ColliderBase a, ColliderBase b, Vector3 point = default, Vector3 normal = default)
    {
        if (places.TryAdd(Key(a, b), pairs.Count))
            pairs.Add(new(a, b, point, normal, TouchStage.Enter));
        else if (places[Key(a, b)] is var place && pairs[place].Phase == TouchStage.Exit)
            pairs[place] = pairs[place] with { Phase = TouchStage.Stay };
    }

    /// <summary>Carries over the touches of colliders that have not changed, which need no new test.</summary>
    public void KeepUnchanged()
    {
        for (var i = 0; i < pairs.Count; i++)
            if (
                pairs[i] is
                { A: { HasChanged: false, IsPresent: true }, B: { HasChanged: false, IsPresent: true } } pair
            )
                pairs[i] = pair with { Phase = TouchStage.Stay };
    }

    /// <summary>Calls the components, leavers first. Callbacks may switch off or destroy anything.</summary>
    public void Deliver()
    {
        foreach (var pair in pairs)
            if (pair.Phase == TouchStage.Exit)
                Tell(pair);
        var kept = 0;
        for (var i = 0; i < pairs.Count; i++)
        {
            var pair = pairs[i];
            var isWhole = pair.A.IsPresent && pair.B.IsPresent;
            if (pair.Phase == TouchStage.Exit || pair.Phase == TouchStage.Enter && !isWhole)
            {
                places.Remove(Key(pair.A, pair.B));
                continue;
            }
            if (isWhole)
                Tell(pair);
            if (kept != i)
                places[Key(pair.A, pair.B)] = kept;
            pairs[kept++] = pair with { Phase = TouchStage.Exit };
        }
        pairs.RemoveRange(kept, pairs.Count - kept);
    }

    private static (int, int) Key(ColliderBase a, ColliderBase b) => (Math.Min(a.Id, b.Id), Math.Max(a.Id, b.Id));

    private void Tell(in Pair pair)
    {
        Tell(pair.A, pair.B, pair, pair.Normal);
        Tell(pair.B, pair.A, pair, -pair.Normal);
    }

    private void Tell(ColliderBase collider, ColliderBase other, in Pair pair, Vector3 normal)
    {
        if (collider.Owner.Live() is { IsActive: true } owner)
            report(owner, pair.Phase, other, pair.Point, normal);
        if (collider.Carrier.Live()?.Owner is { IsActive: true } carrier && carrier != collider.Owner)
            report(carrier, pair.Phase, other, pair.Point, normal);
    }

    private readonly record struct Pair(
        ColliderBase A,
        ColliderBase B,
        Vector3 Point,
        Vector3 Normal,
        TouchStage Phase
    );
}
