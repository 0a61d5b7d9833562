namespace Tairuva;

/// <summary>Every locale has every key of the others, and every key that the games' code names.</summary>
public sealed class TextKeysCheck : IContentCheck
{
    public static IEnumerable<string> KeysOfTheCode() =>
        [
            .. KeyLiterals.In(
                typeof(TextKeysCheck)
                    .Assembly.GetTypes()
                    .Where(type => type.Namespace?.StartsWith(nameof(System)) != true)
            ),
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
}
