using System.Globalization;

namespace Tairuva.Engine;

/// <summary>Translates text keys through the table of the current locale.</summary>
public static class Translator
{
    public const string FallbackLocale = "en-US";

    private static readonly PerWorld<(string Code, LocaleTable? Table)> Current = new(() => Open(FallbackLocale));

    /// <summary>The code of the table in use.</summary>
    public static string Locale => Current.Value.Code;

    /// <summary>An empty code changes nothing; a code without a table falls back on <see cref="FallbackLocale"/>.</summary>
    public static void SetLocale(string? code)
    {
        if (string.IsNullOrEmpty(code))
            return;
        Current.Value = Open(code) is (_, not null) found ? found : Open(FallbackLocale);
    }

    /// <summary>The key's text, or the key itself when the table lacks it, with numbered placeholders filled in.</summary>
    public static string Translate(string key, params ReadOnlySpan<object?> arguments)
    {
        var text = Current.Value.Table?.Texts.GetValueOrDefault(key) ?? key;
        return arguments.IsEmpty ? text : string.Format(CultureInfo.InvariantCulture, text, arguments);
    }

    private static (string, LocaleTable?) Open(string code) =>
        (code, Assets.TryLoad<LocaleTable>(LocaleTable.Folder + code));
}
