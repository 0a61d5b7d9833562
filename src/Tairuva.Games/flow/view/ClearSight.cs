namespace Tairuva;

/// <summary>Makes whatever stands in front of the camera see-through.</summary>
public sealed class ClearSight : Component
{
    public float DistanceToPlayer = 5;

    private readonly List<RayHit> hits = [];

    protected override void OnFrame()
    {
        Physics.RaycastAll(new Ray(Position, Forward), hits, DistanceToPlayer);
        foreach (var hit in hits)
        {
            var occluder = hit.Collider.Owner;
            if (occluder.Get<Renderer>() is not null)
                (
                    occluder.Get<AutoTransparent>() ?? occluder.Add<AutoTransparent>()
                ).BeTransparent();
        }
    }
}
