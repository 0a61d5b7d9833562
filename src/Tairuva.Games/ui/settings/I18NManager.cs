using Tairuva;

/// <summary>Chooses the locale, remembers it, and has the interface's labels show their keys in it.</summary>
public class I18NManager : Component
{
    /// <summary>The locale to start in when none is stored.</summary>
    protected virtual string FirstLocale =>
        Device.Language switch
        {
            "ar" or "zh" or "fr" or "de" or "it" or "ko" or "th" or "tr" => Device.Language,
            "ca" or "es" => "es",
            "ja" => "jp",
            "pt" => Languages.Portuguese,
            "ru" or "uk" => "ru",
            "zh-Hans" => "zh-si",
            "zh-Hant" => "zh-tr",
            _ => "en",
        };

    /// <summary>The adventure's key for the locale last set.</summary>
    public const string LocaleKey = "Language";

    /// <summary>Where the locale last set is remembered.</summary>
    protected virtual string LanguageKey => LocaleKey;

    public void SetLanguage(string locale)
    {
        Settings.SetString(LanguageKey, locale);
        Translator.SetLocale(locale);
        DoTranslations();
    }

    protected override void OnFirstFrame()
    {
        InitLanguage();
        SetLanguage(Languages.English);
    }

    private void InitLanguage() =>
        SetLanguage(Settings.Has(LanguageKey) ? Settings.GetString(LanguageKey) : FirstLocale);

    private void DoTranslations()
    {
        foreach (var label in AllInChildren<Label>(inactive: true))
            if (label.Key is { Length: > 0 } key)
                label.ShowKey(key);
    }
}
