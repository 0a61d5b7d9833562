using System.Runtime.CompilerServices;

namespace Tairuva;

/// <summary>
/// Names the key of each of the hero's actions on the keyboard, or its button on the gamepad, whichever the player
/// touched last. Texts ask for one with <c>{key:Action}</c>.
/// </summary>
public static class KeyNames
{
    // Keyboard and gamepad, a text key where the name is translated.
    private static readonly Dictionary<string, (string Keyboard, string Pad)> Actions = new()
    {
        ["Move"] = ("W A S D", "Pad_STICK"),
        ["A"] = ("Key_SPACE", "A"),
        ["B"] = ("Q", "B"),
        ["Attack"] = ("E", "X"),
        ["Roll"] = ("Key_SHIFT", "Y"),
        ["Weapon"] = ("Tab", "RB"),
        ["Water"] = ("F", "LB"),
        ["Camera"] = ("V", "R3"),
        ["Menu"] = ("Key_ESCAPE", "Start"),
    };

    public static IEnumerable<string> All => Actions.Keys;

    /// <summary>The name of an action's key as the player plays now, or null for an action that has none.</summary>
    public static string? Of(string action) =>
        Actions.TryGetValue(action, out var names)
            ? Translator.Translate(Input.PadInUse ? names.Pad : names.Keyboard)
            : null;

    [ModuleInitializer]
    internal static void NameKeysInTexts() => Translator.NameKeysWith(Of);
}
