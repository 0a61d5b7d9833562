namespace Tairuva.Dev;

/// <summary>An empty floor under a plain sky, and a camera that frames whatever stands there.</summary>
internal sealed class Studio
{
    private const float FieldOfView = 24;
    private const float FloorRadius = 400;
    private static readonly Color FloorColor = new(0.52f, 0.6f, 0.47f);

    private readonly Camera camera = new SceneObject("StudioCamera").Add<Camera>();
    private readonly SceneObject floor = new("StudioFloor");
    private readonly Atmosphere air;

    public Studio(string? mood)
    {
        (camera.FieldOfView, camera.Priority) = (FieldOfView, int.MaxValue);
        air = floor.Add<Atmosphere>();
        air.Mood = mood is null ? air.Mood : Assets.Load<Mood>(mood);
        Vector3[] corners = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)];
        var ground = floor.Add<ModelRenderer>();
        ground.CastShadows = false;
        ground.Show(
            new Mesh(
                [.. corners.Select(corner => corner * FloorRadius)],
                [.. corners.Select(_ => Axes.Up)],
                [.. corners.Select(_ => FloorColor)],
                [0, 1, 2, 0, 2, 3]
            )
        );
        sun = new SceneObject("StudioSun");
        sun.Add<Light>().Kind = LightKind.Sun;
    }

    private readonly SceneObject sun;

    /// <summary>The box around what an object draws; for one that draws only effects, the room that they usually need.</summary>
    public static Bounds Measure(SceneObject subject)
    {
        var box = subject
            .AllInChildren<Renderer>()
            .Where(renderer => renderer.IsRunning)
            .Aggregate(Bounds.Empty, (sum, renderer) => sum.Including(renderer.Bounds));
        if (!box.IsEmpty && subject.GetInChildren<Particles>() is not null)
            return box.Including(subject.Position + Axes.Up * 1.5f);
        return box.IsEmpty ? Bounds.Around(subject.Position + Axes.Up, new Vector3(2.5f, 3, 2.5f)) : box;
    }

    /// <summary>Frames a box from some degrees round from its front and above it, with the sun over the viewer's shoulder.</summary>
    public void Frame(Bounds box, float turn, float pitch)
    {
        camera.Owner.Rotation = Rotations.Euler(pitch, 180 + turn, 0);
        sun.Rotation = Rotations.Euler(48, 180 + turn + 45, 0);
        floor.Position = box.Center with { Y = box.Min.Y < -0.3f * box.Size.Y ? box.Min.Y : 0 };
        var seen = box.Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Rotation))).Extents;
        var distance = MathF.Max(seen.Y, seen.X / camera.View.Aspect) * 1.02f / camera.View.HalfHeight + seen.Z * 0.3f;
        camera.Owner.Position = box.Center - camera.Forward * distance;
        (camera.Near, camera.Far) = (distance / 20, distance * 20);
        (air.FogStart, air.FogEnd) = (distance * 1.4f, distance * 4);
    }
}
