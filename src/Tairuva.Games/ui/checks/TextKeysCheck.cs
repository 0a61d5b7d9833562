using System.Reflection;
using System.Text.RegularExpressions;

namespace Tairuva;

/// <summary>Every locale has every key of the others, and every key that the games' code names.</summary>
public sealed partial class TextKeysCheck : IContentCheck
{
    public static IEnumerable<string> KeysOfTheCode() =>
        [
            .. new CodeLiterals(KeyShape(), TakesKey).In(CodeLiterals.GameTypes),
            .. Enum.GetValues<ActionsDescrition>().Select(ActionCaption.KeyOf),
            .. PlaceNames(),
            ScreenModes.FullScreenText,
        ];

    /// <summary>The slot list translates the name of the scene in which a game was saved.</summary>
    public static IEnumerable<string> PlaceNames() =>
        Enum.GetValues<Scenes>()
            .Where(scene => scene is >= Scenes.StageOne and <= Scenes.StageTen)
            .Select(scene => $"{scene}");

    public void Run(ContentCheck check)
    {
        foreach (var code in check.Pack.Name == GameCatalog.Adventure ? Languages.All : Languages.OfTheKit)
            check.Asset<LocaleTable>(LocaleTable.Folder + code);
        var known = check
            .Pack.List(LocaleTable.Folder)
            .SelectMany(path => check.Pack.Load<LocaleTable>(path).Texts.Keys);
        foreach (var key in known.Union(KeysOfTheCode()))
            check.TextKey(key);
    }

    private static bool TakesKey(MethodBase called) =>
        called.DeclaringType == typeof(Translator) && called.Name == nameof(Translator.Translate)
        || called.DeclaringType == typeof(Notice)
        || called.Name == nameof(WidgetShortcuts.ShowKey);

    [GeneratedRegex("^[A-Z][A-Za-z]+(_[A-Z][A-Z0-9]{2,})+$")]
    private static partial Regex KeyShape();
}
