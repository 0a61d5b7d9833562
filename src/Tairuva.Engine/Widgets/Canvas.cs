namespace Tairuva.Engine;

/// <summary>The root of a tree of widgets: laid over the window, or hung in the world facing the camera.</summary>
public sealed class Canvas : Component
{
    private static readonly Vector2 DesignSize = new(1280, 720);

    public int Order;
    public bool World;

    /// <summary>The camera that a world canvas faces, when not the main one.</summary>
    public Camera? WorldCamera;

    /// <summary>A world canvas farther than this from the camera isn't shown.</summary>
    public float MaxDistance = float.PositiveInfinity;

    /// <summary>Nor is one that is this near.</summary>
    public float MinDistance;

    /// <summary>Pixels by which a world canvas is moved on the screen, as to keep it clear of the interface.</summary>
    public Vector2 Nudge;
    public Color FocusColor = new(1, 0.85f, 0.35f);

    /// <summary>Its menus mark their selection also while the pointer leads, so that a key never presses what it can't see.</summary>
    public bool FocusAlways;

    /// <summary>Pixels to one unit of a screen canvas.</summary>
    public static float ScreenScale => MathF.Min(Screen.Width / DesignSize.X, Screen.Height / DesignSize.Y);

    internal static Rect ScreenBox => Boxes.Around(Vector2.Zero, Screen.Size / ScreenScale);

    /// <summary>Distance along the camera's view when last placed; 0 on the screen.</summary>
    internal float Depth { get; private set; }

    internal Matrix3x2 ToScreen { get; private set; }

    protected internal override void OnEnable()
    {
        WidgetSystem.Current.Tree.Canvases.Add(this);
        if (!World)
            Place();
    }

    protected internal override void OnDisable() => WidgetSystem.Current.Tree.Canvases.Remove(this);

    /// <summary>Works out where it lies on the screen; false when it can't be seen.</summary>
    internal bool Place()
    {
        if (World)
            return Project();
        var middle = Screen.Size / 2;
        if (Position != middle.WithZ(0))
            Owner.Position = middle.WithZ(0);
        if (Owner.LocalScale.X != ScreenScale)
            Owner.LocalScale = new Vector3(ScreenScale);
        ToScreen = Matrix3x2.CreateScale(ScreenScale) with { Translation = middle };
        return true;
    }

    internal bool IsDrawnAfter(Canvas other) =>
        World != other.World ? other.World
        : Order != other.Order ? Order > other.Order
        : Depth < other.Depth;

    private bool Project()
    {
        if ((WorldCamera.Live() ?? Camera.Main) is not { } camera)
            return false;
        var origin = camera.WorldToScreen(Position);
        Depth = origin.Z;
        if (Depth <= MinDistance || Depth > MaxDistance)
            return false;
        var pixels = camera.PixelsPerUnitAt(Position);
        ToScreen = Matrix3x2.CreateScale(Vector2.Abs(Owner.Scale.XY()) * pixels) with
        {
            Translation = origin.XY() + Nudge,
        };
        return true;
    }
}
