/*
 * Packs keys, mouse buttons and gamepad buttons into one index, so that InputDevices can hold the
 * state of each in plain arrays of Count entries.
 */
namespace Tairuva.Engine;

/// <summary>Any key, mouse button or gamepad button.</summary>
public readonly record struct InputButton
{
    internal const int Count = 160;
    /// <summary>
    /// Keys keep their own values, so they must stay below this; MouseButton.Middle, 2, becomes
    /// 130.
    /// </summary>
    private const int FirstMouse = 128;
    private const int FirstPad = 136;

    private InputButton(int index) => Index = index;

    internal int Index { get; }
    internal bool IsMouse => Index is >= FirstMouse and < FirstPad;
    internal bool IsPad => Index >= FirstPad;

    public static implicit operator InputButton(Key key) => new((int)key);

    public static implicit operator InputButton(MouseButton button) => new(FirstMouse + (int)button);

    public static implicit operator InputButton(PadButton button) => new(FirstPad + (int)button);
}
