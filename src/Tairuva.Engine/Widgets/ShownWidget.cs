namespace Tairuva.Engine;

/// <summary>One visible interface object as it lies on the screen, with all that it inherits from its parents.</summary>
internal struct ShownWidget
{
    public SceneObject Object;
    public Canvas Canvas;
    public Matrix3x2 ToScreen;
    public Rect Box;
    public Color Tint;

    /// <summary>Light added to its image while the control that it belongs to is pointed at.</summary>
    public float Glow;
    public bool Interactable;
    public bool TakesPointer;
    public FocusPanel? Panel;
    public Image? Image;
    public Label? Label;
    public Control? Control;

    public readonly Rect ScreenBox => Box.Through(ToScreen);

    public readonly bool IsUsable => Interactable && Control is { Interactable: true };

    public readonly Vector2 ToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(point, inverse) : new Vector2(float.NaN);

    public readonly bool Covers(Vector2 point) => Box.Contains(ToLocal(point));
}
