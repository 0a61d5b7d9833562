using System.Globalization;
using System.Text;

namespace Tairuva.Engine;

/// <summary>Translates text keys through the table of the current locale.</summary>
public static class Translator
{
    public const string FallbackLocale = "en-US";

    private const string KeyToken = "{key:";

    private static readonly PerWorld<(string Code, LocaleTable? Table)> Current = new(() => Open(FallbackLocale));
    private static Func<string, string?>? keyNames;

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
        var text = NameKeys(Current.Value.Table?.Texts.GetValueOrDefault(key) ?? key);
        return arguments.IsEmpty ? text : string.Format(CultureInfo.InvariantCulture, text, arguments);
    }

    /// <summary>Tells how to name the key or button of an action, for texts that say <c>{key:Action}</c>.</summary>
    public static void NameKeysWith(Func<string, string?> name) => keyNames = name;

    /// <summary>Puts the name of its key or button, as the player is playing now, for each <c>{key:Action}</c> that has one.</summary>
    public static string NameKeys(string text)
    {
        if (!text.Contains(KeyToken, StringComparison.Ordinal) || keyNames is not { } name)
            return text;
        var named = new StringBuilder(text.Length);
        var at = 0;
        for (int start; (start = text.IndexOf(KeyToken, at, StringComparison.Ordinal)) >= 0; )
        {
            var end = text.IndexOf('}', start);
            if (end < 0)
                break;
            var action = text[(start + KeyToken.Length)..end];
            named.Append(text, at, start - at).Append(name(action) ?? text[start..(end + 1)]);
            at = end + 1;
        }
        return named.Append(text, at, text.Length - at).ToString();
    }

    private static (string, LocaleTable?) Open(string code) =>
        (code, Assets.TryLoad<LocaleTable>(LocaleTable.Folder + code));
}
