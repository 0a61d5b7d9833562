namespace Tairuva.Engine;

/// <summary>Where in a box something sits: at one of nine points, or stretched along one or both axes.</summary>
public enum Anchor
{
    Center,
    Top,
    Bottom,
    Left,
    Right,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Fill,
    FillTop,
    FillBottom,
    FillLeft,
    FillRight,
    FillWidth,
    FillHeight,
}
