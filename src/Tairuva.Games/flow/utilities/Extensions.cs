using System.Globalization;

/// <summary>Texts to numbers and numbers to texts.</summary>
public static class Extensions
{
    /// <summary>The whole number that the text spells, or 0.</summary>
    public static int ToInt(this string? value) =>
        int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>Seconds as whole minutes and seconds, "01:30".</summary>
    public static string ToTimeString(this float time) =>
        string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", (int)time / 60, (int)time % 60);
}
