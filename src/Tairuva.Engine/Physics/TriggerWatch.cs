/*
 * Keeps the touches of triggers up to date by testing only what changed since the last step. A
 * step refreshes the space, carries over untouched pairs, tests the changed colliders and then
 * delivers, in that order.
 */
namespace Tairuva.Engine;

/// <summary>Finds what overlaps the triggers of a space, testing only colliders that have changed.</summary>
internal sealed class TriggerWatch(ShapeSpace space, LayerMatrix layers, TouchList.Report report)
{
    private readonly TouchList touches = new(report);
    private readonly List<ShapePiece> near = [];
    private readonly List<ShapePart> parts = [];

    public void Step()
    {
        space.Refresh();
        // Must come before the loop, which clears the HasChanged flags that this reads.
        touches.KeepUnchanged();
        foreach (var collider in space.Changed)
        {
            // Cleared before the search, so that of two changed colliders only the later one tests
            // the pair.
            collider.HasChanged = false;
            foreach (var piece in collider.Pieces)
            {
                if (piece.Tree is null)
                    continue;
                // A solid looks for triggers alone, as two solids make no trigger touch.
                space.Find(piece.Bounds, near, withSolids: collider.IsTrigger, withTriggers: true);
                foreach (var other in near)
                    // One that has changed too finds this pair when its own turn comes.
                    if (!other.Collider.HasChanged && collider.Meets(other.Collider, layers) && Overlap(piece, other))
                        touches.Touch(collider, other.Collider);
            }
        }
        space.Changed.Clear();
        touches.Deliver();
    }

    private bool Overlap(ShapePiece a, ShapePiece b)
    {
        // A field has no single shape to test with, so it goes second, where Gather splits it into
        // parts.
        if (a.Field is not null)
            (a, b) = (b, a);
        parts.Clear();
        b.Gather(a.Bounds, parts);
        foreach (var part in parts)
            if (a.Shape.Overlaps(part.Shape))
                return true;
        return false;
    }
}
