namespace Tairuva.Tests;

/// <summary>A bare field with everything that the adventure needs to be played.</summary>
internal static class PlayScene
{
    public const string Yaml = """
        - include: Scenes/Shared/Play
        - { name: Ground, at: [0, -1, 0], BoxCollider: { size: [80, 2, 80] } }
        """;

    /// <summary>The field with more objects on it, once the interface has come up.</summary>
    public static TestGame Start(params string[] more)
    {
        var game = TestGame.Empty().Load(nameof(Scenes.StageOne), [Yaml, .. more]);
        GameManager.next_scene = Scenes.StageOne;
        Configuration.AllowAutosave = false;
        game.RunSeconds(2.2f);
        return game;
    }

    public static void GiveHero(params string[] templates)
    {
        foreach (var template in templates)
            Player.instance!.Get<Behaviour>()!.CollectItem(Component.Spawn(template));
    }
}
