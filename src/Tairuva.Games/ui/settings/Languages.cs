namespace Tairuva;

/// <summary>The locales that the games speak, in the order of the language lists.</summary>
public static class Languages
{
    public const string English = "en-US";
    public const string Portuguese = "pt-BR";

    public static IReadOnlyList<string> All { get; } = [English, Portuguese, "fr-FR", "es-ES"];
    public static IReadOnlyList<string> OfTheKit { get; } = [English, Portuguese];
}
