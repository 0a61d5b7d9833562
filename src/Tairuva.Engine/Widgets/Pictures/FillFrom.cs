namespace Tairuva.Engine;

/// <summary>Where a partly filled image begins; around is clockwise from the top.</summary>
public enum FillFrom
{
    Left,
    Right,
    Bottom,
    Top,
    Around,
}
