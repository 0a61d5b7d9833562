/*
 * Maps a type to the function that reads a node as that type, for texts, numbers, vectors,
 * rotations and enumerations. ReaderOf is the way in: it builds a reader for an enumeration and
 * looks up the rest in a table. Readers return boxed values, and text that does not fit ends in a
 * fault raised on the node.
 */
using System.Globalization;

namespace Tairuva.Engine;

/// <summary>Reads texts, numbers, enumerations, vectors and rotations.</summary>
internal static class PlainValues
{
    /// <summary>
    /// A rotation given as one number is a turn about Y alone, so 90 reads as Euler(0, 90, 0). That
    /// case must come before the Vector3 reading, which would spread the 90 over all three angles,
    /// as a scale of 2 becomes (2, 2, 2).
    /// </summary>
    private static readonly Dictionary<Type, Func<ContentNode, object>> Readers = new()
    {
        [typeof(ContentNode)] = node => node,
        [typeof(string)] = node => node.Text,
        [typeof(char)] = node => Parse<char>(node, "one character"),
        [typeof(bool)] = node => Parse<bool>(node, "true or false"),
        [typeof(byte)] = node => Parse<byte>(node, "a whole number up to 255"),
        [typeof(int)] = node => Parse<int>(node, "a whole number"),
        [typeof(uint)] = node => Parse<uint>(node, "a whole number"),
        [typeof(long)] = node => Parse<long>(node, "a whole number"),
        [typeof(float)] = node => Number(node),
        [typeof(double)] = node => Parse<double>(node, "a number"),
        [typeof(Vector2)] = node => new Vector2(Numbers(node, 2)),
        [typeof(Vector3)] = node => new Vector3(Numbers(node, 3)),
        [typeof(Vector4)] = node => new Vector4(Numbers(node, 4)),
        [typeof(Quaternion)] = node =>
            node.Kind == NodeKind.Scalar ? Rotations.Euler(0, Number(node), 0) : Rotations.Euler(node.As<Vector3>()),
    };

    /// <summary>
    /// Gives null for a type that is neither an enumeration nor in the table, so callers must be
    /// ready for that.
    /// </summary>
    public static Func<ContentNode, object>? ReaderOf(Type type) =>
        type.IsEnum ? node => Choice(node, type) : Readers.GetValueOrDefault(type);

    private static float Number(ContentNode node) => Parse<float>(node, "a number");

    /// <summary>One number stands for all the vector's parts.</summary>
    private static float[] Numbers(ContentNode node, int count) =>
        node.Kind == NodeKind.Scalar ? [.. Enumerable.Repeat(Number(node), count)]
        : node.Items.Count == count ? [.. node.Items.Select(Number)]
        : throw node.Fault($"expected {count} numbers");

    /// <summary>
    /// The invariant culture keeps 1.5 the same number whatever the machine's regional settings.
    /// </summary>
    private static T Parse<T>(ContentNode node, string what)
        where T : IParsable<T> =>
        T.TryParse(node.Text, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw node.Fault($"expected {what}, not '{node.Text}'");

    private static object Choice(ContentNode node, Type type)
    {
        // A list such as [A, B] becomes "A,B", the form in which Enum.TryParse reads combined
        // flags.
        var text = string.Join(',', node.Many.Select(item => item.Text));
        // Exact case is tried first, so names that differ only in case stay distinct. TryParse
        // also takes bare numbers, so an enumeration without Flags must pass IsDefined too; a
        // flags one is let through, because a combination need not have a name of its own.
        return
            (Enum.TryParse(type, text, out var value) || Enum.TryParse(type, text, ignoreCase: true, out value))
            && (Enum.IsDefined(type, value) || type.IsDefined(typeof(FlagsAttribute), false))
            ? value
            : throw node.Fault($"'{text}' is none of {string.Join(", ", Enum.GetNames(type))}");
    }
}
