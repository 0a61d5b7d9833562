namespace Tairuva.Engine;

/// <summary>Fits the shadow map around what the camera sees, with room to spare, so that it seldom has to be drawn anew.</summary>
internal sealed class SunView
{
    private const float FarthestShadow = 48;
    private const float Headroom = 40;
    private const float Spare = 1.2f;
    private const float MostWaste = 1.5f;
    private const float LeastTurn = 0.006f;

    private Vector3 toSun;
    private float radius;
    private View kept;

    public View Fit(in View view, Vector3 focus, Vector3 sun, int mapSize)
    {
        if (Vector3.Distance(sun, toSun) > LeastTurn)
            toSun = sun;
        var turn = Rotations.Looking(-toSun, toSun.Y > 0.99f ? Vector3.UnitZ : Vector3.UnitY);
        var back = Quaternion.Conjugate(turn);
        var box = new Bounds(back.Rotate(focus), back.Rotate(focus));
        for (var corner = 0; corner < 4; corner++)
            box = box.Including(back.Rotate(FarthestSeen(view, new Vector2(corner % 2, corner / 2), focus)));
        var needed = MathF.Max(box.Size.X, box.Size.Y) / 2 * 1.04f + 0.5f;
        var (middle, keptEye) = (box.Center, back.Rotate(kept.Eye));
        var drift = Vector3.Abs(middle - keptEye).XY() + box.Extents.XY() * 1.04f;
        var covers =
            MathF.Max(drift.X, drift.Y) <= radius
            && box.Max.Z - keptEye.Z < kept.Far
            && box.Min.Z - keptEye.Z > Headroom / 2;
        var suits = needed <= radius && needed * MostWaste >= radius;
        if (covers && suits && kept.Rotation == turn && kept.Size.X == mapSize)
            return kept;
        radius = suits && needed * MathF.Sqrt(Spare) < radius ? radius : needed * Spare;
        // Moving by whole texels keeps the edges of shadows where they were.
        var texel = 2 * radius / mapSize;
        var eye = new Vector3(
            MathF.Round(middle.X / texel) * texel,
            MathF.Round(middle.Y / texel) * texel,
            box.Min.Z - Headroom
        );
        return kept = new View(
            turn.Rotate(eye),
            turn,
            radius,
            Orthographic: true,
            0,
            box.Size.Z + Headroom * 1.5f,
            new Vector2(mapSize)
        );
    }

    /// <summary>Where a ray of the view meets the ground: level through the focus, or upright for a map in the X-Y plane.</summary>
    private static Vector3 FarthestSeen(in View view, Vector2 viewport, Vector3 focus)
    {
        var ray = view.RayThrough(viewport);
        var normal = view.Orthographic && MathF.Abs(view.Forward.Y) < 0.1f ? view.Forward : Vector3.UnitY;
        var distance = Vector3.Dot(focus - ray.Origin, normal) / Vector3.Dot(ray.Direction, normal);
        var limit = view.Orthographic ? view.Far : MathF.Max(FarthestShadow, 1.6f * Vector3.Distance(view.Eye, focus));
        return ray.Origin + ray.Direction * (distance > 0 ? MathF.Min(distance, limit) : limit);
    }
}
