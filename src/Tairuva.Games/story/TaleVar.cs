using System.Globalization;

/// <summary>The value of a story variable: nothing, an integer, a real, a truth value or a text, each readable as any other.</summary>
public readonly partial struct TaleVar
{
    private readonly object? value;

    public TaleVar(int number) => value = number;

    public TaleVar(double number) => value = number;

    public TaleVar(bool truth) => value = truth;

    public TaleVar(string? text) => value = text;

    public static implicit operator TaleVar(int number) => new(number);

    public static implicit operator TaleVar(double number) => new(number);

    public static implicit operator TaleVar(bool truth) => new(truth);

    public static implicit operator TaleVar(string? text) => new(text);

    public static implicit operator int(TaleVar a) => a.ToInt();

    public static implicit operator double(TaleVar a) => a.ToDouble();

    public static implicit operator bool(TaleVar a) => a.ToBool();

    public static implicit operator string?(TaleVar a) => a.ToString();

    public static string? ConvertToString(object? value) =>
        value is null ? null : Convert.ToString(value, CultureInfo.InvariantCulture);

    /// <summary>The kind of the content; null when empty.</summary>
    public Type? GetInnerType() => value?.GetType();

    public int ToInt() =>
        value switch
        {
            int number => number,
            double number => (int)number,
            bool truth => truth ? 1 : 0,
            string text => Extensions.ToInt(text),
            _ => 0,
        };

    public double ToDouble() =>
        value switch
        {
            double number => number,
            string text => double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
                ? number
                : 0,
            _ => ToInt(),
        };

    /// <summary>Any text with a character in it is true, even "false".</summary>
    public bool ToBool() => value is string text ? text.Length > 0 : ToDouble() != 0;

    public override string? ToString() => ConvertToString(value);

    /// <summary>This value is read as the other's kind. Nothing equals an empty value, not even another one.</summary>
    public override bool Equals(object? obj) =>
        obj switch
        {
            null => value is null,
            TaleVar other => other.value is not null && Equals(other.value),
            bool truth => ToBool() == truth,
            int number => ToInt() == number,
            double number => ToDouble() == number,
            string text => ToString() == text,
            _ => false,
        };

    public override int GetHashCode() =>
        value is null ? 0 : unchecked((17 * 31 + value.GetType().GetHashCode()) * 31 + value.GetHashCode());
}
