using System.Globalization;

namespace Tairuva.Dev;

/// <summary>One measurement, and the game or scene in which it was taken.</summary>
internal sealed record Figure(string Name, double Value, string Where)
{
    public static Figure? Parse(string line) =>
        line.Split(' ', 3) is [var name, var number, var where]
        && double.TryParse(number, CultureInfo.InvariantCulture, out var value)
            ? new(name, value, where)
            : null;

    public override string ToString() => FormattableString.Invariant($"{Name} {Value:0.##} {Where}");
}
