namespace Tairuva;

/// <summary>A view that circles a pivot, by itself or by the stick; each press of Space switches between the two.</summary>
public sealed class Around : Component
{
    private const float AutomaticSpeed = 20;
    private const float ManualSpeed = 50;

    public SceneObject? pivot;
    public bool AutomaticRotate = true;
    public float OrbitSpeed = AutomaticSpeed;
    public float Zoom = 60;
    public float ZoomBase = 60;

    protected override void OnFrame()
    {
        if (!AutomaticRotate)
        {
            OrbitSpeed = ManualSpeed;
            Zoom += Input.RawAxis(Input.Vertical);
        }
        var push = AutomaticRotate ? 1 : Input.RawAxis(Input.Horizontal);
        if (pivot is not null)
            Owner.RotateAround(pivot.Position, Axes.Up, push * OrbitSpeed * Clock.Delta);
        Camera.Main?.FieldOfView = AutomaticRotate ? ZoomBase : Zoom;
        if (Input.Pressed(Key.Space))
            AutomaticRotate = !AutomaticRotate;
    }
}
