using System.Collections.Concurrent;

namespace Tairuva;

/// <summary>The three games of the program, each a content pack over the components of this assembly.</summary>
public static class GameCatalog
{
    public const string Adventure = "adventure";
    public const string Blacksmith = "blacksmith";
    public const string Puzzle = "puzzle";
    public const string FirstScene = "TitleMenu";

    private static readonly ConcurrentDictionary<string, ContentPack> Opened = new();

    public static IReadOnlyList<string> Names { get; } = [Adventure, Blacksmith, Puzzle];

    /// <summary>The game's content; what it has loaded is shared by every world of this process.</summary>
    public static ContentPack Open(string game) =>
        Opened.GetOrAdd(game, name => new ContentPack(ContentPack.FindRoot(), name, typeof(GameCatalog).Assembly));
}
