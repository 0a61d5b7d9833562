/*
 * Casts a ray forward each frame and renews AutoTransparent on the rendered objects it hits within
 * DistanceToPlayer, so those no longer hit turn solid by themselves.
 */
namespace Tairuva;

/// <summary>Makes whatever stands in front of the camera see-through.</summary>
public sealed class ClearSight : Component
{
    public float DistanceToPlayer = 5;

    protected override void OnFrame()
    {
        foreach (var hit in Physics.RaycastAll(Position, Forward, DistanceToPlayer))
        {
            var occluder = hit.Collider.Owner;
            if (occluder.Get<Renderer>() is not null)
                (occluder.Get<AutoTransparent>() ?? occluder.Add<AutoTransparent>()).BeTransparent();
        }
    }
}
