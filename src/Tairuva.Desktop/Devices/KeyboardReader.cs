/*
 * Drains Raylib's queue of pressed keys first, then sets each known key to whether it is down now,
 * so a short tap is still reported.
 */
using Raylib_cs;

namespace Tairuva.Desktop;

/// <summary>Reports the keys, including those that went down and up again within one frame.</summary>
internal static class KeyboardReader
{
    /// <summary>
    /// The first Key has no native twin and is skipped. A name that Native can't parse throws here,
    /// on first use.
    /// </summary>
    private static readonly Dictionary<KeyboardKey, Key> Keys = Enum.GetValues<Key>().Skip(1).ToDictionary(Native);

    public static void Read(InputDevices devices)
    {
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
            if (Keys.TryGetValue(pressed is KeyboardKey.KpEnter ? KeyboardKey.Enter : pressed, out var key))
                devices.PressAnew(key);
        foreach (var (native, key) in Keys)
            devices.Set(key, Raylib.IsKeyDown(native));
    }

    /// <summary>
    /// Digits go by distance, so Digit3 becomes Zero + 3; other keys need the same name in both
    /// enums, except Plus.
    /// </summary>
    private static KeyboardKey Native(Key key) =>
        key switch
        {
            >= Key.Digit0 and <= Key.Digit9 => KeyboardKey.Zero + (key - Key.Digit0),
            Key.Plus => KeyboardKey.Equal,
            _ => Enum.Parse<KeyboardKey>(key.ToString()),
        };
}
