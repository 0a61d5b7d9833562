namespace Tairuva.Engine;

/// <summary>The buttons of a gamepad, the face buttons by where they lie.</summary>
public enum PadButton
{
    None,
    South,
    East,
    West,
    North,
    LeftShoulder,
    RightShoulder,
    Select,
    Start,
    LeftStick,
    RightStick,
    Up,
    Down,
    Left,
    Right,
}
