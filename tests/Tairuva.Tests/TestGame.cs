using System.Collections.Concurrent;

namespace Tairuva.Tests;

/// <summary>A fresh game for one test. Its content may also name the public components of the tests.</summary>
public sealed class TestGame : DrivenGame
{
    private static readonly ConcurrentDictionary<string, ContentPack> Packs = new();

    private TestGame(string game, long seed, string language)
        : base(Pack(game), seed, language) { }

    public static ContentPack Pack(string game = GameCatalog.Adventure) =>
        Packs.GetOrAdd(
            game,
            name => new(ContentPack.FindRoot(), name, typeof(GameCatalog).Assembly, typeof(TestGame).Assembly)
        );

    /// <summary>A world with no scene yet.</summary>
    public static TestGame Empty(string game = GameCatalog.Adventure, long seed = 1, string language = "en") =>
        new(game, seed, language);

    /// <summary>One of a game's real scenes.</summary>
    public static TestGame Start(
        string game,
        string scene = GameCatalog.FirstScene,
        long seed = 1,
        string language = "en"
    )
    {
        var started = Empty(game, seed, language);
        started.World.Start(scene);
        started.FailOnErrors();
        return started;
    }

    /// <summary>A scene of the adventure made of the given parts: each a template's path, or a YAML list of objects.</summary>
    public static TestGame With(params string[] parts) => Empty().Load("Test", parts);

    /// <summary>Replaces the scene by one made of the given parts, as in <see cref="With"/>.</summary>
    public TestGame Load(string name, params string[] parts)
    {
        var yaml = parts.Select(part => part.Contains(':') ? part : $"- template: {part}");
        World.Start(name, SceneFile.Read(World.Pack.Parse(string.Join('\n', yaml))));
        FailOnErrors();
        return this;
    }
}
