namespace Tairuva.Engine;

/// <summary>An eye on the world. Screen points are pixels from the bottom left, their Z the distance ahead.</summary>
public sealed class Camera : Component
{
    private SceneObject? subject;

    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView = 60;
    public bool Orthographic;

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize = 5;

    /// <summary>Half the width that an orthographic view always takes in; on a narrow screen it grows taller for that.</summary>
    public float LeastHalfWidth;
    public float Near = 0.3f;
    public float Far = 300;

    /// <summary>Of several running cameras the highest is used, and of equals the one switched on last.</summary>
    public int Priority;

    /// <summary>False for a camera that draws but never counts as <see cref="Main"/>.</summary>
    public bool IsMain = true;

    /// <summary>A plain colour to show in place of the sky.</summary>
    public Color? Background;

    /// <summary>The tag of the object that scenery may not hide: whatever stands in front of it dissolves.</summary>
    public string Reveal = "";

    /// <summary>Asks for the scene's depth to be kept. Every camera has a depth buffer, so the picture is the same.</summary>
    public bool KeepsDepth;

    /// <summary>
    /// For a showpiece view: while the camera stays where it is, its scenery is drawn only so many times a second, and
    /// what moves by itself is drawn each frame over a copy of it. 0 draws all each frame.
    /// </summary>
    public float StillFrameRate;

    public static Camera? Main => Pick(mainOnly: true);

    /// <summary>The camera whose view is on the screen.</summary>
    public static Camera? Active => Pick(mainOnly: false);

    public int PixelWidth => (int)View.Size.X;
    public int PixelHeight => (int)View.Size.Y;

    public View View =>
        new(
            Position,
            Rotation,
            Orthographic
                ? Math.Max(OrthographicSize, LeastHalfWidth * Screen.Height / Math.Max(1, Screen.Width))
                : MathF.Tan(float.DegreesToRadians(Math.Clamp(FieldOfView, 1, 179)) / 2),
            Orthographic,
            Near,
            Far,
            new Vector2(Math.Max(1, Screen.Width), Math.Max(1, Screen.Height))
        );

    /// <summary>The object named by <see cref="Reveal"/>, while there is one.</summary>
    internal SceneObject? Subject => subject.Live() is { IsActive: true } live ? live : null;

    public Vector3 WorldToViewport(Vector3 point) => View.ToViewport(point);

    public Vector3 ViewportToWorld(Vector3 point) => View.ToWorld(point);

    public Vector3 ViewportToScreen(Vector3 point) => point * new Vector3(View.Size, 1);

    public Vector3 ScreenToViewport(Vector3 point) => point / new Vector3(View.Size, 1);

    public Vector3 WorldToScreen(Vector3 point) => ViewportToScreen(WorldToViewport(point));

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(ScreenToViewport(point));

    public Ray ScreenRay(Vector2 point) => View.RayThrough(point / View.Size);

    /// <summary>How many pixels one world unit covers at a point.</summary>
    public float PixelsPerUnitAt(Vector3 point)
    {
        var view = View;
        return view.Size.Y / (2 * view.HalfHeightAt(MathF.Max(view.Depth(point), Near)));
    }

    protected internal override void OnEnable() => Stage.Current.Cameras.Add(this);

    protected internal override void OnDisable() => Stage.Current.Cameras.Remove(this);

    protected internal override void OnFirstFrame() => FindSubject();

    protected internal override void OnSceneLoaded(string scene) => FindSubject();

    protected internal override void OnAfterFrame()
    {
        const int FramesBetweenSearches = 30;
        if (Subject is null && Clock.Frame % FramesBetweenSearches == 0)
            FindSubject();
    }

    private void FindSubject() => subject = Reveal.Length > 0 ? Scene.FindByTag(Reveal) : null;

    private static Camera? Pick(bool mainOnly)
    {
        Camera? best = null;
        foreach (var camera in Stage.Current.Cameras)
            if ((camera.IsMain || !mainOnly) && (best is null || camera.Priority >= best.Priority))
                best = camera;
        return best;
    }
}
