namespace StelvaneAssets.Trovask;

/// <summary>The kit's choice of locale, which starts in English on every device, and is remembered by each game for itself.</summary>
public sealed class I18NManager : global::I18NManager
{
    protected override string FirstLocale => Tairuva.Languages.English;

    protected override string LanguageKey => Configuration.OwnKey(base.LanguageKey);
}
